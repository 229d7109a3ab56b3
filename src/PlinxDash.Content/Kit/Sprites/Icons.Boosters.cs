/*
 * Draws the booster icons from vector figures in a space of roughly 0 to 100, y down. Each
 * property paints its sprite when first read and then returns the stored one. Within a paint
 * method the order of calls is the stacking order, so later shapes cover earlier ones.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

public static partial class Icons
{
    public static Sprite Shuffle => field ??= Painter.Icon(PaintShuffle, Painter.LargeIcon);

    public static Sprite MagicWand => field ??= Painter.Icon(PaintMagicWand, Painter.LargeIcon);

    /// <summary>A balloon that lifts a dude out of the crowd.</summary>
    public static Sprite PickAny => field ??= Painter.Icon(PaintPickAny, Painter.LargeIcon);

    /// <summary>A swim ring and an arrow out of it.</summary>
    public static Sprite SlotSaver => field ??= Painter.Icon(PaintSlotSaver, Painter.LargeIcon);

    public static void PaintShuffle(Painter p)
    {
        // The head's base meets the shaft's end at x 70, and the union makes them one shape; Grown
        // rounds the head and moves its tip from 90 to 93.
        var arrow = Line(16, "M15 70H22C44 70 42 28 64 28H70") + Area("M70 12L90 28L70 44Z").Grown(3);
        // The same arrow flipped about y 49: 70 becomes 28, and 12 becomes 86.
        var crossing = Line(16, "M15 28H22C44 28 42 70 64 70H70") + Area("M70 54L90 70L70 86Z").Grown(3);
        p.Solid(crossing, Tone.Pink);
        p.Solid(arrow, Tone.Gold);
        p.Shine(Line(3, "M52 29Q57 24.5 64 24.5"));
    }

    public static void PaintMagicWand(Painter p)
    {
        var stick = Line(13, "M16 84L54 46");
        p.Solid(stick, Tone.Hard);
        // The clip limits the white to the stick's lower end, up to about x 24.
        using (p.Inside(Circle(11, 89, 19)))
            p.Bevel(stick, Tone.White);
        // Drawn after the stick to cover its upper end at (54, 46).
        using (p.Placed(62, 36, 0.7f, 16))
            PaintStar(p);
        p.Solid(Glint(18, 26, 11).Grown(1), Tone.Pink, 2);
        p.Solid(Glint(80, 80, 10).Grown(1), Tone.Teal, 2);
        p.Solid(Glint(54, 86, 5).Grown(1), Tone.Pink, 1.6f);
    }

    public static void PaintPickAny(Painter p)
    {
        // The strings go first, so that the balloons and the face hide their ends.
        p.Solid(Line(2.4f, "M50 66L28 40M50 66L72 40M50 66V36"), Tone.White, 1.4f);
        BalloonAt(p, 25, 31, -22, Tone.Teal);
        BalloonAt(p, 75, 31, 22, Tone.Pink);
        BalloonAt(p, 50, 25, 0, Tone.Red);
        FaceAt(p, 50, 75, 0.42f, Tone.Gold);
    }

    public static void BalloonAt(Painter p, float x, float y, float degrees, Tone tone)
    {
        using var placed = p.Placed(x, y, 0.48f, degrees);
        p.Solid(
            Area("M50 8C72 8 86 24 86 44C86 66 68 84 54 88L58 98H42L46 88C32 84 14 66 14 44C14 24 28 8 50 8Z"),
            tone,
            5.5f
        );
        p.Shine(Oval(34, 30, 13, 7).Turned(-50, 34, 30));
    }

    /// <summary>A dude's smiling head.</summary>
    private static void FaceAt(Painter p, float x, float y, float scale, Tone tone)
    {
        using var placed = p.Placed(x, y, scale);
        p.Solid(Circle(50, 50, 44), tone, 6);
        p.Fill(Oval(34, 47, 6.5f, 10) + Oval(66, 47, 6.5f, 10) + Line(6, "M39 67Q50 77 61 67"), UiColours.Ink);
        p.Shine(Circle(36, 43, 2.8f) + Circle(68, 43, 2.8f), 1);
    }

    public static void PaintSlotSaver(Painter p)
    {
        // The hole sits 5 higher than the ring, leaving a rim 20 deep in front and 10 behind, as
        // if seen from above.
        var ring = Oval(50, 68, 43, 23) - Oval(50, 63, 21, 8);
        // Four wedges from the middle reach past the ring; clipping to them turns the white into
        // stripes.
        var bands = Area("M50 62L8 100H34ZM50 62L66 100H92ZM50 62L14 40H34ZM50 62L66 40H86Z");
        p.Solid(ring, Tone.Red, 3);
        using (p.Inside(bands))
            p.Bevel(ring, Tone.White);
        p.Solid(Area("M50 9L71 33H58V62H42V33H29Z").Grown(3), Tone.Go, 3);
        p.Shine(Line(3, "M39 27L48 17"));
    }
}
