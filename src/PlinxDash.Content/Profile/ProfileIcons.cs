/*
 * Draws the four category pictures as vector shapes, on a canvas about 100 units wide where y
 * grows downwards. Each property paints its sprite on first read and keeps it, so later reads
 * return the same one, and Of picks the property for a category.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The pictures of the profile's categories, on its tabs and empty slots.</summary>
internal static class ProfileIcons
{
    public static Sprite Hat => field ??= Painter.Icon(PaintHat);

    public static Sprite Shirt => field ??= Painter.Icon(PaintShirt);

    public static Sprite Shorts => field ??= Painter.Icon(PaintShorts);

    public static Sprite Skin => field ??= Painter.Icon(PaintSkin);

    /// <summary>
    /// Every value other than the three dress categories falls through to the skin picture, so a
    /// new category would show the drop until it gets a case.
    /// </summary>
    public static Sprite Of(ProfileItemCategory category) =>
        category switch
        {
            ProfileItemCategory.Head => Hat,
            ProfileItemCategory.UpperBody => Shirt,
            ProfileItemCategory.LowerBody => Shorts,
            _ => Skin,
        };

    private static void PaintHat(Painter p)
    {
        p.Solid(Area("M20 62Q20 24 50 24Q80 24 80 62Z") + Box(14, 58, 92, 72, 7), Tone.Red);
        p.Fill(Circle(50, 22, 6), Color.White);
        p.Shine(Line(4, "M32 50Q33 36 44 31"));
    }

    private static void PaintShirt(Painter p)
    {
        p.Solid(Area("M36 18L50 26L64 18L88 32L80 50L70 45V84H30V45L20 50L12 32Z"), Tone.Blue);
        p.Fill(Box(30, 56, 70, 64), Color.White.WithAlpha(0.85f));
        p.Shine(Line(4, "M24 34L34 28"));
    }

    private static void PaintShorts(Painter p)
    {
        p.Solid(Area("M20 24H80L86 76H58L50 48L42 76H14Z"), Tone.Orange);
        p.Fill(Box(20, 24, 80, 33), Color.White.WithAlpha(0.9f));
        p.Shine(Line(4, "M24 42L21 62"));
    }

    private static void PaintSkin(Painter p)
    {
        // The arc of radius 24 runs from x = 74 to x = 26 at y = 60, a half circle that closes the
        // drop's round bottom at y = 84.
        var drop = Area("M50 12Q74 44 74 60A24 24 0 0 1 26 60Q26 44 50 12Z");
        p.Solid(drop, Tone.Pink);
        p.Fill(Circle(42, 58, 7) + Circle(58, 58, 7), Color.White);
        p.Fill(Circle(43, 59, 3.5f) + Circle(59, 59, 3.5f), UiColours.Ink);
        p.Shine(Line(4, "M36 44Q40 34 46 28"));
    }
}
