/*
 * Paints the icon from back to front: the mirrored blade, the rope, then the other blade, so that
 * the rope runs between the two.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>Open scissors about to close on a rope.</summary>
public sealed class ScissorsIcon() : MechanicIcon(Mechanic.Scissors)
{
    protected override void Paint(Painter painter)
    {
        var blade = Area("M40 62L76 8Q78 36 50 66Z").Grown(1);
        var grip = Ring(33, 79, 15, 7.5f) + Line(9, "M41 68L46 61");
        var steel = Tone.Grey with { Light = Color.White };
        painter.Solid(blade.Mirrored(50), steel);
        painter.Rope(Line(9, "M8 24Q50 34 92 24"), Tone.White with { Dark = Tone.Danger.Dark }, Tone.Danger.Base);
        painter.Solid(blade, steel);
        // Grips cover the lower ends of the blades, and the pivot goes on last, where the halves
        // cross at x 50.
        painter.Solid(grip.Mirrored(50), Tone.Danger);
        painter.Solid(grip, Tone.Danger);
        painter.Solid(Circle(50, 55, 4), Tone.Gold, outline: 2);
    }
}
