namespace PlinxDash.Game;

/// <summary>Scissors that wait for a free line to a rope.</summary>
public struct ScissorsComp : IComponent
{
    public GridDirection direction;
    public Vector2Int directionVector;
    public Vector2Int selfGridPos;
}

/// <summary>Turns the scissors' direction into a step between cells.</summary>
public sealed class ScissorsSerialized : SerializedComponent<ScissorsComp>
{
    public override ScissorsComp GetComponent() =>
        component with
        {
            directionVector = component.direction.ToVector2Int(),
        };

    /// <summary>Sets the direction before binding, and turns the model, which is the first child, that way.</summary>
    public void Aim(GridDirection direction)
    {
        component.direction = direction;
        Transform.GetChild(0).LocalRotation = direction.ToRotation();
    }
}

/// <summary>A post at one end of a rope. It holds no cell itself.</summary>
public struct ScissorsRopeEdgeComp : IComponent
{
    /// <summary>Only an identity: the two posts that hold the same object share a rope.</summary>
    public object type;
}

/// <summary>A rope fence, which holds every cell from one of its posts to the other.</summary>
public struct ScissorsRopeComp : IComponent
{
    public Entity edgeEntity1;
    public Entity edgeEntity2;
    public List<Vector2Int> occupiedGridPosList;
    public LineRenderer3D lineRenderer3D;
}
