namespace PlinxDash.Content;

/// <summary>The parts of a button. It converts to the <see cref="ButtonBehaviour"/> that components hold.</summary>
public sealed class ButtonView : Behaviour
{
    public Button Button { get; init; } = null!;
    public ButtonBehaviour Clicks { get; init; } = null!;

    /// <summary>What sinks when pressed: further labels, icons and badges go on it.</summary>
    public RectTransform Face => Button.Face ?? this.Rect;

    /// <summary>The text of a button that was made with one.</summary>
    public Label Label => Face.Object.FindInChildren<Label>(includeInactive: true)!;

    public static implicit operator ButtonBehaviour(ButtonView view) => view.Clicks;

    /// <summary>Makes the button an entity that gets a <see cref="ClickedComp"/>, as do the other receivers.</summary>
    public SceneObject AsEntity(params SceneObjectEntity[] otherReceivers) =>
        Object.Feed(
            new ButtonSerialized
            {
                component = new() { buttons = [Button] },
                additionalEventReceivers = otherReceivers,
            }
        );
}
