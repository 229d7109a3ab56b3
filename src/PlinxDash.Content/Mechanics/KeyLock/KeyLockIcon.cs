/*
 * Draws the padlock first and then the tilted key over it.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A key in front of its padlock.</summary>
public sealed class KeyLockIcon() : MechanicIcon(Mechanic.KeyAndTheLock)
{
    protected override void Paint(Painter painter)
    {
        // The braces end the lock's placement here, so the key is not shifted or shrunk with it.
        using (painter.Placed(38, 43, 0.88f))
            Icons.PaintLock(painter);
        var key = Ring(76, 44, 16, 7) + Line(9, "M76 58V92") + Line(8, "M76 91H87") + Line(8, "M76 78H85");
        painter.Solid(key.Turned(28, 76, 62).Moved(-7, -3), Tone.Coin);
    }
}
