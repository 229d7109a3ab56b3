/*
 * Paints the rim, the pool over it and then three arms, which are one curve turned by 0, 120 and
 * 240 degrees about the pool's centre.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A teal whirlpool in its rim.</summary>
public sealed class WormholeIcon() : MechanicIcon(Mechanic.Wormhole)
{
    protected override void Paint(Painter painter)
    {
        var pool = Circle(50, 49, 33);
        painter.Solid(Circle(50, 49, 42), Tone.Teal.Mark);
        painter.FillRadial(pool, 50, 49, 33, UiColours.Ink, Tone.Teal.Dark, Tone.Teal.Base, Tone.Teal.Light);
        // Clips just the loop; the glint below lies outside the pool.
        using (painter.Inside(pool))
            for (var turn = 0; turn < 360; turn += 120)
                painter.Shine(Area("M52 44C66 34 80 50 72 76C88 46 66 26 52 44Z").Grown(1.2f).Turned(turn, 50, 49));
        painter.Solid(Glint(82, 18, 13), Tone.Gold, 2);
    }
}
