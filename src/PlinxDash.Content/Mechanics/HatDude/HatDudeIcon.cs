/*
 * Draws the icon of the hatted dude from back to front.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A dark dude under a hat with a question mark.</summary>
public sealed class HatDudeIcon() : MechanicIcon(Mechanic.UnknownDude)
{
    private static readonly Tone Dark = new("#6B749A", "#4A5273", "#1F2540");

    protected override void Paint(Painter painter)
    {
        var cloth = Tone.White with { Dark = Tone.Hard.Dark };
        painter.Dude(Dark, 50, 53, 0.84f);
        // The order matters: the crown covers the top of the head, the brim then hides the crown's
        // lower edge, and the question mark goes on last.
        painter.Solid(Area("M29 38L32 12Q33 6 40 6H60Q67 6 68 12L71 38Z"), cloth);
        painter.Solid(Area("M17 44L29 35H71L83 44Q50 40 17 44Z").Grown(1.5f), Tone.Hard);
        painter.Fill(Line(4.5f, "M44 16A6 5.5 0 1 1 53 20Q50 21 50 23") + Circle(50, 29.5f, 2.6f), Tone.Hard.Base);
    }
}
