namespace Tarvo.Framework;

/// <summary>Objects that stay hidden until a delay is over.</summary>
public struct ShowLaterComp : IComponent
{
    public Timer timer;
    public SceneObject[] sceneObjects;

    internal readonly void SetShown(bool shown)
    {
        foreach (var sceneObject in sceneObjects)
            sceneObject.SetActive(shown);
    }
}

/// <summary>Hides the delayed objects on binding.</summary>
public sealed class ShowLaterSerialized : SerializedComponent<ShowLaterComp>
{
    public override ShowLaterComp GetComponent()
    {
        component.SetShown(false);
        return component;
    }
}
