/*
 * Makes the sprites that widgets stretch, most of them nine-slice. Untoned ones are cached in
 * their property's backing field; toned ones go through Of, which keeps one sprite for each name
 * and tone in Toned. Painting waits until a sprite is first shown. The borders and the Paint
 * methods depend on each other: rounded corners and highlights must lie within the borders, or
 * they stretch with the middle.
 */
using System.Runtime.CompilerServices;
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The stretchable sprites that widgets are made of, in canvas units.</summary>
public static class Surfaces
{
    /// <summary>The height at which buttons, bars, pills and discs are drawn; scale their borders to any other.</summary>
    public const float StripHeight = 128;

    /// <summary>
    /// Must stay below the border of 66 given to Rounded, so that the corners end before the part
    /// that stretches.
    /// </summary>
    public const float RoundedRadius = 64;
    public const float RibbonHeight = 200;

    private const float StripWidth = 160;
    private const float ButtonRadius = 44;

    /// <summary>
    /// 128 / 2 + 4 = 68 at each end, which clears the round ends of 64 and leaves 160 - 136 = 24 to
    /// stretch. The 0 means the height isn't sliced.
    /// </summary>
    private static readonly Edges StripEnds = new(StripHeight / 2 + 4, 0);
    /// <summary>
    /// Entries are never removed, so a sprite made for a tone is kept as long as the program runs.
    /// </summary>
    private static readonly Dictionary<(string Name, Tone Tone), Sprite> Toned = [];

    /// <summary>A white rounded box to tint.</summary>
    public static Sprite Rounded =>
        field ??= Painter.Sprite(136, 136, p => p.Shine(Box(0, 0, 136, 136, RoundedRadius), 1), new Edges(66));

    /// <summary>A white disc to tint.</summary>
    public static Sprite Disc => field ??= Painter.Icon(p => p.Shine(Circle(50, 50, 49.5f), 1));

    /// <summary>A white box with a wide soft edge, to tint as a shadow or a halo.</summary>
    public static Sprite Soft =>
        field ??= Painter.Sprite(240, 240, p => p.Blur(Box(44, 44, 196, 196, 56), Color.White, 15), new Edges(116));

    /// <summary>White at the top and clear at the bottom, to tint.</summary>
    public static Sprite Fade =>
        field ??= Painter.Sprite(8, 128, p => p.Fill(Box(0, 0, 8, 128), Color.White, Color.White.WithAlpha(0)));

    /// <summary>A hollow in a cream panel.</summary>
    public static Sprite Well =>
        field ??= Painter.Sprite(
            128,
            128,
            p => PaintHollow(p, Box(1, 1, 127, 127, 44), UiColours.Sand, Color.Hex("#E0C99A")),
            new Edges(56)
        );

    /// <summary>The dark hollow of a bar or a switch.</summary>
    public static Sprite Track =>
        field ??= Painter.Sprite(
            StripWidth,
            StripHeight,
            p => PaintHollow(p, Strip(1), Color.Hex("#2A4A86"), UiColours.Ink, depth: 14),
            StripEnds
        );

    /// <summary>The pale plate behind a counter.</summary>
    public static Sprite Pill => field ??= Painter.Sprite(StripWidth, StripHeight, PaintPill, StripEnds);

    public static Sprite ButtonFace(Tone tone) =>
        Of(tone, StripWidth, StripHeight, StripEnds, p => PaintButtonFace(p, tone));

    /// <summary>
    /// The same outline as the outer strip of ButtonFace, so the two shapes match when one lies
    /// below the other.
    /// </summary>
    public static Sprite ButtonLip(Tone tone) =>
        Of(tone, StripWidth, StripHeight, StripEnds, p => p.Fill(Strip(1, ButtonRadius), tone.Dark));

    public static Sprite RoundFace(Tone tone) => Of(tone, 192, 192, default, p => PaintRoundFace(p, tone));

    /// <summary>A glossy capsule: the fill of a bar.</summary>
    public static Sprite Capsule(Tone tone) =>
        Of(tone, StripWidth, StripHeight, StripEnds, p => PaintCapsule(p, tone, 1));

    /// <summary>A glossy capsule in a white rim.</summary>
    public static Sprite Badge(Tone tone) =>
        Of(
            tone,
            StripWidth,
            StripHeight,
            new Edges(StripHeight / 2, 0),
            p =>
            {
                // Insets of 1, 5 and 13 leave a dark rim 4 wide and a white one 8 wide around the
                // capsule.
                p.Fill(Strip(1), tone.Dark);
                p.Fill(Strip(5), Color.White);
                PaintCapsule(p, tone, 13);
            }
        );

    public static Sprite Panel(Tone tone) => Of(tone, 280, 300, new Edges(130, 144), p => PaintPanel(p, tone));

    public static Sprite Card(Tone tone) => Of(tone, 160, 260, new Edges(60, 70), p => PaintCard(p, tone));

    public static Sprite Ribbon(Tone tone) => Of(tone, 400, RibbonHeight, new Edges(170, 0), p => PaintRibbon(p, tone));

    /// <summary>
    /// The name is filled in with the calling method's, which keeps a button's face apart from its
    /// lip in the same tone. On a hit the other arguments are ignored, so one method must not ask
    /// for two different sprites in one tone.
    /// </summary>
    private static Sprite Of(
        Tone tone,
        float width,
        float height,
        Edges border,
        Action<Painter> paint,
        [CallerMemberName] string name = ""
    )
    {
        if (!Toned.TryGetValue((name, tone), out var sprite))
            Toned[(name, tone)] = sprite = Painter.Sprite(width, height, paint, border, name);
        return sprite;
    }

    /// <summary>
    /// The radius shrinks with the inset, so nested strips keep an even gap round the corners.
    /// Strip(5) is 118 high with a radius of 59, still a full capsule. The inset must stay below
    /// the radius.
    /// </summary>
    private static Figure Strip(float inset, float radius = StripHeight / 2) =>
        Box(inset, inset, StripWidth - inset, StripHeight - inset, radius - inset);

    /// <summary>
    /// The floor is the same shape moved down by the depth and clipped to the hollow, so the wall's
    /// colour shows only along the upper edge, as a shadow would.
    /// </summary>
    private static void PaintHollow(Painter p, Figure hollow, Color floor, Color wall, float depth = 7)
    {
        p.Fill(hollow, wall);
        using (p.Inside(hollow))
            p.Fill(hollow.Moved(0, depth), floor);
    }

    private static void PaintPill(Painter p)
    {
        p.Fill(Strip(1), Tone.Blue.Dark);
        PaintHollow(p, Strip(9), UiColours.Cream, Color.Hex("#E8D5AC"), depth: 11);
    }

    private static void PaintButtonFace(Painter p, Tone tone)
    {
        p.Fill(Strip(1, ButtonRadius), tone.Dark);
        p.Bevel(Strip(4.5f, ButtonRadius), tone, 4.5f);
        p.Fill(Box(19, 14, StripWidth - 19, 54, 21), Color.White.WithAlpha(0.36f), Color.White.WithAlpha(0.12f));
        // Its x range, about 18 to 36, is inside the left border of 68, so the spot keeps its
        // shape on a wide button.
        p.Shine(Oval(27, 25, 9, 5).Turned(-38, 27, 25), 0.85f);
    }

    private static void PaintRoundFace(Painter p, Tone tone)
    {
        p.Fill(Circle(96, 96, 95), tone.Dark);
        p.Bevel(Circle(96, 96, 88), tone, 8);
        p.Fill(Oval(96, 58, 62, 39), Color.White.WithAlpha(0.36f), Color.White.WithAlpha(0.06f));
    }

    private static void PaintCapsule(Painter p, Tone tone, float inset)
    {
        p.Bevel(Strip(inset), tone, 9);
        // Measured from the inset, so the streak follows the capsule into a badge: it starts at x
        // = 27 for an inset of 1 and at 39 for 13.
        p.Shine(Box(inset + 26, inset + 14, StripWidth - inset - 26, inset + 42, 14), 0.24f);
    }

    private static void PaintPanel(Painter p, Tone tone)
    {
        var frame = Box(6, 6, 274, 278, 92);
        var sheet = Box(34, 34, 246, 250, 66);
        // The copy 16 lower forms the panel's lip. With the outline it ends at 278 + 16 + 5 = 299,
        // just within the height of 300.
        p.Outline(frame + frame.Moved(0, 16), tone.Dark, 5);
        p.Fill(frame, Color.Lerp(tone.Base, tone.Light, 0.55f), tone.Base);
        // Leaves only the strip of the frame that its copy 6 lower doesn't cover: a light along
        // the upper edge.
        using (p.Outside(frame.Moved(0, 6)))
            p.Shine(frame, 0.45f);
        p.Outline(sheet, tone.Dark.WithAlpha(0.55f), 4);
        // Comes after the sheet's outline, whose fill and inner half it covers.
        PaintHollow(p, sheet, UiColours.Cream, UiColours.Sand, depth: 12);
    }

    private static void PaintCard(Painter p, Tone tone)
    {
        var face = Box(5, 5, 155, 243, 44);
        // As in the panel, a lowered copy makes the lip: 243 + 12 + 4 = 259 of 260.
        p.Outline(face + face.Moved(0, 12), tone.Dark, 4);
        p.Bevel(face, tone, 6);
    }

    private static void PaintRibbon(Painter p, Tone tone)
    {
        var tail = Area("M14 62H130V184H14L42 123Z").Grown(5);
        var fold = Area("M76 120V142L135 189V120Z");
        // The tails start at the tone's Base and go 40% of the way to Dark, so they look set
        // behind the band.
        var shaded = tone with { Light = tone.Base, Base = Color.Lerp(tone.Base, tone.Dark, 0.4f) };
        p.Solid(tail + tail.Mirrored(200), shaded, 5);
        // The folds go over the tails and under the band, which hides their upper part down to
        // 150.
        p.Fill(fold + fold.Mirrored(200), tone.Dark);
        p.Solid(Box(74, 7, 326, 150, 34), tone, 6);
        p.Fill(Box(92, 20, 308, 66, 22), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.08f));
    }
}
