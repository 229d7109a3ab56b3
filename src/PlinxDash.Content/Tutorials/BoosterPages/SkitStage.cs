/*
 * Lays out and paints a 720 by 720 miniature of a level, with the board, the pool and three slides
 * into the sea from top to bottom. The place methods turn an index into a point, and the painters
 * call those same methods, so a dude put at a returned point stands on the tile, slot or slide
 * drawn there. Backdrop paints on first use and keeps the sprite. Later layers cover parts of
 * earlier ones, so the order of the calls in PaintBackdrop matters.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The small level that the flip-books play on, y down. A place is where a dude's feet go.</summary>
internal static class SkitStage
{
    public const float Width = 720;
    public const float Height = 720;
    public const float CornerRadius = 40;
    public const int Columns = 5;
    /// <summary>
    /// The feet of the front row, cells 5 to 9; cells 0 to 4 stand 96 higher, at 150. Cell 0 is
    /// thus at (144, 150) and cell 9 at (576, 246).
    /// </summary>
    public const float FrontRowY = 246;

    private const int Rows = 2;
    private const float CellWidth = 108;
    private const float CellDepth = 96;
    private const float PoolY = 376;
    private const float SlotSpacing = 92;
    private const float SlideY = 508;
    private const float SlideLength = 156;
    private const float ShoreY = 540;

    private static readonly Tone Rim = new("#8FD0FF", "#58AEF2", "#2E7FD0");

    public static readonly Figure Outline = Box(0, 0, Width, Height, CornerRadius);

    /// <summary>From a dude's feet to where he is tapped.</summary>
    public static readonly Vector2 Chest = new(0, -34);
    public static readonly Vector2 BoosterButton = new(628, 630);

    public static Sprite Backdrop => field ??= Painter.Sprite(Width, Height, PaintBackdrop);

    /// <summary>Cells count in reading order, from the far left.</summary>
    public static Vector2 Cell(int index) =>
        new(
            Width / 2 + (index % Columns - Columns / 2) * CellWidth,
            FrontRowY - (Rows - 1 - index / Columns) * CellDepth
        );

    /// <summary>The pool fills from the right.</summary>
    public static Vector2 Slot(int index) =>
        new(Width / 2 + (StageLayout.PoolSlots / 2 - index) * SlotSpacing, PoolY + 16);

    /// <summary>
    /// Straight below the slot of the same index, at y 496: under the pool's rim and above the
    /// shore at 540.
    /// </summary>
    public static Vector2 Towel(int index) => Slot(index) + new Vector2(0, 104);

    /// <summary>
    /// Slides 0, 1 and 2 start at x 106, 268 and 430, which leaves the right of the sea to
    /// BoosterButton. The start at y 522 lies above the shore, so a slide crosses it on its way
    /// down to 678.
    /// </summary>
    public static Vector2 SlideTop(int index) => new(106 + index * 162, SlideY + 14);

    /// <summary>The way from a slide's top to the point that share of its length further down.</summary>
    public static Vector2 DownSlide(float share) => new(11 * Wave.Sin(share), share * SlideLength);

    private static void PaintBackdrop(Painter p)
    {
        // Clips the painting to the rounded outline until the method returns, so the painters may
        // draw past the edges.
        using var inside = p.Inside(Outline);
        p.Fill(Box(0, 0, Width, ShoreY), Palette.Sand);
        PaintBoard(p);
        PaintPool(p);
        PaintSea(p);
        foreach (var (index, colour) in ((Colour[])[Colour.Red, Colour.Blue, Colour.Yellow]).Index())
            PaintSlide(p, SlideTop(index), SkitDude.ToneOf(colour));
    }

    private static void PaintBoard(Painter p)
    {
        var (first, last) = (Cell(0), Cell(Rows * Columns - 1));
        var floor = Box(first.X - CellWidth / 2 - 4, first.Y - 72, last.X + CellWidth / 2 + 4, PoolY, 18);
        p.Blur(floor.Grown(20).Moved(6, 8), Palette.WetSand.Darker(0.15f), 6);
        p.Solid(floor.Grown(16), Rim, 3);
        p.Fill(floor, Palette.Grout);
        // Goes one row past the last real cell: indices 10 to 14 give y 342, and their tiles run
        // on under the pool deck, which PaintPool draws over them from y 310. As Columns is odd,
        // the parity of the index makes a chequerboard; an even number would give stripes.
        for (var index = 0; index < (Rows + 1) * Columns; index++)
        {
            // Feet stand 20 below a tile's centre. Tile 0 spans 93 to 195 across and 85 to 175
            // down, 7 inside the floor's edges at 86 and 78.
            var (x, y) = (Cell(index).X, Cell(index).Y - 20);
            var tile = Box(
                x - CellWidth / 2 + 3,
                y - CellDepth / 2 + 3,
                x + CellWidth / 2 - 3,
                y + CellDepth / 2 - 3,
                14
            );
            p.Fill(tile, index % 2 == 0 ? Palette.Deck : Palette.DeckShade);
        }

        foreach (var (x, y) in ((float, float)[])[(16, 50), (704, 96), (22, 236), (708, 250)])
            p.Solid(Circle(x, y, 24) + Circle(x - 18, y + 18, 20) + Circle(x + 16, y + 22, 19), Tone.Go, 2.5f);
    }

    private static void PaintPool(Painter p)
    {
        const float DeckY = PoolY - 66;
        p.Fill(Box(0, DeckY, Width, ShoreY), Palette.Deck);
        for (var y = DeckY; y < ShoreY; y += 46)
            p.Fill(Box(0, y, Width, y + 3), Palette.DeckShade);

        var basin = Box(26, PoolY - 42, Width - 26, PoolY + 42, 36);
        p.Solid(basin.Grown(10), Rim, 3);
        p.Fill(basin, Palette.DeepWater, Palette.Water);
        for (var slot = 0; slot < StageLayout.PoolSlots; slot++)
        {
            // Takes only x from Slot and centres on PoolY, since Slot gives the feet, 16 lower.
            var tile = Box(-34, -28, 34, 28, 16).Moved(Slot(slot).X, PoolY);
            p.Outline(tile, Color.White, 3);
            p.Fill(tile, Palette.Shallows, Palette.Ice);
        }
    }

    private static void PaintSea(Painter p)
    {
        p.Fill(Box(0, ShoreY, Width, Height), Palette.Water, Palette.DeepWater);
        for (var x = 0f; x <= Width; x += 40)
            p.Shine(Oval(x, ShoreY + 8, 26, 12), 1);
        // Drawn after the foam to cover its upper part, and 10 wider on both sides so that the
        // clip hides its ends.
        p.Bevel(Box(-10, ShoreY - 10, Width + 10, ShoreY + 6), Rim);
        foreach (
            var (x, y) in ((float, float)[])[(10, 600), (160, 640), (322, 596), (490, 690), (200, 704), (510, 582)]
        )
            p.Shine(Line(4, "M0 0Q7 -7 14 0T28 0T42 0").Moved(x, y), 0.45f);
    }

    private static void PaintSlide(Painter p, Vector2 top, Tone tone)
    {
        const int Steps = 24;
        // Runs to 1.1 of the slide, 171.6 down instead of 156, so that the stroke's own end falls
        // past the mouth and the cut with length leaves a straight edge there.
        var points = Enumerable.Range(0, Steps + 1).Select(step => top + DownSlide(1.1f * step / Steps));
        // Invariant formatting keeps the decimal point; a culture with decimal commas would change
        // the numbers in the path.
        var course =
            "M" + string.Join('L', points.Select(point => FormattableString.Invariant($"{point.X} {point.Y}")));
        var mouth = top + DownSlide(1);
        var length = Box(0, top.Y - 14, Width, mouth.Y);
        p.Shine(Oval(mouth.X, mouth.Y, 62, 20), 0.75f);
        p.Blur((Line(84, course) & length).Moved(8, 6), Palette.Ink.WithAlpha(0.25f), 5);
        p.Solid(Line(80, course) & length, tone, 3);
        p.Fill(Line(54, course) & length, tone.Base.Lighter(0.2f), tone.Base.Lighter(0.55f));
        p.Shine((Line(4, course).Moved(-13, 0) + Line(3, course).Moved(11, 0)) & length, 0.45f);
        // Comes last to cover the straight cut 14 above the slide's top: the bar reaches from 23
        // to 9 above it.
        p.Solid(
            Line(14, "M-42 0H42").Moved(top.X, top.Y - 16)
                + Circle(top.X - 44, top.Y - 16, 13)
                + Circle(top.X + 44, top.Y - 16, 13),
            tone,
            3
        );
    }
}
