using System.Collections;

namespace Tarvo.Framework;

/// <summary>The cells of a whole grid or around one cell. Floods walk these every frame, so foreach allocates nothing.</summary>
public readonly struct CellSequence : IReadOnlyCollection<Vector2Int>
{
    private readonly Vector2Int centre;
    private readonly Vector2Int[]? offsets;
    private readonly int columns;

    internal CellSequence(Vector2Int size) => (columns, Count) = (size.X, size.X * size.Y);

    internal CellSequence(Vector2Int centre, Vector2Int[] offsets) =>
        (this.centre, this.offsets, Count) = (centre, offsets, offsets.Length);

    public int Count { get; }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<Vector2Int> IEnumerable<Vector2Int>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Vector2Int At(int index) =>
        offsets is null ? new Vector2Int(index % columns, index / columns) : centre + offsets[index];

    public struct Enumerator(CellSequence cells) : IEnumerator<Vector2Int>
    {
        private int index = -1;

        public readonly Vector2Int Current => cells.At(index);
        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++index < cells.Count;

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
