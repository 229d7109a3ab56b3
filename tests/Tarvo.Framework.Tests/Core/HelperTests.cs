/*
 * Checks assorted framework helpers: an object pool, member access by name, a scaled GUI, a
 * widening sphere cast and the components that relay physics events. Tests that need time or
 * physics step the game and compare what was recorded meanwhile; the others call the helper and
 * look at the result directly. Ball supplies the colliders for the physics tests.
 */
namespace Tarvo.Framework.Tests;

public sealed class HelperTests : WorldTest
{
    [Fact]
    public void A_pool_warms_up_and_reuses_the_copy_released_last()
    {
        var original = new SceneObject("Frame");
        var pool = new SceneObjectPool(original, nInstance: 0, nCapacity: 4);
        // Even when asked for no instances, the pool prepares one copy, and it leaves the model
        // object active.
        Assert.Equal(1, pool.Count);
        Assert.True(original.ActiveSelf);

        var (a, b) = (pool.GetSceneObject(), pool.GetSceneObject());
        pool.ReleaseSceneObject(a);
        pool.ReleaseSceneObject(b);
        Assert.False(a.ActiveSelf);

        // Released objects come back last in, first out: b was released after a. It is also
        // activated and posed on the way out.
        Assert.Same(b.Transform, pool.GetTransform(Vector3.Up, Quaternion.Identity));
        Assert.Equal((true, Vector3.Up), (b.ActiveSelf, b.Transform.Position));
        Assert.Same(a, pool.GetSceneObject());
    }

    [Fact]
    public void Members_are_found_by_name_whatever_their_kind_and_visibility()
    {
        var sample = new Sample();
        // The field is both private and readonly, and setting it still works; Twice then reads 5 *
        // 2.
        Assert.True(typeof(Sample).TvoSet(sample, "_hidden", 5));
        Assert.Equal(10, typeof(Sample).TvoGet(sample, nameof(Sample.Twice)));
        Assert.False(typeof(Sample).TvoSet(sample, "absent", 5));
        Assert.Null(typeof(Sample).TvoGet(sample, "absent"));
        // A missing name is reported by the return value, but a value of the wrong type throws.
        Assert.Throws<ArgumentException>(() => typeof(Sample).TvoSet(sample, "_hidden", "5"));
    }

    /// <summary>
    /// The smaller ratio wins so that the whole 450 x 720 area fits: 1080 / 450 = 2.4 against 1920
    /// / 720 = 2.67 in the first case, 3.2 against 2.67 in the second.
    /// </summary>
    [Theory]
    [InlineData(1080, 2.4f)]
    [InlineData(1440, 2.6666667f)]
    public void A_scaled_gui_fits_the_screen_and_closes_when_its_callback_says_so(int screenWidth, float scale)
    {
        Screen.Resize(screenWidth, 1920);
        var passes = new List<(int, int, float)>();
        IMGUIScaler.Create(
            "Test",
            450,
            720,
            (width, height) =>
            {
                passes.Add((width, height, Gui.Scale));
                return true;
            }
        );

        Game.Step(3);
        // Three frames ran but one pass was recorded, because the callback returned true in the
        // first.
        Assert.Equal([(450, 720, scale)], passes);
    }

    [Fact]
    public void The_widening_cast_prefers_what_lies_under_the_ray_to_a_nearer_neighbour()
    {
        // The ball's surface is 1.2 - 0.5 = 0.7 from the ray. A radius of 1 reaches it and 0.6
        // does not, while a cast made at full width from the start would meet it before the ball
        // straight ahead.
        var beside = Ball(new Vector3(1.2f, 0, 3));
        var under = Ball(new Vector3(0, 0, 8));
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        Assert.True(PhysicsUtils.SphereCast(ray, out var hit, 20, maxRadius: 1, Layers.Everything, nSteps: 4));
        Assert.Same(under, hit.Collider);

        under.Enabled = false;
        Assert.True(PhysicsUtils.SphereCast(ray, out hit, 20, maxRadius: 1, Layers.Everything, nSteps: 4));
        Assert.Same(beside, hit.Collider);
        Assert.False(PhysicsUtils.SphereCast(ray, out _, 20, maxRadius: 0.6f, Layers.Everything, nSteps: 4));
    }

    [Fact]
    public void Relays_tell_of_a_ball_that_falls_through_a_trigger_onto_the_floor()
    {
        var heard = new List<string>();
        var gate = new SceneObject("Gate");
        gate.Transform.Position = new Vector3(0, 3, 0);
        gate.Add(new BoxCollider { IsTrigger = true });
        gate.Add<TriggerEnterBehaviour>().Listener += other => heard.Add($"{other.Object.Name} enters");
        gate.Add<TriggerStayBehaviour>().Listener += _ => heard.Add("inside");
        gate.Add<TriggerExitBehaviour>().Listener += _ => heard.Add("leaves");

        var floor = new SceneObject("Floor").Add(new BoxCollider { Size = new Vector3(9, 1, 9) });
        var ball = Ball(new Vector3(0, 5, 0)).Object;
        ball.Add<Rigidbody>();
        ball.Add<CollisionEnter>().Listener += collision => heard.Add($"hits {collision.Other.Object.Name}");
        ball.Add<CollisionStay>().Listener += _ => heard.Add("rests");
        ball.Add<CollisionExit>().Listener += _ => heard.Add("parts");

        Game.Wait(2);
        floor.Enabled = false;
        Game.Wait(0.1f);

        // The stay events repeat for as long as contact lasts, so runs of equal entries are
        // reduced to one and the test does not depend on the number of physics steps.
        var changes = heard.Where((text, i) => i == 0 || heard[i - 1] != text);
        Assert.Equal(["Ball enters", "inside", "leaves", "hits Floor", "rests", "parts"], changes);
    }

    private static SphereCollider Ball(Vector3 position)
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = position;
        return ball.Add(new SphereCollider { Radius = 0.5f });
    }

    private sealed class Sample
    {
        /// <summary>
        /// Private on purpose: the lookup by name has to find it without the help of public access.
        /// </summary>
        private readonly int _hidden = 1;

        public int Twice => _hidden * 2;
    }
}
