/*
 * Draws each grade of package as three sprites: shut, lid alone and box alone. Wrapped passes the
 * grade's colours to PaintBox and PaintLid, which the shut picture uses together and the other two
 * separately. Since they draw at the same coordinates, the separate lid and box line up when laid
 * over each other at one size, as the opening popup does.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The pictures of the three grades of package. A lid and its box share the frame of the shut package.</summary>
public static class Packages
{
    /// <summary>
    /// The order matters to the opening popup, which takes its first pictures from index 0.
    /// </summary>
    public static PackageSprite[] Sprites { get; } =
    [
        Wrapped(GiftGroupType.PackageCommon, paper: Tone.Blue, ribbon: Tone.Pink),
        Wrapped(GiftGroupType.PackageGold, paper: Tone.Gold, ribbon: Tone.Red),
        Wrapped(GiftGroupType.PackageLegendary, paper: Tone.Hard, ribbon: Tone.Gold),
    ];

    private static PackageSprite Wrapped(GiftGroupType grade, Tone paper, Tone ribbon)
    {
        return new PackageSprite
        {
            packageType = grade,
            sprite = Painter.Icon(Shut, Painter.LargeIcon, $"{grade}"),
            top = Painter.Icon(p => PaintLid(p, paper, ribbon), Painter.LargeIcon, $"{grade} lid"),
            bottom = Painter.Icon(Open, Painter.LargeIcon, $"{grade} box"),
        };

        void Shut(Painter p)
        {
            // The lid goes on last, because it reaches down to 51 and so covers the box's top edge
            // at 47.
            PaintBox(p, grade, paper, ribbon);
            PaintLid(p, paper, ribbon);
        }

        void Open(Painter p)
        {
            // The inside comes first, so that the box's front hides its lower edge.
            p.Outline(Area("M22 38H78L83 49H17Z"), paper.Dark, 3);
            p.Fill(Area("M23 39H77L81 48H19Z"), UiColours.Sunshine, Color.White);
            PaintBox(p, grade, paper, ribbon);
        }
    }

    private static void PaintBox(Painter p, GiftGroupType grade, Tone paper, Tone ribbon)
    {
        p.Solid(Box(17, 47, 83, 91, 7), paper, 3);
        // The marks keep clear of the ribbon, which runs from 41 to 59.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(26, 62), (33, 78), (67, 64), (74, 79)])
            p.Shine(grade == GiftGroupType.PackageCommon ? Circle(x, y, 3.6f) : Star(x, y, 5, 2.4f), 0.5f);
        p.Bevel(Box(41, 47, 59, 91), ribbon);
        // The gem on the ribbon is for the legendary grade alone.
        if (grade != GiftGroupType.PackageLegendary)
            return;
        p.Solid(Area("M50 60L59 70L50 81L41 70Z").Grown(1.5f), Tone.Teal, 2);
        p.Shine(Glint(47, 67, 4));
    }

    private static void PaintLid(Painter p, Tone paper, Tone ribbon)
    {
        // Only the left loop is drawn out; mirroring it about x 50 gives the right one. The knot
        // and then the lid are painted over the loops' inner ends.
        var loop = Area("M50 32C44 10 23 3 21 18C20 29 36 32 50 32Z");
        var hollow = loop.Scaled(0.42f, 38, 23);
        p.Solid(loop + loop.Mirrored(50), ribbon, 2.8f);
        p.Fill(hollow + hollow.Mirrored(50), ribbon.Dark.WithAlpha(0.7f));
        p.Solid(Box(43, 23, 57, 36, 5), ribbon, 2.2f);
        p.Solid(Box(10, 32, 90, 51, 6), paper, 3);
        p.Bevel(Box(39, 32, 61, 51), ribbon);
        p.Shine(Line(3.4f, "M17 39H29"));
    }
}
