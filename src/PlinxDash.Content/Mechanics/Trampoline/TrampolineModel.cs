/*
 * Builds the trampoline's template from static solids and an animator that idles until its jump
 * state plays once and falls back to idle. The clips find their targets by path, so the names
 * Frame, Mat and Bounce in Build must match those in Controller.
 */
namespace PlinxDash.Content;

/// <summary>A square trampoline with a padded frame, whose mat points at the exit row.</summary>
public static class TrampolineModel
{
    private const float MatHeight = 0.24f;

    /// <summary>The share of the bounce that passes before the hopping dude touches the mat.</summary>
    private const float Touch = 0.13f;

    private static readonly Solid Frame = Solid.Merge(
        Solid
            .Sheet(Contour.RoundedRectangle(0.78f, 0.78f, 0.17f))
            .At(0, 0.04f, 0)
            .Painted(Palette.LeafDark.Darker(0.2f)),
        Solid
            .Tube(Contour.Lying(Contour.RoundedRectangle(0.8f, 0.8f, 0.17f), MatHeight), 0.07f, closed: true)
            .Painted(Palette.Leaf),
        Solid.Sphere(0.098f, 10).At(0.352f, MatHeight, 0.352f).Around(4).Painted(Palette.Gold),
        Solid
            .Capsule(new(0.35f, MatHeight, 0.35f), new(0.38f, 0.03f, 0.38f), 0.05f, 6)
            .Around(4)
            .Painted(Palette.Steel),
        Solid.Repeat(3, i => Solid.Box(0.045f, 0.03f, 0.13f, 0.01f, 1).At((i - 1) * 0.16f, MatHeight, 0.3f)).Around(4)
    );

    private static readonly Solid Chevron = BoardFloor.Chevron.Scaled(0.66f);

    private static readonly Solid Mat = Solid.Merge(
        Solid.Slab(Contour.RoundedRectangle(0.56f, 0.56f, 0.1f), 0.02f, 0.01f, 1).Painted(Palette.Ink.Lighter(0.1f)),
        Chevron.At(0, 0.025f, 0.1f).Painted(Palette.White),
        Chevron.At(0, 0.025f, -0.1f).Painted(Palette.Gold)
    );

    /// <summary>
    /// Key times are shares of the clip: Touch, 0.13 of 0.8 seconds, comes after about 0.1 seconds,
    /// and squash, mat and Bounce all start from it, so they stay in step if it changes. Bounce has
    /// a key at 0 that switches it off, so that a later jump switches it on afresh.
    /// </summary>
    private static readonly AnimatorController Controller = new AnimatorController()
        .State("Idle", AnimationClip.Looping(1.3f).On("Frame/Mat").MoveY(t => 0.015f * Wave.Sin(t)))
        .State(
            "TrampolineJump",
            AnimationClip
                .Once(0.8f)
                .On("Frame")
                .Squash((Touch, 1), (0.22f, 0.62f, Ease.Out), (0.36f, 1.3f), (1, 1, Ease.OutElastic))
                .On("Frame/Mat")
                .MoveY((Touch, 0), (0.22f, -0.16f, Ease.Out), (0.36f, 0.14f), (1, 0, Ease.OutElastic))
                .On("Bounce")
                .Active((0, false), (Touch, true)),
            next: "Idle"
        );

    public static Template Template { get; } = new("Trampoline", Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("Trampoline");
        // The mat hangs under the frame, so the frame's squash carries it along on top of its own
        // movement.
        root.Part("Frame", Frame).Part("Mat", Mat, Finish.Matte).At(0, MatHeight, 0);
        // Holds the sound and the puff, and starts switched off so that they wait for the jump
        // clip.
        var bounce = root.Child("Bounce").SwitchedOff();
        bounce.Add(new AudioSource { Clip = Sounds.Boing, Pitches = Note.Around(new(-2)) });
        Effects.LandingPuff(bounce.Transform);
        return root.Feed<TrampolineComp>().Animated(Controller).Feed<GridAutoPlaceComp>().Feed<InitializeComp>();
    }
}
