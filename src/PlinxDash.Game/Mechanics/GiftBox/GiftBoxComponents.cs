namespace PlinxDash.Game;

/// <summary>One cell of a gift box, with the dude that it hides.</summary>
public struct GiftBoxComp : IComponent
{
    /// <summary>Only an identity: the cells that hold the same object make up one box.</summary>
    public object type;

    /// <summary>Stands for the cell until the box is built.</summary>
    public SceneObject placeHolder;
    public Template dudeTypeInside;
}

/// <summary>A whole gift box, which occupies all of its cells.</summary>
public struct GiftBoxHolderComp : IComponent
{
    /// <summary>The sides whose ribbon is still on, each with the cells that touch it from outside.</summary>
    public List<(GridDirection Side, HashSet<Vector2Int> Cells)> checkGridDirectionPosHashSetPairList;
    public (Vector2Int Cell, Entity Entity)[] occupiedGridPosEntityPairArray;

    /// <summary>The ribbons that can still be seen.</summary>
    public int toDestroyCount;
    public Dictionary<GridDirection, MeshRenderer> gridDirectionToRibbonSkinnedMeshRendererDict;
    public MeshRenderer leftRibbonsSkinnedMeshRenderer;
    public MeshRenderer rightRibbonsSkinnedMeshRenderer;
    public MeshRenderer topRibbonsSkinnedMeshRenderer;
    public MeshRenderer bottomRibbonsSkinnedMeshRenderer;

    /// <summary>The bow on the lid.</summary>
    public Entity ribbonEntity;
    public Template cornerTemplate;
    public Template sideTemplate;
    public Template middleTemplate;

    /// <summary>Held from the pull of the last ribbon until the box opens.</summary>
    public Entity placeHolderEntity;
}

/// <summary>Gives a gift box the entity of its bow.</summary>
public sealed class GiftBoxHolderSerialized : SerializedComponent<GiftBoxHolderComp>
{
    public SceneObjectEntity ribbonGOEntity = null!;

    public override GiftBoxHolderComp GetComponent() => component with { ribbonEntity = ribbonGOEntity.entity };
}

/// <summary>A ribbon that is being pulled from the bow back to its side.</summary>
public struct RibbonMoveComp : IComponent
{
    public MeshRenderer skinnedMeshRenderer;
    public Entity giftBoxHolderEntity;
}

/// <summary>A pulled ribbon that is sinking to the floor.</summary>
public struct RibbonScaleDownComp : IComponent
{
    public Timer scaleDownTimer;
    public Entity giftBoxHolderEntity;
    public Transform ribbonTransform;
    public Vector3 startScale;
    public Vector3 endScale;
}

/// <summary>On a gift box that is about to open.</summary>
public struct GiftBoxDestroyComp : IComponent
{
    public Timer destroyDelayTimer;
}
