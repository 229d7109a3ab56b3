/*
 * Builds a barrier from a striped bar and a round sign, merged into one mesh, and lets an endless
 * clip bob and sway it. The animator sits on the barrier, below an empty root, so a caller can
 * move the root without disturbing the hover.
 */
namespace PlinxDash.Content;

/// <summary>The striped barrier with a no-entry sign that hovers over the slide whose colour is held back.</summary>
public static class SlideBlockerModel
{
    private static readonly Solid Barrier = Bar() + Sign().At(0, 0.1f, -0.1f);

    private static readonly AnimatorController Hover = new AnimatorController().State(
        "Hover",
        AnimationClip.Looping(1.8f).MoveY(t => 0.06f * Wave.Sin(t)).TurnZ(t => 4 * Wave.Cos(t))
    );

    /// <summary>The returned object belongs at a slide's position.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        var root = parent.Child("Blocker");
        root.Part("Barrier", Barrier).At(0, 0.8f, -1.1f).Turned(42, 0, 0).Add(new Animator { Controller = Hover });
        return root;
    }

    /// <summary>
    /// The stripes are centred at x = -0.44, -0.22, 0, 0.22 and 0.44, and lie at z = -0.063, just
    /// clear of the box's front at -0.06.
    /// </summary>
    private static Solid Bar() =>
        Solid.Box(1.22f, 0.3f, 0.12f).Painted(Palette.Gold)
        + Solid
            .Repeat(
                5,
                i =>
                    Solid
                        .Decal([new(-0.11f, -0.1f), new(0.01f, -0.1f), new(0.11f, 0.1f), new(-0.01f, 0.1f)])
                        .At((i - 2) * 0.22f, 0, -0.063f)
            )
            .Painted(Palette.Ink);

    private static Solid Sign() =>
        Solid.Extrude(Contour.Circle(0.35f, 20), 0.08f).Painted(Palette.White)
        + Solid.Extrude(Contour.Circle(0.29f, 20), 0.11f, 0.02f, 1).Painted(Palette.Danger)
        + Solid.Box(0.4f, 0.11f, 0.14f, 0.03f, 1).Painted(Palette.White);
}
