namespace Tarvo.EcsBridge;

/// <summary>The released copies of one template, of which the last one released is the first one reused.</summary>
public sealed class SceneObjectEntityPool(Template template)
{
    private readonly Stack<SceneObjectEntity> _availableViews = new(32);
    private readonly bool _hasReleaseHandler = template.Root.Find<PooledObjectReleaseHandler>() is not null;

    /// <summary>The root marker of a released copy, or else of a new one.</summary>
    public SceneObjectEntity GetSceneObject(out bool newInstance)
    {
        newInstance = false;
        while (_availableViews.TryPop(out var released))
        {
            // It may have gone with an object that it was moved under.
            if (!released.IsDestroyed)
                return released;
        }

        if (template.Root.Find<SceneObjectEntity>() is null)
            throw new InvalidOperationException($"The pooled template '{template}' has no marker on its root.");
        newInstance = true;
        PoolManager.CountNewCopy(template);
        var view = template.Instantiate().Get<SceneObjectEntity>();
        view.Pool = this;
        return view;
    }

    public void ReleaseView(SceneObjectEntity view)
    {
        view.entity = Entity.Null;
        view.Object.SetActive(false);
        _availableViews.Push(view);
        if (_hasReleaseHandler)
            view.Object.Get<PooledObjectReleaseHandler>().OnRelease();
    }
}
