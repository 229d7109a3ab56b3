namespace Tarvo.Ecs;

/// <summary>One scene's entities, their components, the queries over them and the objects that its systems share.</summary>
public sealed partial class World
{
    private readonly ArchetypeMap _archetypeMap;
    private readonly List<Query> _queries = [];
    private readonly QueryTable _queryMap = new();
    private readonly Dictionary<Type, object?> _injections = [];
    private readonly EntityCommandBuffer _entityCommandBuffer;

    // By component id, the archetype of that component alone, which every entity made with one starts in.
    private readonly Archetype?[] _archetypesOfOne = new Archetype?[ComponentIdManager.NumberOfComponents];

    // By component id, the query of a mask that includes that component alone.
    private readonly Query?[] _queriesOfOne = new Query?[ComponentIdManager.NumberOfComponents];

    // The archetype of the components that the last create of two was given, and their ids.
    private (Archetype? Archetype, int First, int Second) _lastPairCreated;

    // How many iterations are running; not a thread lock.
    private int _componentOperationLock;

    public World(int entityCapacity = 64)
    {
        EntityDataList = new EntityDataList(entityCapacity, entityCapacity / 4);
        _archetypeMap = new ArchetypeMap(this);
        _entityCommandBuffer = new EntityCommandBuffer(this);
    }

    /// <summary>Makes every query record the source lines that use it, which is slow.</summary>
    public static bool EnableDebug { get; set; }

    public EntityDataList EntityDataList { get; }

    public IReadOnlyList<Archetype> Archetypes => _archetypeMap.Archetypes;

    public IReadOnlyList<Query> Queries => _queries;

    private bool IsLocked => _componentOperationLock > 0;

    /// <summary>Makes an entity without components, at once even during an iteration.</summary>
    public Entity CreateEntity()
    {
        var generationId = EntityDataList.Add(out var idx).GenerationId;
        return new Entity(this, idx, generationId);
    }

    public bool IsEntityAlive(EntityId entity) => EntityDataList[entity.Idx].GenerationId == entity.GenerationId;

    /// <summary>Destroys the entity, or queues that during an iteration. A stale handle does nothing.</summary>
    public void DestroyEntity(EntityId entityId)
    {
        if (IsLocked)
        {
            _entityCommandBuffer.DestroyEntity(entityId);
            return;
        }

        ref var slot = ref EntityDataList[entityId.Idx];
        if (slot.GenerationId != entityId.GenerationId)
            return;
        if (slot.Archetype is { } archetype)
        {
            var row = slot.ArchetypeIdx;
            archetype.RemoveRow(row);
            Delist(archetype, row);
        }
        EntityDataList.Free(entityId.Idx);
    }

    /// <summary>Holds back adds, removes and destroys, so that no row moves, until the matching unlock.</summary>
    public void LockComponentOperations() => _componentOperationLock++;

    /// <summary>Releases one lock; releasing the last applies all that was held back.</summary>
    public void UnlockComponentOperation()
    {
        if (--_componentOperationLock == 0 && !_entityCommandBuffer.IsEmpty)
            _entityCommandBuffer.ExecuteOperations();
    }

    /// <summary>Shares an object under exactly <typeparamref name="T"/>; a second of that type throws.</summary>
    public void Inject<T>(T? value)
        where T : class => _injections.Add(typeof(T), value);

    /// <summary>The object shared under exactly <typeparamref name="T"/>.</summary>
    /// <remarks>Null when there is none. That is a scene wired wrongly, so callers aren't made to check.</remarks>
    public T GetInjection<T>()
        where T : class => (T)_injections.GetValueOrDefault(typeof(T))!;
}
