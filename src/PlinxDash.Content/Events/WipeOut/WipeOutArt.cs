/*
 * Holds the wipe-out's palette and draws its pictures in code. A sprite property paints on first
 * read, through the paint method it names, and keeps the result, so later reads share one sprite.
 * The paint methods draw from back to front, with y growing downwards, so the order of calls
 * decides what covers what. The popup stacks several of these pictures on one platform, so their
 * sizes and outlines have to agree.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The wipe-out's colours and pictures: hot pink and sunny yellow over a pool of blue water.</summary>
internal static class WipeOutArt
{
    public static readonly Tone HotPink = new("#FF8FD3", "#FF2E9A", "#9E0F5E");
    public static readonly Tone Sunny = new("#FFF38A", "#FFD21F", "#A86F06");

    /// <summary>
    /// Passed to Fill together with DeepWater wherever water is painted (icon, flood and pool), so
    /// a change here recolours all three alike.
    /// </summary>
    public static readonly Color Water = Color.Hex("#3FB8F0");
    public static readonly Color DeepWater = Color.Hex("#1F78D1");

    /// <summary>The button's picture: a pink platform with a dude leaping off it, and a splash below.</summary>
    public static Sprite Icon => field ??= Painter.Icon(PaintIcon, Painter.LargeIcon);

    /// <summary>One platform of the course, seen a little from above: a pink top with yellow stripes on a float.</summary>
    public static Sprite Platform => field ??= Painter.Sprite(300, 140, PaintPlatform);

    /// <summary>The pool that the course stands in.</summary>
    public static Sprite Pool => field ??= Painter.Sprite(400, 400, PaintPool, new Edges(90));

    /// <summary>A ring of foam on the water, under each platform.</summary>
    public static Sprite Foam => field ??= Painter.Sprite(340, 110, PaintFoam);

    /// <summary>The water over a platform that has sunk.</summary>
    public static Sprite Flood => field ??= Painter.Sprite(300, 140, PaintFlood);

    public static Sprite Flag => field ??= Painter.Icon(PaintFlag);

    public static Sprite Players => field ??= Painter.Icon(PaintPlayers);

    public static Sprite Trophy => field ??= Painter.Icon(PaintTrophy, Painter.LargeIcon);

    private static void PaintIcon(Painter p)
    {
        p.Fill(Oval(50, 82, 46, 14), Water, DeepWater);
        p.Shine(Oval(50, 80, 32, 7).Edge(2.5f), 0.8f);
        // The float's front: a box from y 60 to 72 closed by a lower oval. The top, an oval at y
        // 60, is painted later and covers its upper edge.
        var side = Box(8, 60, 64, 72) + Oval(36, 72, 28, 9);
        // The tone moves one step darker, its base becoming the light, so that the front reads as
        // shaded beneath the brighter top.
        p.Solid(side, HotPink with { Base = HotPink.Dark, Light = HotPink.Base }, 3);
        using (p.Inside(side))
        {
            for (var x = 4; x < 70; x += 12)
                p.Fill(Box(x, 60, x + 5, 84), Sunny.Base);
        }
        var top = Oval(36, 60, 28, 9);
        p.Solid(top, HotPink, 3);
        // Subtracting the smaller oval leaves a ring 4 wide at the sides but only 1.5 at front and
        // back, which keeps the view from above.
        p.Fill(Oval(36, 60, 20, 5.5f) - Oval(36, 60, 16, 4), Sunny.Base);
        p.Dude(Sunny, 68, 30, 0.9f, lean: 22);
        p.Fill(Circle(86, 70, 4.5f) + Circle(78, 63, 3) + Circle(93, 61, 2.5f), Color.White);
    }

    private static void PaintPlatform(Painter p)
    {
        var top = Oval(150, 52, 138, 40);
        var side = Box(12, 52, 288, 92) + Oval(150, 92, 138, 40);
        p.Blur(Oval(150, 104, 140, 30), DeepWater.WithAlpha(0.55f), 8);
        p.Solid(side, HotPink with { Base = HotPink.Dark, Light = HotPink.Base });
        using (p.Inside(side))
        {
            // Each stripe is 24 wide and leans 13 to the left on its way down to y 140. The last
            // starts at x 272 and would reach 296, so the clip cuts it at the side's edge, 288.
            for (var x = -40; x < 320; x += 52)
                p.Fill(Area($"M{x} 52L{x + 24} 52L{x + 11} 140L{x - 13} 140Z"), Sunny.Base.WithAlpha(0.9f));
        }
        p.Solid(top, HotPink);
        using (p.Inside(top))
        {
            p.Fill(Oval(150, 52, 114, 31) - Oval(150, 52, 100, 25), Sunny.Base);
            p.Fill(Oval(150, 38, 96, 11), Color.White.WithAlpha(0.3f));
        }
    }

    private static void PaintFlood(Painter p)
    {
        // The platform's outline grown by 4 all round (radii 142 by 44 against 138 by 40), so the
        // water covers the platform's rim too. Both pictures are laid over each other at 300 by
        // 140, so reshape them together.
        var shape = Oval(150, 52, 142, 44) + Box(8, 52, 292, 92) + Oval(150, 92, 142, 44);
        p.Fill(shape, Water, DeepWater);
        p.Fill(Line(4, "M60 50Q90 40 120 50T180 50"), Color.White.WithAlpha(0.5f));
    }

    private static void PaintPool(Painter p)
    {
        // The corners start at 10 and have radius 80, so they end at 90, the same as the sprite's
        // Edges. The inset of 10 is also WipeOutPopup.PoolRim; change these together.
        var pool = Box(10, 10, 390, 390, 80);
        p.Blur(pool.Grown(4).Moved(0, 8), UiColours.Ink.WithAlpha(0.35f), 8);
        // The wider dark outline goes first, so the narrower yellow one leaves a dark edge
        // showing. The water comes last and hides whatever of both lies inside the pool.
        p.Outline(pool, Sunny.Dark, 22);
        p.Outline(pool, Sunny.Base, 16);
        p.Fill(pool, Water, DeepWater);
        using (p.Inside(pool))
        {
            for (var y = 40; y < 400; y += 62)
                p.Fill(Line(5, $"M40 {y}Q70 {y - 10} 100 {y}T160 {y}"), Color.White.WithAlpha(0.22f));
            // These waves start 30 lower than the left ones, about half the spacing of 62, so the
            // two columns are staggered.
            for (var y = 70; y < 400; y += 62)
                p.Fill(Line(5, $"M230 {y}Q260 {y - 10} 290 {y}T350 {y}"), Color.White.WithAlpha(0.18f));
        }
    }

    private static void PaintFoam(Painter p)
    {
        // The hole sits 4 higher than the outer oval, so the foam is 17 thick in front and 9
        // behind.
        var ring = Oval(170, 55, 160, 46) - Oval(170, 51, 132, 33);
        p.Fill(ring, Color.White.WithAlpha(0.55f));
        p.Fill(Oval(170, 57, 160, 46).Edge(3), Color.White.WithAlpha(0.7f));
    }

    private static void PaintFlag(Painter p)
    {
        p.Solid(Line(8, "M28 16V88"), Tone.Grey with { Light = Color.White });
        p.Solid(Area("M32 16H82L70 34L82 52H32Z"), HotPink);
        // Checks of 12 by 12. Their right edge, 68, stays left of the flag's notch at x 70, so no
        // clip is needed.
        p.Fill(Box(32, 16, 44, 28) + Box(56, 16, 68, 28) + Box(44, 28, 56, 40) + Box(32, 40, 44, 52), Sunny.Base);
    }

    private static void PaintPlayers(Painter p)
    {
        p.Dude(Tone.Blue, 28, 36, 0.7f);
        p.Dude(Tone.Go, 72, 36, 0.7f);
        // Painted last, larger and lower than the other two, so the pink dude stands in front.
        p.Dude(HotPink, 50, 46, 0.8f);
    }

    private static void PaintTrophy(Painter p)
    {
        var cup = Area("M26 16H74V38Q74 62 50 66Q26 62 26 38Z");
        // The handles end inside the cup's outline and are painted before it, so the cup hides
        // their ends.
        p.Solid(Line(8, "M26 24H14Q12 44 30 48M74 24H86Q88 44 70 48"), Sunny);
        p.Solid(cup, Sunny);
        // The stem starts at y 64, above the cup's lowest point at 66, and runs 2 into the base,
        // so no gap shows.
        p.Solid(Box(42, 64, 58, 78, 2) + Box(30, 76, 70, 90, 6), Sunny);
        p.Fill(Star(50, 38, 12, 6), HotPink.Base);
        p.Shine(Line(4, "M34 24V38"));
    }
}
