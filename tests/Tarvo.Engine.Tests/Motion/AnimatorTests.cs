/*
 * Checks how an animator moves a scene object's child by clips, through plays, cross-fades,
 * chained states, speeds and copies. The constructor builds a body with one hand at rest at height
 * 1, and clip values count from that rest, so a clip value of 10 shows as 11. Tests start a state,
 * let the driver run frames of 1/60 s, then compare the hand's position with a value worked out by
 * hand. The controller is shared by the tests, while the driver and the objects are new for each.
 */
namespace Tarvo.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Waiting adds up many float frame times, so poses and times are compared with this slack.
    /// </summary>
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// Idle has no clip and Circle moves only X, so both leave the hand's height at rest. The
    /// function given to MoveX takes the fraction of the loop, not seconds: halfway through it
    /// gives 4 * 0.5 = 2.
    /// </summary>
    private static readonly AnimatorController Arm = new AnimatorController()
        .State("Idle")
        .State("Raise", AnimationClip.Once(1).On("Hand").MoveY((0, 0), (1, 10, Ease.Linear)))
        .State("Circle", AnimationClip.Looping(0.5f).On("Hand").MoveX(t => 4 * t))
        .State("Low", AnimationClip.Once(2).On("Hand").MoveY((0, -10)))
        .State("Clap", AnimationClip.Once(0.5f).On("Hand").Active((0, true), (0.5f, false)), next: "Circle")
        .State("Walk", AnimationClip.Looping(1), speedParameter: "Pace");

    private readonly EngineDriver _game = EngineDriver.WithScene(() => { });
    private readonly Animator _animator;
    private readonly Transform _hand;

    /// <summary>
    /// The animator is added before the hand exists and before it is placed, yet the tests count
    /// from height 1, so the rest pose has to be read later than Add.
    /// </summary>
    public AnimatorTests()
    {
        var body = new SceneObject("Body");
        _animator = body.Add(new Animator { Controller = Arm });
        _hand = body.Child("Hand").Transform;
        _hand.LocalPosition = new Vector3(0, 1, 0);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Time_starts_at_zero_and_keeps_rising_while_the_last_pose_holds()
    {
        _animator.Play(Animator.Hash("Base Layer.Raise"));
        Assert.True(_animator.Current.Is("Raise"));
        Assert.Equal(0, _animator.Current.NormalizedTime);

        _game.Wait(0.5f);
        // Halfway through Raise the clip gives 5, on top of the rest of 1.
        Assert.Equal(6, _hand.LocalPosition.Y, Tolerance);
        _game.Wait(2);
        // The time goes on to 2.5 lengths of the one-second clip, while the pose stays at its last
        // key, 1 + 10.
        Assert.Equal(2.5f, _animator.Current.NormalizedTime, Tolerance);
        Assert.Equal(11, _hand.LocalPosition.Y, Tolerance);
    }

    [Fact]
    public void Only_a_play_with_a_time_restarts_the_current_state()
    {
        _animator.Play("Raise");
        _game.Wait(0.5f);
        // Neither naming the current state again nor an empty name may move its time, which stays
        // at 0.5.
        _animator.Play("Raise");
        _animator.Play("");
        Assert.Equal(0.5f, _animator.Current.NormalizedTime, Tolerance);

        // Hash 0 stands for the current state. The pose changes within the call, to 1 + 0.2 * 10 =
        // 3, as no frame runs before the check.
        _animator.Play(0, normalizedTime: 0.2f);
        Assert.Equal(3, _hand.LocalPosition.Y, Tolerance);
    }

    [Fact]
    public void A_cross_fade_asked_for_every_frame_blends_and_arrives()
    {
        _animator.Play("Raise", 1);
        for (int frame = 1; frame <= 60; frame++)
        {
            // Asked for again in each frame, the fade must neither start over nor, once it has
            // arrived, restart Low.
            _animator.CrossFade("Low", seconds: 0.5f, offsetSeconds: 0.4f);
            _game.Step();
            if (frame != 15)
                continue;
            // Frame 15 is 0.25 s in, half of the fade: midway between Raise's held 11 and Low's 1
            // - 10 = -9 lies 1.
            Assert.True(_animator.Current.Is("Raise") && _animator.Next.Is("Low"));
            Assert.Equal(1, _hand.LocalPosition.Y, Tolerance);
        }
        Assert.True(_animator.Current.Is("Low"));
        Assert.Equal(0, _animator.Next.FullPathHash);
        // Low began 0.4 s in and has run for 1 s since: 1.4 s of its 2 s is 0.7.
        Assert.Equal(0.7f, _animator.Current.NormalizedTime, Tolerance);
    }

    [Fact]
    public void A_cross_fade_that_cuts_into_another_starts_from_the_pose_shown()
    {
        _animator.Play("Low");
        // A quarter of Low's 2 s makes a fade of 0.5 s, so after 0.25 s the hand is midway between
        // -9 and 1.
        _animator.CrossFadeNormalized("Idle", fractionOfCurrent: 0.25f);
        _game.Wait(0.25f);
        Assert.Equal(-4, _hand.LocalPosition.Y, Tolerance);

        // This cuts in while the first fade is half done. The new fade starts from the shown -4
        // and heads for the rest height of 1, so half of its second later the hand is at -1.5.
        _animator.CrossFade("Circle", seconds: 1);
        _game.Wait(0.5f);
        Assert.Equal(-1.5f, _hand.LocalPosition.Y, Tolerance);
    }

    [Fact]
    public void An_ended_state_goes_on_to_the_next_which_puts_back_what_it_leaves_out()
    {
        _animator.Play("Clap");
        _game.Wait(0.4f);
        Assert.False(_hand.Object.ActiveSelf);

        // In all 1.25 s have passed. Clap took 0.5 s, which leaves 0.75 s for Circle, or 1.5 of
        // its loops. Circle says nothing about being active, so the hand must return to its active
        // rest.
        _game.Wait(0.85f);
        Assert.True(_animator.Current.Is("Circle") && _hand.Object.ActiveSelf);
        Assert.Equal(1.5f, _animator.Current.NormalizedTime, Tolerance);
        Assert.Equal(2, _hand.LocalPosition.X, Tolerance);
    }

    [Fact]
    public void Speeds_multiply_disabling_freezes_and_deactivating_rewinds()
    {
        _animator.Play("Walk");
        _animator.SetFloat(Animator.Hash("Pace"), 3);
        _animator.Speed = 0.5f;
        _game.Wait(1);
        _animator.Enabled = false;
        _game.Wait(1);
        // The rate is 0.5 * 3 = 1.5 loops a second, and the second spent disabled adds nothing.
        Assert.Equal(1.5f, _animator.Current.NormalizedTime, Tolerance);

        // Advance moves the time even while the animator is disabled, by another 1.5, and enabling
        // it again does not rewind.
        _animator.Advance(1);
        _animator.Enabled = true;
        Assert.Equal(3, _animator.Current.NormalizedTime, Tolerance);

        _animator.Play("Raise", 1);
        // Going inactive, unlike being disabled, brings back the first state and the exact rest
        // pose.
        _animator.Object.SetActive(false);
        _animator.Object.SetActive(true);
        Assert.True(_animator.Current.Is("Idle"));
        Assert.Equal(1, _hand.LocalPosition.Y);
    }

    [Fact]
    public void A_copy_made_in_mid_movement_moves_its_own_children_from_the_true_rest()
    {
        _animator.Play("Raise", 0.5f);
        // The copy is taken while the hand is raised to 6. Had it taken that pose for its rest,
        // Idle would leave its child at 6 and not at 1.
        var copy = _animator.Object.Copy();
        copy.Get<Animator>().Play("Idle");

        Assert.Equal(1, copy.Transform.GetChild(0).LocalPosition.Y);
        Assert.Equal(6, _hand.LocalPosition.Y, Tolerance);
    }

    [Fact]
    public void A_clip_drives_a_rectangle_and_its_colour_on_top_of_their_rest()
    {
        var rect = RectTransform.Create("Card").Place(Anchor.Center, new Vector2(5, 0), new Vector2(10, 10));
        rect.LocalScale = new Vector3(2);
        var image = rect.Object.Add<Image>();
        var clip = AnimationClip
            .Once(1)
            .MoveX((1, 20))
            .MoveY((1, 30))
            .Scale((1, 2))
            .ScaleY((1, 0.5f))
            .TurnZ((0, 0), (1, 450))
            .Color((0, Color.White), (1, Color.Red))
            .Alpha((1, 0.5f));
        // The clip names no child, so it drives the animator's own object. Moves add to the rest
        // (5 + 20), while scales multiply it: 2 * 2 = 4, and for Y 2 * 2 * 0.5 = 2. A turn of 450
        // degrees ends as 90, which points Right upwards.
        rect.Object.Add(new Animator { Controller = new AnimatorController().State("Show", clip) });
        _game.Wait(1.1f);

        Assert.Equal(new Vector2(25, 30), rect.AnchoredPosition);
        Assert.Equal(new Vector3(4, 2, 4), rect.LocalScale);
        Assert.Equal(1, rect.Right.Y, Tolerance);
        Assert.Equal(Color.Red.WithAlpha(0.5f), image.Color);
    }

    [Fact]
    public void A_missing_state_or_child_is_reported_by_name()
    {
        _game.ExpectError("The animator of");
        _animator.Play("Juggle");
        // Torso has no child called Hand, which the clips of Arm move. The step gives the animator
        // a frame in which to look for it.
        new SceneObject("Torso").Add(new Animator { Controller = Arm });
        _game.Step();

        Assert.True(_game.Logged("\"Body\" has no state \"Juggle\""));
        Assert.True(_game.Logged("\"Torso\" finds no position at \"Hand\""));
    }

    [Fact]
    public void Playing_and_fading_allocate_nothing()
    {
        // Covers a play, a fade, a fade that cuts into it and, as 0.3 s outlasts the 0.1 s fade,
        // the arrival. It calls Advance directly so that the rest of a game frame is not measured.
        void Exercise()
        {
            _animator.Play("Circle", 0);
            _animator.CrossFade("Raise", 0.1f);
            _animator.CrossFade("Low", 0.1f);
            for (int frame = 0; frame < 30; frame++)
                _animator.Advance(0.01f);
        }
        // The first run takes the one-time allocations, so that the second must show none.
        Exercise();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Exercise();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
