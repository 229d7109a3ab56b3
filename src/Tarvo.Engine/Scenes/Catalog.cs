namespace Tarvo.Engine;

/// <summary>A scene that can be loaded: the roots that its builder makes become the scene.</summary>
public sealed record SceneEntry(string Name, string Path, int Index, Action Build);

/// <summary>Everything that a game loads by path: its scenes and resources. Filled anew at each start.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Lazy<object>> _resources = [];
    private readonly List<SceneEntry> _scenes = [];

    public IReadOnlyList<SceneEntry> SceneEntries => _scenes;

    /// <summary>Adds a resource that is made on first use, replacing any other at that path.</summary>
    public void AddResource(string path, Func<object> create) =>
        _resources[Normalize(path)] = new Lazy<object>(create, LazyThreadSafetyMode.None);

    public void AddResource(string path, Template template) => AddResource(path, () => template);

    /// <summary>Adds a scene, named after the path's last segment, replacing any other at that path. The first opens the game.</summary>
    public void AddScene(string path, Action build)
    {
        path = Normalize(path);
        var index = _scenes.FindIndex(scene => scene.Path == path);
        if (index >= 0)
            _scenes[index] = _scenes[index] with { Build = build };
        else
            _scenes.Add(new SceneEntry(Path.GetFileNameWithoutExtension(path), path, _scenes.Count, build));
    }

    public SceneEntry? FindScene(string nameOrPath)
    {
        var path = Normalize(nameOrPath);
        return _scenes.Find(scene => scene.Path == path) ?? _scenes.Find(scene => scene.Name == nameOrPath);
    }

    internal object? FindResource(string path) => _resources.GetValueOrDefault(Normalize(path))?.Value;

    private static string Normalize(string path) => path.Replace('\\', '/');
}
