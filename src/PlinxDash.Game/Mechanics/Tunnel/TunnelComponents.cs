namespace PlinxDash.Game;

/// <summary>A cell of a tunnel: dudes can pass through it, but never stand on it.</summary>
public struct TunnelComp : IComponent
{
    /// <summary>Only an identity: cells that hold the same object are one tunnel, and others never join it.</summary>
    public object type;

    /// <summary>Stands in for the cell's tile until that is laid.</summary>
    public SceneObject? placeHolder;
    public Vector2Int selfGridPos;
}

/// <summary>A tunnel cell that opens on one side.</summary>
public struct TunnelEntranceComp : IComponent
{
    public GridDirection direction;
    public List<Vector2Int> otherEntranceGridPosList;
    public SceneObject? placeHolder;

    /// <summary>Played as a dude goes in, and as one comes out.</summary>
    public ParticleSystem puff;

    /// <summary>The one cell from which a dude steps in, and onto which it steps out.</summary>
    public readonly Vector2Int MouthOf(Vector2Int entranceCell) => entranceCell + direction.ToVector2Int();
}

/// <summary>Feeds an entrance, and keeps the arrow that is its first child pointing out of it.</summary>
public sealed class TunnelEntranceSerialized : SerializedComponent<TunnelEntranceComp>
{
    public void OnTunnelEntranceDirectionChanged() =>
        Transform.GetChild(0).LocalRotation = component.direction.ToRotation();
}

/// <summary>The two ends of one way through a tunnel.</summary>
public readonly record struct TunnelEnterExitPair(Vector2Int enterGridPos, Vector2Int exitGridPos);

/// <summary>For each tunnel, the cells from every entrance to every other; empty where they don't connect.</summary>
public struct TunnelManagerComp : IComponent
{
    public Dictionary<object, Dictionary<TunnelEnterExitPair, List<Vector2Int>>> tunnelTypeToTunnelPathDictDict;
}

/// <summary>A dude walking through a tunnel.</summary>
public struct TunnelMovementComp : IComponent
{
    public List<Vector3> pathList;
    public PathWalker pathWalker;

    /// <summary>The cells that have already bulged for this dude.</summary>
    public HashSet<Entity> tunnelEntityHashSet;

    public static TunnelMovementComp Along(List<Vector3> points) =>
        new()
        {
            pathList = points,
            pathWalker = PathMath.GetStartWalker(points),
            tunnelEntityHashSet = [],
        };
}

/// <summary>On a tunnel tile: the pieces that close its sides, each with its right axis pointing into the tile.</summary>
public sealed class TunnelFillerBehaviour : Behaviour
{
    public SceneObject[] fillerGO = [];
}
