using Tarvo.DevTools;

namespace PlinxDash.Game;

/// <summary>The behaviour that owns a scene's world. A subclass calls the world's systems in their order.</summary>
public abstract class SceneController : Behaviour
{
    private const int InitialEntityCapacity = 64;

    // By kind of scene, the archetypes that the last world of that kind came to need, so that the next one makes them
    // while it loads rather than in the middle of play. Levels have most of theirs in common, and a level played again
    // has all.
    private static readonly Dictionary<Type, ArchetypePlan> archetypePlans = [];

    // The same for its queries and the number of its entities, which a frame would otherwise make or grow room for,
    // and for the copies that its pools made of sounds and effects.
    private static readonly Dictionary<Type, UsagePlan> usagePlans = [];
    private static readonly Dictionary<Type, IReadOnlyDictionary<Template, int>> poolPlans = [];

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
        if (archetypePlans.GetValueOrDefault(GetType()) is { } plan)
            world.Reserve(plan);
        if (usagePlans.GetValueOrDefault(GetType()) is { } usage)
            world.Reserve(usage);
        PoolManager.Stock(poolPlans.GetValueOrDefault(GetType()));
        Systems = new SystemManager(world);
        PreAwakeSystems();
        Log.Info($"Number Of Entities: {SceneObjectEntity.RegisteredCount}");
    }

    protected override void OnDestroy()
    {
        if (Systems is { World: var world })
            (archetypePlans[GetType()], usagePlans[GetType()]) = (world.PlanArchetypes(), world.PlanUsage());
        poolPlans[GetType()] = PoolManager.CopiesMade();
    }

    [StartupHook(StartupPhase.Reset)]
    private static void ForgetPlans()
    {
        archetypePlans.Clear();
        usagePlans.Clear();
        poolPlans.Clear();
    }

    /// <summary>Registers the entity constructors that must be in place before anything is bound.</summary>
    protected abstract void PreAwakeSystems();

    protected T Get<T>()
        where T : SystemBase, new() => Systems.Get<T>();
}
