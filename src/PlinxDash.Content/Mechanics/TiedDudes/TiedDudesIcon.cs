/*
 * Paints the two dudes first and the rope last, as one stroke across both, so that it lies over
 * their bodies at the waist.
 */
namespace PlinxDash.Content;

/// <summary>Two dudes with one rope round their waists.</summary>
public sealed class TiedDudesIcon() : MechanicIcon(Mechanic.AttachedDudes)
{
    protected override void Paint(Painter painter)
    {
        painter.Dude(Tone.Red, 25, 36, 0.94f);
        painter.Dude(Tone.Go, 75, 36, 0.94f);
        var rope = Figure.Line(7, "M10 60Q25 67 40 61Q50 70 60 61Q75 67 90 60");
        painter.Rope(rope, Tone.Cream with { Dark = Tone.Wood.Dark }, Tone.Wood.Light);
    }
}
