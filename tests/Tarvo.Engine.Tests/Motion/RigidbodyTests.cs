/*
 * Checks rigid bodies as scripts use them: held and released, pushed, moved by hand, frozen in
 * height, shrunk and destroyed. AddBody and AddFloor build the scene, and the driver's frames move
 * the physics on, except in the test that turns AutoStep off and steps by itself. Body.Position is
 * the physics side and Transform.Position is what the game sees; tests read one or the other
 * according to which they check.
 */
namespace Tarvo.Engine.Tests;

public sealed class RigidbodyTests : IDisposable
{
    private const float Tolerance = 0.03f;

    private readonly EngineDriver _game = EngineDriver.WithScene(() => { });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Both floors have their top at height 0, so one result holds for the box and the mesh.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_piece_waits_until_it_is_let_go_then_falls_through_tap_targets_to_the_floor(bool meshFloor)
    {
        AddFloor(meshFloor);
        var tapTarget = new SceneObject("Tap target") { Layer = Layers.Index("Taps") };
        // This box spans heights 0.5 to 1.5, right in the way. If it were solid to the piece, the
        // piece would stop at 1.
        tapTarget.Add(new BoxCollider { Center = Vector3.Up });
        var piece = AddBody(new Vector3(0, 3, 0), new BoxCollider { Center = Vector3.Up });
        piece.IsKinematic = true;
        // An impulse given to a held piece is lost and not saved up: X is still 0 after the fall.
        piece.AddImpulse(Vector3.Right);
        _game.Wait(0.5f);
        Assert.Equal(3, piece.Position.Y);

        piece.IsKinematic = false;
        _game.Wait(3);
        // The piece's box begins 0.5 above its origin, so at rest the origin lies at -0.5.
        Assert.Equal(-0.5f, piece.Transform.Position.Y, Tolerance);
        Assert.Equal(0, piece.Transform.Position.X, Tolerance);
    }

    [Fact]
    public void Impulses_act_at_once_and_forces_for_one_step_both_against_the_mass()
    {
        var body = AddBody(Vector3.Zero, new SphereCollider());
        (body.Mass, body.UseGravity, Physics.AutoStep) = (2, false, false);
        body.AddImpulse(new Vector3(4, 0, 0));
        body.AddForce(new Vector3(0, 0, 100));
        // With automatic stepping off, a second of frames moves nothing.
        _game.Wait(1);
        Assert.Equal(Vector3.Zero, body.Position);

        // The impulse gives 4 / 2 = 2 a second, so 1 after 0.5 s in all. The force gives 100 / 2 *
        // 0.02 = 1 during the first step only; lasting through the second, it would add 24 more.
        Physics.Step(0.02f);
        Physics.Step(0.48f);
        Assert.Equal(1, body.Transform.Position.X, Tolerance);
        Assert.Equal(1, body.Velocity.Z, Tolerance);
    }

    [Fact]
    public void A_body_moves_evenly_from_frame_to_frame_and_goes_on_from_where_a_script_puts_it()
    {
        var body = AddBody(Vector3.Zero, new SphereCollider());
        (body.UseGravity, body.Velocity) = (false, new Vector3(6, 0, 0));
        _game.Step(5);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = body.Transform.Position.X;
            _game.Step();
            // At 6 a second, a frame of 1/60 s must show 0.1, with no frame that stands still or
            // jumps.
            Assert.Equal(0.1f, body.Transform.Position.X - before, 1e-3f);
        }

        // Written to the transform and not to the body, which has to take it over instead of
        // drawing the object back.
        body.Transform.Position = new Vector3(0, 7, 0);
        _game.Step(5);
        Assert.Equal(7, body.Position.Y, Tolerance);
    }

    [Fact]
    public void Floats_keep_their_height_and_push_each_other()
    {
        var thrown = AddBody(Vector3.Zero, new CapsuleCollider());
        var resting = AddBody(new Vector3(2, 0.2f, 0), new CapsuleCollider());
        (thrown.FreezeHeight, thrown.FreezeTilt, resting.FreezeHeight, resting.FreezeTilt) = (true, true, true, true);
        thrown.AddImpulse(new Vector3(4, 0, 0));
        _game.Wait(1);

        // Equal masses share the thrown one's initial speed of 4, so the sum stays the same
        // however the push divides it.
        Assert.Equal(4, thrown.Velocity.X + resting.Velocity.X, Tolerance);
        Assert.True(resting.Velocity.X > 1.5f);
        // Gravity is left on, so only the frozen height keeps the body from sinking.
        Assert.Equal(0.2f, resting.Position.Y, 1e-4f);
        Assert.Equal(1, resting.Transform.Up.Y, 1e-4f);
    }

    [Fact]
    public void Overlapping_debris_can_fly_apart_shrink_to_nothing_and_be_destroyed()
    {
        AddFloor(asMesh: false);
        var pieces = Enumerable
            .Range(0, 6)
            .Select(i => AddBody(new Vector3(0.3f * i, 0.6f, 0), new BoxCollider()))
            .ToList();
        pieces.ForEach(piece => piece.AddImpulse(new Vector3(piece.Position.X - 0.7f, -10, 0)));
        _game.Wait(1);
        // Counts down to 0, so that the last scale is exactly zero while the bodies are still
        // being simulated.
        for (int frame = 20; frame >= 0; frame--)
        {
            pieces.ForEach(piece => piece.Transform.LocalScale = new Vector3(frame / 20f));
            _game.Step();
        }
        _game.Step(3);
        // The range also rejects NaN, which a body without size could bring into the positions.
        Assert.All(pieces, piece => Assert.InRange(piece.Position.Y, -0.2f, 3));

        pieces.ForEach(piece => piece.Object.Destroy());
        // Lets the physics run on after the bodies are gone; the test passes if nothing throws.
        _game.Step(3);
    }

    /// <summary>
    /// The object has its collider and its place before the body is added, so the body starts
    /// there.
    /// </summary>
    private static Rigidbody AddBody(Vector3 position, Collider collider)
    {
        new SceneObject("Body").Add(collider).Transform.Position = position;
        return collider.Object.Add<Rigidbody>();
    }

    /// <summary>
    /// The box is 2 thick and centred at -1, which brings its top level with the mesh.
    /// </summary>
    private static void AddFloor(bool asMesh)
    {
        var mesh = new Mesh("Floor");
        mesh.Set([new(-50, 0, -50), new(0, 0, 50), new(50, 0, -50)], [], [0, 1, 2]);
        new SceneObject("Floor").Add<Collider>(
            asMesh
                ? new MeshCollider { Mesh = mesh }
                : new BoxCollider { Center = Vector3.Down, Size = new Vector3(100, 2, 100) }
        );
    }
}
