namespace PlinxDash.Game;

/// <summary>The side of a hut on which its dudes come out; forward is away from the exit row.</summary>
public enum DudeSpawnerDirection
{
    Forward,
    Backward,
    Left,
    Right,
}

/// <summary>A hut that sends out its next dude whenever the cell in front of it is empty.</summary>
public struct DudeSpawnerComp : IComponent
{
    /// <summary>What the animator of either kind of hut plays as a dude steps out.</summary>
    public const string StepOutState = "StepOut";

    public DudeQueue queue;
    public DudeSpawnerDirection direction;
}

/// <summary>A glass hut, in which the next dude can be seen waiting.</summary>
public struct VisibleDudeSpawnerComp : IComponent
{
    public DudeQueue queue;
    public DudeSpawnerDirection direction;

    /// <summary>Belongs to no cell yet, and still counts as held.</summary>
    public Entity dudeEntityInside;
}

/// <summary>A pipe that throws a dude into each empty cell beside it.</summary>
public struct MagicPipeComp : IComponent
{
    public DudeQueue queue;
}

public sealed class DudeSpawnerSerialized : SerializedComponent<DudeSpawnerComp>
{
    public override DudeSpawnerComp GetComponent() => component with { queue = component.queue.Filled() };
}

public sealed class VisibleDudeSpawnerSerialized : SerializedComponent<VisibleDudeSpawnerComp>
{
    public override VisibleDudeSpawnerComp GetComponent() => component with { queue = component.queue.Filled() };
}

public sealed class MagicPipeSerialized : SerializedComponent<MagicPipeComp>
{
    public override MagicPipeComp GetComponent() => component with { queue = component.queue.Filled() };
}
