namespace Tarvo.Framework;

/// <summary>An open popup: its canvas, its close buttons and its place in the <see cref="PopupStack"/>.</summary>
public struct PopupComp : IComponent
{
    public Canvas canvas;
    public InputReceiver graphicRaycaster;
    public ButtonBehaviour[]? closeButtonBehaviourList;
    public Entity[]? closeButtonEntityList;
    public int popupSpawnIdx;
    public bool closePopup;

    /// <summary>Whether the popup is drawn, which waits for an interface pass over it (<see cref="PopupStack.Assign"/>).</summary>
    public bool drawn;

    public readonly bool IsCloseButtonClicked()
    {
        foreach (var button in closeButtonBehaviourList ?? [])
        {
            if (button.clicked)
                return true;
        }
        foreach (var button in closeButtonEntityList ?? [])
        {
            if (button.HasComponent<ClickedComp>())
                return true;
        }
        return closePopup;
    }

    /// <summary>True closes the popup in this frame; false withdraws a close, also one that the player clicked.</summary>
    public void SetCloseButtonClicked(bool clicked)
    {
        closePopup = clicked;
        if (clicked)
            return;

        foreach (var button in closeButtonBehaviourList ?? [])
            button.clicked = false;
        foreach (var button in closeButtonEntityList ?? [])
        {
            if (button.HasComponent<ClickedComp>())
                button.RemoveComponent<ClickedComp>();
        }
    }
}

/// <summary>Turns the popup's bound close buttons into entities.</summary>
public sealed class PopupSerialized : SerializedComponent<PopupComp>
{
    public SceneObjectEntity[]? closeButtonEntityList;

    public override PopupComp GetComponent() =>
        component with
        {
            closeButtonEntityList = closeButtonEntityList?.TvoToEntityArray(),
        };
}

/// <summary>A button that opens a popup.</summary>
public struct PopupSpawnerButtonComp : IComponent
{
    public Template popupTemplate;
}
