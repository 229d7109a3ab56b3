using Tarvo.DevTools;

namespace PlinxDash.Game;

/// <summary>The behaviour that owns a scene's world. A subclass calls the world's systems in their order.</summary>
public abstract class SceneController : Behaviour
{
    private const int InitialEntityCapacity = 64;

    // By kind of scene, what the last world of that kind came to need: its archetypes, its queries and the number of
    // its entities, and the copies that its pools made of sounds and effects, so that the next one makes them while it
    // loads rather than in the middle of play. Levels have most of theirs in common, and a level played again has all.
    private static readonly Dictionary<Type, ScenePlan> plans = [];

    public World World => Systems.World;
    public SystemManager Systems { get; private set; } = null!;

    // After the markers of the scene's objects, which must have registered before they are bound.
    public override int ExecutionOrder => 1;

    /// <summary>Binds the scene objects that came in since the last call.</summary>
    [Cheat(Key.L)]
    public void LoadSceneObjectEntities() => World.BindNewSceneObjectsToEntities();

    /// <summary>Undoes what the scene before may have left set, and makes a world to which nothing is bound yet.</summary>
    protected void CreateWorld()
    {
        FingerInput.ClearFakeData();
        Physics.AutoStep = true;
        var world = new World(InitialEntityCapacity);
        var plan = plans.GetValueOrDefault(GetType());
        if (plan?.Archetypes is { } archetypes)
            world.Reserve(archetypes);
        if (plan?.Usage is { } usage)
            world.Reserve(usage);
        PoolManager.Stock(plan?.PoolCopies);
        Systems = new SystemManager(world);
        PreAwakeSystems();
        Log.Info($"Number Of Entities: {SceneObjectEntity.RegisteredCount}");
    }

    protected override void OnDestroy()
    {
        var last = plans.GetValueOrDefault(GetType());
        plans[GetType()] = Systems is { World: var world }
            ? new ScenePlan(world.PlanArchetypes(), world.PlanUsage(), PoolManager.CopiesMade())
            : new ScenePlan(last?.Archetypes, last?.Usage, PoolManager.CopiesMade());
    }

    [StartupHook(StartupPhase.Reset)]
    private static void ForgetPlans() => plans.Clear();

    /// <summary>Registers the entity constructors that must be in place before anything is bound.</summary>
    protected abstract void PreAwakeSystems();

    protected T Get<T>()
        where T : SystemBase, new() => Systems.Get<T>();

    private sealed record ScenePlan(
        ArchetypePlan? Archetypes,
        UsagePlan? Usage,
        IReadOnlyDictionary<Template, int> PoolCopies
    );
}
