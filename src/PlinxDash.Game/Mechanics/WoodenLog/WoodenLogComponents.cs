namespace PlinxDash.Game;

/// <summary>A straight log of one piece per cell. It blocks all its cells until every piece is broken.</summary>
public struct WoodenLogComp : IComponent
{
    /// <summary>Authored without the log's own cell; placement adds it and sorts them along the log.</summary>
    public Vector2Int[] gridPosArray;

    /// <summary>The cells whose piece is still whole.</summary>
    public HashSet<Vector2Int> currentOccupiedGridPosHashSet;
    public Template woodenLog1CornerEntityTemplate;
    public Template woodenLog2CornerEntityTemplate;
    public Template woodenLog1MiddleEntityTemplate;
    public Template woodenLog2MiddleEntityTemplate;
    public Template woodExplosiveParticleEntityTemplate;
    public Dictionary<Vector2Int, Entity> woodenLogGridPosToEntityDictionary;
}

/// <summary>One cell's worth of a log. An end piece is modelled with its cut face towards +x.</summary>
public struct WoodenLogPieceComp : IComponent
{
    public SceneObject pieceGO;
    public SceneObject brokenPieceGO;

    /// <summary>The parts that are turned round for the log's other end.</summary>
    public SceneObject[] toRotatePartArray;

    /// <summary>The parts that are mirrored for the log's other end.</summary>
    public SceneObject[] toScalePartArray;
}
