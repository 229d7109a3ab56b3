/*
 * Builds a tutorial's bubble near the bottom of the screen, a painted balloon with its text beside
 * a bobbing lifeguard. Bubble puts the parts together and returns the box that holds them, so
 * scaling that one box shows or hides the whole. The balloon's sprite is painted on first use and
 * shared by later bubbles, as are the ring, the cap and the floating motion. Stressed turns
 * starred words into coloured ones and needs nothing else from the bubble.
 */
using System.Text.RegularExpressions;
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A lifeguard who floats in the sea between the pool and the booster belt, and what he says.</summary>
public static partial class SpeechBubble
{
    /// <summary>As many letters as two lines hold at a size that is easy to read.</summary>
    public const int LongestText = 72;

    private const float Width = 800;
    private const float Height = 190;
    private const float AboveScreenBottom = 338;
    private const float TailLength = 44;
    private const float ShadowReach = 24;
    private const string Stress = "#F2600C";

    private static readonly Solid Ring = Solid.Torus(0.4f, 0.17f).Wedged(8, [Colour.Red.Paint, Color.White]);

    private static readonly Solid Cap =
        Solid.Dome(0.33f).Scaled(1, 0.72f, 1).At(0, -0.08f, 0).Painted(Color.White)
        + Solid.Cylinder(0.25f, 0.05f, 0.02f).At(0, -0.05f, 0.25f).Painted(Colour.Red.Paint)
        + Solid.Sphere(0.05f).At(0, 0.17f, 0).Painted(Colour.Red.Paint);

    private static readonly AnimatorController Floating = new AnimatorController().State(
        "Floating",
        AnimationClip.Looping(2.4f).MoveY(t => 5 * Wave.Sin(t)).TurnZ(t => 4 * Wave.Cos(t))
    );

    /// <summary>
    /// The sprite is 892 by 238: the bubble, the tail on its left and a margin of 24 round both for
    /// the shadow.
    /// </summary>
    private static Sprite Balloon =>
        field ??= Painter.Sprite(Width + TailLength + 2 * ShadowReach, Height + 2 * ShadowReach, PaintBalloon);

    /// <summary>
    /// Matches lazily, so "*a* and *b*" gives two coloured runs and not one from the first star to
    /// the last. A star without a partner stays in the text.
    /// </summary>
    [GeneratedRegex(@"\*(.+?)\*")]
    private static partial Regex Starred { get; }

    /// <summary>Starts shrunk to nothing: the tutorial pops it in. It lets taps through.</summary>
    public static RectTransform Bubble(this RectTransform screen, string text)
    {
        var bubble = screen.Box("Bubble", Ui.ScreenWidth, Height).At(Anchor.Bottom, 0, AboveScreenBottom);
        var balloon = bubble.Picture(Balloon, Balloon.Size.X, Balloon.Size.Y).At(86, 0).Rect;
        balloon
            .Text(Stressed(text), 50)
            .Covering(ShadowReach + TailLength + 30, ShadowReach + 26, ShadowReach + 30, ShadowReach + 18);
        AddLifeguard(bubble.Box("Lifeguard", 0, 0).At(-426, -96));
        bubble.LocalScale = Vector3.Zero;
        return bubble;
    }

    /// <summary>Colours the words that stand between stars.</summary>
    public static string Stressed(string text) => Starred.Replace(text, $"<color={Stress}>$1</color>");

    private static void AddLifeguard(RectTransform spot)
    {
        // A child of the spot and not of the bobbing box, so the foam keeps its place while the
        // figure rises and tilts.
        spot.Picture(Surfaces.Disc, 214, 84).Tinted(Color.White.WithAlpha(0.55f)).At(0, 30).Pulsing();
        var afloat = spot.Box("Afloat", 0, 0);
        UiMotion.Animate(afloat.Object, Floating);

        var figure = afloat.Object.Child("Tilt").Turned(-10, 0, 0).Scaled(165).Child("Dude").Turned(0, 164, 0);
        var dude = DudeModel.Build(Colour.Orange, figure);
        dude.Animator.Play("Idle1");
        // The cap hangs on the dude's hat anchor and follows it, while the ring is fixed to the
        // outer figure.
        dude.HatAnchor.Object.Part("Cap", Cap).At(0, 0.03f, -0.06f).Turned(-24, 0, 0);
        figure.Part("Ring", Ring).At(0, 0.26f, 0);
    }

    private static void PaintBalloon(Painter p)
    {
        const float Left = ShadowReach + TailLength;
        const float Middle = ShadowReach + Height / 2;
        // The tip is at x 34 and the base at 78, which is 2 past the shrunk box's edge at 76, so
        // the two join into one shape.
        var tail = Area($"M{Left + 10} {Middle - 34}L{ShadowReach + 10} {Middle - 4}L{Left + 10} {Middle + 26}Z");
        var shape = Box(Left, ShadowReach, Left + Width, ShadowReach + Height, 62).Shrunk(8) + tail.Grown(2);
        p.Blur(shape.Grown(8).Moved(0, 10), UiColours.Ink.WithAlpha(0.4f), 7);
        p.Outline(shape.Moved(0, 6), Tone.Blue.Dark, 8);
        p.Outline(shape, Tone.Blue.Dark, 8);
        p.Fill(shape, Color.White, Tone.Cream.Base);
        // Painting only outside a copy moved up by 9 leaves a thin band along the lower edge,
        // which shades the balloon's underside.
        using (p.Outside(shape.Moved(0, -9)))
            p.Fill(shape, Tone.Cream.Dark.WithAlpha(0.45f));
    }
}
