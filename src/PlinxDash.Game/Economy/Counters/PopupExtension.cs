namespace PlinxDash.Game;

/// <summary>Finds the popup that an element belongs to.</summary>
public static class PopupExtension
{
    /// <summary>The entity itself if it is a popup, else the nearest popup above it, else <see cref="Entity.Null"/>.</summary>
    public static Entity GetPopupEntity(this Entity entity)
    {
        if (entity.HasComponent<PopupComp>())
            return entity;

        for (var above = entity.GetTransform().Parent; above is not null; above = above.Parent)
        {
            if (
                above.Object.Find<SceneObjectEntity>()?.entity is { } owner
                && owner.IsAlive()
                && owner.HasComponent<PopupComp>()
            )
                return owner;
        }
        return Entity.Null;
    }
}
