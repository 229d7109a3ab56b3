/*
 * Computes grid positions from an index instead of storing them. Without offsets the index splits
 * into column and row; with offsets it picks one to add to the centre. The enumerator keeps its
 * own copy of the sequence and asks At for each Current, while enumeration through the interfaces
 * boxes it.
 */
using System.Collections;

namespace Tarvo.Framework;

/// <summary>The cells of a whole grid or around one cell. Floods walk these every frame, so foreach allocates nothing.</summary>
public readonly struct CellSequence : IReadOnlyCollection<Vector2Int>
{
    private readonly Vector2Int _centre;
    private readonly Vector2Int[]? _offsets;
    private readonly int _columns;

    internal CellSequence(Vector2Int size) => (_columns, Count) = (size.X, size.X * size.Y);

    internal CellSequence(Vector2Int centre, Vector2Int[] offsets) =>
        (_centre, _offsets, Count) = (centre, offsets, offsets.Length);

    public int Count { get; }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<Vector2Int> IEnumerable<Vector2Int>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// With 3 columns, index 5 gives 5 % 3 = 2 and 5 / 3 = 1, the cell (2, 1).
    /// </summary>
    private Vector2Int At(int index) =>
        _offsets is null ? new Vector2Int(index % _columns, index / _columns) : _centre + _offsets[index];

    public struct Enumerator(CellSequence cells) : IEnumerator<Vector2Int>
    {
        private int _index = -1;

        public readonly Vector2Int Current => cells.At(_index);
        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < cells.Count;

        public void Reset() => _index = -1;

        public readonly void Dispose() { }
    }
}
