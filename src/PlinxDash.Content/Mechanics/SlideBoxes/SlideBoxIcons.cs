/*
 * Paints the trunk and the fridge as flat layers, from back to front. Each Paint call covers part
 * of what came before, so the order of the lines decides what shows.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A purple trunk with its straps and its mark.</summary>
public sealed class ColoredBoxIcon() : MechanicIcon(Mechanic.ColoredBox)
{
    protected override void Paint(Painter painter)
    {
        painter.Solid(Box(14, 40, 86, 86, 8), Tone.Hard);
        painter.Solid(Box(9, 17, 91, 46, 11), Tone.Hard);
        // Straps at 26 and 74 first, then the clasps over them. The third clasp, at 50, sits on
        // the trunk itself, as on the model.
        foreach (var x in (float[])[26, 74])
            painter.Solid(Box(x - 5, 15, x + 5, 87, 3), Tone.Hard.Mark, 1.8f);
        foreach (var x in (float[])[26, 50, 74])
            painter.Solid(Circle(x, 43, 7), Tone.Gold, 1.8f);
        painter.Solid(Area("M50 59L58 69L50 79L42 69Z").Grown(1.5f), Tone.Hard.Mark, 1.4f);
    }
}

/// <summary>The fridge with its snowflake.</summary>
public sealed class FridgeIcon() : MechanicIcon(Mechanic.Fridge)
{
    protected override void Paint(Painter painter)
    {
        painter.Solid(Box(28, 82, 38, 92, 3) + Box(62, 82, 72, 92, 3), Tone.Grey, 2);
        painter.Solid(Box(20, 7, 80, 87, 15), Tone.Teal);
        painter.Solid(Box(26, 13, 74, 34, 9), Tone.Teal.Mark, 1.5f);
        painter.Solid(Box(26, 39, 74, 80, 9), Tone.Teal.Mark, 1.5f);
        painter.Fill(Line(4, "M66 20V27M66 47V64"), Tone.Grey.Dark);
        // One bar about its centre (45, 60), repeated at 60 and 120 degrees, gives the six arms of
        // the flake.
        var arm = Line(3.6f, "M45 48V72");
        painter.Fill(arm + arm.Turned(60, 45, 60) + arm.Turned(120, 45, 60), Tone.Blue.Base);
    }
}
