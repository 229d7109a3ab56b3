/*
 * Gives each test a running engine scene and a fresh World: xUnit builds the class anew for every
 * test, so the constructor sets up and Dispose takes the driver down.
 */
namespace Tarvo.EcsBridge.Tests;

public record struct ScoreComp(int Points) : IComponent;

public record struct FriendComp(Entity Friend) : IComponent;

public sealed class FriendSerialized : SerializedComponent<FriendComp>
{
    public SceneObjectEntity? friend;

    /// <summary>
    /// With no friend set, the component holds the entity of its own object.
    /// </summary>
    public override FriendComp GetComponent() => new((friend ?? Object.Get<SceneObjectEntity>()).entity);
}

/// <summary>An empty, running scene with a world.</summary>
public abstract class BridgeTest : IDisposable
{
    protected BridgeTest()
    {
        TypeManager.RegisterAssemblies(typeof(BridgeTest).Assembly);
        // Static state outlives a test, so it is cleared here.
        ComponentPool<ScoreComp>.Assign = null;
        Driver = EngineDriver.WithScene(() => { }, typeof(SceneObjectEntity).Assembly);
        World = new World();
    }

    protected static Template Coin { get; } = new("Coin", () => new SceneObject("").Feed(new ScoreComp(5)));

    protected EngineDriver Driver { get; }

    protected World World { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Driver.Dispose();
    }

    protected void ReloadScene()
    {
        Scenes.Load(0);
        Driver.Step();
    }
}
