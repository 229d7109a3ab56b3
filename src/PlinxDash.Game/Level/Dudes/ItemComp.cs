namespace PlinxDash.Game;

/// <summary>A dude.</summary>
public struct ItemComp : IComponent
{
    /// <summary>Its colour: two dudes match when they name the same template.</summary>
    public Template type;

    /// <summary>The pool slot that it last set out for.</summary>
    public int oldIndex;
    public IndexTracker indexTracker;
    public CapsuleCollider dudeInputCollider;

    /// <summary>Has two materials, for the character and for its colour.</summary>
    public MeshRenderer skinnedMeshRenderer;
    public SceneObject outlineGO;
    public Entity slideEntity;
    public Entity rotateRoutineEntity;
    public Transform ropeParentTransform;
    public ParticleSystem waterEffectParticleSystem;
    public ParticleSystem splatParticleSystem;
    public ParticleSystem enterPoolParticleSystem;
    public bool hasJumped;
}

/// <summary>A dude's board cell; one that has left keeps its last.</summary>
public struct ItemGameGridPosComp : IComponent
{
    public Vector2Int gridPos;
}
