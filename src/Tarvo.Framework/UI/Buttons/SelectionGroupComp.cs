namespace Tarvo.Framework;

/// <summary>Buttons of which at most one is active.</summary>
public struct SelectionGroupComp : IComponent
{
    public bool disableDeselection;
    public Entity[] buttons;

    /// <summary>Deselects every button, and has each of them shown so.</summary>
    public readonly void Init()
    {
        foreach (var button in buttons)
        {
            button.GetComponent<UIStateComp>().state = UIStateComp.Inactive;
            button.AddComponent<UIStateChangedComp>();
        }
    }
}

/// <summary>Turns the group's bound buttons into entities.</summary>
public sealed class SelectionGroupSerialized : SerializedComponent<SelectionGroupComp>
{
    public SceneObjectEntity[] buttons = [];

    public override SelectionGroupComp GetComponent() => component with { buttons = buttons.TvoToEntityArray() };
}
