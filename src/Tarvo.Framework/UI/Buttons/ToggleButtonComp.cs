namespace Tarvo.Framework;

/// <summary>A flag that every click flips.</summary>
public struct ToggleButtonComp : IComponent
{
    public bool isOn;
    public Button[] buttons;
}

/// <summary>The toggle flipped in this frame.</summary>
public struct ToggleChangedComp : IComponent;

/// <summary>Makes the toggle's buttons flip it.</summary>
public sealed class ToggleButtonSerialized : SerializedComponent<ToggleButtonComp>
{
    public override ToggleButtonComp GetComponent()
    {
        var toggle = Object.Get<SceneObjectEntity>().entity;
        foreach (var button in component.buttons)
            button.Clicked += () => Flip(toggle);
        return component;
    }

    private static void Flip(Entity toggle)
    {
        if (!toggle.IsAlive() || !toggle.HasComponent<ToggleButtonComp>())
            return;

        toggle.GetComponent<ToggleButtonComp>().isOn ^= true;
        toggle.AddComponent<ToggleChangedComp>();
    }
}
