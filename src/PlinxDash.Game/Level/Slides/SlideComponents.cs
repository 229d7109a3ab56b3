namespace PlinxDash.Game;

/// <summary>A slide. A match sends one dude down each, whatever their colours.</summary>
public struct SlideComp : IComponent
{
    /// <summary>The colour that waves when the slide is tapped, and that a blocker on it holds back.</summary>
    public Template type;
    public Transform buttonModelTransform;
    public Entity slideDoorEntity;

    /// <summary>The dudes sent here that have not yet gone down; the door stays open for them.</summary>
    public List<Entity> entitiesMovingTowardsList;
}

/// <summary>Gives each slide a list of its own.</summary>
public sealed class SlideSerialized : SerializedComponent<SlideComp>
{
    public override SlideComp GetComponent() => component with { entitiesMovingTowardsList = [] };
}

/// <summary>The queue at the top of a slide, oldest first.</summary>
public struct InLineComp : IComponent
{
    public List<Entity> entitiesJumpingList;
}

/// <summary>Gives each slide a queue of its own.</summary>
public sealed class InLineSerialized : SerializedComponent<InLineComp>
{
    public override InLineComp GetComponent() => new() { entitiesJumpingList = [] };
}

/// <summary>Marks the grid that has one column for each slide.</summary>
public struct SlideGridComp : IComponent;

/// <summary>The level's slides from left to right.</summary>
public struct SlideHolderComp : IComponent
{
    public Entity[] slideEntityArray;
}

/// <summary>A request to look in the pool for a group that is ready to leave.</summary>
public struct CheckMatchComp : IComponent;

/// <summary>A request to send a matched group to the slides.</summary>
public struct MatchComp : IComponent
{
    public Entity[] matchEntityArray;
}

/// <summary>For the rest of the frame: a group of this colour has matched.</summary>
public struct MatchHappenedComp : IComponent
{
    public Template type;
}

/// <summary>The one dude of a match whose jump makes the match's sound.</summary>
public struct MatchSoundComp : IComponent;

/// <summary>The jump that a dude will make onto its slide.</summary>
public struct ItemJumpAnimationStateHashComp : IComponent
{
    public int jumpAnimationStateHash;
}

/// <summary>The dude is on its slide, and no longer counts as left in the level.</summary>
public struct JumpingComp : IComponent;
