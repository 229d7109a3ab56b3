/*
 * Paints rays, glows and ripples in white whose alpha alone varies, with Fade spreading the alphas
 * from the grid's centre.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

// White light, to be tinted by the image that shows it.
public static partial class Icons
{
    public static Sprite SunRays => field ??= Painter.Icon(PaintSunRays, Painter.LargeIcon);

    public static Sprite Glow => field ??= Painter.Icon(p => Fade(p, Box(0, 0, 100, 100), 1, 0.75f, 0.35f, 0.1f, 0));

    public static Sprite Sparkle => field ??= Painter.Icon(PaintSparkle);

    /// <summary>The ripple under a tap.</summary>
    public static Sprite TapRing => field ??= Painter.Icon(p => p.Shine(Ring(50, 50, 48, 40), 1));

    private static void PaintSunRays(Painter p)
    {
        const int Rays = 12;
        // The ray ends 52 from the centre, past the fade's radius of 50, so its straight end is
        // already clear.
        var ray = Area("M50 50L42.5 -2H57.5Z");
        for (var i = 0; i < Rays; i++)
            Fade(p, ray.Turned(i * 360f / Rays, 50, 50), 1, 0.8f, 0.4f, 0);
        Fade(p, Box(0, 0, 100, 100), 0.9f, 0.35f, 0.08f, 0);
    }

    private static void PaintSparkle(Painter p)
    {
        Fade(p, Box(0, 0, 100, 100), 0.7f, 0.15f, 0, 0);
        p.Shine(Glint(50, 50, 48), 1);
    }

    /// <summary>
    /// Alphas are spaced evenly over 50 units: four of them lie at 0, 16.7, 33.3 and 50. Beyond
    /// that the last one continues, so it must be 0 for the corners to stay clear.
    /// </summary>
    private static void Fade(Painter p, Figure figure, params float[] alphas) =>
        p.FillRadial(figure, 50, 50, 50, Array.ConvertAll(alphas, alpha => Color.White.WithAlpha(alpha)));
}
