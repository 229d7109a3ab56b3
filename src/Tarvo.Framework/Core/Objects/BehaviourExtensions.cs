namespace Tarvo.Framework;

/// <summary>Helpers on behaviours.</summary>
public static class BehaviourExtensions
{
    /// <inheritdoc cref="SceneObjectExtensions.TvoRectTransform"/>
    public static RectTransform TvoRectTransform(this Behaviour behaviour) => behaviour.Object.TvoRectTransform();
}
