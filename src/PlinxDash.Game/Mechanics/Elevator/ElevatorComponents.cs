namespace PlinxDash.Game;

/// <summary>Tells a level's elevators apart for its author; no rule reads it.</summary>
public enum ElevatorColorType
{
    Red,
    Green,
    Blue,
    Yellow,
    Purple,
    Orange,
    White,
    Black,
}

/// <summary>The cells that one elevator serves.</summary>
public struct ElevatorColorTypeGridPositionsPair
{
    public ElevatorColorType elevatorColorType;
    public Vector2Int[] gridPositionArray;

    /// <summary>The lid in the floor over these cells.</summary>
    public Animator hatch;
}

/// <summary>A level's elevators. The canvas beside it holds what they carry, which is not bound until it arrives.</summary>
public struct ElevatorGridComp : IComponent
{
    public Template elevatorTemplate;
    public ElevatorColorTypeGridPositionsPair[] elevatorColorTypeGridPositionsPairArray;
}

/// <summary>A platform under the board that rises once all the cells above it are empty.</summary>
public struct ElevatorComp : IComponent
{
    public const string HatchOpenState = "Open";
    public const string HatchGoneState = "Gone";

    public List<Vector2Int> checkGridPositions;

    /// <summary>Its shapes are the platform's width, its depth, and how far its shutter is drawn.</summary>
    public MeshRenderer skinnedMeshRenderer;
    public Animator hatch;
}

/// <summary>The elevator has set off, and is never called again.</summary>
public struct ElevatorAscendComp : IComponent;
