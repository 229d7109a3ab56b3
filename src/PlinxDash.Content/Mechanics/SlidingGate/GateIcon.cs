/*
 * Paints the beacon lamp and boom first and the gatehouse last, so that the house, which reaches x
 * 41, hides the boom's left end at 30.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A gatehouse with its beacon and striped boom.</summary>
public sealed class GateIcon() : MechanicIcon(Mechanic.BoomGate)
{
    protected override void Paint(Painter painter)
    {
        var boom = Box(30, 43, 94, 62, 8);
        painter.Solid(Circle(80, 74, 8) + Box(77, 58, 83, 72), Tone.Grey, 2.5f);
        painter.Solid(boom, Tone.Red, 3);
        // The clip lasts only for this using, so white fills the two chevrons and leaves the rest
        // of the boom red.
        using (painter.Inside(Area("M54 41L45 52L54 64H64L55 52L64 41ZM76 41L67 52L76 64H86L77 52L86 41Z")))
            painter.Bevel(boom, Tone.White);
        painter.Solid(Box(15, 14, 33, 40, 9), Tone.Red, 3);
        painter.Shine(Oval(21, 21, 2.5f, 4));
        painter.Solid(Box(7, 31, 41, 84, 8), Tone.Gold);
        painter.Fill(Area("M12 76L18 64H24L18 76ZM24 76L30 64H36L30 76Z"), UiColours.Ink);
    }
}
