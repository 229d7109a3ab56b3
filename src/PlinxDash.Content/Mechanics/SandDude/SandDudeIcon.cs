using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A dude of sand in its heap, with a tower on its head.</summary>
public sealed class SandDudeIcon() : MechanicIcon(Mechanic.SandDude)
{
    private static readonly Tone Sand = new("#F7DCA2", "#DDB273", "#8C622B");

    protected override void Paint(Painter painter)
    {
        painter.Dude(Sand, 50, 44, 0.95f);
        painter.Solid(Area("M35 29L37 7H43V13H47V7H53V13H57V7H63L65 29Q50 24 35 29Z"), Sand);
        painter.Solid(Area("M8 92Q12 78 26 76Q34 66 50 70Q66 66 74 76Q88 78 92 92Z"), Sand);
        painter.Solid(Star(68, 82, 9, 4).Grown(1.5f), Tone.Danger, outline: 2);
    }
}
