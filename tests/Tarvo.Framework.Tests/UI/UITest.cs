/*
 * Sets up a driven scene, a world and a page canvas for a test, and shuts the driver down in
 * Dispose. Tests build boxes and buttons with the helpers, call Bind to turn fed objects into
 * entities, then step the Driver. Each frame reaches Controller, which calls Feature, the tweens,
 * the interface and AfterPass in that order.
 */
namespace Tarvo.Framework.Tests;

/// <summary>A running scene with a canvas, whose controller steps the interface as the game's scenes do.</summary>
public abstract class UITest : IDisposable
{
    protected UITest()
    {
        TypeManager.RegisterAssemblies(typeof(UITest).Assembly);
        // The scene has to be running first, since the canvas and the controller below are made in
        // it.
        Driver = EngineDriver.WithScene(() => { }, typeof(SceneObjectEntity).Assembly, typeof(UISystem).Assembly);
        Systems = new SystemManager(new World());
        Page = Canvas.Create("Page").Rect;
        new SceneObject("Controller").Add(new Controller { Test = this });
    }

    protected EngineDriver Driver { get; }
    protected SystemManager Systems { get; }
    protected World World => Systems.World;
    protected RectTransform Page { get; }

    /// <summary>Runs each frame where a feature's system would: after the clicks, before the interface.</summary>
    protected Action? Feature { get; set; }

    /// <summary>Runs after the interface's pass of each frame, as a routine does.</summary>
    protected Action? AfterPass { get; set; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Driver.Dispose();
    }

    protected static RectTransform Box(Transform? parent, string name, float x = 0, float y = 0) =>
        RectTransform.Create(name, parent).Place(Anchor.Center, new Vector2(x, y), new Vector2(200, 100));

    protected static Button AddButton(Transform parent, string name, float x = 0, float y = 0)
    {
        var owner = Box(parent, name, x, y).Object;
        // A tap is resolved through the graphic it hits, so the button needs this image to be
        // tappable.
        owner.Add<Image>();
        return owner.Add<Button>();
    }

    /// <summary>
    /// Lets a test read clicks straight from the behaviour, whereas the component that Bound feeds
    /// belongs to an entity and needs Bind first.
    /// </summary>
    protected static ButtonBehaviour Polled(Button button) =>
        button.Object.Add(new ButtonBehaviour { buttons = [button] });

    protected static SceneObject Bound(Button button) => button.Object.Feed(new ButtonComp { buttons = [button] });

    /// <summary>
    /// Call this only after binding, which fills in the entity.
    /// </summary>
    protected static Entity EntityOf(SceneObject bound) => bound.Get<SceneObjectEntity>().entity;

    protected void Bind()
    {
        World.BindNewSceneObjectsToEntities();
        Driver.Step();
    }

    private sealed class Controller : Behaviour
    {
        public UITest Test { get; init; } = null!;

        public override int ExecutionOrder => 1;

        protected override void OnUpdate()
        {
            // The property is read anew each frame, so a callback can set it to null to run just
            // once.
            Test.Feature?.Invoke();
            Test.Systems.Get<TweenSystem>().Update();
            Test.Systems.Get<UISystem>().Update();
            Test.AfterPass?.Invoke();
        }

        protected override void OnLateUpdate() => Test.Systems.Get<UISystem>().LateUpdate();
    }
}
