/*
 * Paints the icons of objects, such as the lock, gift and shop, each cached by its property and
 * painted when first shown. Every Paint method works in layers from back to front on the 100 by
 * 100 grid: Solid for outlined bodies, Bevel or Fill for details lying on them, Shine for light.
 * Public Paint methods can also be run on another Painter, inside a larger picture.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

public static partial class Icons
{
    /// <summary>Where the fingertip is in <see cref="Hand"/>, as a pivot.</summary>
    public static readonly Vector2 HandTip = new(0.22f, 0.9f);

    public static Sprite Lock => field ??= Painter.Icon(PaintLock);

    public static Sprite Star => field ??= Painter.Icon(PaintStar, Painter.LargeIcon);

    public static Sprite Skull => field ??= Painter.Icon(PaintSkull, Painter.LargeIcon);

    public static Sprite Video => field ??= Painter.Icon(PaintVideo);

    public static Sprite NoAds => field ??= Painter.Icon(PaintNoAds, Painter.LargeIcon);

    public static Sprite Shop => field ??= Painter.Icon(PaintShop);

    public static Sprite Gift => field ??= Painter.Icon(PaintGift, Painter.LargeIcon);

    public static Sprite Clock => field ??= Painter.Icon(PaintClock);

    public static Sprite SwimRing => field ??= Painter.Icon(PaintSwimRing, Painter.LargeIcon);

    /// <summary>The tutorial's glove, pointing up and to the left.</summary>
    public static Sprite Hand => field ??= Painter.Icon(PaintHand, Painter.LargeIcon);

    public static void PaintLock(Painter p)
    {
        // The shackle goes first because the body, which starts at 42, has to hide its feet at 48.
        p.Solid(Line(11, "M32 48V32A18 18 0 0 1 68 32V48"), Tone.Grey with { Light = Color.White });
        p.Solid(Box(16, 42, 84, 90, 13), Tone.Gold);
        p.Fill(Circle(50, 61, 8) + Area("M48 62H52L54 76H46Z").Grown(2), Tone.Gold.Dark);
        p.Shine(Line(4, "M24 60V55Q24 50 29 50"));
    }

    public static void PaintStar(Painter p)
    {
        var star = Figure.Star(50, 52, 38, 19.5f).Grown(7);
        p.Solid(star, Tone.Gold);
        p.Fill(star.Scaled(0.6f, 50, 51), Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.05f));
        p.Shine(Line(3.6f, "M42 28L48 16"));
    }

    private static void PaintSkull(Painter p)
    {
        var bone = Tone.Hard.Mark with { Base = Color.Hex("#E6D8FA") };
        // The area cut from the circle slopes down towards the nose, which gives the mirrored pair
        // a frown.
        var eye = Circle(34, 49, 11.5f) - Area("M18 30H50V47L18 36Z");
        p.Solid(Oval(50, 42, 38, 34) + Box(28, 55, 72, 89, 10), bone, 4);
        p.Fill(eye + eye.Mirrored(50), bone.Dark);
        p.Fill(Area("M50 60L53.5 67H46.5Z").Grown(2), bone.Dark);
        p.Fill(Line(3.6f, "M43 78V89M57 78V89"), bone.Dark);
        p.Fill(Circle(37, 51, 3.4f) + Circle(63, 51, 3.4f), Tone.Pink.Base);
    }

    private static void PaintVideo(Painter p)
    {
        // Turning about its lower left corner lifts the right end, like an open clapper.
        var clapper = Box(11, 22, 87, 36, 4).Turned(-11, 12, 36);
        p.Solid(clapper, Tone.White);
        // The stripes overshoot the clapper at both ends, and the clip trims them to its slanted
        // edges.
        using (p.Inside(clapper))
            p.Fill(Line(9, "M33 10L23 40M55 5L45 35M77 0L67 30"), UiColours.Frame);
        // Solid outlines in the tone's Dark, so replacing that gives an ink edge, and ink in the
        // bevel's shade too.
        p.Solid(Box(11, 40, 89, 88, 9), Tone.Blue with { Dark = UiColours.Ink });
        p.Solid(Area("M43 53L62 63L43 73Z").Grown(3.5f), Tone.Blue.Mark, 1.8f);
    }

    private static void PaintNoAds(Painter p)
    {
        var letters =
            Line(5.6f, "M22 59L29.5 38L37 59M25 53H34")
            + Line(5.6f, "M44 38V59H47C60 59 60 38 47 38Z")
            + Line(5.6f, "M76 40C64 33 60 46 70 48C81 51 76 64 64 57");
        // The radius of 38 lies between the ring's 35 and 44, so the ring painted later hides the
        // disc's edge.
        p.Fill(Circle(50, 48, 38), Tone.White.Light, Tone.White.Base);
        p.Fill(letters, UiColours.Ink);
        // The bar passes through the centre (50, 48) and ends about 38 from it, within the ring's
        // band; as one figure, they get no outline where they meet.
        p.Solid(Ring(50, 48, 44, 35) + Line(5.5f, "M23 21L77 75"), Tone.Red, 2);
        p.Shine(Line(3, "M33 12.5A39.5 39.5 0 0 1 52 8.6"), 0.7f);
    }

    private static void PaintShop(Painter p)
    {
        const int Stripes = 5;
        p.Solid(Box(17, 40, 83, 88, 6), Tone.Cream with { Dark = UiColours.Ink });
        p.Solid(Box(57, 60, 74, 86, 4), Tone.Coin, 1.8f);
        p.Solid(Box(26, 60, 48, 76, 4), Tone.Blue, 1.8f);
        var stripes = new Figure[Stripes];
        for (var i = 0; i < Stripes; i++)
        {
            // Each stripe widens from 12.4 at the top to 16.8 below. Together they run from 19 to
            // 81 and from 8 to 92, so the awning is centred on 50; the middle one spans 43.8 to
            // 56.2, then 41.6 to 58.4.
            var (top, bottom) = (19 + i * 12.4f, 8 + i * 16.8f);
            stripes[i] = Area($"M{top} 12h12.4L{bottom + 16.8f} 38v4a8.4 8.4 0 0 1 -16.8 0v-4Z");
            p.Outline(stripes[i], UiColours.Ink, 3.4f);
        }
        // A second loop, so that no stripe's outline falls on the face of its neighbour. Even
        // stripes are red, and with five of them both ends are red.
        for (var i = 0; i < Stripes; i++)
            p.Bevel(stripes[i], i % 2 == 0 ? Tone.Red : Tone.White);
    }

    public static void PaintGift(Painter p)
    {
        var loop = Area("M50 31C44 10 24 3 22 17C21 28 36 31 50 31Z");
        p.Solid(loop + loop.Mirrored(50), Tone.Gold, 2.8f);
        var hollow = loop.Scaled(0.42f, 39, 22);
        p.Fill(hollow + hollow.Mirrored(50), Tone.Gold.Dark.WithAlpha(0.7f));
        p.Solid(Box(17, 46, 83, 90, 8), Tone.Pink, 3);
        // Bevel draws no outline, so the ribbon lies flat on the box.
        p.Bevel(Box(41, 46, 59, 90), Tone.Gold);
        // The lid follows the box and the bow because it hides the top of one and the foot of the
        // other.
        p.Solid(Box(10, 31, 90, 50, 6), Tone.Pink, 3);
        p.Bevel(Box(39, 31, 61, 50), Tone.Gold);
        p.Shine(Line(3.4f, "M17 38H29"));
    }

    private static void PaintClock(Painter p)
    {
        p.Solid(Box(38, 6, 62, 15, 4) + Box(45, 10, 55, 24), Tone.Danger, 3);
        p.Solid(Circle(50, 55, 36), Tone.Blue);
        p.Fill(Circle(50, 55, 27), Tone.White.Base, Color.White);
        // A sector of 120 degrees, from twelve to four o'clock; the hands painted next run along
        // its two straight edges.
        p.Fill(Area("M50 55V31A24 24 0 0 1 70.8 67Z"), Tone.Coin.Light);
        p.Fill(Line(6, "M50 38V55L62 62"), UiColours.Ink);
    }

    public static void PaintSwimRing(Painter p)
    {
        var ring = Ring(50, 48, 42, 19);
        // Wedges of about 45 degrees above and below the centre. With the same pair turned by 90
        // they split the ring into eight nearly equal parts, alternately white and red.
        var bands = Area("M50 48L28 -5H72ZM50 48L28 101H72Z");
        p.Solid(ring, Tone.Red);
        // The whole ring is bevelled inside the clip, so light and shade follow the ring and not
        // the edges of the bands.
        using (p.Inside(bands))
            p.Bevel(ring, Tone.White);
        using (p.Inside(bands.Turned(90, 50, 48)))
            p.Bevel(ring, Tone.White);
        p.Shine(Line(4, "M21 30A34 34 0 0 1 31 20"));
    }

    public static void PaintHand(Painter p)
    {
        var fingers = Line(16, "M40 10V55") + Line(14, "M54 42V56") + Line(14, "M66 45V58") + Line(13, "M77 50V62");
        var palm = Area("M33 52H83.5V62Q83 76 73 83H44Q36 78 33 68Z") + Line(15, "M20 54L40 74");
        // Lasts to the end of the method, so all the painting below is tilted. HandTip depends on
        // these numbers: the start of the pointing finger, (40, 10), lands near (23.6, 20.1).
        using var placed = p.Placed(47, 50, 0.92f, -24);
        p.Solid(fingers + palm, Tone.White, 3.2f);
        // Fingers and palm are one figure with a single outline, so these lines have to part the
        // fingers.
        p.Fill(Line(2.4f, "M47.6 40V52M60.4 42V53M72 46V55M32 53V61"), UiColours.Ink);
        p.Solid(Box(39, 81, 78, 93, 6), Tone.Coin with { Dark = UiColours.Ink }, 3.2f);
    }
}
