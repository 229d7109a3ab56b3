/*
 * Paints from back to front: legs, frame, mat, then the arrow of the jump and a glint.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A trampoline, and the arc of a jump from it.</summary>
public sealed class TrampolineIcon() : MechanicIcon(Mechanic.Trampoline)
{
    protected override void Paint(Painter painter)
    {
        var leg = Line(8, "M21 74L17 88");
        // Only the left leg is spelled out; mirrored about x = 50, its foot at 17 gives the right
        // one at 83.
        painter.Solid(leg + leg.Mirrored(50), Tone.Grey);
        painter.Solid(Area("M27 54H73L85 71H15Z").Grown(7), Tone.Go);
        painter.Fill(Area("M31 56H69L76 67H24Z").Grown(3), UiColours.Ink);
        painter.Solid(Line(9, "M46 58Q42 14 70 20") + Area("M73 9L88 28L65 33Z").Grown(2), Tone.Gold);
        painter.Shine(Line(2.5f, "M15 63L22 53"));
    }
}
