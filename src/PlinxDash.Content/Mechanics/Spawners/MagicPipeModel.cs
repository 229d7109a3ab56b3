/*
 * Merges the whole pipe into one solid and builds a single template from it, as a pipe has no
 * facing. The clips find their targets by the names "Pipe" and "Burst", so Build must give its
 * children just these names. The burst waits switched off until the clip for a new dude switches
 * it on.
 */
namespace PlinxDash.Content;

/// <summary>A fat, starry pipe that stands on end, with its count in its mouth and a pointer to each side.</summary>
public static class MagicPipeModel
{
    private const float Radius = 0.31f;
    private const float Height = 0.72f;

    private static readonly Color Velvet = Color.Hex("#6A48E0");

    /// <summary>
    /// The dark disc in the mouth has a radius of 0.33, between the lip's inner 0.24 and outer
    /// 0.43, so its edge is hidden inside the lip.
    /// </summary>
    private static readonly Solid Pipe = Solid.Merge(
        Solid
            .Lathe([
                new(0.43f, 0),
                new(0.42f, 0.08f),
                new(Radius, 0.15f),
                new(Radius, 0.5f),
                new(0.39f, Height - 0.04f),
            ])
            .Painted(Velvet),
        Solid.Torus(0.335f, 0.095f, 18, 8).At(0, Height, 0).Painted(Velvet),
        Solid.Sheet(Contour.Circle(0.33f)).At(0, Height - 0.02f, 0).Painted(Velvet.Darker(0.55f)),
        Solid
            .Extrude(Contour.Star(0.11f, 0.055f), 0.04f, 0.008f, 1)
            .At(0, 0.3f, -Radius)
            .Around(6)
            .Painted(Palette.Gold),
        Solid
            .Slab(Contour.Rounded([new(0, 0.51f), new(-0.14f, 0.3f), new(0.14f, 0.3f)], 0.03f, 2), 0.07f, 0.02f, 1)
            .At(0, Height + 0.05f, 0)
            .Around(4)
            .Painted(Palette.Gold)
    );

    /// <summary>
    /// Both clips begin at a squash of 1 and the second ends there too, so the change of state
    /// doesn't jump. The burst comes on at 0.2, while the pipe springs from its lowest, at 0.16, to
    /// its highest, at 0.28.
    /// </summary>
    private static readonly AnimatorController Motion = new AnimatorController()
        .State("Idle", AnimationClip.Looping(2).On("Pipe").Squash(t => 1 + 0.025f * Wave.Sin(t)))
        .State(
            "MagicHoleAnim",
            AnimationClip
                .Once(0.9f)
                .On("Pipe")
                .Squash((0, 1), (0.16f, 0.68f, Ease.Out), (0.28f, 1.35f, Ease.Out), (1, 1, Ease.OutElastic))
                .On("Burst")
                .Active((0, false), (0.2f, true)),
            next: "Idle"
        );

    public static Template Template { get; } = new("MagicPipe", Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("MagicPipe");
        // The count hangs on the pipe and so is squashed along with it. At 0.85 it clears the top
        // of the lip, which is at 0.72 + 0.095 = 0.815.
        var queue = SpawnerParts.Count(root.Part("Pipe", Pipe), Height + 0.13f, fontSize: 0.46f);

        // A child of the root rather than of the pipe, so that the squash doesn't distort the
        // sparkles.
        var burst = root.Child("Burst").At(0, Height + 0.2f, 0).SwitchedOff();
        burst.Add(new AudioSource { Clip = Sounds.Plop });
        Effects.Sparkles(burst.Transform).Object.Scaled(0.75f);
        return SpawnerParts.AsFixture(root, Motion).Feed(new MagicPipeComp { queue = queue });
    }
}
