namespace Tarvo.Framework;

/// <summary>Helpers for entities that are elements of the interface.</summary>
public static class UIExtensions
{
    public static RectTransform RectTransform(this Entity entity) => (RectTransform)entity.GetTransform();

    /// <summary>Makes the element active or inactive and, if that is a change, marks it for the state handlers.</summary>
    public static void SetUIActive(this Entity entity, bool active)
    {
        var state = active ? UIStateComp.Active : UIStateComp.Inactive;
        ref var ui = ref entity.GetComponent<UIStateComp>();
        if (ui.state == state)
            return;

        ui.state = state;
        entity.AddComponent<UIStateChangedComp>();
    }

    public static bool IsUIActive(this Entity entity) => entity.GetComponent<UIStateComp>().state == UIStateComp.Active;
}
