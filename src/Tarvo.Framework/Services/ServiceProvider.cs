namespace Tarvo.Framework;

/// <summary>The root of the one object tree that holds every service and its handlers.</summary>
public sealed class ServiceProvider : Behaviour
{
    public const string ResourcePath = "ServiceProvider";

    private static ServiceProvider? instance;

    /// <summary>The live provider, made on first use; null only if the game ships none.</summary>
    public static ServiceProvider? Instance => instance is { IsDestroyed: false } ? instance : Create();

    /// <summary>Makes sure that every service and handler exists and listens.</summary>
    public static void LoadServices() => _ = Instance;

    public T? GetService<T>()
        where T : Behaviour => Object.FindInChildren<T>();

    private static ServiceProvider? Create()
    {
        if (Resources.Load<Template>(ResourcePath) is not { } template)
        {
            Log.Error("Please create a service provider template under Resources folder Resources/ServiceProvider");
            return null;
        }

        // Services collect their handlers when they wake, so the foreign ones must be off before that.
        var root = InstantiateAsleep(template);
        instance = root.Get<ServiceProvider>();
        foreach (var handler in root.AllInChildren<Handler>(includeInactive: true))
        {
            if (handler.BelongsHere)
                continue;
            handler.Object.Name += " DISABLED";
            handler.Object.SetActive(false);
        }

        root.SetActive(true);
        root.KeepAcrossScenes();
        return instance;
    }

    private static SceneObject InstantiateAsleep(Template template)
    {
        var cradle = new SceneObject("Cradle");
        cradle.SetActive(false);
        var root = template.Instantiate(cradle.Transform);
        root.SetActive(false);
        root.Transform.SetParent(null, keepWorldPose: false);
        cradle.Destroy();
        return root;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => instance = null;
}
