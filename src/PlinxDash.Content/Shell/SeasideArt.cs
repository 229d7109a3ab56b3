/*
 * Builds a seaside backdrop from a few cached sprites, tinted and repeated. Seaside adds the
 * layers from back to front: sky, island, four rows of waves, then swimmers; the order of its
 * calls decides what covers what. Heights are given from the middle of the view, mostly relative
 * to Horizon, so island, waves and swimmers move together when it changes. A Sway on each moving
 * image does the animation.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A living picture of the water park from the sea, to stand behind a whole screen.</summary>
public static class SeasideArt
{
    private const float Horizon = -330;
    /// <summary>
    /// The width of one tile of crests. PaintCrest draws its curve with this period in plain
    /// numbers, so the two have to change together.
    /// </summary>
    private const float WaveLength = 240;
    private const float CrestHeight = 120;

    /// <summary>Past the edges of any window.</summary>
    private const float FarOut = WaveLength * 32;

    private static readonly Color Sky = Color.Hex("#3AA5F5");
    private static readonly Color Haze = Color.Hex("#D9F6FF");
    private static readonly Color Shallow = Color.Hex("#6FDDF7");
    private static readonly Color Deep = Color.Hex("#1591D8");
    private static readonly Tone Sand = new("#FFEDB8", "#F7D794", "#D9A85A");
    private static readonly Tone Leaf = new("#8BE06A", "#3DB34F", "#23803C");

    private static Sprite Cloud => field ??= Painter.Sprite(400, 200, PaintCloud);
    private static Sprite Crest => field ??= Painter.Sprite(WaveLength, CrestHeight, PaintCrest);
    private static Sprite Island => field ??= Painter.Sprite(1080, 480, PaintIsland);

    /// <summary>Covers its parent and stops the pointer.</summary>
    public static RectTransform Seaside(this RectTransform parent)
    {
        var view = parent.Group("Seaside");
        AddSky(view);
        // The picture is 480 high, so its foot lies at Horizon - 15, just under the top of the
        // first wave, which hides the cut edge.
        view.Picture(Island, 1080, 480).At(0, Horizon + 225);

        AddWave(view, row: 0, Horizon);
        AddWave(view, row: 1, Horizon - 130);
        AddWave(view, row: 2, Horizon - 310);
        AddWave(view, row: 3, Horizon - 560);

        AddSwimmer(view, Tone.Pink, Tone.Teal, new(345, Horizon - 115), 260);
        AddSwimmer(view, Tone.Go, Tone.Orange, new(-350, Horizon - 125), 270);
        AddSwimmer(view, Tone.Red, Tone.Coin, new(0, Horizon - 125), 340);
        return view;
    }

    private static void AddSky(RectTransform view)
    {
        view.Object.Add(new Image { Color = Haze });
        var blue = view.Picture(Surfaces.Fade).Tinted(Sky).Covering(bottom: Horizon + 60).Rect;
        // With the lower anchor at half the height, the bottom offset counts from the middle as
        // Horizon does: the blue begins at -330 + 60 = -270 and the haze shows below it.
        blue.AnchorMin = Anchor.Left;

        // Without a Reach the rays only turn. Their centre at 470 is where LoadingScreens puts the
        // logo.
        view.Icon(Icons.SunRays, 2100)
            .Tinted(Color.White.WithAlpha(0.5f))
            .At(0, 470)
            .Object.Add(new Sway { Degrees = 12, Seconds = 24 });
        // The last two clouds lie far to the sides, for wide windows. The phase follows from the
        // size, so the two clouds of size 300 drift in step and the others don't.
        foreach (
            var (x, y, size) in new[]
            {
                (-390, 830, 380),
                (400, 880, 300),
                (470, 30, 300),
                (-480, 110, 260),
                (-900, 500, 420),
                (950, 420, 400),
            }
        )
            view.Icon(Cloud, size)
                .At(x, y)
                .Object.Add(
                    new Sway
                    {
                        Reach = new(26, 0),
                        Seconds = 11,
                        Phase = size * 0.013f,
                    }
                );
    }

    private static void AddWave(RectTransform view, int row, float height)
    {
        const int Rows = 4;
        // Row 0 gets Shallow and row 3 gets Deep. The f keeps the division from being a
        // whole-number one, which would give 0 for rows 0 to 2. Rows has to match the number of
        // calls in Seaside.
        var colour = Color.Lerp(Shallow, Deep, row / (Rows - 1f));
        // Each row is shifted by half a wave more than the one behind it, so its crests stand
        // before the other's troughs.
        var wave = view.Box("Wave", FarOut, CrestHeight).At(row * WaveLength / 2, height - CrestHeight / 2 + 30);
        wave.Object.Add(
            new Sway
            {
                Reach = new(22, 6),
                Seconds = 4,
                Phase = row * 0.37f,
            }
        );

        // The pale crests are added first and 10 higher, so only a rim of foam shows above the
        // coloured ones.
        AddCrests(wave, Color.Lerp(colour, Color.White, 0.75f)).At(0, 10);
        AddCrests(wave, colour);
        // The water's top lies 30 below the middle of the crests, whose shape reaches down to 54
        // below it; the overlap leaves no gap. As a child of the wave, the water sways along.
        wave.Box("Water", FarOut, FarOut).At(0, -FarOut / 2 - CrestHeight / 4).Object.Add(new Image { Color = colour });
    }

    private static Image AddCrests(RectTransform wave, Color colour)
    {
        var crests = wave.Picture(Crest, FarOut, CrestHeight).Tinted(colour);
        crests.TileSize = new(WaveLength, CrestHeight);
        return crests;
    }

    private static void AddSwimmer(RectTransform view, Tone dude, Tone ring, Vector2 at, float size) =>
        view.Icon(SwimmerArt.InRing(dude, ring), size)
            .At(at.X, at.Y)
            .Object.Add(
                new Sway
                {
                    Reach = new(6, 10),
                    Degrees = 4,
                    Seconds = 2.6f,
                    Phase = at.X / 1000,
                }
            );

    /// <summary>
    /// The curve is at the same height at x = 0 and x = 240, so the tiles join without a step. It
    /// runs on past both edges, which keeps the ends of the shape out of the picture.
    /// </summary>
    private static void PaintCrest(Painter p) =>
        p.Shine(Area("M-120 44C-76 44 -44 16 0 16S76 44 120 44S196 16 240 16S316 44 360 44V114H-120Z"), 1);

    private static void PaintCloud(Painter p) =>
        p.Fill(
            Box(20, 110, 380, 186, 38) + Circle(120, 112, 56) + Circle(205, 88, 74) + Circle(292, 120, 50),
            Color.White,
            Haze
        );

    /// <summary>
    /// The palms come first so that the sand covers the feet of their trunks. The oval reaches
    /// below the picture, and only its upper part shows.
    /// </summary>
    private static void PaintIsland(Painter p)
    {
        PaintPalm(p, 150, -10, 3.3f);
        PaintPalm(p, 950, 8, 2.8f);
        p.Bevel(Oval(540, 520, 560, 140), Sand, 8);
        PaintSlides(p);
    }

    private static void PaintSlides(Painter p)
    {
        const float Outline = 4;
        p.Solid(
            Line(16, "M492 150V400M588 150V400") + Line(9, "M492 250L588 320M588 250L492 320"),
            Tone.Cream,
            Outline
        );
        foreach (
            var (course, tone) in new[]
            {
                ("M500 190C330 185 300 270 385 295C470 325 330 380 250 470", Tone.Pink),
                ("M580 190C750 185 780 270 695 295C610 325 750 380 830 470", Tone.Coin),
            }
        )
        {
            // A wide stroke makes the slide, and a narrow one on the same course, 5 higher, makes
            // the water in it.
            p.Solid(Line(50, course), tone, Outline);
            p.Fill(Line(20, course).Moved(0, -5), Haze, Shallow);
        }

        // Painted after the slides, this box covers their upper ends at y = 190.
        p.Solid(Box(470, 160, 610, 215, 16), Tone.Blue, Outline);
        p.Solid(Line(9, "M492 110V158M588 110V158"), Tone.Cream, Outline);
        var roof = Area("M450 112Q520 80 540 40Q560 80 630 112Q540 132 450 112Z").Grown(5);
        p.Solid(roof, Tone.Danger, Outline);
        // The roof is painted again in white, but only inside two wedges, so the stripes follow
        // its edge and its shading.
        using (p.Inside(Area("M540 30L485 135H520ZM540 30L595 135H560Z")))
            p.Bevel(roof, Tone.White, Outline);
    }

    private static void PaintPalm(Painter p, float x, float lean, float scale)
    {
        const float Outline = 1.1f;
        // Taking off 48 for each unit of scale keeps the foot of the trunk near y = 450 at either
        // size. The placing lasts until the method returns.
        using var _ = p.Placed(x, 450 - 48 * scale, scale, lean);
        p.Solid(Area("M47 32Q43 65 48 99H58Q50 65 53 32Z"), Tone.Wood, Outline);
        var frond = Area("M50 32Q70 14 90 36Q70 28 50 32Z").Grown(1.5f);
        // Three fronds turn about the top of the trunk and are mirrored, which makes six; the last
        // pair lies on top.
        foreach (var degrees in new[] { 32, -52, -8 })
        {
            var right = frond.Turned(degrees, 50, 32);
            p.Solid(right, Leaf, Outline);
            p.Solid(right.Mirrored(50), Leaf, Outline);
        }

        p.Solid(Circle(46, 36, 3.6f) + Circle(54, 37, 3.6f), Tone.Wood, Outline);
    }
}
