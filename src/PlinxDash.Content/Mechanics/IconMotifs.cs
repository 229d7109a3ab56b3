using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>Things that several of the mechanics' icons show.</summary>
internal static class IconMotifs
{
    /// <summary>Paints a dude 44 wide and 68 high at scale 1, whose head is centred on the given point.</summary>
    public static void Dude(this Painter painter, Tone tone, float x, float y, float scale = 1, float lean = 0)
    {
        using var placed = painter.Placed(x, y, scale, lean);
        // Placing goes by the middle of the grid, and the figure is drawn round its head.
        using var centred = painter.Placed(Painter.IconGrid, Painter.IconGrid);
        painter.Solid(Box(-15, 12, 15, 40, 11) + Line(11, "M-8 36V44") + Line(11, "M8 36V44"), tone);
        painter.Solid(Oval(0, 0, 21, 19.5f), tone);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            painter.Fill(Oval(8 * side, 0, 5.5f, 6.5f), Color.White);
            painter.Fill(Oval(7.3f * side, 0.5f, 3.6f, 4.6f), Palette.Ink);
        }
        painter.Fill(Line(2.2f, "M-4 10Q0 13.5 4 10"), Palette.Ink);
    }

    /// <summary>Paints a figure as a rope: one strand in the tone, with the other wound round it.</summary>
    public static void Rope(this Painter painter, Figure rope, Tone tone, Color otherStrand)
    {
        painter.Solid(rope, tone, outline: 2.5f);
        using var inside = painter.Inside(rope);
        for (var x = -60; x < Painter.IconGrid; x += 11)
            painter.Fill(Line(4.5f, $"M{x} 100L{x + 60} 0"), otherStrand);
    }
}
