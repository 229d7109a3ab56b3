using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>
/// One walk over the rows that a query had when the walk began, a chunk at a time. It holds the world's lock until it
/// is disposed, which <c>foreach</c> does however the loop ends.
/// </summary>
internal struct QueryRun : IDisposable
{
    private readonly World world;
    private readonly Query query;
    private readonly int archetypeCount;
    private Archetype? archetype;
    private int nextArchetype;
    private int rowCount;
    private int firstRow;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public QueryRun(World world, Query query)
    {
        this.world = world;
        this.query = query;
        archetypeCount = query.SnapshotCounts();
        world.LockComponentOperations();
    }

    public readonly RowChunk Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => new(archetype!, firstRow, Math.Min(rowCount - firstRow, ComponentPool.ChunkSize));
    }

    public readonly QueryRun GetEnumerator() => this;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        firstRow += ComponentPool.ChunkSize;
        while (firstRow >= rowCount)
        {
            if (nextArchetype == archetypeCount)
                return false;
            (archetype, rowCount) = query.Snapshot(nextArchetype++);
            firstRow = 0;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly void Dispose() => world.UnlockComponentOperation();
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
