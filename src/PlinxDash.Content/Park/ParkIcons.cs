/*
 * Paints the park's two icons from vector shapes; each property paints on first use and then
 * returns the sprite it kept.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

public static partial class Icons
{
    /// <summary>The park's currency: a chunky toy brick.</summary>
    public static Sprite ParkBrick => field ??= Painter.Icon(PaintParkBrick);

    /// <summary>A hammer, for building.</summary>
    public static Sprite Hammer => field ??= Painter.Icon(PaintHammer);

    public static void PaintParkBrick(Painter p)
    {
        var front = Box(14, 44, 86, 84, 9);
        var top = Area("M24 28L76 28L84 44L16 44Z").Grown(2);
        var whole = front + top;
        // The outline goes first and round the joined silhouette, studs included, so the fills
        // laid on top hide its inner half and no line crosses the brick.
        p.Outline(whole + Oval(36, 30, 10, 6) + Oval(64, 30, 10, 6), Tone.Teal.Dark, 3.6f);
        p.Fill(front, Color.Hex("#1AC7C3"), Color.Hex("#0E96A3"));
        p.Fill(top, Color.Hex("#8BF5EA"), Color.Hex("#3CDCD4"));
        // Each stud's side is filled before its lid, because the lid at y = 24 has to cover the
        // side's upper edge.
        foreach (var x in (ReadOnlySpan<float>)[36, 64])
        {
            p.Fill(Box(x - 10, 24, x + 10, 31) + Oval(x, 31, 10, 5), Color.Hex("#14B2B3"));
            p.Fill(Oval(x, 24, 10, 5), Color.Hex("#B9FFF8"), Color.Hex("#5CE8DF"));
        }
        p.Shine(Line(4, "M22 52L22 72"), 0.7f);
        p.Shine(Line(3.5f, "M26 36L46 36"), 0.8f);
    }

    public static void PaintHammer(Painter p)
    {
        var handle = Area("M46 42L54 42L57 86L43 86Z").Grown(2);
        var head = Box(18, 16, 82, 42, 8);
        p.Outline(handle + head, UiColours.Ink, 3.6f);
        p.Fill(handle, Tone.Wood.Light, Tone.Wood.Base);
        p.Fill(head, Color.Hex("#D6E2F2"), Color.Hex("#8C9BB5"));
        // Shares the head's left edge and height, so it colours that end without changing the
        // silhouette.
        p.Fill(Box(18, 16, 30, 42, 6), Color.Hex("#F2545B"));
        p.Shine(Line(3.5f, "M36 22L70 22"), 0.9f);
    }
}
