/*
 * Draws the pin as if it lay flat, with its ring on the left and its point on the right.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A pin with its pull ring.</summary>
public sealed class PinIcon() : MechanicIcon(Mechanic.Pin)
{
    protected override void Paint(Painter painter)
    {
        // Tilts everything drawn below, so the coordinates can stay those of a level pin.
        using var tilted = painter.Placed(51, 50, 1.08f, 42);
        painter.Solid(Area("M82 42L98 50L82 58Z").Grown(1), Tone.Gold, 2.5f);
        painter.Solid(Box(40, 41, 84, 59, 2), Tone.Grey, 2.5f);
        painter.Shine(Line(3, "M56 46H78"));
        painter.Solid(Circle(23, 50, 21), Tone.Pink, 3);
        painter.Fill(Circle(23, 50, 13.5f), Tone.Pink.Dark);
        painter.Fill(Area("M13 50L23 41V46H32V54H23V59Z"), Color.White);
        // Comes last to cover the joint between ring and shaft.
        painter.Solid(Box(41, 37, 51, 63, 4), Tone.Gold, 2.5f);
    }
}
