namespace PlinxDash.Game;

/// <summary>A long peg that blocks its cells until the cell in front of its head is empty.</summary>
public struct PinComp : IComponent
{
    /// <summary>Marks the spot until the pin is built.</summary>
    public SceneObject placeHolder;
    public Vector2Int headGridPos;

    /// <summary>From the cell next to the head outwards.</summary>
    public List<Vector2Int> bodyGridPosList;

    /// <summary>The cells that it holds: those of its head and body, less the walls that it passes through.</summary>
    public List<Vector2Int> occupiedGridPositionList;
    public Vector2Int checkGridPos;
    public MeshRenderer skinnedMeshRenderer;
    public Template pinTemplate;

    /// <summary>Stands where the pin passes through a wall.</summary>
    public Template pinLockTemplate;
}

/// <summary>What is seen and tapped of a pin. Its head is at the origin, and its body stretches along +x.</summary>
public struct PinModelComp : IComponent
{
    public MeshRenderer skinnedMeshRenderer;
    public CapsuleCollider capsuleCollider;
    public Animator animator;
}
