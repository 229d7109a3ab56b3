namespace PlinxDash.Game;

/// <summary>On both dudes of a tied pair: their rope.</summary>
public struct ItemRopeComp : IComponent
{
    public Entity ropeEntity;
}

/// <summary>A rope with a loop round each of two dudes.</summary>
public struct DudeRopeComp : IComponent
{
    public Transform point1;
    public Transform point2;
    public float ropeCircleRadius;
    public LineRenderer3D lineRenderer3D;

    // Where the ends were when the rope was last drawn.
    public Vector3 lastPoint1Pos;
    public Vector3 lastPoint2Pos;
}

/// <summary>Sees to it that a rope's loops have a size.</summary>
public sealed class DudeRopeSerialized : SerializedComponent<DudeRopeComp>
{
    private const float DefaultCircleRadius = 0.2f;

    public override DudeRopeComp GetComponent()
    {
        if (component.ropeCircleRadius <= 0f)
            component.ropeCircleRadius = DefaultCircleRadius;
        return component;
    }
}

/// <summary>On a rope: asks the next late step to remove it, and to untie those dudes.</summary>
public struct DudeRopeDestroyComp : IComponent
{
    public List<Entity> entityToRemoveRopeList;
}
