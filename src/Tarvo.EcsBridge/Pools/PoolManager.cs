namespace Tarvo.EcsBridge;

/// <summary>Holds the scene's pools, one per template; they end with the scene, as their copies do.</summary>
public sealed class PoolManager : Behaviour
{
    private static PoolManager? _instance;
    private readonly Dictionary<int, SceneObjectEntityPool> _poolMap = [];

    public static PoolManager Instance =>
        _instance is { IsDestroyed: false } ? _instance : _instance = new SceneObject("PoolManager").Add<PoolManager>();

    public SceneObjectEntityPool GetPool(Template template)
    {
        if (!_poolMap.TryGetValue(template.Id, out var pool))
            _poolMap[template.Id] = pool = new SceneObjectEntityPool(template);
        return pool;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Forget() => _instance = null;
}
