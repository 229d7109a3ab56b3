/*
 * Draws the win streak's sprites from vector shapes, painting back to front so that later shapes
 * hide the joins of earlier ones. The single pictures are painted on first read and then kept in
 * their property's backing field, while the chests are painted together when the class is
 * initialised. The diver reuses the tube drawing at a smaller scale, and the full and empty tubes
 * differ only by a flag.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The win streak's pictures: ocean teal, with orange oxygen tubes.</summary>
internal static class WinStreakIcons
{
    public static readonly Tone Accent = Tone.Teal;
    public static readonly Tone Tube = Tone.Orange;

    private static readonly Tone Glass = new("#E8FBFF", "#9FE6F5", "#1D5C74");

    /// <summary>A diver's mask over three tubes: the event's button.</summary>
    public static Sprite Diver => field ??= Painter.Icon(PaintDiver, Painter.LargeIcon);

    /// <summary>One full oxygen tube.</summary>
    public static Sprite OxygenTube => field ??= Painter.Icon(p => PaintTube(p, full: true));

    /// <summary>An emptied tube, with a crack of red across it.</summary>
    public static Sprite EmptyTube => field ??= Painter.Icon(p => PaintTube(p, full: false));

    /// <summary>Chests by grade: wooden, silver-banded, purple, and the ladder's golden top.</summary>
    public static Sprite[] Chests { get; } =
    [
        Chest(Tone.Wood, Tone.Grey, "RegularChest"),
        Chest(Tone.Blue, Tone.Gold, "SemiPremiumChest"),
        Chest(Tone.Hard, Tone.Gold, "PremiumChest"),
        Chest(Tone.Gold, Tone.Red, "GoldChest"),
    ];

    /// <summary>The info mark: an "i" on a round plate.</summary>
    public static Sprite Info => field ??= Painter.Icon(PaintInfo);

    /// <summary>
    /// The order in which Chests calls this is a contract: the ladder takes the first three as
    /// grades 0 to 2 and index 3 for its top step.
    /// </summary>
    private static Sprite Chest(Tone body, Tone band, string name) =>
        Painter.Icon(p => PaintChest(p, body, band), Painter.LargeIcon, name);

    private static void PaintDiver(Painter p)
    {
        // The tubes go first so that the head covers their middle. At scale 0.52 a 40-wide tube is
        // 20.8 wide, just under the 22 between centres, so the bodies stay apart.
        foreach (var x in (float[])[28, 50, 72])
            PaintTubeAt(p, x, 44, 0.52f, full: true);
        var head = Circle(50, 58, 30);
        p.Solid(head, Tone.Blue);
        var mask = Box(26, 44, 74, 70, 13);
        p.Solid(mask, Tone.Orange, 3.5f);
        // Shrinking the mask by 5 leaves an orange rim around the glass.
        p.Fill(mask.Shrunk(5), Glass.Light, Glass.Base);
        p.Fill(Circle(40, 57, 4.6f) + Circle(60, 57, 4.6f), UiColours.Ink);
        p.Fill(Circle(41.5f, 55.5f, 1.6f) + Circle(61.5f, 55.5f, 1.6f), Color.White);
        p.Shine(Line(3, "M31 52Q33 48 38 48"), 0.9f);
        p.Solid(Circle(50, 84, 5) + Line(4, "M50 79V74"), Tone.Coin, 2.5f);
    }

    private static void PaintTube(Painter p, bool full) => PaintTubeAt(p, 50, 50, 1, full);

    private static void PaintTubeAt(Painter p, float x, float y, float scale, bool full)
    {
        // The placement lasts until the method returns, when it is disposed; without that, the
        // diver's second tube would be placed inside the first one's.
        using var _ = p.Placed(x, y, scale);
        var tube = Box(30, 18, 70, 92, 20);
        // The cap reaches down to 20 and the body starts at 18, so painting the body second hides
        // the join.
        p.Solid(Box(40, 6, 60, 20, 4), Tone.Grey);
        p.Solid(tube, full ? Tube : Tone.Grey);
        if (full)
        {
            p.Fill(Box(30, 44, 70, 52), Tube.Dark.WithAlpha(0.35f));
            p.Shine(Line(5, "M39 30V74"), 0.55f);
        }
        else
            p.Fill(Line(5, "M36 40L48 52L40 62L60 80"), Tone.Danger.Base);
    }

    private static void PaintChest(Painter p, Tone body, Tone band)
    {
        var lid = Area("M12 44Q12 14 50 14Q88 14 88 44Z");
        var box = Box(12, 44, 88, 88, 8);
        p.Blur(Oval(50, 90, 40, 6), Color.Black.WithAlpha(0.25f), 4);
        p.Solid(box, body);
        p.Solid(lid, body);
        foreach (var x in (float[])[22, 78])
            p.Solid(Box(x - 5, 20, x + 5, 88, 2), band, 2.5f);
        // Lid and box meet at 44; this band, from 40 to 50, covers the seam, and the lock goes
        // over it.
        p.Solid(Box(10, 40, 90, 50, 4), band, 2.5f);
        p.Solid(Box(42, 40, 58, 62, 5), Tone.Gold, 2.5f);
        p.Fill(Circle(50, 50, 3) + Box(48.5f, 50, 51.5f, 57), Tone.Gold.Dark);
        p.Shine(Line(3.5f, "M20 36Q22 22 40 20"), 0.6f);
    }

    private static void PaintInfo(Painter p)
    {
        var plate = Circle(50, 50, 40);
        p.Solid(plate, Tone.Blue);
        p.Fill(Circle(50, 30, 7) + Box(43, 42, 57, 76, 5), Color.White);
        p.Shine(Line(3, "M25 38A27 27 0 0 1 38 23"), 0.7f);
    }
}
