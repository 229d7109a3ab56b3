using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The pictures of the lucky wheel, in its candy red and gold.</summary>
internal static class LuckyWheelArt
{
    /// <summary>The wheel's segments; the first, under the pointer at rest, is the big prize.</summary>
    public const int Segments = LuckyWheelSettings.Segments;

    public static readonly Tone Candy = Tone.Red;

    private const float Centre = 50;
    private const float FaceRadius = 47;

    private static readonly Color[] SegmentColours =
    [
        Color.Hex("#FFD24A"),
        Color.Hex("#F2545B"),
        Color.Hex("#FFF8EA"),
        Color.Hex("#FF8AD0"),
        Color.Hex("#FFF8EA"),
        Color.Hex("#F2545B"),
        Color.Hex("#FFF8EA"),
        Color.Hex("#FF8AD0"),
    ];

    /// <summary>The turning face: the segments, their dividers, and a peg at each divider for the pointer to flick over.</summary>
    public static Sprite Face => field ??= Painter.Icon(PaintFace, 1024);

    /// <summary>The gold rim that stays still, with a socket for each light.</summary>
    public static Sprite Rim => field ??= Painter.Icon(PaintRim, 1024);

    public static Sprite Hub => field ??= Painter.Icon(PaintHub);

    /// <summary>Points down at the segment that wins.</summary>
    public static Sprite Pointer => field ??= Painter.Icon(PaintPointer);

    public static Sprite Bulb => field ??= Painter.Icon(PaintBulb);

    /// <summary>The menu button's picture: a little wheel with its pointer.</summary>
    public static Sprite Icon => field ??= Painter.Icon(PaintIcon, Painter.LargeIcon);

    /// <summary>Where the centre of segment i lies, turned counter-clockwise from the top, in degrees.</summary>
    public static float SegmentAngle(int i) => i * 360f / Segments;

    private static Figure Wedge(int i, float radius)
    {
        const float HalfWidth = 180f / Segments;
        var (sin, cos) = MathF.SinCos(HalfWidth * MathF.PI / 180);
        var (left, right, top) = (Centre - radius * sin, Centre + radius * sin, Centre - radius * cos);
        var wedge = Area($"M{Centre} {Centre}L{left} {top}A{radius} {radius} 0 0 1 {right} {top}Z");
        // The icon grid's y runs down, so a counter-clockwise turn on screen is a negative one here.
        return wedge.Turned(-SegmentAngle(i), Centre, Centre);
    }

    private static void PaintFace(Painter p)
    {
        var disc = Circle(Centre, Centre, FaceRadius);
        p.Fill(disc, Candy.Dark);
        for (var i = 0; i < Segments; i++)
        {
            var wedge = Wedge(i, FaceRadius - 1.2f);
            var colour = SegmentColours[i];
            p.FillRadial(wedge, Centre, Centre, FaceRadius, colour.Lighter(0.35f), colour, colour.Darker(0.12f));
        }
        for (var i = 0; i < Segments; i++)
        {
            var divider = Line(1.1f, $"M{Centre} {Centre}V{Centre - FaceRadius + 1}");
            var angle = -SegmentAngle(i) - 180f / Segments;
            p.Fill(divider.Turned(angle, Centre, Centre), Color.White.WithAlpha(0.9f));
            var peg = Circle(Centre, Centre - FaceRadius + 3.2f, 1.9f).Turned(angle, Centre, Centre);
            p.Solid(peg, Tone.Gold, 0.6f);
        }
        // Light from the upper left, as on every button.
        using (p.Inside(disc))
            p.Fill(Circle(Centre - 14, Centre - 16, 34), Color.White.WithAlpha(0.12f));
    }

    private static void PaintRim(Painter p)
    {
        var rim = Ring(Centre, Centre, 49.5f, 43.5f);
        p.Solid(rim, Tone.Gold, 1.2f);
        for (var i = 0; i < 2 * Segments; i++)
        {
            var socket = Circle(Centre, Centre - 46.5f, 1.9f).Turned(i * 180f / Segments, Centre, Centre);
            p.Fill(socket, Tone.Gold.Dark.WithAlpha(0.8f));
        }
        p.Shine(Line(1.2f, "M14 30A42 42 0 0 1 30 13"), 0.6f);
    }

    private static void PaintHub(Painter p)
    {
        p.Solid(Circle(50, 50, 40), Tone.Gold, 5);
        p.Solid(Star(50, 52, 27, 13.5f).Grown(4), Candy, 3.4f);
        p.Shine(Line(5, "M24 36A28 28 0 0 1 38 22"), 0.8f);
    }

    private static void PaintPointer(Painter p)
    {
        var drop = Area("M50 94C38 72 24 58 24 38A26 26 0 0 1 76 38C76 58 62 72 50 94Z");
        p.Solid(drop, Candy, 4.5f);
        p.Solid(Circle(50, 37, 12), Tone.Gold, 3);
        p.Shine(Line(4, "M34 26A17 17 0 0 1 44 17"), 0.8f);
    }

    private static void PaintBulb(Painter p)
    {
        p.Blur(Circle(50, 50, 30), Color.Hex("#FFF3A6"), 14);
        p.Fill(Circle(50, 50, 19), Color.White, Color.Hex("#FFF08A"));
        p.Shine(Circle(44, 43, 6), 0.9f);
    }

    private static void PaintIcon(Painter p)
    {
        using (p.Placed(50, 54, 0.86f))
        {
            PaintRim(p);
            using (p.Placed(50, 50, 0.9f))
                PaintFace(p);
            using (p.Placed(50, 50, 0.28f))
                PaintHub(p);
        }
        using (p.Placed(50, 13, 0.34f))
            PaintPointer(p);
    }
}
