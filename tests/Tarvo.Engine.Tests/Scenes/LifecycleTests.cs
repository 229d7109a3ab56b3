/*
 * Checks the order and timing of a behaviour's callbacks, together with scene loading, routines
 * and preferences. A Probe reports each callback as its object's name and the step, mostly into
 * the shared list heard, and Take returns that list and empties it, so each check sees only what
 * happened since the last one. The driver runs frames on demand, and nothing passes between its
 * calls.
 */
using System.Collections;

namespace Tarvo.Engine.Tests;

public class LifecycleTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_scene_is_created_and_stepped_by_execution_order()
    {
        using var driver = EngineDriver.WithScene(() =>
        {
            AddProbe("late", order: 1);
            AddProbe("early", order: -1);
        });
        // The late probe was added first, so the scene must be fully built and then sorted before
        // anything is created. Each probe is enabled right after its own creation.
        Assert.Equal(["early create", "early enable", "late create", "late enable"], Take());

        driver.Step();
        // Each phase runs through all the probes before the next one begins.
        Assert.Equal(["early start", "late start", "early update", "late update", "early late", "late late"], Take());
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_runs_root_first_and_once()
    {
        using var driver = EngineDriver.WithScene(() => { });
        var root = new SceneObject("root");
        // Switched off before any probe is added, as adding one to an active object would create
        // it at once.
        root.SetActive(false);
        root.Child("child").Add(new Probe { Heard = heard.Add });
        root.Add(new Probe { Heard = heard.Add });
        Assert.Empty(heard);

        root.SetActive(true);
        // The child's probe was added first, yet the root's comes first: the order follows the
        // tree.
        Assert.Equal(["root create", "root enable", "child create", "child enable"], Take());

        root.SetActive(false);
        root.SetActive(true);
        // Creation is not repeated; only enabling and disabling are.
        Assert.Equal(["root disable", "child disable", "root enable", "child enable"], Take());
    }

    [Fact]
    public void Destruction_is_known_at_once_and_carried_out_when_the_frame_ends()
    {
        using var driver = EngineDriver.WithScene(() => { });
        var root = new SceneObject("root");
        var child = AddProbe("child");
        child.Transform.SetParent(root.Transform);
        driver.Step();
        Take();

        root.Destroy();
        // Destroying the root marks its children at once, but the child still gets the rest of its
        // frame before it is disabled and destroyed.
        Assert.True(child.IsDestroyed);
        driver.Step();
        Assert.Equal(["child update", "child late", "child disable", "child destroy"], Take());
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void Detaching_a_destroyed_object_does_not_bring_it_back_into_a_scene()
    {
        using var driver = EngineDriver.WithScene(() => { });
        var root = new SceneObject("root");
        var child = root.Child("child");
        root.Destroy();
        driver.Step();

        // Either call would make a living object a root again; on destroyed ones both must do
        // nothing.
        child.Transform.SetParent(null);
        root.KeepAcrossScenes();

        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var driver = EngineDriver.WithScene(() => { });
        driver.ExpectError("broken");
        // This probe throws in every callback, create included. Its update must still be called
        // after that, and the sound probe must get its whole frame.
        new SceneObject("broken").Add(new Probe { Heard = step => throw new InvalidOperationException(step) });
        AddProbe("sound");

        driver.Step();
        Assert.True(driver.Logged("broken update"));
        Assert.Contains("sound late", heard);
    }

    [Fact]
    public void A_held_back_load_keeps_the_scene_and_then_spares_only_what_outlives_it()
    {
        var sceneAtCreation = "";
        using var driver = EngineDriver.WithScene(() => AddProbe("old"));
        Runtime.Catalog.AddScene(
            "Levels/Next",
            () => new SceneObject("new").Add(new Probe { Heard = _ => sceneAtCreation = Scenes.Active.Name })
        );
        var kept = AddProbe("kept");
        kept.Object.KeepAcrossScenes();

        // The scene was added with a forward slash, so both kinds of slash must lead to the same
        // name.
        var load = Scenes.LoadAsync(@"Levels\Next");
        // Held back, the load may not finish however many frames pass, and the old scene stays
        // active.
        load.AllowActivation = false;
        driver.Step(5);
        Assert.Equal(("Test", false), (Scenes.Active.Name, load.IsDone));

        load.AllowActivation = true;
        driver.Step();
        Assert.Equal(("Next", true), (sceneAtCreation, load.IsDone));
        Assert.Contains("old destroy", heard);
        // Moved out of the scene before the load, this probe outlives it, while the old one is
        // destroyed.
        Assert.False(kept.IsDestroyed);
    }

    [Fact]
    public void A_routine_waits_in_game_time_and_ends_with_its_objects_activity()
    {
        using var driver = EngineDriver.WithScene(() => { });
        var owner = new SceneObject("owner").Add<Probe>();
        var ticks = 0;
        IEnumerator Pause()
        {
            yield return new WaitSeconds(1);
        }
        IEnumerator Tick()
        {
            // The count goes up only after the inner routine has run to its end, so each tick
            // stands for one full second of game time.
            for (; ; ticks++)
                yield return Pause();
        }
        owner.StartRoutine(Tick());

        Time.Scale = 0.5f;
        // At half speed 4.5 seconds are 2.25 in the game: two pauses are over and the third is
        // under way.
        driver.Wait(4.5f);
        Assert.Equal(2, ticks);

        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        driver.Wait(4);
        // Switching the object off ended the routine for good; had it gone on, two more ticks
        // would have come.
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_gives_the_defaults()
    {
        using var driver = EngineDriver.WithScene(() => { });
        Preferences.SetInt("volume", 3);
        driver.Restart();
        Assert.Equal(3, Preferences.GetInt("volume"));

        // The file is damaged while the engine is closed, so that neither saving on the way out
        // nor loading on the way in can get ahead of it.
        driver.Restart(whileClosed: () =>
            File.WriteAllText(Path.Combine(driver.DataFolder, Preferences.FileName), "{\"vol")
        );
        // The default is 7 and not the 3 saved earlier, so the answer shows which of the two was
        // used.
        Assert.Equal(7, Preferences.GetInt("volume", 7));
        Assert.True(driver.Logged("[Preferences]"));
    }

    private Probe AddProbe(string name, int order = 0) =>
        new SceneObject(name).Add(new Probe { Heard = heard.Add, Order = order });

    private string[] Take()
    {
        // Copied before the list is cleared, so the caller's array keeps its entries.
        string[] taken = [.. heard];
        heard.Clear();
        return taken;
    }

    private sealed class Probe : Behaviour
    {
        /// <summary>
        /// May be null, as for the routine's owner, which then reports nothing.
        /// </summary>
        public Action<string>? Heard { get; init; }
        public int Order { get; init; }
        public override int ExecutionOrder => Order;

        protected override void OnCreate() => Say("create");

        protected override void OnEnable() => Say("enable");

        protected override void OnStart() => Say("start");

        protected override void OnUpdate() => Say("update");

        protected override void OnLateUpdate() => Say("late");

        protected override void OnDisable() => Say("disable");

        protected override void OnDestroy() => Say("destroy");

        private void Say(string step) => Heard?.Invoke($"{Object.Name} {step}");
    }
}
