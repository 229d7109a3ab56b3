using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The pass's look: gold and purple, its balls and its golden ticket.</summary>
internal static class SeasonPassArt
{
    /// <summary>The pass's own gold, for its buttons and ribbons.</summary>
    public static readonly Tone Gold = Tone.Gold;

    /// <summary>The premium side of the ladder.</summary>
    public static readonly Tone Purple = Tone.Hard;

    /// <summary>The ball that won levels pay into the pass.</summary>
    public static Sprite Ball => field ??= Painter.Icon(PaintBall, Painter.LargeIcon, "SeasonPassBall");

    /// <summary>The pass itself: a golden ticket with a purple star.</summary>
    public static Sprite Ticket => field ??= Painter.Icon(PaintTicket, Painter.LargeIcon, "SeasonPassTicket");

    /// <summary>The bank above the ladder: a purple chest of coins.</summary>
    public static Sprite Bank => field ??= Painter.Icon(PaintBank, Painter.LargeIcon, "SeasonPassBank");

    /// <summary>A drawn "i", for the button that explains the pass.</summary>
    public static Sprite Info =>
        field ??= Painter.Icon(
            p => p.Solid(Circle(50, 24, 10) + Box(40, 40, 60, 84, 8), Tone.White with { Dark = Tone.Blue.Dark }, 4),
            name: "SeasonPassInfo"
        );

    private static void PaintBall(Painter p)
    {
        var ball = Circle(50, 52, 40);
        p.Blur(Oval(50, 92, 30, 6), Purple.Dark.WithAlpha(0.45f), 3);
        p.Outline(ball, Purple.Dark, 4);
        p.FillRadial(ball, 38, 36, 58, Purple.Light, Purple.Base, Purple.Dark);
        var band = Box(8, 44, 92, 60) & ball;
        p.Fill(band, Gold.Light, Gold.Base);
        p.Outline(band, Gold.Dark, 2.4f);
        var star = Figure.Star(50, 52, 17, 8).Grown(2.5f);
        p.Solid(star, Gold, 2.8f);
        p.Shine(Line(5, "M25 35A30 30 0 0 1 42 20"), 0.9f);
        p.Shine(Circle(68, 30, 4), 0.7f);
    }

    private static void PaintTicket(Painter p)
    {
        using var placed = p.Placed(50, 50, 1, -12);
        var notches = Circle(8, 50, 9) + Circle(92, 50, 9);
        var ticket = Box(6, 24, 94, 78, 10) - notches;
        p.Blur(ticket.Moved(0, 6), Gold.Dark.WithAlpha(0.5f), 3);
        p.Solid(ticket, Gold, 3.6f);
        p.Fill(Line(2.4f, "M30 30V34M30 40V44M30 50V54M30 60V64M30 70V72"), Gold.Dark.WithAlpha(0.6f));
        p.Solid(Figure.Star(60, 51, 20, 9.5f).Grown(3), Purple, 3);
        p.Fill(Figure.Star(60, 49, 9, 4.5f), Purple.Light);
        p.Shine(Line(4, "M14 32Q16 28 22 28"), 0.9f);
    }

    private static void PaintBank(Painter p)
    {
        p.Blur(Oval(50, 92, 38, 6), Purple.Dark.WithAlpha(0.4f), 3);
        for (var i = 0; i < 3; i++)
            using (p.Placed(32 + i * 18, 30 - (i % 2) * 6, 0.36f))
                Icons.PaintCoin(p);
        p.Solid(Box(12, 44, 88, 88, 9), Purple, 3.6f);
        p.Solid(Box(8, 34, 92, 52, 8), Purple, 3.6f);
        p.Bevel(Box(44, 34, 56, 88), Gold);
        p.Solid(Box(40, 46, 60, 62, 4), Gold, 2.6f);
        p.Fill(Circle(50, 53, 3), Gold.Dark);
        p.Shine(Line(3.4f, "M16 40H30"));
    }
}
