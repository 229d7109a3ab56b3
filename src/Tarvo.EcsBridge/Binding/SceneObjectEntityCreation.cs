namespace Tarvo.EcsBridge;

/// <summary>
/// Binds marked objects to new entities. That happens at once, even during an iteration, and bindings may nest: an
/// entity constructor or initializer is free to instantiate further templates.
/// </summary>
public static partial class SceneObjectEntityCreation
{
    /// <summary>Binds every object that waits for it, and returns how many there were.</summary>
    public static int BindNewSceneObjectsToEntities(this World world) =>
        world.BindNewSceneObjectsToEntities(startIdx: 0, buffer: [], destroySerializedComponents: true);

    /// <summary>Binds the objects registered from a position on, and returns the first entity or <see cref="Entity.Null"/>.</summary>
    public static Entity BindNewSceneObjectsToEntities(this World world, int startIdx, bool destroySerializedComponents)
    {
        var first = Entity.Null;
        world.BindNewSceneObjectsToEntities(startIdx, new Span<Entity>(ref first), destroySerializedComponents);
        return first;
    }

    /// <summary>Binds the objects registered from a position on, and returns their count; the buffer gets what fits.</summary>
    public static int BindNewSceneObjectsToEntities(
        this World world,
        int startIdx,
        Span<Entity> buffer,
        bool destroySerializedComponents
    )
    {
        var count = 0;
        // Objects that register while a batch is set up, and that no nested binding takes, form the next batch.
        while (SceneObjectEntity.RegisteredCount > startIdx)
        {
            using var batch = PooledList<SceneObjectEntity>.Rent();
            SceneObjectEntity.TakeRegistered(startIdx, batch.Items);
            CreateEntities(world, batch.Items);
            foreach (var marker in batch.Items)
            {
                if (count < buffer.Length)
                    buffer[count] = marker.entity;
                count++;
                SetupSceneObjectEntity(world, marker.entity, marker, destroySerializedComponents);
            }
        }
        return count;
    }

    /// <summary>Marks an object and binds it. An inactive one gives <see cref="Entity.Null"/> and waits for a later binding.</summary>
    public static Entity BindToEntity(this SceneObject sceneObject, World world)
    {
        var startIdx = SceneObjectEntity.RegisteredCount;
        var marker = sceneObject.MarkAsEntity();
        // Feeding the object has marked it already, and so registered it before this range.
        if (sceneObject.ActiveInHierarchy && SceneObjectEntity.RegisteredCount == startIdx)
            marker.Register();
        return world.BindNewSceneObjectsToEntities(startIdx, destroySerializedComponents: true);
    }

    // Every object gets its entity before any feeder runs, so feeders can refer to each other in any order.
    private static void CreateEntities(World world, List<SceneObjectEntity> markers)
    {
        for (var i = 0; i < markers.Count; i++)
        {
            var isBound = markers[i].entity.IsAlive() && markers[i].entity.World == world;
            if (isBound)
                markers.RemoveAt(i--);
            else
                markers[i].entity = world.CreateEntity();
        }
    }

    private static void SetupSceneObjectEntity(
        World world,
        Entity entity,
        SceneObjectEntity marker,
        bool destroySerializedComponents
    )
    {
        // A constructor of an earlier object may have destroyed it.
        if (!entity.IsAlive())
            return;

        using var feeders = PooledList<SerializedComponent>.Rent();
        using var initializers = PooledList<SceneObjectEntityInitializer>.Rent();
        marker.Object.GetAll(feeders.Items);
        marker.Object.GetAll(initializers.Items);

        AddComponents(world, entity, marker, feeders.Items);
        if (destroySerializedComponents)
            DestroySerializedComponents(feeders.Items);

        foreach (var initializer in initializers.Items)
            initializer.Initialize(world, entity);
        if (destroySerializedComponents)
            initializers.Items.ForEach(static initializer => initializer.Destroy());
    }

    private static void AddComponents(
        World world,
        Entity entity,
        SceneObjectEntity marker,
        List<SerializedComponent> feeders
    )
    {
        var bits = world.EntityDataList[entity.Id.Idx].ComponentBitSet;
        foreach (var feeder in feeders)
            bits.SetBit(feeder.GetId());
        bits.SetBit(ComponentInfo<TransformComp>.Id);
        bits.SetBit(ComponentInfo<SceneObjectEntityComp>.Id);

        var archetype = world.CreateArchetype(bits);
        var row = world.ChangeArchetype(entity.Id, archetype);
        foreach (var feeder in feeders)
            feeder.SetValue(archetype, row);
        archetype.GetComponentPool<TransformComp>()![row].transform = marker.Transform;
        archetype.GetComponentPool<SceneObjectEntityComp>()![row].sceneObjectEntity = marker;
        archetype.ConstructNewEntity(row);
    }

    private static void DestroySerializedComponents(List<SerializedComponent> feeders) =>
        feeders.ForEach(static feeder => feeder.Destroy());
}
