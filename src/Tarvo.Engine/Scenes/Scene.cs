namespace Tarvo.Engine;

/// <summary>One loaded scene. Loading the same scene again gives a new instance.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, string path = "", int index = -1) => (Name, Path, Index) = (name, path, index);

    public string Name { get; }
    public string Path { get; }

    /// <summary>Its place in the catalog, or -1.</summary>
    public int Index { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    public override string ToString() => Name;

    /// <summary>An object that is already gone stays out, or unloading would wait for ever for it to leave.</summary>
    internal void AddRoot(SceneObject root)
    {
        if (!root.IsGone)
            _roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    /// <summary>Builds the scene dormant, then runs all its creation steps by execution order.</summary>
    internal void Populate(Action build)
    {
        var waking = new List<Behaviour>();
        foreach (var root in Workshop.Build(build))
            root.JoinQuietly(this, waking);
        foreach (var behaviour in waking.OrderBy(behaviour => behaviour.ExecutionOrder))
            behaviour.SyncState();
    }

    internal void DestroyEverything()
    {
        while (_roots.Count > 0)
            _roots[0].DestroyNow();
        Lifecycle.DestroyDoomed();
    }
}
