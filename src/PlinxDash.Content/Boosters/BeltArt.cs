using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The sprites that only the booster belt uses.</summary>
internal static class BeltArt
{
    public const float JettyWidth = 1020;
    public const float JettyHeight = 190;

    private const int Planks = 9;
    private static readonly Tone Timber = new("#F2BC78", "#D9914C", "#7A4420");

    /// <summary>The end of a wooden jetty that runs off the bottom of the screen, in a rim of foam.</summary>
    public static Sprite Jetty => field ??= Painter.Sprite(JettyWidth, JettyHeight, PaintJetty);

    /// <summary>Deep water that fades out upwards.</summary>
    public static Sprite Shade =>
        field ??= Painter.Sprite(
            8,
            128,
            p => p.Fill(Box(0, 0, 8, 128), UiColours.Ink.WithAlpha(0), UiColours.Ink.WithAlpha(0.85f))
        );

    private static void PaintJetty(Painter p)
    {
        const float Margin = 30;
        const float Below = JettyHeight + 60;
        var deck = Box(Margin, Margin, JettyWidth - Margin, Below, 52);
        p.Blur(deck.Grown(10), Palette.DeepWater.Darker(0.3f).WithAlpha(0.55f), 8);
        p.Outline(deck, Color.White.WithAlpha(0.85f), 13);
        p.Outline(deck, Timber.Dark, 5);

        using var inside = p.Inside(deck);
        const float PlankWidth = (JettyWidth - 2 * Margin) / Planks;
        for (var i = 0; i < Planks; i++)
        {
            var left = Margin + i * PlankWidth;
            var tone = i % 2 == 0 ? Timber : Timber with { Light = Timber.Light.Darker(0.05f) };
            p.Bevel(Box(left + 2, Margin, left + PlankWidth - 2, Below, 8), tone, 7);
            var grain = Line(3, "M0 0Q7 26 0 52M34 36Q28 60 34 90").Moved(left + 26 + i * 7 % 20, 62 + i * 23 % 40);
            p.Fill(grain, Timber.Dark.WithAlpha(0.16f));
        }
    }
}
