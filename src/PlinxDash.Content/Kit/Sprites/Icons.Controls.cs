/*
 * Draws the marks that lie on buttons and keeps each sprite in its property's backing field, so it
 * is made once. Simple marks pass a figure to Mark, which outlines and shades it in a single tone,
 * while layered ones hand a Paint method to Painter.Icon. The plus, check and arrow figures are
 * shared, so a change to one of them alters several icons.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

// White marks with an ink outline, made to lie on a button of any tone.
public static partial class Icons
{
    /// <summary>
    /// In grid units. Solid lays a second outline 0.6 of this lower, so the edge reaches 5 above a
    /// figure and 5 + 3 = 8 below it, and a mark must end by y = 92 to stay on the grid.
    /// </summary>
    private const float MarkOutline = 5;

    public static Sprite Gear => field ??= Mark(GearFigure());

    public static Sprite Close => field ??= Mark(PlusFigure.Turned(45, 50, 48), Tone.Danger);

    public static Sprite Plus => field ??= Mark(PlusFigure, Tone.Go);

    /// <summary>
    /// The door runs down to 110, past the foot of the walls at 81 + 4.5, so its lower rounding is
    /// lost and the cut is open below.
    /// </summary>
    public static Sprite Home =>
        field ??= Mark(Area("M50 13L86 46H76V81H24V46H14Z").Grown(4.5f) - Box(40, 58, 60, 110, 10));

    public static Sprite Play => field ??= Mark(Area("M31 20L80 48L31 76Z").Grown(9), Tone.Go);

    public static Sprite Retry =>
        field ??= Mark(Line(16, "M78 60A30 30 0 1 1 68 26") + Area("M84 13V41H56Z").Grown(3.5f));

    /// <summary>
    /// The arrow figure points down and spans y 14 to 82, so a quarter turn about its middle, (50,
    /// 48), lays it sideways without shifting it.
    /// </summary>
    public static Sprite Back => field ??= Mark(ArrowFigure.Turned(90, 50, 48));

    public static Sprite Next => field ??= Mark(ArrowFigure.Turned(-90, 50, 48));

    public static Sprite Sound =>
        field ??= Mark(
            Area("M13 38H26L45 20V76L26 58H13Z").Grown(4.5f)
                + Line(8.5f, "M62 36Q70 48 62 60")
                + Line(8.5f, "M76 23Q97 48 76 73")
        );

    /// <summary>The speaker with a cross for its sound: the sound is off.</summary>
    public static Sprite SoundOff =>
        field ??= Mark(
            Area("M13 38H26L45 20V76L26 58H13Z").Grown(4.5f) + Line(8.5f, "M61 36L85 60") + Line(8.5f, "M85 36L61 60")
        );

    public static Sprite Vibration => field ??= Painter.Icon(PaintVibration);

    public static Sprite Mail => field ??= Painter.Icon(PaintMail);

    public static Sprite Privacy => field ??= Painter.Icon(PaintPrivacy);

    public static Sprite Check => field ??= Painter.Icon(p => p.Solid(CheckFigure, Tone.Go, MarkOutline));

    /// <summary>Points down.</summary>
    public static Sprite Arrow => field ??= Painter.Icon(p => p.Solid(ArrowFigure, Tone.Gold, 4));

    public static Sprite Alert =>
        field ??= Mark(Area("M45 16H55L52 52H48Z").Grown(7) + Circle(50, 77, 10), Tone.Danger);

    private static Figure PlusFigure => Line(24, "M50 20V76") + Line(24, "M22 48H78");

    private static Figure CheckFigure => Line(21, "M19 51L40 72L81 25");

    private static Figure ArrowFigure => Area("M39 14H61V47H80L50 82L20 47H39Z").Grown(5);

    /// <summary>
    /// Without a tone the mark is white; with one it takes that tone's Mark, not the tone itself.
    /// </summary>
    private static Sprite Mark(Figure figure, Tone? on = null) =>
        Painter.Icon(p => p.Solid(figure, on?.Mark ?? Tone.White, MarkOutline));

    private static Figure GearFigure()
    {
        const int Teeth = 6;
        var tooth = Area("M45 11H55L59 26H41Z").Grown(4);
        var gear = Circle(50, 48, 30);
        // Teeth stand 360 / 6 = 60 degrees apart, and their feet reach inside the disc, so the
        // union leaves no gap.
        for (var i = 0; i < Teeth; i++)
            gear += tooth.Turned(i * 360f / Teeth, 50, 48);
        return gear - Circle(50, 48, 14);
    }

    private static void PaintVibration(Painter p)
    {
        var buzz = Line(6.5f, "M16 30L9 39L16 48L9 57L16 66");
        p.Solid(buzz + buzz.Mirrored(50), Tone.White, 3.8f);
        p.Solid(Box(30, 10, 70, 86, 10), Tone.White, MarkOutline);
        p.Fill(Box(36, 19, 64, 69, 4), Tone.Blue.Light, Tone.Blue.Base);
        p.Fill(Circle(50, 76, 3.2f), UiColours.Ink);
    }

    private static void PaintMail(Painter p)
    {
        p.Solid(Box(9, 19, 91, 77, 11), Tone.White, MarkOutline);
        p.Fill(Line(6, "M21 32L50 55L79 32"), UiColours.Ink);
    }

    private static void PaintPrivacy(Painter p)
    {
        p.Solid(
            Area("M50 11Q65 21 81 21C83 52 74 73 50 85C26 73 17 52 19 21Q35 21 50 11Z").Grown(3),
            Tone.White,
            MarkOutline
        );
        p.Fill(CheckFigure.Scaled(0.46f, 50, 45), UiColours.Ink);
    }
}
