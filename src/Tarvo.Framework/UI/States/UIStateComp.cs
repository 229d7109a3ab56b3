namespace Tarvo.Framework;

/// <summary>Whether an element of the interface is active: a popup in front, a selected button, a lit point.</summary>
public struct UIStateComp : IComponent
{
    public const int Active = 0;
    public const int Inactive = 1;

    public int state;

    public override readonly string ToString() =>
        state switch
        {
            Active => "Active",
            Inactive => "Inactive",
            _ => $"Unknown {state}",
        };
}

/// <summary>The element's state changed in this frame.</summary>
public struct UIStateChangedComp : IComponent;
