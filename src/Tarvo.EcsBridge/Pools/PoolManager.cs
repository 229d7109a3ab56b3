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

    /// <summary>
    /// How many copies of each template the pools have made since the last <see cref="Stock"/>, so that the next scene
    /// of a kind can have as many copied while it loads.
    /// </summary>
    public static IReadOnlyDictionary<Template, int> CopiesMade() => new Dictionary<Template, int>(MadeSinceStock);

    /// <summary>
    /// Copies ahead, while a scene loads, what its pools are likely to make (<see cref="CopiesMade"/> of the last
    /// scene of its kind): pools end with their scene, so each scene makes its copies again. The copies wait dormant
    /// with their templates, and a pool that makes a copy only places one of them.
    /// </summary>
    public static void Stock(IReadOnlyDictionary<Template, int>? copies)
    {
        MadeSinceStock.Clear();
        foreach (var (template, count) in copies ?? new Dictionary<Template, int>())
            template.Stock(count);
    }

    internal static void CountNewCopy(Template template) =>
        MadeSinceStock[template] = MadeSinceStock.GetValueOrDefault(template) + 1;

    private static readonly Dictionary<Template, int> MadeSinceStock = [];

    [StartupHook(StartupPhase.Reset)]
    private static void Forget()
    {
        _instance = null;
        MadeSinceStock.Clear();
    }
}
