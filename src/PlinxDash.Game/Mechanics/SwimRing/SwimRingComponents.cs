namespace PlinxDash.Game;

/// <summary>A stack of swim rings round a dude. It holds the cell, and its dude is in no cell until the last ring pops.</summary>
public struct SwimRingHolderComp : IComponent
{
    public Template dudeType;
    public Entity dudeEntity;

    /// <summary>The height from one ring to the next.</summary>
    public float spawnOffset;

    /// <summary>The colour of each ring, from the bottom up.</summary>
    public Template[] ringTypes;
    public RingTypeMaterialPair[] ringTypeMaterialPairs;
    public Template ringEntityTemplate;

    /// <summary>The rings that are left, from the bottom up.</summary>
    public List<Entity> spawnedRingList;
    public Vector2Int selfGridPos;
}

/// <summary>Removes the object that stood for the stack until the level started.</summary>
public sealed class SwimRingHolderSerialized : SerializedComponent<SwimRingHolderComp>
{
    public SceneObject? placeHolder;

    public override SwimRingHolderComp GetComponent()
    {
        placeHolder?.Destroy();
        return component;
    }
}

/// <summary>The look of the rings of one colour.</summary>
public sealed class RingTypeMaterialPair
{
    public required Template ringType;
    public required Material ringMaterial;
}

/// <summary>One ring of a stack.</summary>
public struct SwimRingComp : IComponent
{
    public Template type;
    public MeshRenderer meshRenderer;
}
