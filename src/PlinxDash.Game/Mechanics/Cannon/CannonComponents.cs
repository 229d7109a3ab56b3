namespace PlinxDash.Game;

/// <summary>A cannon that shoots whenever the first thing in its line is a target.</summary>
public struct CannonComp : IComponent
{
    public GridDirection cannonDirection;
    public Vector2Int cannonDirectionVector;

    /// <summary>The barrel, mounted so that a turn about its own y axis raises it.</summary>
    public SceneObject rotatingGO;
    public Entity rotatingModelEntity;
    public Vector2Int selfGridPos;
    public Template cannonBallEntityTemplate;
    public Transform cannonBallSpawnPoint;

    public Vector2Int targetGridPos;
    public Entity hitEntity;

    /// <summary>Holds the target's cell during a shot, which also keeps every cannon from aiming at it again.</summary>
    public Entity placeHolderEntity;
}

/// <summary>Works out a cannon's step along the grid.</summary>
public sealed class CannonSerialized : SerializedComponent<CannonComp>
{
    public override CannonComp GetComponent() =>
        component with
        {
            cannonDirectionVector = component.cannonDirection.ToVector2Int(),
        };
}

/// <summary>A block that only a cannon can remove.</summary>
public struct CannonTargetComp : IComponent;
