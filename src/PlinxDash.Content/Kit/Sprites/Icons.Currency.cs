/*
 * Paints one coin and builds ever richer hoards from it. Coins picks a cached sprite by rank, with
 * ranks out of range falling to the nearest end, and each sprite runs its Paint method when it is
 * first shown. Those methods compose the scene from CoinAt, StackAt, HeapAt and GlintAt. Nothing
 * sorts by depth: later calls cover earlier ones, so the order of calls is the order from back to
 * front.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The game's icons, each painted on first use on a grid of 100 by 100.</summary>
public static partial class Icons
{
    public static Sprite Coin => field ??= Painter.Icon(PaintCoin);

    /// <summary>
    /// LargeIcon gives 512 pixels to the same 100 units, which also meets the size from which
    /// Painter multiplies the resolution by Sprite.Detail.
    /// </summary>
    public static Sprite CoinsFew => field ??= Painter.Icon(PaintCoinsFew, Painter.LargeIcon);

    public static Sprite CoinsStack => field ??= Painter.Icon(PaintCoinsStack, Painter.LargeIcon);

    public static Sprite CoinsPile => field ??= Painter.Icon(PaintCoinsPile, Painter.LargeIcon);

    public static Sprite CoinsBag => field ??= Painter.Icon(PaintCoinsBag, Painter.LargeIcon);

    public static Sprite CoinsBucket => field ??= Painter.Icon(PaintCoinsBucket, Painter.LargeIcon);

    public static Sprite CoinsChest => field ??= Painter.Icon(PaintCoinsChest, Painter.LargeIcon);

    /// <summary>Ever larger amounts of coins, ranks 0 to 5.</summary>
    public static Sprite Coins(int rank) =>
        rank switch
        {
            <= 0 => CoinsFew,
            1 => CoinsStack,
            2 => CoinsPile,
            3 => CoinsBag,
            4 => CoinsBucket,
            _ => CoinsChest,
        };

    /// <summary>
    /// The face and its copy 6 lower span y 6 to 94, so the coin's body is centred on 50, the point
    /// about which Placed scales and turns it.
    /// </summary>
    public static void PaintCoin(Painter p)
    {
        var face = Circle(50, 47, 41);
        var well = Circle(50, 47, 30);
        var star = Figure.Star(50, 48, 19, 9.5f).Grown(3);
        p.Outline(face + face.Moved(0, 6), Tone.Gold.Dark, 3.6f);
        p.Fill(face.Moved(0, 6), Color.Hex("#E5850F"));
        p.Fill(face, Color.Hex("#FFF48C"), Color.Hex("#FFC02A"));
        p.Fill(well, Color.Hex("#E98C10"));
        // The lighter floor is shifted down inside the clip, so a crescent of the darker fill
        // stays along the upper edge and the well looks sunken.
        using (p.Inside(well))
            p.Fill(well.Moved(0, 3.5f), Color.Hex("#FFAE1F"), Color.Hex("#FFC933"));
        p.Fill(star.Moved(0, 3), Color.Hex("#DB7C0C"));
        p.Fill(star, Color.Hex("#FFFBC4"), Color.Hex("#FFE14F"));
        // The arc's radius of 35.5 is midway between the well's 30 and the face's 41, which keeps
        // the light in the middle of the rim.
        p.Shine(Line(4.5f, "M17 34A35.5 35.5 0 0 1 35 15"), 0.95f);
    }

    private static void CoinAt(Painter p, float x, float y, float scale, float degrees = 0)
    {
        // The scope must end here, or whatever is painted next would be moved and scaled as well.
        // Outlines shrink with the coin: at scale 0.5 the 3.6 becomes 1.8.
        using (p.Placed(x, y, scale, degrees))
            PaintCoin(p);
    }

    /// <summary>Coins lying on each other, the lowest at <paramref name="y"/>.</summary>
    private static void StackAt(Painter p, float x, float y, int count, float radius = 19)
    {
        // Both follow the radius, so a stack keeps its proportions: a radius of 24 gives faces 11
        // deep and coins 10.1 thick.
        var depth = radius * 0.46f;
        var thickness = radius * 0.42f;
        // Painted from the bottom up, so each coin covers most of the face below it; a count of 0
        // paints nothing.
        for (var i = 0; i < count; i++)
        {
            // The remainder shifts coins by -0.9, 0 and 0.9 in turn, which makes the stack look
            // laid by hand.
            var (left, top) = (x + (i % 3 - 1) * 0.9f, y - i * thickness);
            var face = Oval(left, top, radius, depth);
            // The box starts at the middle of the face and so overlaps its lower half; the face
            // has to be filled after the side.
            var side = Box(left - radius, top, left + radius, top + thickness) + face.Moved(0, thickness);
            p.Outline(face + side, Tone.Gold.Dark, 1.9f);
            p.Fill(side, Color.Hex("#F59B16"));
            using (p.Inside(side))
                p.Fill(Box(left - radius * 0.7f, top, left - radius * 0.3f, top + radius), Color.Hex("#FFCB45"));
            p.Fill(face, Color.Hex("#FFF48C"), Color.Hex("#FFD23C"));
            p.Fill(face.Scaled(0.68f, left, top), Color.Hex("#F5A318"), Color.Hex("#FFC933"));
        }
    }

    private static void GlintAt(Painter p, float x, float y, float radius)
    {
        // Outline also fills the figure, so the white has to follow it.
        p.Outline(Glint(x, y, radius), Tone.Gold.Base, 1.3f);
        p.Fill(Glint(x, y, radius), Color.White, Tone.Gold.Light);
    }

    private static void PaintCoinsFew(Painter p)
    {
        StackAt(p, 39, 60, 3, 24);
        CoinAt(p, 66, 61, 0.5f, 10);
        GlintAt(p, 74, 26, 7);
    }

    private static void PaintCoinsStack(Painter p)
    {
        StackAt(p, 58, 60, 6, 21);
        StackAt(p, 29, 71, 4, 21);
        CoinAt(p, 69, 70, 0.46f, 10);
        GlintAt(p, 20, 22, 7);
    }

    private static void PaintCoinsPile(Painter p)
    {
        // The seventh coin's middle is at 58 - 6 * 7.56 = 12.6 and its top edge near 4.4; an
        // eighth would leave the grid.
        StackAt(p, 50, 58, 7, 18);
        StackAt(p, 22, 66, 5, 17);
        StackAt(p, 78, 66, 4, 17);
        StackAt(p, 37, 80, 3, 18);
        CoinAt(p, 67, 76, 0.41f, 10);
        GlintAt(p, 83, 20, 8);
        GlintAt(p, 17, 17, 5);
    }

    private static void PaintCoinsBag(Painter p)
    {
        // These come first so that the neck of the bag hides their lower parts.
        CoinAt(p, 41, 18, 0.27f, -15);
        CoinAt(p, 59, 16, 0.27f, 15);
        p.Solid(Area("M37 38L26 22Q34 19 39 24Q50 19 61 24Q66 19 74 22L63 38Z").Grown(1), Tone.Hard, 2.4f);
        p.Solid(
            Area("M37 37C20 47 12 62 14 74C16 87 32 89 50 89C68 89 84 87 86 74C88 62 80 47 63 37Z"),
            Tone.Hard,
            2.6f
        );
        // Covers the joint where the neck ends at 38 and the body begins at 37.
        p.Solid(Box(33, 33, 67, 40, 3.5f), Tone.Gold, 2);
        p.Shine(Line(3.5f, "M22 64Q23 56 30 50"), 0.55f);
        CoinAt(p, 50, 65, 0.36f);
        StackAt(p, 82, 85, 2, 13);
        GlintAt(p, 86, 34, 7);
    }

    private static void PaintCoinsBucket(Painter p)
    {
        // The pail and its rim are painted over the heap's lower coins, which makes them seem to
        // lie inside.
        HeapAt(p, 50, 36);
        var pail = Area("M19 46H81L73 85Q50 93 27 85Z").Grown(2);
        p.Solid(pail, Tone.Blue, 2.6f);
        // The wave is wider than the pail at that height, so the clip trims its ends.
        using (p.Inside(pail))
            p.Shine(Line(7, "M10 68Q18 61 26 68T42 68T58 68T74 68T90 68"), 0.9f);
        p.Solid(Box(12, 41, 88, 52, 5.5f), Tone.Danger, 2.4f);
        StackAt(p, 17, 85, 2, 13);
        CoinAt(p, 82, 82, 0.3f, 12);
        GlintAt(p, 87, 15, 8);
    }

    private static void PaintCoinsChest(Painter p)
    {
        var lid = Area("M15 50L12 22Q12 8 28 8H72Q88 8 88 22L85 50Z");
        p.Solid(lid, Tone.Gold, 2.4f);
        p.Fill(lid.Shrunk(6), Tone.Wood.Dark, Tone.Wood.Base);
        // Between the lid and the chest, so the coins stand before the open lid and behind the
        // front wall.
        HeapAt(p, 50, 46);
        var chest = Box(10, 53, 90, 90, 7);
        p.Solid(chest, Tone.Wood, 2.6f);
        p.Fill(Box(10, 73, 90, 74.5f), Tone.Wood.Dark.WithAlpha(0.5f));
        p.Solid(Box(7, 51, 93, 60, 4) + Box(15, 55, 26, 91, 3) + Box(74, 55, 85, 91, 3), Tone.Gold, 1.8f);
        p.Solid(Box(40, 54, 60, 76, 6), Tone.Gold, 1.8f);
        p.Fill(Circle(50, 63, 3.6f) + Box(48.3f, 63, 51.7f, 71, 1.5f), Tone.Gold.Dark);
        GlintAt(p, 88, 32, 9);
        GlintAt(p, 11, 36, 6);
    }

    private static void HeapAt(Painter p, float x, float y)
    {
        ReadOnlySpan<(float X, float Y)> coins =
        [
            (0, -18),
            (-14, -9),
            (15, -10),
            (-24, 2),
            (24, 2),
            (1, -4),
            (-10, 6),
            (11, 6),
        ];
        // The sideways offset serves as the angle too: a coin 24 to the left leans 24 degrees
        // left, and the middle one stays upright.
        foreach (var coin in coins)
            CoinAt(p, x + coin.X, y + coin.Y, 0.28f, coin.X);
    }
}
