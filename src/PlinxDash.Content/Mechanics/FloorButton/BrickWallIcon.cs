/*
 * Paints the wall as a pale slab with bevelled bricks on it, then the button in front, its socket
 * before its cushion.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A brick wall behind its button.</summary>
public sealed class BrickWallIcon() : MechanicIcon(Mechanic.BrickWall)
{
    private static readonly float[][] Courses =
    [
        [11, 37, 63, 89],
        [11, 24, 50, 76, 89],
        [11, 37, 63, 89],
    ];

    protected override void Paint(Painter painter)
    {
        painter.Solid(Box(9, 10, 91, 68, 6), Tone.Cream with { Dark = Tone.Orange.Dark });
        foreach (var (course, joints) in Courses.Index())
        foreach (var (left, right) in joints.Zip(joints[1..]))
            painter.Bevel(Box(left + 1, 13 + course * 18, right - 1, 29 + course * 18, 3), Tone.Orange, 2);
        painter.Solid(Oval(50, 79, 31, 12), Tone.Grey, 3);
        painter.Solid(Oval(50, 76, 21, 8) + Oval(50, 69, 21, 9) + Box(29, 69, 71, 76), Tone.Orange, 2.5f);
        painter.Shine(Oval(43, 66, 8, 2.5f));
    }
}
