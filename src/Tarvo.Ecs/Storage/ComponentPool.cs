using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvo.Ecs;

/// <summary>
/// The untyped side of a pool. Archetypes hold this class rather than the interface because one call site meets every
/// component type, where a virtual call is much the cheaper.
/// </summary>
public abstract class ComponentPool : IComponentPool
{
    public const int ChunkSize = 64;

    public abstract void SwapAndRemoveComponentMoved(int idx);

    public abstract void SwapAndRemove(int idx);

    public abstract void AddComponent();

    public abstract void CopyComponentData(IComponentPool otherPool, int componentIdxAtOther, int componentIdx);

    /// <summary>Append, copy and remove in one call: a row goes to the end of a pool of the same type.</summary>
    internal abstract void MoveRowTo(ComponentPool target, int idx);
}

/// <summary>The values of one component type for the entities of one archetype, row by row.</summary>
public sealed class ComponentPool<T> : ComponentPool
    where T : struct, IComponent
{
    private readonly ECSChunkArray<T> _components = new(ChunkSize, nChunks: 1);

    public delegate void ResetFunction(ref T component);

    public delegate void AssignFunction(ref T component, T value);

    /// <summary>Runs when a value leaves its entity. It must not change or iterate the world.</summary>
    public static ResetFunction? Reset { get; set; }

    /// <summary>Stores a value that is new to its entity. It must write every field, and leave the world alone.</summary>
    public static AssignFunction? Assign { get; set; }

    public ref T this[int i] => ref Row(_components.ItemArrays, i);

    /// <summary>Writes a newly added component, through <see cref="Assign"/> when there is one.</summary>
    public void SetNewComponent(int idx, T value)
    {
        if (Assign is { } assign)
            assign(ref this[idx], value);
        else
            this[idx] = value;
    }

    public override void AddComponent() => _components.Extend();

    /// <summary>Appends a row for a component new to its entity, written as <see cref="SetNewComponent"/> writes it.</summary>
    internal void AppendNewComponent(T value)
    {
        if (Assign is { } assign)
            assign(ref AppendRow(), value);
        else
            AppendRow() = value;
    }

    /// <summary>Appends a row and hands it out to be written; as <see cref="AddComponent"/>, without a virtual call.</summary>
    internal ref T AppendRow()
    {
        var rows = _components;
        var row = rows.Extend();
        return ref Row(rows.ItemArrays, row);
    }

    public override void CopyComponentData(IComponentPool otherPool, int componentIdxAtOther, int componentIdx) =>
        this[componentIdx] = ((ComponentPool<T>)otherPool)[componentIdxAtOther];

    public override void SwapAndRemoveComponentMoved(int idx) => TakeOut(idx);

    public override void SwapAndRemove(int idx)
    {
        Reset?.Invoke(ref this[idx]);
        TakeOut(idx);
    }

    internal override void MoveRowTo(ComponentPool target, int idx)
    {
        // Moves only ever pair pools of one component type.
        var rows = Unsafe.As<ComponentPool<T>>(target)._components;
        var newRow = rows.Extend();
        Row(rows.ItemArrays, newRow) = TakeOut(idx);
    }

    /// <summary>The chunks of rows, each <see cref="ComponentPool.ChunkSize"/> long.</summary>
    internal T[][] Chunks => _components.ItemArrays;

    // Not the array's own indexer: with the chunk size a constant this is the shorter code. Every chunk of a pool is
    // ChunkSize long, so the offset into it needs no check; the table's own check still stops a row past the end.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ref T Row(T[][] chunks, int i) =>
        ref Unsafe.Add(
            ref MemoryMarshal.GetArrayDataReference(chunks[(uint)i / ChunkSize]),
            (nint)((uint)i % ChunkSize)
        );

    /// <summary>Returns a row's value, having moved the last row into its place and cleared that.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private T TakeOut(int idx)
    {
        var rows = _components;
        var chunks = rows.ItemArrays;
        ref var row = ref Row(chunks, idx);
        ref var last = ref Row(chunks, --rows.NumberOfItems);
        var value = row;
        row = last;
        last = default;
        return value;
    }
}
