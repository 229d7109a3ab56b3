using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>The entities that share one set of components; row i of every pool belongs to entity i.</summary>
public sealed class Archetype
{
    private const int InitialEntityCapacity = 32;

    private readonly World _world;
    private readonly int[] _componentIds;
    private readonly ComponentPool[] _componentPools;
    private readonly ComponentPool?[] _poolsById = new ComponentPool?[ComponentIdManager.NumberOfComponents];
    private readonly List<IEntityConstructor> _entityConstructors = [];
    private readonly Dictionary<Archetype, ArchetypeMove> _moves = [];
    private readonly List<Query> _queries = [];

    /// <summary>Takes ownership of the bit set.</summary>
    internal Archetype(World world, BitSet componentBitSet)
    {
        _world = world;
        ComponentBitSet = componentBitSet;
        _componentIds = [.. componentBitSet.Iterate()];
        _componentPools = Array.ConvertAll(_componentIds, id => _poolsById[id] = ComponentIdManager.CreatePool(id));
    }

    public BitSet ComponentBitSet { get; }

    /// <summary>Ids rather than handles: moving a row then writes no reference, which costs a write barrier.</summary>
    public ECSDynamicArray<EntityId> Entities { get; } = new(InitialEntityCapacity);

    /// <summary>The ids of the components, ascending.</summary>
    public IReadOnlyList<int> ComponentIds => _componentIds;

    /// <summary>By component id, the move of an entity that gains or loses just that component, once one has.</summary>
    internal ArchetypeMove?[] SingleSteps { get; } = new ArchetypeMove?[ComponentIdManager.NumberOfComponents];

    /// <summary>False until the queries have been told of it; a query made by a hook before then must not add it too.</summary>
    internal bool IsAnnounced { get; set; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Entity EntityAt(int row)
    {
        var id = Entities[row];
        return new Entity(_world, id.Idx, id.GenerationId);
    }

    public IComponentPool? GetComponentPool(int componentId) => _poolsById[componentId];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ComponentPool<T>? GetComponentPool<T>()
        where T : struct, IComponent =>
        // The slot of T's id only ever holds a pool of T, so the checked cast, a helper call, can be skipped.
        Unsafe.As<ComponentPool<T>?>(_poolsById[ComponentInfo<T>.Id]);

    /// <summary>Runs the entity constructors on a row whose values have just been written.</summary>
    public void ConstructNewEntity(int entityIdx)
    {
        // By index: a constructor may register another.
        for (var i = 0; i < _entityConstructors.Count; i++)
            _entityConstructors[i].Construct(this, entityIdx);
    }

    public override string ToString() => ComponentIdManager.GetComponentNames(_componentIds);

    internal void AddConstructor(IEntityConstructor constructor) => _entityConstructors.Add(constructor);

    internal void AddQuery(Query query) => _queries.Add(query);

    /// <summary>Tells the queries that hold it that its first row has just been added, or its last one removed.</summary>
    internal void NoteOccupancy(int change)
    {
        foreach (var query in _queries)
            query.OccupiedArchetypes += change;
    }

    internal ComponentPool? PoolOf(int componentId) => _poolsById[componentId];

    /// <summary>The archetypes that entities of this one have moved to.</summary>
    internal IEnumerable<Archetype> MoveTargets => _moves.Keys;

    internal ArchetypeMove MoveTo(Archetype target)
    {
        if (!_moves.TryGetValue(target, out var move))
            _moves[target] = move = new ArchetypeMove(this, target);
        return move;
    }

    internal void AddRow()
    {
        foreach (var pool in _componentPools)
            pool.AddComponent();
    }

    /// <summary>Drops a row from every pool in id order, which runs the reset hooks.</summary>
    internal void RemoveRow(int row)
    {
        foreach (var pool in _componentPools)
            pool.SwapAndRemove(row);
    }
}
