/*
 * Turns an Image's rectangle, sprite and fill settings into textured quads or triangles in a draw
 * list. Paint first finds the filled part as fractions of the box, leaves if nothing would show,
 * sets the picture, and then hands over to one way of painting: sweep, tiles, slices or a single
 * quad. Positions run upwards while texture rows run downwards, so UvOf, and Corner in the sweep,
 * turn v over. Nothing is kept between calls.
 */
namespace Tarvo.Engine;

/// <summary>Cuts an <see cref="Image"/> into triangles.</summary>
internal static class ImagePainter
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    public static void Paint(Image image, UIDrawList list)
    {
        var box = image.Rect.Rect;
        var part = FilledPart(image);
        if (box.Width <= 0 || box.Height <= 0 || part.Width <= 0 || part.Height <= 0)
            return;

        var sprite = image.Sprite;
        var isSliced = sprite is not null && sprite.Border != default;
        // A sliced sprite keeps the full rectangle, since its border already copes with
        // stretching.
        if (image.PreserveAspect && sprite is not null && !isSliced)
            box = Fit(sprite.Size, box);

        list.UsePicture(sprite?.Texture ?? Texture.White, image.Color, image.Saturation, image.ShowsCutOuts);
        // The order decides when settings clash: a radial fill ignores tiling and borders, and
        // tiling repeats the sprite whole, border included.
        if (image.Fill == ImageFill.Radial)
            PaintSweep(image, box, list);
        else if (image.TileSize is { X: > 0, Y: > 0 })
            PaintTiles(PartOf(box, part), image.TileSize, list);
        else if (isSliced)
            PaintSlices(sprite!, image.BorderScale, box.Size, PartOf(box, part), list);
        else
            list.AddQuad(PartOf(box, part), UvOf(part));
    }

    private static Rect FilledPart(Image image)
    {
        // Reversed, an amount of 0.3 starts at 0.7 and so grows from the right or the top. A
        // radial fill gets the whole here and is cut in PaintSweep instead.
        var start = image.FillReversed ? 1 - image.FillAmount : 0;
        return image.Fill switch
        {
            ImageFill.Horizontal => new Rect(start, 0, image.FillAmount, 1),
            ImageFill.Vertical => new Rect(0, start, 1, image.FillAmount),
            _ => Whole,
        };
    }

    private static void PaintSlices(Sprite sprite, float scale, Vector2 fullSize, Rect box, UIDrawList list)
    {
        // A small rectangle shrinks the whole border, which keeps corners round; a short fill only squeezes its ends.
        var border = sprite.Border;
        // The floor prevents division by zero on an axis without a border; the room there becomes
        // huge and does not limit the scale.
        var rim = Vector2.Max(border.Size, new Vector2(1e-3f));
        var room = fullSize / rim;
        // Take a rim of 40 by 40 and a scale of 1 in a rectangle of 20 by 100: the room is 0.5 by
        // 2.5, so both axes use 0.5. Filled to a width of 10, only x drops further, to 0.25.
        var scales = Vector2.Min(new Vector2(MathF.Min(scale, MathF.Min(room.X, room.Y))), box.Size / rim);

        ReadOnlySpan<Vector2> places =
        [
            box.Min,
            box.Min + border.BottomLeft * scales,
            box.Max - border.TopRight * scales,
            box.Max,
        ];
        // Must keep the order of the places above, because one column and row index both.
        ReadOnlySpan<Vector2> parts =
        [
            Vector2.Zero,
            border.BottomLeft / sprite.Size,
            Vector2.One - border.TopRight / sprite.Size,
            Vector2.One,
        ];
        // Cells without area are skipped, such as the middle column when the two ends meet.
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            if (Cell(places, column, row) is { Width: > 0, Height: > 0 } cell)
                list.AddQuad(cell, UvOf(Cell(parts, column, row)));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);

    /// <summary>
    /// Needs a tile above zero on both axes, which Paint checks, or the loops would not advance.
    /// Tiles start at the bottom left and the last is cropped, not squeezed: a width of 25 with
    /// tiles of 10 ends in one 5 wide that shows half the picture.
    /// </summary>
    private static void PaintTiles(Rect box, Vector2 tile, UIDrawList list)
    {
        for (var y = 0f; y < box.Height; y += tile.Y)
        for (var x = 0f; x < box.Width; x += tile.X)
        {
            var size = Vector2.Min(tile, box.Size - new Vector2(x, y));
            var part = new Rect(0, 0, size.X / tile.X, size.Y / tile.Y);
            list.AddQuad(new Rect(box.X + x, box.Y + y, size.X, size.Y), UvOf(part));
        }
    }

    /// <summary>A fan of eighths of a turn, each of which ends at a corner or at the middle of a side.</summary>
    private static void PaintSweep(Image image, Rect box, UIDrawList list)
    {
        (Vector2, Vector2) Corner(Vector2 part) => (box.Min + box.Size * part, new Vector2(part.X, 1 - part.Y));
        (Vector2, Vector2) RimAt(float eighths)
        {
            // Sine goes to x and cosine to y, so zero points straight up and growing angles run
            // clockwise.
            var (x, y) = MathF.SinCos(eighths / 8 * MathF.Tau * (image.FillReversed ? -1 : 1));
            // Dividing by twice the larger part pushes the point out to the edge of a unit square:
            // at one eighth both are about 0.707, giving (0.5, 0.5), a corner. Corner then
            // stretches the square to the box.
            return Corner(Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }

        // An amount of 0.3 ends at 2.4 eighths: two full triangles and one of 0.4. Zero adds none.
        var end = image.FillAmount * 8;
        for (var eighth = 0; eighth < end; eighth++)
            list.AddTriangle(Corner(Anchor.Center), RimAt(eighth), RimAt(MathF.Min(eighth + 1, end)));
    }

    private static Rect Fit(Vector2 shape, Rect box)
    {
        // The smaller ratio wins, so nothing sticks out: 100 by 50 in 200 by 200 becomes 200 by
        // 100, centred.
        var size = shape * MathF.Min(box.Width / shape.X, box.Height / shape.Y);
        return new Rect(box.Center.X - size.X / 2, box.Center.Y - size.Y / 2, size.X, size.Y);
    }

    private static Rect PartOf(Rect box, Rect part) =>
        new(box.X + box.Width * part.X, box.Y + box.Height * part.Y, box.Width * part.Width, box.Height * part.Height);

    /// <summary>Textures count their rows from the top.</summary>
    private static Rect UvOf(Rect part) => new(part.X, 1 - part.Y, part.Width, -part.Height);
}
