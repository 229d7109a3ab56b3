/*
 * Builds a template for each of four colours, with the rim, the whirl and the marks all taken from
 * the colour. The controller moves "Body", "Body/Whirl" and "Flash" by name, so Build must keep
 * these names and this nesting. The whirl sits in the body and swells with it, while the flash
 * hangs on the root and keeps its size.
 */
namespace PlinxDash.Content;

/// <summary>A whirlpool in a low rim. Linked ones share a colour, and the mark of that colour on their studs.</summary>
public static class WormholeModel
{
    private const float RimRadius = 0.39f;
    private const float RimHeight = 0.16f;
    private const int Arms = 3;

    /// <summary>
    /// The whirl's angles join up: idling ends each loop on a full turn, and 1080 degrees are
    /// three, so the return to "Idle" shows no jump.
    /// </summary>
    private static readonly AnimatorController Controller = new AnimatorController()
        .State("Idle", AnimationClip.Looping(2.4f).On("Body/Whirl").TurnY(t => 360 * t))
        .State(
            "PortalInAnim",
            AnimationClip
                .Once(0.9f)
                .On("Body")
                .Scale((0, 1), (0.15f, 1.28f, Ease.Out), (0.5f, 1.2f), (0.8f, 1, Ease.OutBack))
                .On("Body/Whirl")
                .TurnY((0, 0), (1, 1080, Ease.Out))
                .On("Flash")
                .Active((0, false), (0.01f, true)),
            next: "Idle"
        );

    /// <summary>One template for each kind that a level can have.</summary>
    public static Template[] Kinds { get; } =
    [
        .. new[] { Colour.Teal, Colour.Pink, Colour.Orange, Colour.Blue }.Select(colour => new Template(
            $"{colour}Wormhole",
            () => Build(colour)
        )),
    ];

    private static SceneObject Build(Colour colour)
    {
        var root = new SceneObject("Wormhole").TakingTaps(LayerC.NonMechanicLayer, 2 * RimHeight);
        var body = root.Part("Body", Rim(colour));
        body.Part("Whirl", Whirl(colour.Paint), Finish.Flat).Shadowless();
        Effects.Twinkle(root.Transform, new Vector3(0.6f, 0.1f, 0.6f), Color.White, rate: 2).Object.At(0, 0.3f, 0);

        var flash = root.Child("Flash").At(0, RimHeight, 0).SwitchedOff();
        flash.Add(new AudioSource { Clip = Sounds.Teleport, Volume = 0.7f });
        Effects.Sparkles(flash.Transform, colour.Paint.Lighter(0.4f));
        Effects.Ripple(flash.Transform);

        return root.Feed<TeleporterComp>().Animated(Controller).Feed<InitializeComp>();
    }

    private static Solid Rim(Colour colour)
    {
        // The stud's top is at 0.26, and the mark lies 0.005 above it so that the two don't
        // flicker.
        var stud =
            Solid.Cylinder(0.115f, 0.26f, 0.035f, 10, 1).At(0, 0.13f, 0).Painted(colour.Paint.Darker(0.35f))
            + Solid.Sheet(Contour.Scaled(colour.Mark, 0.07f)).At(0, 0.265f, 0);
        // The index picks a corner: its lowest bit gives the side in X, its half the side in Z. So
        // 1 is at (0.33, -0.33) and 2 at (-0.33, 0.33).
        var studs = Solid.Repeat(4, i => stud.At(i % 2 == 0 ? -0.33f : 0.33f, 0, i < 2 ? -0.33f : 0.33f));
        // Stretched to a half height of 0.11 about a centre at 0.1, the ring dips just below the
        // ground and leaves no gap.
        var ring = Solid.Torus(RimRadius, 0.065f, 20, 6).Scaled(1, 1.7f, 1).At(0, RimHeight - 0.06f, 0);
        return ring.Painted(colour.Paint) + studs;
    }

    private static Solid Whirl(Color paint)
    {
        var funnel = Solid.Lathe([.. new[] { RimRadius, 0.25f, 0.12f, 0 }.Select(r => new Vector2(r, Level(r)))], 20);
        // Squaring t moves the arm's swelling outwards, as t * t reaches 0.5 only at t = 0.71.
        var arm = Solid.Tube(Solid.Path(12, Spiral), t => 0.006f + 0.026f * Wave.Arc(t * t), 4);
        return funnel.Painted(p =>
                Color.Lerp(Palette.Ink.Darker(0.4f), paint, Math.Min(1, p.WithY(0).Length() / 0.45f))
            ) + arm.Around(Arms).Painted(p => paint.Lighter(Math.Min(0.85f, 3 * p.WithY(0).Length())));

        // Shared by the funnel and the arms, which therefore lie along its surface. It must stay
        // linear: the funnel is straight between its four radii, and a curve would part the two.
        static float Level(float radius) => 0.02f + radius * 0.3f;

        // Winds outwards through 260 degrees, from a radius of 0.05 to 0.34, and so stops short of
        // the rim.
        static Vector3 Spiral(float t)
        {
            var radius = Maths.Lerp(0.05f, RimRadius - 0.05f, t);
            var point = Contour.Way(260 * t) * radius;
            return new Vector3(point.X, Level(radius), point.Y);
        }
    }
}
