/*
 * Paints the icon on first use and keeps it; later shapes cover earlier ones, so the order runs
 * from water through ring and body to the face, whose eyes sit 11 units either side of the middle
 * at 50.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The window's icon: a dude afloat in a swim ring.</summary>
public static class AppIcon
{
    public static Sprite Sprite => field ??= Painter.Icon(Paint, pixels: 128);

    private static void Paint(Painter p)
    {
        p.Fill(Box(2, 2, 98, 98, 22), Palette.Water, Palette.DeepWater);
        p.Shine(Oval(50, 75, 44, 18), 0.45f);
        p.Solid(Oval(50, 70, 38, 18), Tone.Gold);
        p.Solid(Circle(50, 42, 28), Tone.Red);
        foreach (var x in (float[])[39, 61])
        {
            p.Fill(Oval(x, 41, 8, 9.5f), Color.White);
            p.Fill(Oval(x, 42, 4.5f, 6), UiColours.Ink);
        }
        p.Fill(Line(3.5f, "M43 56Q50 62 57 56"), UiColours.Ink);
    }
}
