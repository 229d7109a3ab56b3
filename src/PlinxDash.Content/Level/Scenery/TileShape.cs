namespace PlinxDash.Content;

/// <summary>How a quarter of a tile meets its neighbours, as drawn for the corner at +x, +z.</summary>
internal enum TileQuarter
{
    OuterCorner,
    OpenToX,
    OpenToZ,
    InnerCorner,
    Inland,
}

/// <summary>Puts any of the autotiler's tiles together from four quarters.</summary>
internal static class TileShape
{
    private static readonly Vector2Int[] Sides = [new(-1, 0), new(0, 1), new(1, 0), new(0, -1)];
    private static readonly Vector2Int[] Corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];

    /// <summary>Tells whether the tile of a name such as "face0110Corner_0__" joins the neighbour at an offset.</summary>
    public static Func<Vector2Int, bool> Joins(string name)
    {
        var sides = name.IndexOf("face", StringComparison.Ordinal) + "face".Length;
        var corners = name.IndexOf("Corner", StringComparison.Ordinal) + "Corner".Length;
        return Sides
            .Where((_, i) => name[sides + i] == '1')
            .Concat(Corners.Where((_, i) => name[corners + i] == '1'))
            .ToHashSet()
            .Contains;
    }

    /// <summary>The tile, lying down.</summary>
    public static Solid Assemble(Func<Vector2Int, bool> joins, Func<TileQuarter, Solid> shape) =>
        Solid.Merge(Corners.Select(corner => shape(QuarterAt(corner, joins)).Scaled(corner.X, 1, corner.Y)));

    private static TileQuarter QuarterAt(Vector2Int corner, Func<Vector2Int, bool> joins) =>
        (joins(corner with { Y = 0 }), joins(corner with { X = 0 })) switch
        {
            (false, false) => TileQuarter.OuterCorner,
            (false, true) => TileQuarter.OpenToX,
            (true, false) => TileQuarter.OpenToZ,
            (true, true) => joins(corner) ? TileQuarter.Inland : TileQuarter.InnerCorner,
        };
}
