/*
 * Draws the icons of the three spawners, each class naming its mechanic to the base and painting
 * in one method. Shapes are given in a square of about 100 units with y running down, and paths
 * use SVG's letters. Later shapes cover earlier ones, so the order of the calls decides what is in
 * front.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>A bamboo hut under its straw roof.</summary>
public sealed class HutIcon() : MechanicIcon(Mechanic.Hut)
{
    protected override void Paint(Painter painter)
    {
        // Painted only after the walls and the door: its ragged hem, at 46 to 59, has to cover the
        // top of the walls at 44.
        var roof = Area("M50 10L88 46Q84 56 75 50Q68 59 59 52Q50 60 41 52Q32 59 25 50Q16 56 12 46Z").Grown(3);
        painter.Solid(Box(20, 44, 80, 90, 7), Tone.Wood);
        painter.Fill(Line(1.6f, "M29 56V86M71 56V86"), Tone.Wood.Dark);
        painter.Solid(Area("M36 90V75A14 14 0 0 1 64 75V90Z"), Tone.White, 1.5f);
        painter.Fill(Area("M40 90V75A10 10 0 0 1 60 75V90Z"), UiColours.Ink);
        painter.Solid(roof, Tone.Gold);
        painter.Fill(Line(2, "M41 32L29 47M48 34L43 48M54 34L58 48M60 32L72 47"), Tone.Coin.Base);
    }
}

/// <summary>A dude's head behind the panes of a glass hut.</summary>
public sealed class GlassHutIcon() : MechanicIcon(Mechanic.GlassHut)
{
    private static readonly Tone Glass = new("#F2FCFF", "#A9E6FB", "#17509E");

    protected override void Paint(Painter painter)
    {
        painter.Solid(Area("M18 84V42A32 32 0 0 1 82 42V84Z"), Glass);
        painter.Solid(Box(37, 62, 63, 88, 10), Tone.Red, 2);
        painter.Solid(Circle(50, 53, 17), Tone.Red, 2);
        painter.Fill(Circle(43, 54, 5) + Circle(57, 54, 5), Color.White);
        // The pupils lie half a unit inwards and one unit below the centres of the whites, which
        // makes the dude look slightly down.
        painter.Fill(Circle(43.5f, 55, 2.6f) + Circle(56.5f, 55, 2.6f), UiColours.Ink);
        // Comes after the dude to put him behind the frame: the bar covers 31 to 37, and his head
        // begins at 36.
        painter.Solid(Line(6, "M18 84V34H82V84"), Tone.Blue.Mark, 2);
        painter.Solid(Box(10, 80, 90, 92, 6), Tone.Blue);
        painter.Shine(Line(4, "M34 24Q40 17 49 16") + Line(3, "M26 54L32 44"));
    }
}

/// <summary>A starry pipe, with sparks flying out of it.</summary>
public sealed class MagicPipeIcon() : MechanicIcon(Mechanic.MagicPipe)
{
    protected override void Paint(Painter painter)
    {
        painter.Solid(Area("M24 46Q33 62 30 78Q20 84 22 88Q50 96 78 88Q80 84 70 78Q67 62 76 46Z"), Tone.Hard);
        painter.Solid(Oval(50, 45, 35, 15), Tone.Hard);
        // One unit higher than the lip's centre, so that the lip shows 8 units in front but 6
        // behind.
        painter.Fill(Oval(50, 44, 25, 8), UiColours.Ink, Tone.Hard.Dark);
        painter.Fill(Star(50, 76, 9, 4.2f).Grown(1), Tone.Gold.Light);
        painter.Solid(Star(50, 22, 14, 7).Grown(2), Tone.Gold, 2);
        painter.Solid(Glint(20, 20, 10) + Glint(81, 17, 9), Tone.Pink, 2);
    }
}
