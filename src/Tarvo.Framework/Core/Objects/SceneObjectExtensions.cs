namespace Tarvo.Framework;

/// <summary>Helpers on scene objects and the trees below them.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The transform of an interface element as its rectangle; fails for any other object.</summary>
    public static RectTransform TvoRectTransform(this SceneObject sceneObject) => (RectTransform)sceneObject.Transform;

    public static void TvoSetLayerApplyToChildren(this SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = layer;
        foreach (var child in sceneObject.Transform.Children)
            child.Object.TvoSetLayerApplyToChildren(layer);
    }

    /// <summary>Destroys every <typeparamref name="T"/> on the object and its active descendants; true if there was one.</summary>
    public static bool TvoRemoveComponentsInChildren<T>(this SceneObject sceneObject)
        where T : Behaviour
    {
        var found = sceneObject.AllInChildren<T>();
        foreach (var behaviour in found)
            behaviour.Destroy();
        return found.Count > 0;
    }
}
