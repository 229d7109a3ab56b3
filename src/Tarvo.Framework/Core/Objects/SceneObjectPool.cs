namespace Tarvo.Framework;

/// <summary>A plain pool of copies of one object; the copy released last is handed out first.</summary>
public sealed class SceneObjectPool
{
    private readonly Func<SceneObject> _makeCopy;
    private readonly SceneObject? _original;
    private readonly List<SceneObject> _pooledObjects;

    /// <summary>Pools copies of an object of the scene.</summary>
    public SceneObjectPool(SceneObject template, int nInstance, int nCapacity)
        : this(() => template.Copy(), template, nInstance, nCapacity) { }

    /// <summary>Pools instances of a template.</summary>
    public SceneObjectPool(Template template, int nInstance, int nCapacity)
        : this(() => template.Instantiate(), null, nInstance, nCapacity) { }

    private SceneObjectPool(Func<SceneObject> makeCopy, SceneObject? original, int nInstance, int nCapacity)
    {
        _makeCopy = makeCopy;
        _original = original;
        _pooledObjects = new List<SceneObject>(nCapacity);
        Warm(nInstance);
    }

    /// <summary>The copies that lie ready.</summary>
    public int Count => _pooledObjects.Count;

    /// <summary>Adds copies, and activates one for a moment so that its start-up cost is paid now.</summary>
    public void Warm(int nInstance)
    {
        _original?.SetActive(false);
        for (var i = 0; i < nInstance; i++)
            ReleaseSceneObject(_makeCopy());
        ReleaseSceneObject(GetSceneObject());
        _original?.SetActive(true);
    }

    public SceneObject GetSceneObject()
    {
        var copy = Take();
        copy.SetActive(true);
        return copy;
    }

    public Transform GetTransform(Vector3 position, Quaternion rotation)
    {
        var copy = Take();
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.SetActive(true);
        return copy.Transform;
    }

    public void ReleaseSceneObject(SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        _pooledObjects.Add(sceneObject);
    }

    private SceneObject Take()
    {
        if (_pooledObjects.Count == 0)
            return _makeCopy();

        var copy = _pooledObjects.TvoLast();
        _pooledObjects.TvoRemoveLast();
        return copy;
    }
}
