namespace PlinxDash.Game;

public enum PenguinState
{
    Idle = 0,
    Moving = 1,
}

/// <summary>A penguin that waddles from place to place and rests between walks.</summary>
public struct WaterParkPenguinComp : IComponent
{
    public PenguinState state;
    public float speed;

    /// <summary>The rest between walks; a restart keeps its authored length.</summary>
    public Timer waitTimer;
    public NavMeshPath navMeshPath;
}

/// <summary>Gives every penguin a path of its own.</summary>
public sealed class WaterParkPenguinSerialized : SerializedComponent<WaterParkPenguinComp>
{
    public override WaterParkPenguinComp GetComponent() => component with { navMeshPath = new NavMeshPath() };
}

public struct WaterParkPenguinSpawnerComp : IComponent
{
    public Template penguinTemplate;

    /// <summary>How many penguins the area tries to make.</summary>
    public int nSpawnPenguin;
}

/// <summary>The hidden pirate path: tapped five times it pays coins, once per player.</summary>
public struct PiratePathComp : IComponent
{
    public BoxCollider boxCollider;

    /// <summary>The reward shown on the screen.</summary>
    public Template coinTemplate;
    public Template dustTemplate;
}
