namespace PlinxDash.Game;

/// <summary>A barrier that reaches from its post over a run of cells, and draws back one for each dude that leaves nearby.</summary>
public struct SlidingGateComp : IComponent
{
    /// <summary>How many cells it still covers beyond its post.</summary>
    public int gateLength;

    /// <summary>Keeps the length that the gate began with until the gate vanishes.</summary>
    public MeshRenderer gateSkinnedMeshRenderer;

    /// <summary>Follows the pieces as they slide.</summary>
    public MeshRenderer outlineSkinnedMeshRenderer;
    public GridDirection gateDirection;

    /// <summary>Every cell that it covered at first, and last its post: leaving near any of them moves it.</summary>
    public List<Vector2Int> checkGridList;

    /// <summary>The cells that it still covers beyond its post, the tip last.</summary>
    public List<Vector2Int> occupiedGridList;
    public Vector2Int selfGridPos;

    /// <summary>Carries all pieces; its local x is the length that is shown.</summary>
    public Transform gatePieceMoveParentTransform;
    public List<SceneObject> gatePieceList;
    public Template gatePieceTemplate;
    public Template gatePieceTemplate2;

    /// <summary>The dudes that have already moved this gate in this frame.</summary>
    public HashSet<Entity> breakerItemEntityHashSet;
}

/// <summary>Gives each gate a set of its own.</summary>
public sealed class SlidingGateSerialized : SerializedComponent<SlidingGateComp>
{
    public override SlidingGateComp GetComponent() => component with { breakerItemEntityHashSet = [] };
}

/// <summary>A gate whose pieces are sliding back to a length, in cells.</summary>
public struct SlidingGateCloseComp : IComponent
{
    public float targetLength;
}
