namespace PlinxDash.Game;

/// <summary>A block that keeps its cell shut until the floor button of its colour fires.</summary>
public struct DoorComp : IComponent
{
    /// <summary>Only an identity: it links the door to the button that holds the same object.</summary>
    public object buttonColorType;
    public SceneObject originalDudeBoxModel;
    public SceneObject destroyedDudeBoxModel;
    public Rigidbody[] rigidbodyArray;

    /// <summary>What the tiles of its button are drawn with.</summary>
    public Material doorMaterial;
}

/// <summary>A patch of floor that fires, once, when nothing stands on it. It occupies no cell.</summary>
public struct GameGridButtonComp : IComponent
{
    public Vector2Int[] gridPosArray;
    public object buttonColorType;

    /// <summary>The doors that it opens.</summary>
    public Entity[] affectedEntities;

    /// <summary>Its tiles, one for each cell.</summary>
    public Entity[] gameGridButtonModelEntities;
}
