namespace PlinxDash.Game;

/// <summary>A snake that blocks its cells until nothing stands on its hole. Its head lies on the cell under it.</summary>
public struct SnakeComp : IComponent
{
    public Vector2Int holeGridPos;

    /// <summary>From behind the head to the tail.</summary>
    public List<Vector2Int> bodyGridPosList;
    public List<Vector2Int> occupiedGridPositionList;

    /// <summary>Marks the spot until the snake is placed.</summary>
    public SceneObject placeHolder;
    public Template holeTemplate;

    /// <summary>Head first. Each looks towards the tail.</summary>
    public Transform[] bones;

    /// <summary>Models with a <see cref="SnakeModelBehaviour"/>, for one body cell, for two, and so on.</summary>
    public Template[] snakeModelBehaviourArray;

    /// <summary>How far each bone keeps behind the one before it while the snake moves.</summary>
    public float[] movementSegmentLengthArray;
    public Template snakeHoleParticleEntityTemplate;
}

/// <summary>How a snake lies and moves.</summary>
public struct SnakeMovementParamComp : IComponent
{
    /// <summary>The distance between bones, and how far the first lies ahead of the head's cell.</summary>
    public float snakeSegmentLength;
    public float snakeSpeed;

    /// <summary>Whether head and tail ease into their turns.</summary>
    public bool lerpRotation;
    public float rotationSpeedMultiplier;
    public SnakePathParameters snakePathParameters;
}

/// <summary>Hands a snake model's bones to the snake that it is made for.</summary>
public sealed class SnakeModelBehaviour : Behaviour
{
    public Transform[] bones = [];
    public MeshRenderer skinnedMeshRenderer = null!;

    /// <summary>Reads a model whose first child is its skin, and whose second holds the spine, the head and the tail.</summary>
    public void FillBones()
    {
        skinnedMeshRenderer = Transform.GetChild(0).Object.Get<MeshRenderer>();
        var rig = Transform.GetChild(1).Children;
        bones = [rig[^2], .. rig.SkipLast(2), rig[^1]];
    }
}
