using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>
/// One walk over the rows that a query had when the walk began, a chunk at a time. It holds the world's lock until it
/// is disposed, which <c>foreach</c> does however the loop ends.
/// </summary>
internal struct QueryRun : IDisposable
{
    private readonly World _world;
    private readonly Query _query;
    private readonly int _archetypeCount;
    private Archetype? _archetype;
    private int _nextArchetype;
    private int _rowCount;
    private int _firstRow;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public QueryRun(World world, Query query)
    {
        _world = world;
        _query = query;
        _archetypeCount = query.SnapshotCounts();
        _world.LockComponentOperations();
    }

    public readonly RowChunk Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => new(_archetype!, _firstRow, Math.Min(_rowCount - _firstRow, ComponentPool.ChunkSize));
    }

    public readonly QueryRun GetEnumerator() => this;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        _firstRow += ComponentPool.ChunkSize;
        while (_firstRow >= _rowCount)
        {
            if (_nextArchetype == _archetypeCount)
                return false;
            (_archetype, _rowCount) = _query.Snapshot(_nextArchetype++);
            _firstRow = 0;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly void Dispose() => _world.UnlockComponentOperation();
}

/// <summary>Rows of one archetype that lie side by side in each of its pools.</summary>
internal readonly struct RowChunk(Archetype archetype, int firstRow, int count)
{
    public int Count => count;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Span<T> Components<T>()
        where T : struct, IComponent =>
        archetype.GetComponentPool<T>()!.Chunk(firstRow / ComponentPool.ChunkSize).AsSpan(0, count);

    /// <summary>Read row by row, since a callback that creates entities may replace the entity array.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Entity Entity(int i) => archetype.EntityAt(firstRow + i);
}
