namespace PlinxDash.Game;

/// <summary>This frame's flood from the exit row reached the occupant.</summary>
public struct HasPathComp : IComponent;

/// <summary>The dude, or the pair, may be tapped.</summary>
public struct SelectableComp : IComponent;

/// <summary>The entity gained or lost <see cref="SelectableComp"/> in this frame's evaluation.</summary>
public struct SelectableStateChangeComp : IComponent
{
    public bool changedToSelectable;
}
