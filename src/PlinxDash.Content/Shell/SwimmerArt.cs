/*
 * Paints dudes on the icon grid, either a head alone or a whole swimmer in a ring. InRing keeps a
 * sprite for each pair of colours and paints it on first request; PaintSwimmer layers the parts
 * from back to front and reuses PaintHead at a smaller scale.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>Dudes as flat pictures, for screens that are shown before any model is built.</summary>
public static class SwimmerArt
{
    /// <summary>
    /// The key is the dude's colour, then the ring's; swapping them means another picture.
    /// </summary>
    private static readonly Dictionary<(Tone, Tone), Sprite> Swimmers = [];

    /// <summary>A waving dude in a striped swim ring.</summary>
    public static Sprite InRing(Tone dude, Tone ring)
    {
        if (!Swimmers.TryGetValue((dude, ring), out var sprite))
            Swimmers[(dude, ring)] = sprite = Painter.Icon(p => PaintSwimmer(p, dude, ring), Painter.LargeIcon);
        return sprite;
    }

    public static void PaintHead(Painter p, Tone tone)
    {
        p.Solid(Circle(50, 49, 42), tone);
        p.Shine(Oval(32, 22, 11, 5.5f).Turned(-35, 32, 22), 0.7f);
        foreach (var x in new[] { 35f, 65f })
        {
            p.Fill(Oval(x, 47, 11, 13), Color.White);
            // The pupils sit a tenth of the way towards the middle: 35 becomes 36.5 and 65 becomes
            // 63.5.
            p.Fill(Oval(x + (50 - x) * 0.1f, 48.5f, 6.5f, 8), UiColours.Ink);
            p.Shine(Circle(x - 1.5f + (50 - x) * 0.1f, 45, 2.6f), 1);
        }

        var mouth = Area("M39 66Q50 69 61 66Q60 80 50 80Q40 80 39 66Z");
        p.Fill(mouth, UiColours.Ink);
        // The circle is cut to the mouth, so the tongue can't spill over the lip.
        p.Fill(mouth & Circle(50, 83, 9), Tone.Red.Light);
    }

    private static void PaintSwimmer(Painter p, Tone dude, Tone ring)
    {
        const float Outline = 1.6f;
        p.Shine(Oval(50, 84, 48, 13), 0.3f);
        p.Shine(Oval(50, 83, 42, 11), 0.7f);

        var tube = Oval(50, 73, 37, 17) - Oval(50, 67, 17, 5);
        PaintTube(p, tube, ring, Outline);
        p.Solid(Line(9, "M60 56Q74 52 79 38"), dude, Outline);
        // Below y = 67 the tube is cut out of the body, so the ring's front hides the dude while
        // its back stays behind him.
        p.Solid(Box(36, 42, 64, 74, 12) - (tube & Box(0, 67, 100, 100)), dude, Outline);
        p.Solid(Line(9, "M38 57Q28 60 26 69"), dude, Outline);
        using (p.Placed(50, 30, 0.56f, -5))
            PaintHead(p, dude);
    }

    private static void PaintTube(Painter p, Figure tube, Tone ring, float outline)
    {
        p.Solid(tube, ring, outline);
        var stripe = Area("M50 64L14 88L32 98Z") + Area("M50 68L8 62L20 50Z");
        // The tube is painted again in the mark colour inside the stripes only, which keeps its
        // outline and shading unbroken.
        using (p.Inside(stripe + stripe.Mirrored(50)))
            p.Bevel(tube, ring.Mark, outline);
    }
}
