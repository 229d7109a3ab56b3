/*
 * Paints the tongue first, so that the head covers its root, then the body with the head joined
 * on, and the eyes last.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A winding snake with its tongue out.</summary>
public sealed class SnakeIcon() : MechanicIcon(Mechanic.Snake)
{
    protected override void Paint(Painter painter)
    {
        var body = Line(19, "M56 26H36C14 26 14 53 36 53H62C84 53 84 80 62 80H32") + Area("M32 70.5L10 82L32 89.5Z");
        painter.Solid(Line(3, "M80 29H89L94 24M89 29L94 34"), Tone.Red, 1.5f);
        painter.Solid(body + Oval(65, 26, 19, 14), Tone.Go, 3);
        // The clip is the set of stripes, and the gold fills body alone, which leaves the head's
        // oval out.
        using (painter.Inside(Line(7, "M38 14V38M8 40H32M42 42V64M64 42L60 64M66 67H92M54 69V92M34 69V92")))
            painter.Bevel(body, Tone.Gold);
        foreach (var x in (float[])[58, 71])
        {
            painter.Solid(Circle(x, 16, 6), Tone.Go.Mark, 2);
            painter.Fill(Circle(x + 1.5f, 17, 3.2f), UiColours.Ink);
        }
    }
}
