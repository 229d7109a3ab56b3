/*
 * Runs chained tweens on one transform and checks its pose, the callbacks and the clean-up at
 * chosen moments. Steps in a chain follow one another, and And() opens a track that runs beside
 * the earlier ones. A runner is driven directly with UpdateForward and ForceToEnd, as a routine,
 * or from an entity, where it advances as the game's frames pass and can be replaced, cancelled or
 * forced.
 */
namespace Tarvo.Framework.Tests;

public sealed class TweenTests : WorldTest
{
    private readonly Transform _target;

    public TweenTests() => _target = new SceneObject("Target").Transform;

    [Fact]
    public void Steps_start_where_the_last_ended_and_spare_time_carries_over()
    {
        var calls = 0;
        var runner = _target
            .Tween()
            .MoveTo(1, Vector3.Right, Easing.Linear)
            .AddCallback(() => calls++)
            .Wait(1)
            .Move(1, Vector3.Up, Easing.Linear);
        // Building the chain neither moves the target nor calls back; that waits for the first
        // update.
        Assert.Equal((Vector3.Zero, 0), (_target.Position, calls));

        Assert.False(runner.UpdateForward(2.5f));
        // Of the 2.5 seconds the first move takes 1 and the wait 1, which leaves 0.5 for Move:
        // half of its way up from where MoveTo ended.
        Assert.Equal((new Vector3(1, 0.5f, 0), 1), (_target.Position, calls));
        Assert.True(runner.UpdateForward(0.5f));
        Assert.Equal((new Vector3(1, 1, 0), 1), (_target.Position, calls));
    }

    [Fact]
    public void Tracks_combine_each_in_its_own_space_and_are_all_forced_to_their_ends()
    {
        var parent = new SceneObject("Parent").Transform;
        parent.Position = Vector3.Up;
        _target.SetParent(parent, keepWorldPose: false);
        var runner = _target
            .Tween()
            .ScaleTo(0.5f, new Vector3(2), Easing.Linear)
            .ScaleToRelative(0.5f, new Vector3(0.5f), Easing.Linear)
            .And(isLocal: true)
            .MoveTo(0.5f, Vector3.Right, Easing.Linear);

        runner.UpdateForward(0.25f);
        // The parent stands at y 1, so a local move to x 0.5 reads as (0.5, 1, 0) in the world,
        // and the scale is halfway from 1 to 2.
        Assert.Equal((new Vector3(0.5f, 1, 0), new Vector3(1.5f)), (_target.Position, _target.LocalScale));
        // Forcing has to finish the first scale and go through the second, which has not begun.
        // The end is 0.5 and not 1, so the relative factor is not applied to the 2 that ScaleTo
        // reaches.
        runner.ForceToEnd();
        Assert.Equal((new Vector3(1, 1, 0), new Vector3(0.5f)), (_target.Position, _target.LocalScale));
    }

    [Fact]
    public void An_elastic_curve_overshoots_turns_and_game_code_but_not_moves_or_scales()
    {
        var seen = new List<float>();
        _target
            .Tween()
            .MoveTo(1, Vector3.Up, Easing.ElasticOut)
            .And()
            .ScaleTo(1, new Vector3(2), Easing.ElasticOut)
            .And()
            .RotateTo(1, Quaternion.Euler(0, 40, 0), Easing.ElasticOut)
            .And()
            .Generic(1, Easing.ElasticOut, seen.Add)
            .UpdateForward(0.2f);

        // ElasticOut is 1.25 at 0.2, so the turn reads 40 * 1.25 = 50 degrees and the callback
        // gets 1.25, while the move and the scale are held at their ends.
        Assert.Equal((Vector3.Up, new Vector3(2)), (_target.Position, _target.LocalScale));
        Assert.Equal(50, _target.Rotation.EulerAngles.Y, 0.01f);
        Assert.Equal(1.25f, Assert.Single(seen), 1e-5f);
    }

    [Fact]
    public void Swings_shakes_and_jumps_stray_and_come_back()
    {
        var runner = _target
            .Tween()
            .Swing(12, Quaternion.Euler(0, 0, 10), 3)
            .And()
            .ShakeScale(2, Vector3.One, 1)
            .And()
            .JumpTo(2, Vector3.Right, Vector3.Up);

        runner.UpdateForward(1);
        // A turn of -8.4 degrees reads as 351.6, because Euler angles are given from 0 to 360.
        Assert.Equal(360 - 8.4f, _target.Rotation.EulerAngles.Z, 0.02f);
        Assert.Equal(new Vector3(1.5f), _target.LocalScale, Near.Vector);
        // Halfway through, the jump is at its full height over the middle of its path.
        Assert.Equal(new Vector3(0.5f, 1, 0), _target.Position, Near.Vector);

        runner.ForceToEnd();
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, _target.Rotation));
        Assert.Equal(Vector3.One, _target.LocalScale, Near.Vector);
        Assert.Equal(Vector3.Right, _target.Position, Near.Vector);
    }

    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.Camera)]
    public void A_flight_to_the_interface_ends_over_its_target(CanvasMode mode)
    {
        var camera = MainCamera();
        // The tilt sets the camera's axes apart from the world's, so an end point worked out along
        // the wrong ones would miss the corner.
        camera.Transform.Rotation = Quaternion.Euler(50, 0, 0);
        var canvas = Canvas.Create("Canvas");
        (canvas.Mode, canvas.Camera) = (mode, camera);
        var icon = RectTransform.Create("Icon", canvas.Transform).Place(Anchor.TopRight, Vector2.Zero, Vector2.Zero);
        _target.Position = camera.Transform.Forward * 10;
        Game.Step();

        _target.Tween().MoveToUI(0.5f, icon, distanceToCamera: 4, offsetAmount: 2).RunRoutine();
        Game.Wait(1);

        // Viewport (1, 1) is the upper right corner, where the icon sits, and 4 is
        // distanceToCamera; offsetAmount leaves no trace in the end point.
        Assert.Equal(new Vector3(1, 1, 4), camera.WorldToViewportPoint(_target.Position), Near.Vector);
        Assert.Null(_target.Object.Find<TweenRunner.TweenRunnerBehaviour>());
    }

    [Fact]
    public void A_runner_nested_in_a_routine_advances_once_per_frame()
    {
        var entity = Systems
            .Get<RoutineSystem>()
            .StartRoutine(_target.Tween().MoveTo(0.25f, Vector3.Up, Easing.Linear).RunEnumerator());

        Frames(2, 0.1f);
        // Two frames make 0.2 of 0.25 seconds, or 0.8 of the way; a runner advanced twice a frame
        // would already be at 1.
        Assert.Equal(0.8f, _target.Position.Y, 1e-5f);
        Frames(1, 0.1f);
        Assert.False(entity.IsAlive());
    }

    [Fact]
    public void A_replaced_or_cancelled_tween_stays_where_it_is_and_a_forced_one_finishes()
    {
        var entity = Bind(_target.Object);
        var finished = new List<string>();

        Rise("replaced");
        Rise("cancelled");
        Assert.True(entity.CancelTween());
        Game.Wait(2);
        // Each of the two tweens rose for one frame of 0.25, the second from where the first was
        // stopped, which gives 0.5.
        Assert.Equal((0.5f, false), (_target.Position.Y, entity.HasTween()));

        Rise("forced");
        Assert.True(entity.ForceCompleteTween());
        Assert.False(entity.ForceCompleteTween());
        // Move counts from where it starts, so the forced tween ends at 0.5 + 1, and the second
        // call finds no tween left to force.
        Assert.Equal((1.5f, false), (_target.Position.Y, entity.HasComponent<TweenComp>()));
        Assert.Equal(["forced"], finished);

        void Rise(string name)
        {
            entity.Tween().Move(1, Vector3.Up, Easing.Linear).AddCallback(() => finished.Add(name));
            Frames(1, 0.25f);
        }
    }

    [Fact]
    public void A_forced_tween_may_destroy_its_own_entity()
    {
        var entity = Bind(_target.Object);
        // The callback runs inside ForceCompleteTween, so the entity is gone before that call
        // returns, and it must still return true.
        entity.Tween().Wait(1).AddCallback(entity.Destroy);

        Assert.True(entity.ForceCompleteTween());
        Assert.False(entity.IsAlive());
    }

    [Fact]
    public void Under_a_pause_mask_only_marked_entities_move()
    {
        var (marked, plain) = (Bind(_target.Object), Bind(new SceneObject("Plain")));
        marked.AddComponent<RunsInPause>();
        var stepped = new HashSet<Entity>();
        foreach (var entity in new[] { marked, plain })
        {
            entity.Tween().MoveTo(0.5f, Vector3.Up, Easing.Linear);
            entity.StartRoutine(Routine.Animate(0.5f, _ => stepped.Add(entity)));
        }

        var mask = new ComponentMask();
        mask.Include(ComponentInfo<RunsInPause>.Id);
        // The wait of 1 second is twice the length of the tween and the routine, so whatever may
        // move is finished by the end of it.
        Pause(mask);
        Assert.Equal((1, 0), (_target.Position.Y, plain.GetTransform().Position.Y));
        Assert.Equal([marked], stepped);

        Pause(null);
        Assert.Equal(1, plain.GetTransform().Position.Y);
        // The entity outlives its finished work and loses only the two components.
        Assert.True(plain.IsAlive() && !plain.HasComponent<RoutineComp>() && !plain.HasComponent<TweenComp>());

        void Pause(ComponentMask? pauseMask)
        {
            // The tween and the routine belong to different systems, so both need the mask; null
            // lifts it.
            Systems.Get<TweenSystem>().ComponentMaskThatEffectsAllQueries = pauseMask;
            Systems.Get<RoutineSystem>().ComponentMaskThatEffectsAllQueries = pauseMask;
            Game.Wait(1);
        }
    }

    public struct RunsInPause : IComponent;
}
