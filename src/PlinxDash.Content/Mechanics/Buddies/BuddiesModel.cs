/*
 * Builds the piece that marks two dudes as one: a striped towel, a beating heart above it and an
 * empty place holder for the dudes. BuddiesNotation places the template and then sets the two dude
 * types on the HuggingDudesComp fed here, so that component must stay on the root.
 */
namespace PlinxDash.Content;

/// <summary>What shows that two dudes are one piece: the towel that they share, and a heart that beats over them.</summary>
internal static class BuddiesModel
{
    private const int Stripes = 7;
    private const float TowelWidth = 0.94f;
    private static readonly Color Rose = Color.Hex("#FF4F87");

    /// <summary>
    /// Integer division gives three stripes, centred at about -0.27, 0 and 0.27. With the gaps
    /// between them they make seven equal bands. The "- 1" centres exactly three, so it must change
    /// along with Stripes. The height of 0.037 keeps them just above the slab, which is 0.035
    /// thick.
    /// </summary>
    private static readonly Solid Towel =
        Solid.Slab(Contour.RoundedRectangle(TowelWidth, 0.86f, 0.12f), 0.035f, 0.015f, 1).Painted(Rose.Lighter(0.3f))
        + Solid.Repeat(
            Stripes / 2,
            stripe =>
                Solid
                    .Sheet(Contour.Rectangle(TowelWidth / Stripes, 0.83f))
                    .At((stripe - 1) * 2 * TowelWidth / Stripes, 0.037f, 0)
        );

    private static readonly Solid Heart = Solid.Extrude(Contour.Heart(0.16f), 0.09f, 0.03f).Painted(Rose);

    /// <summary>
    /// "Heart" must match the child's name in Build.
    /// </summary>
    private static readonly AnimatorController Controller = new AnimatorController().State(
        "Idle",
        AnimationClip
            .Looping(1.3f)
            .On("Heart")
            .Scale((0, 1), (0.1f, 1.22f), (0.22f, 1), (0.32f, 1.14f), (0.5f, 1))
            .MoveY(t => 0.025f * Wave.Sin(t))
    );

    public static Template Template { get; } = new("Buddies", Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("Buddies").TakingTaps(LayerC.HuggingLayer, height: 0.95f);
        root.Part("Towel", Towel, Finish.Matte).Shadowless();
        root.Child("Heart").At(0, 1.1f, 0.05f).Turned(50, 0, 0).Show(Heart).EdgedIn(Palette.White);
        return root.Animated(Controller)
            .Feed(new HuggingDudesComp { placeHolder = root.Child("PlaceHolder") })
            .Feed<InitializeComp>();
    }
}
