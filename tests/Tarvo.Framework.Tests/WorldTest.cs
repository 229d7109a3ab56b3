/*
 * Gives a test a driven scene and a world, with a Controller in the scene that steps the
 * framework's systems. Bind turns a scene object into an entity and Frames lets time pass. Each
 * frame runs tweens and then routines in the update, and sounds and then destruction in the late
 * update.
 */
namespace Tarvo.Framework.Tests;

/// <summary>An empty running scene with a world, whose framework systems are stepped as a controller would.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest()
    {
        TypeManager.RegisterAssemblies(typeof(WorldTest).Assembly);
        Game = EngineDriver.WithScene(() => { }, typeof(SceneObjectEntity).Assembly, typeof(Routine).Assembly);
        Systems = new SystemManager(new World());
        new SceneObject("Controller").Add(new Controller { Systems = Systems });
    }

    protected EngineDriver Game { get; }
    protected SystemManager Systems { get; }
    protected World World => Systems.World;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected static Camera MainCamera() => new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();

    protected Entity Bind(SceneObject sceneObject)
    {
        // The marker's entity is set by the binding, so it is read last. No frame passes here.
        var marker = sceneObject.MarkAsEntity();
        World.BindNewSceneObjectsToEntities();
        return marker.entity;
    }

    /// <summary>
    /// Steps have a fixed length: Frames(3, 0.5f) passes 1.5 seconds.
    /// </summary>
    protected void Frames(int count, float seconds)
    {
        for (var i = 0; i < count; i++)
            Game.Host.Step(seconds);
    }

    private sealed class Controller : Behaviour
    {
        public SystemManager Systems { get; init; } = null!;

        protected override void OnUpdate()
        {
            Systems.Get<TweenSystem>().Update();
            Systems.Get<RoutineSystem>().Update();
        }

        protected override void OnLateUpdate()
        {
            Systems.Get<SoundSystem>().LateUpdate();
            // Comes last, so that the systems before it still see what is destroyed in this frame.
            Systems.Get<DestroySystem>().LateUpdate();
        }
    }
}
