/*
 * Paints the bent tube with its ribs, then the mouth over the tube's near end, which hides where
 * it starts.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A ribbed tube that bends away from its mouth.</summary>
public sealed class TunnelIcon() : MechanicIcon(Mechanic.Tunnel)
{
    protected override void Paint(Painter painter)
    {
        var tube = Line(42, "M37 62V52Q37 30 60 30H72");
        painter.Solid(tube, Tone.Danger);
        // The ribs are drawn longer than the tube is wide; this clip, which ends with the
        // statement, trims them to its outline.
        using (painter.Inside(tube))
            painter.Shine(
                Line(5, "M76 6Q84 30 76 54") + Line(5, "M52 6Q64 24 60 54") + Line(5, "M20 22Q44 24 56 52"),
                0.95f
            );
        painter.Solid(Area("M9 90V68A28 28 0 0 1 65 68V90Z").Grown(1.5f), Tone.Gold);
        painter.Fill(Area("M18 91V68A19 19 0 0 1 56 68V91Z"), Color.Black, UiColours.Ink);
    }
}
