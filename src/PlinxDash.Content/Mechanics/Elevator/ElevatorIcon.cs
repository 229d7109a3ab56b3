/*
 * Paints the elevator from back to front: the deck covers the piston's upper end, and the arrow
 * comes last.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A striped platform on its piston, under an arrow that points up.</summary>
public sealed class ElevatorIcon() : MechanicIcon(Mechanic.Elevator)
{
    protected override void Paint(Painter painter)
    {
        var deck = Box(9, 55, 91, 73, 7);
        painter.Solid(Box(41, 66, 59, 88, 3), Tone.Grey);
        painter.Solid(Box(27, 83, 73, 93, 5), Tone.Blue);
        painter.Solid(deck, Tone.Gold);
        // The four slanted stripes overshoot the deck above and below and are clipped to it;
        // shrinking the clip by 1.5 keeps them off the deck's outline.
        using (painter.Inside(deck.Shrunk(1.5f)))
            for (var x = 14; x < 90; x += 20)
                painter.Fill(Line(7, $"M{x} 76l14 -24"), UiColours.Ink);
        painter.Solid(Area("M50 9L71 31H58V45H42V31H29Z").Grown(2.5f), Tone.Blue);
        painter.Shine(Line(3, "M39 26L48 16"));
    }
}
