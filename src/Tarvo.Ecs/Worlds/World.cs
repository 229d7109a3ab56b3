namespace Tarvo.Ecs;

/// <summary>One scene's entities, their components, the queries over them and the objects that its systems share.</summary>
public sealed partial class World
{
    private readonly ArchetypeMap archetypeMap;
    private readonly List<Query> queries = [];
    private readonly Dictionary<ComponentMask, Query> queryMap = [];
    private readonly Dictionary<Type, object?> injections = [];
    private readonly EntityCommandBuffer entityCommandBuffer;

    // How many iterations are running; not a thread lock.
    private int componentOperationLock;

    public World(int entityCapacity = 64)
    {
        EntityDataList = new EntityDataList(entityCapacity, entityCapacity / 4);
        archetypeMap = new ArchetypeMap(this);
        entityCommandBuffer = new EntityCommandBuffer(this);
    }

    /// <summary>Makes every query record the source lines that use it, which is slow.</summary>
    public static bool EnableDebug { get; set; }

    public EntityDataList EntityDataList { get; }

    public IReadOnlyList<Archetype> Archetypes => archetypeMap.Archetypes;

    public IReadOnlyList<Query> Queries => queries;

    private bool IsLocked => componentOperationLock > 0;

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
            entityCommandBuffer.DestroyEntity(entityId);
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
    public void LockComponentOperations() => componentOperationLock++;

    /// <summary>Releases one lock; releasing the last applies all that was held back.</summary>
    public void UnlockComponentOperation()
    {
        if (--componentOperationLock == 0 && !entityCommandBuffer.IsEmpty)
            entityCommandBuffer.ExecuteOperations();
    }

    /// <summary>Shares an object under exactly <typeparamref name="T"/>; a second of that type throws.</summary>
    public void Inject<T>(T? value)
        where T : class => injections.Add(typeof(T), value);

    /// <summary>The object shared under exactly <typeparamref name="T"/>.</summary>
    /// <remarks>Null when there is none. That is a scene wired wrongly, so callers aren't made to check.</remarks>
    public T GetInjection<T>()
        where T : class => (T)injections.GetValueOrDefault(typeof(T))!;
}
