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

    public static Sprite GoldChest => field ??= Painter.Icon(p => PaintChest(p, 1), Painter.LargeIcon);

    public static Sprite SilverChest => field ??= Painter.Icon(p => PaintChest(p, 2), Painter.LargeIcon);

    public static Sprite BronzeChest => field ??= Painter.Icon(p => PaintChest(p, 3), Painter.LargeIcon);

    public static Sprite OpenChest(int standing) =>
        standing switch
        {
            1 => OpenGoldChest,
            2 => OpenSilverChest,
            _ => OpenBronzeChest,
        };

    private static Sprite OpenGoldChest => field ??= Painter.Icon(p => PaintOpenChest(p, 1), Painter.LargeIcon);

    private static Sprite OpenSilverChest => field ??= Painter.Icon(p => PaintOpenChest(p, 2), Painter.LargeIcon);

    private static Sprite OpenBronzeChest => field ??= Painter.Icon(p => PaintOpenChest(p, 3), Painter.LargeIcon);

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

    /// <summary>
    /// The shut chest of a place on the podium, in that place's metal: the higher the place, the richer its fittings.
    /// Third has plain bands; second adds capped corners and studs; first is rimmed in gold all round, with a jewel in
    /// its lock, coins peeping from under the lid and glints on its shine.
    /// </summary>
    public static void PaintChest(Painter p, int standing)
    {
        var metal = Podium[standing - 1];
        var wood = Tone.Wood;
        p.Blur(Oval(50, 92, 40, 5), Color.Black.WithAlpha(0.25f), 4);
        if (standing == 1)
            PaintCoins(p, [(30, 46), (44, 43), (58, 45), (70, 47)], 6.5f);
        p.Solid(Box(12, 48, 88, 90, 6), wood, 4);
        p.Solid(Area("M12 50V36C12 18 30 12 50 12C70 12 88 18 88 36V50Z"), wood, 4);
        p.Fill(Box(14, 46, 86, 54), wood.Dark);
        foreach (var x in (float[])[26, 74])
            p.Solid(Box(x - 5, 15, x + 5, 89, 2), metal, 2);
        if (standing <= 2)
            PaintFittings(p, metal);
        if (standing == 1)
        {
            p.Solid(Line(5, "M14 36C14 21 30 15 50 15C70 15 86 21 86 36"), metal, 2);
            p.Solid(Box(9, 45, 91, 55, 4), metal, 2.5f);
            p.Solid(Box(9, 84, 91, 93, 4), metal, 2.5f);
        }
        PaintLock(p, metal, standing, 42);
        p.Shine(Line(3.5f, "M20 32Q22 23 34 20"), 0.6f);
        if (standing == 1)
            PaintGlints(p);
    }

    /// <summary>The chest with its lid thrown back and its treasure shining out, fitted as its shut self.</summary>
    public static void PaintOpenChest(Painter p, int standing)
    {
        var metal = Podium[standing - 1];
        var wood = Tone.Wood;
        p.Solid(Area("M16 44L22 8C36 4 64 4 78 8L84 44Z"), wood, 4);
        p.Fill(Area("M24 38L28 14C40 11 60 11 72 14L76 38Z"), wood.Dark);
        if (standing == 1)
            p.Solid(Line(4, "M18 42L23 10C37 6 63 6 77 10L82 42"), metal, 2);
        p.Blur(Oval(50, 50, 36, 16), Color.Hex("#FFF3A6"), 8);
        p.Solid(Oval(50, 50, 34, 9), Tone.Coin, 2.5f);
        PaintCoins(p, standing == 1 ? [(34, 44), (48, 40), (62, 43), (42, 47), (56, 47)] : [(44, 46), (57, 45)], 6);
        p.Solid(Box(12, 50, 88, 90, 6), wood, 4);
        foreach (var x in (float[])[26, 74])
            p.Solid(Box(x - 5, 51, x + 5, 89, 2), metal, 2);
        if (standing <= 2)
            PaintFittings(p, metal, top: 52);
        if (standing == 1)
        {
            p.Solid(Box(9, 48, 91, 57, 4), metal, 2.5f);
            p.Solid(Box(9, 84, 91, 93, 4), metal, 2.5f);
        }
        PaintLock(p, metal, standing, 54);
        p.Shine(Line(3, "M20 62V59Q20 56 24 56"), 0.6f);
        if (standing == 1)
            PaintGlints(p);
    }

    /// <summary>Capped corners at the foot of the chest and studs down its bands.</summary>
    private static void PaintFittings(Painter p, Tone metal, float top = 20)
    {
        p.Solid(Area("M12 76V84Q12 90 18 90H26Z"), metal, 2);
        p.Solid(Area("M88 76V84Q88 90 82 90H74Z"), metal, 2);
        foreach (var x in (float[])[26, 74])
        foreach (var y in (float[])[top + 10, 70, 82])
        {
            p.Fill(Circle(x, y, 2.2f), metal.Dark);
            p.Shine(Circle(x - 0.6f, y - 0.6f, 0.9f), 0.8f);
        }
    }

    /// <summary>The lock plate; first place's holds a red jewel where the others have a keyhole.</summary>
    private static void PaintLock(Painter p, Tone metal, int standing, float top)
    {
        p.Solid(Box(39, top, 61, top + 22, 5), metal, 2.5f);
        var middle = top + 11;
        if (standing == 1)
        {
            p.Solid(Area($"M50 {middle - 7}L57 {middle}L50 {middle + 7}L43 {middle}Z"), Tone.Red, 1.5f);
            p.Shine(Area($"M50 {middle - 5}L53 {middle - 1}L49 {middle - 1}Z"), 0.85f);
        }
        else
            p.Fill(Circle(50, middle - 1.5f, 3) + Box(48.5f, middle - 1, 51.5f, middle + 6), metal.Dark);
    }

    private static void PaintCoins(Painter p, (float X, float Y)[] coins, float radius)
    {
        foreach (var (x, y) in coins)
        {
            p.Solid(Circle(x, y, radius), Tone.Coin, 1.8f);
            p.Shine(Circle(x - radius * 0.35f, y - radius * 0.35f, radius * 0.25f), 0.7f);
        }
    }

    private static void PaintGlints(Painter p)
    {
        p.Shine(Glint(84, 14, 9), 0.95f);
        p.Shine(Glint(14, 64, 6), 0.9f);
        p.Shine(Glint(92, 70, 5), 0.85f);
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
