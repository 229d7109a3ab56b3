/*
 * Paints the icons of three mechanics from flat figures, on a canvas about 100 units wide and high
 * whose y grows downwards. Each class passes its mechanic to the base class and overrides Paint.
 * Later calls cover earlier ones there, so the order of the calls is the order of depth, from the
 * back to the front.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The striped cabin with its peeping eyes.</summary>
public sealed class CabinIcon() : MechanicIcon(Mechanic.Cabin)
{
    protected override void Paint(Painter painter)
    {
        painter.Solid(Box(19, 50, 81, 90, 5), Tone.Wood);
        // The intersection cuts the rounded box off at y = 89, which leaves a door with a round
        // top and a flat foot just above the wall's lower edge at 90.
        painter.Solid(Box(39, 72, 61, 100, 11) & Box(0, 0, 100, 89), Tone.Danger, 1.6f);
        var roof = Box(12, 13, 88, 58);
        // Five circles of diameter 15.2 stand 15.2 apart, from 19.6 to 80.4, so the scallops span
        // 12 to 88, exactly the roof's width.
        for (var board = 0; board < 5; board++)
            roof += Circle(19.6f + 15.2f * board, 58, 7.6f);
        painter.Solid(roof, Tone.White);
        // The stripes are as wide as a scallop and centred on the first, third and fifth. They run
        // down to y = 70, past the scallops' lowest point at 65.6, so the roof has to clip them.
        using (painter.Inside(roof))
            painter.Fill(Line(15.2f, "M19.6 0V70M50 0V70M80.4 0V70"), Tone.Blue.Light, Tone.Blue.Base);
        painter.Solid(Line(8, "M12 13H88"), Tone.Wood);
        painter.Solid(Circle(50, 40, 19), Tone.Wood, 2);
        painter.Fill(Circle(50, 40, 14.5f), UiColours.Ink);
        painter.Fill(Oval(44.5f, 40, 4.8f, 6.5f) + Oval(55.5f, 40, 4.8f, 6.5f), Color.White);
        painter.Fill(Circle(45.5f, 41, 2.8f) + Circle(54.5f, 41, 2.8f), UiColours.Ink);
    }
}

/// <summary>A dude's head in a cube of ice.</summary>
public sealed class IceCubeIcon() : MechanicIcon(Mechanic.IceCube)
{
    protected override void Paint(Painter painter)
    {
        var cube = Box(13, 12, 87, 87, 16);
        painter.Solid(cube, new Tone("#DDF7FF", "#74D2FA", "#1D6FB5"));
        painter.Solid(Oval(50, 72, 15, 11) + Circle(50, 46, 21), Tone.Red, 1.5f);
        painter.Fill(Oval(42, 46, 5.5f, 6.5f) + Oval(58, 46, 5.5f, 6.5f), Color.White);
        painter.Fill(Circle(43, 47, 3.2f) + Circle(57, 47, 3.2f), UiColours.Ink);
        // Filled a second time over the head, from clear to 30% white, so that the dude seems to
        // be inside the ice.
        painter.Fill(cube, Color.White.WithAlpha(0), Color.White.WithAlpha(0.3f));
        painter.Shine(Line(5, "M22 36L36 22") + Line(3, "M86 52L74 60L78 69L67 78L70 86"), 0.95f);
        painter.Solid(Glint(83, 17, 13), Tone.Blue.Mark, 1.4f);
    }
}

/// <summary>The cracked boulder with its shell.</summary>
public sealed class FossilStoneIcon() : MechanicIcon(Mechanic.FossilStone)
{
    protected override void Paint(Painter painter)
    {
        var boulder = Area("M17 66L22 36L44 19L72 24L84 50L81 76L56 82L28 80Z").Grown(7);
        painter.Solid(boulder, Tone.Grey with { Dark = UiColours.Ink });
        painter.Solid(
            Line(7, "M47 52A4 4 0 0 0 39 52A9 9 0 0 0 57 52A14.5 14.5 0 0 0 28 52A20 20 0 0 0 46 72"),
            Tone.Cream with
            {
                Dark = Tone.Grey.Dark,
            },
            1.6f
        );
        // The crack starts above the boulder's outline, hence the clipping.
        using (painter.Inside(boulder))
            painter.Fill(Line(3.4f, "M68 14L64 30L74 43L68 58L75 68M74 43L90 48"), UiColours.Ink);
    }
}
