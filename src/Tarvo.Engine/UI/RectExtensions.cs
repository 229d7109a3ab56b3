namespace Tarvo.Engine;

/// <summary>Short ways to the rectangle of a UI object.</summary>
public static class RectExtensions
{
    extension(SceneObject sceneObject)
    {
        public RectTransform Rect =>
            sceneObject.Transform as RectTransform
            ?? throw new InvalidOperationException($"'{sceneObject}' is no UI object; use RectTransform.Create.");
    }

    extension(Behaviour behaviour)
    {
        public RectTransform Rect => behaviour.Object.Rect;
    }
}
