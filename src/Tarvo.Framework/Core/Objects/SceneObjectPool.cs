namespace Tarvo.Framework;

/// <summary>A plain pool of copies of one object; the copy released last is handed out first.</summary>
public sealed class SceneObjectPool
{
    private readonly Func<SceneObject> makeCopy;
    private readonly SceneObject? original;
    private readonly List<SceneObject> pooledObjects;

    /// <summary>Pools copies of an object of the scene.</summary>
    public SceneObjectPool(SceneObject template, int nInstance, int nCapacity)
        : this(() => template.Copy(), template, nInstance, nCapacity) { }

    /// <summary>Pools instances of a template.</summary>
    public SceneObjectPool(Template template, int nInstance, int nCapacity)
        : this(() => template.Instantiate(), null, nInstance, nCapacity) { }

    private SceneObjectPool(Func<SceneObject> makeCopy, SceneObject? original, int nInstance, int nCapacity)
    {
        this.makeCopy = makeCopy;
        this.original = original;
        pooledObjects = new List<SceneObject>(nCapacity);
        Warm(nInstance);
    }

    /// <summary>The copies that lie ready.</summary>
    public int Count => pooledObjects.Count;

    /// <summary>Adds copies, and activates one for a moment so that its start-up cost is paid now.</summary>
    public void Warm(int nInstance)
    {
        original?.SetActive(false);
        for (var i = 0; i < nInstance; i++)
            ReleaseSceneObject(makeCopy());
        ReleaseSceneObject(GetSceneObject());
        original?.SetActive(true);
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
        pooledObjects.Add(sceneObject);
    }

    private SceneObject Take()
    {
        if (pooledObjects.Count == 0)
            return makeCopy();

        var copy = pooledObjects.TvoLast();
        pooledObjects.TvoRemoveLast();
        return copy;
    }
}
