namespace PlinxDash.Game;

/// <summary>The test cube's speed. No system reads it: it tries the binding of a plain value on a scene object.</summary>
public struct CubeComp : IComponent
{
    public float speed;
}

public sealed class CubeSerialized : SerializedComponent<CubeComp>;

/// <summary>A recording of a mechanic test, made and read by tools outside the game.</summary>
public sealed class MechanicTestScriptable
{
    public MechanicTestScriptable? lastMechanicTestScriptable;
    public Template? replayTemplate;
    public RecordInfo recordInfo = new();
}

/// <summary>How a recorded mechanic test ended, and the player's record at its end.</summary>
public sealed class RecordInfo
{
    public bool recorded;
    public bool isLevelWon;
    public bool isLevelEnd;
    public Vector2Int[] itemsOnGameGridPositionResultArray = [];
    public PlayerData? playerData;
}
