/*
 * Draws the cannon in layers, later shapes over earlier ones: first the barrel with its rings,
 * then the wheel that covers its lower part.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A cannon with its barrel raised.</summary>
public sealed class CannonIcon() : MechanicIcon(Mechanic.Cannon)
{
    private static readonly Tone Navy = new("#6C84C4", "#3A4F86", "#16244A");

    protected override void Paint(Painter painter)
    {
        // The tilt holds only inside this block, so the barrel can be laid out level along y = 50,
        // and the wheel after it uses plain grid positions.
        using (painter.Placed(50, 45, 1, -30))
        {
            painter.Solid(Circle(9, 50, 6), Tone.Gold, 2.5f);
            painter.Solid(Circle(34, 50, 22) + Area("M36 28L84 36V64L36 72Z"), Navy);
            painter.Solid(Box(78, 30, 91, 70, 6) + Box(48, 28, 55, 72, 3), Tone.Gold, 2.5f);
            painter.Shine(Line(4, "M22 42Q27 35 38 35"), 0.6f);
        }
        painter.Solid(Circle(44, 71, 19), Tone.Red);
        painter.Bevel(Circle(44, 71, 11), Tone.White, 2);
        painter.Solid(Circle(44, 71, 4), Tone.Gold, 1.5f);
    }
}
