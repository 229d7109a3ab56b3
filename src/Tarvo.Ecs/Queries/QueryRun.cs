using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvo.Ecs;

/// <summary>
/// One walk over the rows that a query had when the walk began, an archetype at a time. It holds the world's lock
/// until it is disposed, which <c>foreach</c> does however the loop ends.
/// </summary>
internal struct QueryRun : IDisposable
{
    private readonly World _world;
    private readonly Query _query;
    private readonly int _archetypeCount;
    private int _nextArchetype;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public QueryRun(World world, Query query)
    {
        _world = world;
        _query = query;
        // A query whose archetypes are all empty is not walked. A walk over no archetype calls nothing back and so
        // needs no lock. Nor does it skip a flush by that: with the world unlocked the buffer is empty, and a flush
        // that runs now applies its own rounds.
        _archetypeCount = query.OccupiedArchetypes == 0 ? 0 : query.SnapshotCounts();
        if (_archetypeCount != 0)
            _world.LockComponentOperations();
    }

    /// <summary>True for a run over no archetype, which calls nothing back.</summary>
    public readonly bool IsIdle => _archetypeCount == 0;

    public ArchetypeRows Current { get; private set; }

    public readonly QueryRun GetEnumerator() => this;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        if (_nextArchetype == _archetypeCount)
            return false;
        // The count is read as the archetype begins: a nested walk of the same query may have raised it meanwhile.
        var (archetype, rowCount) = _query.Snapshot(_nextArchetype++);
        Current = new ArchetypeRows(archetype, rowCount);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly void Dispose()
    {
        if (_archetypeCount != 0)
            _world.UnlockComponentOperation();
    }
}

/// <summary>The rows of one archetype that a walk visits, which lie in chunks of the same size in every pool.</summary>
internal readonly struct ArchetypeRows(Archetype archetype, int count)
{
    public const int ChunkSize = ComponentPool.ChunkSize;

    public int Count => count;

    /// <summary>
    /// A pool's chunks as they are now. Rows are only appended while the walk holds the lock, so these chunks hold
    /// every row up to <see cref="Count"/> even if the pool takes on more chunks meanwhile.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T[][] Chunks<T>()
        where T : struct, IComponent => archetype.GetComponentPool<T>()!.Chunks;

    /// <summary>How many rows the chunk that starts at this row holds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int RowsFrom(int firstRow) => Math.Min(count - firstRow, ChunkSize);

    /// <summary>The first element of the chunk that starts at this row; the rows after it follow without a gap.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ref T At<T>(T[][] chunks, int firstRow) =>
        ref MemoryMarshal.GetArrayDataReference(chunks[(uint)firstRow / ChunkSize]);

    /// <summary>The rows of the chunk that starts at this row, which the loop's bound then covers without checks.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Span<T> Span<T>(T[][] chunks, int firstRow, int count) =>
        chunks[(uint)firstRow / ChunkSize].AsSpan(0, count);

    /// <summary>Read row by row, since a callback that creates entities may replace the entity array.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Entity Entity(int row) => archetype.EntityAt(row);
}
