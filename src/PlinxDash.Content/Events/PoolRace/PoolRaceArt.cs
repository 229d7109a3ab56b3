using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The pictures of the pool race, in lane blue with medal gold.</summary>
internal static class PoolRaceArt
{
    public static readonly Tone Lane = Tone.Blue;
    public static readonly Tone Medal = Tone.Gold;
    public static readonly Tone Silver = new("#FFFFFF", "#C9D4E3", "#66738C");
    public static readonly Tone Bronze = new("#FFC58A", "#D98A45", "#7A4017");

    public static readonly Color Water = Color.Hex("#3FB8F0");
    public static readonly Color DeepWater = Color.Hex("#1C8FD6");

    /// <summary>The medal of each standing, winner first.</summary>
    public static readonly Tone[] Podium = [Medal, Silver, Bronze];

    /// <summary>The menu button's picture: a swim ring with a gold medal hanging on it.</summary>
    public static Sprite Icon => field ??= Painter.Icon(PaintIcon, Painter.LargeIcon);

    public static Sprite GoldMedal => field ??= Painter.Icon(p => PaintMedal(p, Medal), Painter.LargeIcon);

    public static Sprite SilverMedal => field ??= Painter.Icon(p => PaintMedal(p, Silver), Painter.LargeIcon);

    public static Sprite BronzeMedal => field ??= Painter.Icon(p => PaintMedal(p, Bronze), Painter.LargeIcon);

    public static Sprite GoldChest => field ??= Painter.Icon(p => PaintChest(p, Medal), Painter.LargeIcon);

    public static Sprite SilverChest => field ??= Painter.Icon(p => PaintChest(p, Silver), Painter.LargeIcon);

    public static Sprite BronzeChest => field ??= Painter.Icon(p => PaintChest(p, Bronze), Painter.LargeIcon);

    public static Sprite OpenChest(int standing) =>
        standing switch
        {
            1 => OpenGoldChest,
            2 => OpenSilverChest,
            _ => OpenBronzeChest,
        };

    private static Sprite OpenGoldChest => field ??= Painter.Icon(p => PaintOpenChest(p, Medal), Painter.LargeIcon);

    private static Sprite OpenSilverChest => field ??= Painter.Icon(p => PaintOpenChest(p, Silver), Painter.LargeIcon);

    private static Sprite OpenBronzeChest => field ??= Painter.Icon(p => PaintOpenChest(p, Bronze), Painter.LargeIcon);

    /// <summary>One float of a lane rope, red and white, to be tiled.</summary>
    public static Sprite RopeFloat => field ??= Painter.Icon(PaintFloat);

    /// <summary>One square pair of the finish band, to be tiled.</summary>
    public static Sprite Checker => field ??= Painter.Icon(PaintChecker);

    /// <summary>The lane's mark on the pool's floor.</summary>
    public static Sprite FloorLine => field ??= Painter.Icon(p => p.Fill(Box(38, 0, 62, 100), Color.White));

    /// <summary>The "i" of the rules.</summary>
    public static Sprite Info =>
        field ??= Painter.Icon(p =>
        {
            p.Fill(Circle(50, 22, 11), Color.White);
            p.Fill(Box(40, 40, 60, 88, 8), Color.White);
        });

    public static Sprite MedalOf(int standing) =>
        standing switch
        {
            1 => GoldMedal,
            2 => SilverMedal,
            _ => BronzeMedal,
        };

    public static Sprite ChestOf(int standing) =>
        standing switch
        {
            1 => GoldChest,
            2 => SilverChest,
            _ => BronzeChest,
        };

    public static void PaintMedal(Painter p, Tone tone)
    {
        p.Solid(Area("M30 4H46L58 44H42Z"), Tone.Red, 3);
        p.Solid(Area("M70 4H54L42 44H58Z"), Lane, 3);
        var disc = Circle(50, 62, 32);
        p.Solid(disc, tone, 4.5f);
        p.Fill(Ring(50, 62, 25, 22), tone.Dark.WithAlpha(0.35f));
        p.Shine(Line(4, "M30 54A22 22 0 0 1 42 40"), 0.75f);
    }

    public static void PaintChest(Painter p, Tone bands)
    {
        var wood = Tone.Wood;
        var body = Box(12, 48, 88, 90, 6);
        var lid = Area("M12 50V36C12 18 30 12 50 12C70 12 88 18 88 36V50Z");
        p.Solid(body, wood, 4);
        p.Solid(lid, wood, 4);
        p.Fill(Box(12, 46, 88, 54), wood.Dark);
        foreach (var x in new[] { 24f, 76f })
        {
            p.Fill(Box(x - 5, 14, x + 5, 90), bands.Base);
            p.Outline(Box(x - 5, 14, x + 5, 90), bands.Dark, 1.5f);
        }
        p.Solid(Box(40, 42, 60, 64, 4), bands, 3);
        p.Fill(Circle(50, 51, 3.5f), bands.Dark);
        p.Shine(Line(3.5f, "M20 34Q22 22 36 19"), 0.6f);
    }

    /// <summary>The chest with its lid thrown back and its treasure shining out.</summary>
    public static void PaintOpenChest(Painter p, Tone bands)
    {
        var wood = Tone.Wood;
        var lid = Area("M16 44L22 8C36 4 64 4 78 8L84 44Z");
        p.Solid(lid, wood, 4);
        p.Fill(Area("M24 38L28 14C40 11 60 11 72 14L76 38Z"), wood.Dark);
        p.Blur(Oval(50, 50, 36, 16), Color.Hex("#FFF3A6"), 8);
        p.Solid(Oval(50, 50, 34, 9), Tone.Coin, 2.5f);
        var body = Box(12, 50, 88, 90, 6);
        p.Solid(body, wood, 4);
        foreach (var x in new[] { 24f, 76f })
        {
            p.Fill(Box(x - 5, 50, x + 5, 90), bands.Base);
            p.Outline(Box(x - 5, 50, x + 5, 90), bands.Dark, 1.5f);
        }
        p.Solid(Box(40, 52, 60, 70, 4), bands, 3);
        p.Shine(Line(3, "M20 60V56Q20 53 24 53"), 0.6f);
    }

    private static void PaintIcon(Painter p)
    {
        using (p.Placed(44, 50, 0.9f))
            Icons.PaintSwimRing(p);
        using (p.Placed(70, 64, 0.5f))
            PaintMedal(p, Medal);
    }

    private static void PaintFloat(Painter p)
    {
        p.Fill(Oval(50, 25, 40, 24), Color.Hex("#F2545B"));
        p.Fill(Oval(50, 75, 40, 24), Color.White);
        p.Shine(Oval(38, 18, 12, 6), 0.55f);
        p.Fill(Oval(38, 68, 12, 6), Color.Hex("#DDEBF7"));
    }

    private static void PaintChecker(Painter p)
    {
        p.Fill(Box(0, 0, 100, 100), Color.White);
        p.Fill(Box(0, 0, 50, 50) + Box(50, 50, 100, 100), Color.Hex("#1D3461"));
    }
}
