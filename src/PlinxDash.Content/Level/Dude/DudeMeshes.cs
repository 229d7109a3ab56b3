namespace PlinxDash.Content;

/// <summary>The dude's body parts, each in the space of its joint and facing +z.</summary>
internal static class DudeMeshes
{
    public const float HeadRadius = 0.35f;

    /// <summary>From the neck to the middle of the head.</summary>
    public const float HeadRise = 0.27f;

    private const int TrimSlot = 1;

    // The camera looks down steeply, so the face sits high on the head and the mark on its crown.
    private const float FaceElevation = 19;
    private const float MarkElevation = 66;
    private const float MarkRadius = 0.135f;
    private const float Layer = 0.005f;

    private static readonly Color Ink = Color.Hex("#1B2140");
    private static readonly Color Tongue = Color.Hex("#FF8D9B");

    private static readonly Solid[] Heads =
    [
        .. Colours.All.Select(colour =>
            Shaped(Solid.Sphere(HeadRadius, 18).Where(p => p.Y > -0.93f * HeadRadius))
            + OnHead(Patch(Contour.Scaled(colour.Mark, MarkRadius), 0, 0, 1, Color.White), MarkElevation)
                .InSlot(TrimSlot)
        ),
    ];

    public static Solid Body { get; } =
        (
            Solid.Lathe([new(0.255f, 0.1f), new(0.245f, 0.23f), new(0.2f, 0.38f), new(0.11f, 0.5f)], 10)
            + Solid
                .Lathe([new(0, -0.11f), new(0.21f, -0.08f), new(0.275f, 0.02f), new(0.255f, 0.13f)], 10)
                .InSlot(TrimSlot)
        ).Scaled(1, 1, 0.9f);

    public static Solid Arm { get; } =
        Solid.Lathe([new(0, -0.36f), new(0.07f, -0.33f), new(0.09f, -0.25f), new(0.06f, 0.03f)], 6);

    public static Solid Leg { get; } =
        Solid
            .Lathe([new(0, -0.3f), new(0.085f, -0.285f), new(0.11f, -0.21f), new(0.09f, 0)], 6)
            .Bent(p => p with { Z = p.Z * (1 - p.Y) - p.Y * 0.12f });

    public static Solid AwakeFace { get; } = OnHead(OpenEye().Paired() + Mouth(0.062f, 0.06f), FaceElevation);

    public static Solid DozingFace { get; } =
        OnHead(Stroke(0.135f, 0.05f, 0.066f, 195, 345).Paired() + Stroke(0, -0.075f, 0.045f, 215, 325), FaceElevation);

    public static Solid CheeringFace { get; } =
        OnHead(Stroke(0.135f, 0.02f, 0.066f, 5, 175).Paired() + Mouth(0.1f, 0.125f, top: -0.06f), FaceElevation);

    public static Solid Head(Colour colour) => Heads[(int)colour];

    private static Solid OpenEye() =>
        Patch(Contour.Ellipse(0.098f, 0.118f, 12), 0.128f, 0.035f, 1, Color.White)
        + Patch(Contour.Ellipse(0.06f, 0.076f, 10), 0.115f, 0.034f, 2, Ink)
        + Patch(Contour.Circle(0.023f, 5), 0.1f, 0.062f, 3, Color.White);

    private static Solid Mouth(float halfWidth, float depth, float top = -0.115f)
    {
        var grin = Contour.Arc(new Vector2(0, 0.5f), 1, 180, 360, 6).Select(p => p * new Vector2(halfWidth, depth));
        return Patch([.. grin], 0, top - depth / 2, 1, Ink)
            + Patch(Contour.Ellipse(halfWidth * 0.52f, depth * 0.24f, 6), 0, top - depth * 0.7f, 2, Tongue);
    }

    private static Solid Stroke(float x, float y, float radius, float from, float to)
    {
        const float HalfWidth = 0.016f;
        Vector2[] band =
        [
            .. Contour.Arc(Vector2.Zero, radius + HalfWidth, from, to, 4),
            .. Contour.Arc(Vector2.Zero, radius - HalfWidth, to, from, 4),
        ];
        return Solid.Decal(band).At(x, y, -Layer).Painted(Ink);
    }

    private static Solid Patch(Vector2[] contour, float x, float y, int layer, Color color) =>
        Solid.Fan(contour).At(x, y, -layer * Layer).Painted(color);

    private static Solid OnHead(Solid drawing, float elevation) =>
        Shaped(drawing.OnBall(HeadRadius).Turned(elevation, 180, 0));

    private static Solid Shaped(Solid ball) => ball.Scaled(1.06f, 0.96f, 1).At(0, HeadRise, 0);
}
