using Tarvo.DevTools;

namespace PlinxDash.Game;

/// <summary>The behaviour that owns a scene's world. A subclass calls the world's systems in their order.</summary>
public abstract class SceneController : Behaviour
{
    private const int InitialEntityCapacity = 64;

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
        Systems = new SystemManager(new World(InitialEntityCapacity));
        PreAwakeSystems();
        Log.Info($"Number Of Entities: {SceneObjectEntity.RegisteredCount}");
    }

    /// <summary>Registers the entity constructors that must be in place before anything is bound.</summary>
    protected abstract void PreAwakeSystems();

    protected T Get<T>()
        where T : SystemBase, new() => Systems.Get<T>();
}
