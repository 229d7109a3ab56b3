namespace Tarvo.Framework;

/// <summary>One object to show while the element is active, and one while it is inactive.</summary>
public struct SceneObjectActiveToggleComp : IComponent
{
    public SceneObject active;
    public SceneObject inactive;
}

/// <summary>Shows the object that belongs to an element's new state.</summary>
public sealed class MiscSystem : SystemBase
{
    public void HandleStateChanges() =>
        Q()
            .Include<UIStateChangedComp>()
            .For(
                static (ref UIStateComp ui, ref SceneObjectActiveToggleComp toggle) =>
                {
                    toggle.active.SetActive(ui.state == UIStateComp.Active);
                    toggle.inactive.SetActive(ui.state == UIStateComp.Inactive);
                }
            );
}
