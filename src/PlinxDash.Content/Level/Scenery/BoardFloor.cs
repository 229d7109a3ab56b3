/*
 * Builds the ground that the pieces stand on as two parts of the stage. Build sorts the board's
 * cells into open ones, which get a chequered tile, and gaps, which get bare grout because a wall
 * will cover them; shafts get nothing and stay open. The rim is then laid on the cells just
 * outside the board, at the left, the right and the far end, while the near side stays free for
 * the way out between two posts.
 */
namespace PlinxDash.Content;

/// <summary>The tiled floor of the board and the rim round it.</summary>
internal static class BoardFloor
{
    public const string Tag = "Tile";

    private const float TileHeight = 0.03f;

    private static readonly Solid[] Chequers =
    [
        Tile(Palette.Deck),
        Tile(Color.Lerp(Palette.Deck, Palette.DeckShade, 0.75f)),
    ];

    /// <summary>Points the way out, on the exit row.</summary>
    public static readonly Solid Chevron = Solid
        .Sheet(
            Contour.Rounded(
                [
                    new(0, -0.17f),
                    new(0.27f, 0.07f),
                    new(0.16f, 0.18f),
                    new(0, 0.03f),
                    new(-0.16f, 0.18f),
                    new(-0.27f, 0.07f),
                ],
                0.05f,
                2
            )
        )
        .At(0, 0.005f, 0)
        .Painted(Color.Lerp(WallTiles.RimColor, Palette.Deck, 0.45f));

    private static readonly Solid GatePost =
        Solid.Cylinder(0.2f, 0.42f, 0.06f, 12).At(0, 0.19f, 0).Painted(Palette.White)
        + Solid.Dome(0.15f, 12).At(0, 0.4f, 0).Painted(Palette.Coral);

    /// <summary>
    /// Fills the whole cell, so that neighbours meet, and shows in the joints because the tile
    /// faces are smaller, 0.95 by 0.91.
    /// </summary>
    private static readonly Solid Grout = Solid
        .Sheet(Contour.Rectangle(1, 1))
        .At(0, -TileHeight, 0)
        .Painted(Palette.Grout);

    public static void Build(
        SceneObject stage,
        StageLayout layout,
        Func<int, int, bool> isGap,
        IEnumerable<Vector2Int> shafts
    )
    {
        // A lookup answers a missing key with an empty sequence, so a board without gaps needs no
        // case of its own.
        var cells = (
            from y in Enumerable.Range(0, layout.GridRows)
            from x in Enumerable.Range(0, layout.Columns)
            select new Vector2Int(x, y)
        )
            .Except(shafts)
            .ToLookup(cell => isGap(cell.X, cell.Y));
        var underWalls = cells[true].Select(cell => Grout.At(layout.CellCentre(cell.X, cell.Y)));
        stage
            .Part("Floor", Solid.Merge(underWalls.Prepend(Tiles(layout, cells[false]))), Finish.Matte)
            .Shadowless()
            .Tag = Tag;
        stage.Part("Rim", OuterRim(layout, isGap));
    }

    /// <summary>
    /// The parity of x + y picks the shade: (0,0) and (1,1) take the first, (1,0) the second. The
    /// sum must not be negative, since an odd negative one would give the index -1.
    /// </summary>
    public static Solid Tiles(StageLayout layout, IEnumerable<Vector2Int> cells) =>
        Solid.Merge(
            from cell in cells
            let tile = Chequers[(cell.X + cell.Y) % 2] + Grout
            select (cell.Y == BoardExtensions.ExitRow ? tile + Chevron : tile).At(layout.CellCentre(cell.X, cell.Y))
        );

    /// <summary>Its rounded edges are painted on: real ones this thin would flicker, at three times the triangles.</summary>
    private static Solid Tile(Color color)
    {
        // Two copies of one face make a tile. The darker lies halfway down to the grout and 0.04
        // nearer the front, so a strip of it shows as the tile's front edge. The upper is painted
        // before it is moved, from about 0.01 lighter at the near edge to 0.29 at the far one.
        var face = Solid.Sheet(Contour.RoundedRectangle(0.95f, 0.91f, 0.14f, 3));
        return face.Painted(p => color.Lighter(0.15f + 0.3f * p.Z)).At(0, 0, 0.015f)
            + face.Painted(Color.Lerp(color, Palette.Grout.Darker(0.08f), 0.6f)).At(0, -TileHeight / 2, -0.025f);
    }

    /// <summary>The sand round the board is laid in plain blocks, so the rim that faces the board is made here.</summary>
    private static Solid OuterRim(StageLayout layout, Func<int, int, bool> isGap)
    {
        // For 2 columns and 3 rows this walks x from -1 to 2 and y from 0 to 3, 16 cells, and
        // keeps the 10 off the board. A neighbour below row 0 is answered as row 0, which carries
        // the side rims straight on to the front.
        var rim =
            from y in Enumerable.Range(0, layout.GridRows + 1)
            from x in Enumerable.Range(-1, layout.Columns + 2)
            where !IsOnBoard(x, y)
            select WallTiles.Rim(offset => IsWall(x + offset.X, Math.Max(0, y + offset.Y))).At(layout.CellCentre(x, y));
        var posts = GatePost.At(layout.HalfWidth + 0.5f - WallTiles.RimLine, 0, -WallTiles.RimLine).Paired();
        return Solid.Merge(rim.Append(posts));

        bool IsOnBoard(int x, int y) => x >= 0 && x < layout.Columns && y < layout.GridRows;

        // The order matters: isGap is asked just about cells on the board.
        bool IsWall(int x, int y) => !IsOnBoard(x, y) || isGap(x, y);
    }
}
