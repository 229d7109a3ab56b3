namespace Tarvo.EcsBridge;

// Each of these returns the entity of the copy's first marker, in practice its root's, or Entity.Null if it has none.
public static partial class SceneObjectEntityCreation
{
    /// <summary>Copies a template, keeping its local pose, and binds every marked object of the copy.</summary>
    public static Entity Instantiate(this World world, Template entityTemplate, Transform? parent = null)
    {
        var startIdx = SceneObjectEntity.RegisteredCount;
        entityTemplate.Instantiate(parent);
        return world.BindNewSceneObjectsToEntities(startIdx, destroySerializedComponents: true);
    }

    /// <summary>Copies a template to a pose and binds every marked object of the copy.</summary>
    public static Entity Instantiate(this World world, Template entityTemplate, Vector3 position, Quaternion rotation)
    {
        var startIdx = SceneObjectEntity.RegisteredCount;
        entityTemplate.Instantiate(position, rotation);
        return world.BindNewSceneObjectsToEntities(startIdx, destroySerializedComponents: true);
    }

    /// <summary>
    /// Binds a copy from the template's pool, to which destroying the entity returns it. A reused copy stands where it
    /// was released, and only its root is bound again.
    /// </summary>
    public static Entity InstantiatePooled(this World world, Template entityTemplate) =>
        TakeFromPool(world, entityTemplate, pose: null);

    /// <summary>Binds a copy from the template's pool, to which destroying the entity returns it.</summary>
    public static Entity InstantiatePooled(
        this World world,
        Template entityTemplate,
        Vector3 position,
        Quaternion rotation
    ) => TakeFromPool(world, entityTemplate, (position, rotation));

    private static Entity TakeFromPool(World world, Template template, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var startIdx = SceneObjectEntity.RegisteredCount;
        var marker = PoolManager.Instance.GetPool(template).GetSceneObject(out var newInstance);
        if (pose is var (position, rotation))
            marker.Transform.SetPose(position, rotation);
        marker.Object.SetActive(true);
        if (!newInstance)
            marker.Register();

        // The feeders stay, so that every reuse starts from the authored values.
        return world.BindNewSceneObjectsToEntities(startIdx, destroySerializedComponents: false);
    }
}
