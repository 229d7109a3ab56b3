namespace Tarvo.Framework;

/// <summary>The transform of an interface element as its rectangle; fails for any other object.</summary>
public static class RectTransformExtensions
{
    public static RectTransform TvoRectTransform(this SceneObject sceneObject) => (RectTransform)sceneObject.Transform;

    public static RectTransform TvoRectTransform(this Behaviour behaviour) => (RectTransform)behaviour.Transform;
}
