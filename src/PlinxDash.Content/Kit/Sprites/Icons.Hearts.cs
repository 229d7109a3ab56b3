/*
 * Paints the whole, broken and infinite hearts from one outline and one shine, so a change to
 * HeartFigure reaches all three.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

public static partial class Icons
{
    public static Sprite Heart => field ??= Painter.Icon(PaintHeart, Painter.LargeIcon);

    public static Sprite BrokenHeart => field ??= Painter.Icon(PaintBrokenHeart, Painter.LargeIcon);

    public static Sprite InfiniteHeart => field ??= Painter.Icon(PaintInfiniteHeart, Painter.LargeIcon);

    private static Figure HeartFigure =>
        Area(
            "M50 25C45 16 38 12 29 12C16 12 7 23 7 37C7 58 29 75 45 86Q50 89 55 86C71 75 93 58 93 37C93 23 84 12 71 12C62 12 55 16 50 25Z"
        );

    private static Figure HeartShine => Oval(25, 28, 10, 5.5f).Turned(-42, 25, 28) + Circle(16.5f, 42, 2.6f);

    public static void PaintHeart(Painter p)
    {
        p.Solid(HeartFigure, Tone.Red);
        p.Shine(HeartShine);
    }

    private static void PaintBrokenHeart(Painter p)
    {
        // Covers the grid left of a zigzag. Subtracting it gives the right half and intersecting
        // with it the left, so the two broken edges match.
        var leftOfCrack = Area("M0 0H50V25L42 39L57 51L45 65L51 76L50 100H0Z");
        using (p.Placed(55.5f, 51, 0.86f, 9))
            p.Solid(HeartFigure - leftOfCrack, Tone.Red);
        // The halves are moved 5.5 and turned 9 degrees in opposite directions; the left one comes
        // second and wins where they overlap.
        using (p.Placed(44.5f, 51, 0.86f, -9))
        {
            p.Solid(HeartFigure & leftOfCrack, Tone.Red);
            p.Shine(HeartShine);
        }
    }

    private static void PaintInfiniteHeart(Painter p)
    {
        PaintHeart(p);
        var loops = Ring(37, 49, 14, 6) + Ring(63, 49, 14, 6);
        var crossing = Line(8, "M43.5 41.5L56.5 56.5") + Line(8, "M43.5 56.5L56.5 41.5");
        // The box removes the rings' inner sides before the crossing is added; its strokes are 8
        // wide, as the rings are (14 - 6).
        p.Solid(loops - Box(44, 30, 56, 70) + crossing, Tone.Red.Mark, 2.4f);
    }
}
