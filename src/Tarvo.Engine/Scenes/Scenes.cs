namespace Tarvo.Engine;

/// <summary>The active scene, changes of scene, and searches over everything that is loaded.</summary>
public static class Scenes
{
    private static readonly List<SceneLoad> Pending = [];

    /// <summary>Raised when a new scene's creation steps have run.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>Raised when a scene has been replaced by the next, once its objects are destroyed.</summary>
    public static event Action<Scene>? Unloaded;

    /// <summary>The current scene; a nameless, empty one before the first has loaded.</summary>
    public static Scene Active { get; private set; } = new("");

    /// <summary>Holds the objects that outlive scene changes.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    /// <summary>Every scene that can be loaded, by index.</summary>
    public static IReadOnlyList<SceneEntry> All => Runtime.Catalog.SceneEntries;

    public static IEnumerable<SceneObject> Roots => Active.Roots.Concat(Persistent.Roots);

    public static bool Exists(string nameOrPath) => Runtime.Catalog.FindScene(nameOrPath) is not null;

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public static void Load(string nameOrPath) => Request(EntryOf(nameOrPath), SceneLoad.ReadyProgress);

    public static void Load(int index) => Request(All[index], SceneLoad.ReadyProgress);

    /// <summary>Replaces the active scene at the end of a later frame, once the load allows activation.</summary>
    public static SceneLoad LoadAsync(string nameOrPath) => Request(EntryOf(nameOrPath), 0f);

    public static SceneLoad LoadAsync(int index) => Request(All[index], 0f);

    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        SearchRoots(includeInactive)
            .Select(root => root.FindInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in SearchRoots(includeInactive))
            root.AllInChildren(includeInactive, found);
        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindByName(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    public static List<SceneObject> FindAllByTag(string tag) => [.. ActiveObjects().Where(found => found.Tag == tag)];

    internal static void AdvanceLoads()
    {
        if (Pending.Count == 0)
            return;
        foreach (var load in Pending.ToArray())
        {
            if (load.Progress < SceneLoad.ReadyProgress)
                load.Progress = SceneLoad.ReadyProgress;
            else if (load.AllowActivation)
            {
                Pending.Remove(load);
                Activate(load.Entry, load);
            }
        }
    }

    /// <summary>Puts a scene in place. Its load is done once its creation steps have run, before anyone is told.</summary>
    internal static void Activate(SceneEntry entry, SceneLoad? load = null)
    {
        var old = Active;
        old.DestroyEverything();
        if (old.Name.Length > 0)
            Log.Guard(() => Unloaded?.Invoke(old));
        Active = new Scene(entry.Name, entry.Path, entry.Index);
        Log.Guard(() => Active.Populate(entry.Build));
        load?.Progress = 1f;
        Log.Guard(() => Loaded?.Invoke(Active));
    }

    internal static void UnloadAll()
    {
        // A destruction step may still make an object in the other scene.
        while (Roots.Any())
        {
            Active.DestroyEverything();
            Persistent.DestroyEverything();
        }
        Active = new Scene("");
        Pending.Clear();
        Loaded = null;
        Unloaded = null;
    }

    private static SceneEntry EntryOf(string nameOrPath) =>
        Runtime.Catalog.FindScene(nameOrPath)
        ?? throw new ArgumentException($"There is no scene '{nameOrPath}'.", nameof(nameOrPath));

    private static SceneLoad Request(SceneEntry entry, float progress)
    {
        var load = new SceneLoad(entry, progress);
        Pending.Add(load);
        return load;
    }

    private static IEnumerable<SceneObject> SearchRoots(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.ActiveSelf);

    private static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.SelectMany(root => root.Subtree()).Where(found => found.ActiveInHierarchy && !found.IsDestroyed);
}
