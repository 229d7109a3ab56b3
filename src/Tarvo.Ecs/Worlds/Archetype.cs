using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>The entities that share one set of components; row i of every pool belongs to entity i.</summary>
public sealed class Archetype
{
    private const int InitialEntityCapacity = 32;

    private readonly World world;
    private readonly int[] componentIds;
    private readonly ComponentPool[] componentPools;
    private readonly ComponentPool?[] poolsById = new ComponentPool?[ComponentIdManager.NumberOfComponents];
    private readonly List<IEntityConstructor> entityConstructors = [];
    private readonly Dictionary<Archetype, ArchetypeMove> moves = [];

    /// <summary>Takes ownership of the bit set.</summary>
    internal Archetype(World world, BitSet componentBitSet)
    {
        this.world = world;
        ComponentBitSet = componentBitSet;
        componentIds = [.. componentBitSet.Iterate()];
        componentPools = Array.ConvertAll(componentIds, id => poolsById[id] = ComponentIdManager.CreatePool(id));
    }

    public BitSet ComponentBitSet { get; }

    /// <summary>Ids rather than handles: moving a row then writes no reference, which costs a write barrier.</summary>
    public ECSDynamicArray<EntityId> Entities { get; } = new(InitialEntityCapacity);

    /// <summary>The ids of the components, ascending.</summary>
    public IReadOnlyList<int> ComponentIds => componentIds;

    /// <summary>By component id, the move of an entity that gains or loses just that component, once one has.</summary>
    internal ArchetypeMove?[] SingleSteps { get; } = new ArchetypeMove?[ComponentIdManager.NumberOfComponents];

    /// <summary>False until the queries have been told of it; a query made by a hook before then must not add it too.</summary>
    internal bool IsAnnounced { get; set; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Entity EntityAt(int row)
    {
        var id = Entities[row];
        return new Entity(world, id.Idx, id.GenerationId);
    }

    public IComponentPool? GetComponentPool(int componentId) => poolsById[componentId];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ComponentPool<T>? GetComponentPool<T>()
        where T : struct, IComponent => (ComponentPool<T>?)poolsById[ComponentInfo<T>.Id];

    /// <summary>Runs the entity constructors on a row whose values have just been written.</summary>
    public void ConstructNewEntity(int entityIdx)
    {
        // By index: a constructor may register another.
        for (var i = 0; i < entityConstructors.Count; i++)
            entityConstructors[i].Construct(this, entityIdx);
    }

    public override string ToString() => ComponentIdManager.GetComponentNames(componentIds);

    internal void AddConstructor(IEntityConstructor constructor) => entityConstructors.Add(constructor);

    internal ComponentPool? PoolOf(int componentId) => poolsById[componentId];

    internal ArchetypeMove MoveTo(Archetype target)
    {
        if (!moves.TryGetValue(target, out var move))
            moves[target] = move = new ArchetypeMove(this, target);
        return move;
    }

    internal void AddRow()
    {
        foreach (var pool in componentPools)
            pool.AddComponent();
    }

    /// <summary>Drops a row from every pool in id order, which runs the reset hooks.</summary>
    internal void RemoveRow(int row)
    {
        foreach (var pool in componentPools)
            pool.SwapAndRemove(row);
    }
}
