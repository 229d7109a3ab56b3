namespace Tarvo.Framework;

/// <summary>Buttons whose clicks put a <see cref="ClickedComp"/> on the entity.</summary>
public struct ButtonComp : IComponent
{
    public Button[] buttons;
}

/// <summary>A button was clicked in this frame.</summary>
public struct ClickedComp : IComponent
{
    public Entity buttonEntity;
}

/// <summary>A button that instantiates a template as an entity.</summary>
public struct SpawnerButtonComp : IComponent
{
    public Template entityTemplate;
}

/// <summary>The page of a paged view that a button stands for.</summary>
public struct PageButtonComp : IComponent
{
    public int pageIdx;
}

/// <summary>Passes clicks on to the button's own entity and to any further receivers.</summary>
public sealed class ButtonSerialized : SerializedComponent<ButtonComp>
{
    public SceneObjectEntity[]? additionalEventReceivers;

    public override ButtonComp GetComponent()
    {
        Entity[] receivers =
        [
            Object.Get<SceneObjectEntity>().entity,
            .. additionalEventReceivers?.TvoToEntityArray() ?? [],
        ];
        foreach (var button in component.buttons)
            button.Clicked += () => Deliver(receivers);
        return component;
    }

    public string? CH_Validate() => component.buttons is { Length: > 0 } ? null : "No button assigned";

    private static void Deliver(Entity[] receivers)
    {
        // A pooled object still has the listeners of its earlier lives.
        var button = receivers[0];
        if (!button.IsAlive() || !button.HasComponent<ButtonComp>())
            return;

        foreach (var receiver in receivers)
        {
            if (receiver.IsAlive())
                receiver.AddComponent(new ClickedComp { buttonEntity = button });
        }
    }
}
