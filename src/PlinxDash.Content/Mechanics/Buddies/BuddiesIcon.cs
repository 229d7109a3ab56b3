namespace PlinxDash.Content;

/// <summary>Two dudes cheek to cheek, under a heart.</summary>
public sealed class BuddiesIcon() : MechanicIcon(Mechanic.Buddies)
{
    protected override void Paint(Painter painter)
    {
        painter.Dude(Tone.Blue, 70, 48, 0.92f, lean: 8);
        painter.Dude(Tone.Coin, 30, 48, 0.92f, lean: -8);
        painter.Solid(Figure.Area("M50 33C28 20 36 1 50 12C64 1 72 20 50 33Z"), Tone.Red);
    }
}
