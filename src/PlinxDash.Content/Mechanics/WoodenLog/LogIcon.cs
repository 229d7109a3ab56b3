/*
 * Paints a leaf, the trunk with its stub of a branch, the grain, and last the sawn end with its
 * rings, which covers the trunk's left end.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A log with its sawn end to the front.</summary>
public sealed class LogIcon() : MechanicIcon(Mechanic.Log)
{
    protected override void Paint(Painter painter)
    {
        // Stays in force until the method returns, so the shapes below share one tilt.
        using var tilted = painter.Placed(50, 54, 1, -20);
        painter.Solid(Oval(70, 16, 13, 7).Turned(-20, 70, 16), Tone.Go, 2.5f);
        painter.Solid(Box(10, 29, 92, 73, 17) + Line(10, "M54 34L58 21"), Tone.Wood);
        painter.Fill(Line(3, "M46 42H66M58 52H82M45 62H70"), Tone.Wood.Dark.WithAlpha(0.55f));
        painter.Solid(Oval(25, 51, 15, 21), Tone.Cream with { Base = Palette.Sand, Dark = Tone.Wood.Dark }, 2);
        painter.Fill(Oval(25, 51, 8.5f, 13).Edge(2.5f) + Oval(25, 51, 3, 5), Tone.Wood.Light);
    }
}
