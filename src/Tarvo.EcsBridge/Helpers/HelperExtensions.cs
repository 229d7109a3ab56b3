namespace Tarvo.EcsBridge;

/// <summary>Leads from objects back to their entities.</summary>
public static class HelperExtensions
{
    /// <summary>The entity of the nearest marked object at or above a collider. It may be null or no longer alive.</summary>
    public static Entity TvoGetEntity(this Behaviour collider) =>
        collider.Object.FindInParents<SceneObjectEntity>()?.entity ?? Entity.Null;

    public static Entity[] TvoToEntityArray(this IEnumerable<SceneObjectEntity> sceneObjectEntities) =>
        [.. sceneObjectEntities.Select(marker => marker.entity)];
}
