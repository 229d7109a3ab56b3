namespace PlinxDash.Content;

/// <summary>The autotiler's wall tiles: a patch of raised sand with a rounded rim along each open side.</summary>
public static class WallTiles
{
    public const string Tag = "Platform";

    /// <summary>From a cell's centre to the middle of its rim, which overhangs just enough to hide the sand's edge.</summary>
    internal const float RimLine = 0.42f;
    internal static readonly Color RimColor = Color.Hex("#7CCBF7");

    private const float RimRadius = 0.125f;
    private const float CornerRadius = 0.26f;
    private const int RimSlot = 1;

    private static readonly Dictionary<string, Template> ByName = [];
    private static readonly Material SandMaterial = Finish.Matte with { Color = Palette.Sand };

    private static readonly Vector2[] RimProfile =
    [
        new(RimRadius, -0.05f),
        .. Contour.Arc(new Vector2(0, StageLayout.SandLevel + 0.02f), RimRadius, 0, 180, 4),
        new(-RimRadius, -0.05f),
    ];

    private static readonly Vector2[] Bend =
    [
        new(RimLine, 0),
        .. Contour.Arc(new Vector2(RimLine - CornerRadius), CornerRadius, 0, 90, 4),
        new(0, RimLine),
    ];

    // A tile is four of these quarters, each drawn for the corner at +x, +z.
    private static readonly Quarter Inland = new(Solid.Empty, Contour.Between(0, 0, 0.5f, 0.5f));
    private static readonly Quarter OuterCorner = new(Kerb(Bend), [Vector2.Zero, .. Bend]);
    private static readonly Quarter OpenToX = new(
        Kerb(new(RimLine, 0), new(RimLine, 0.5f)),
        Contour.Between(0, 0, RimLine, 0.5f)
    );
    private static readonly Quarter OpenToZ = new(
        Kerb(new(0, RimLine), new(0.5f, RimLine)),
        Contour.Between(0, 0, 0.5f, RimLine)
    );
    private static readonly Quarter InnerCorner = Inland with
    {
        Rim = Solid.Merge(
            Kerb(new(RimLine, RimLine), new(RimLine, 0.5f)),
            Kerb(new(RimLine, RimLine), new(0.5f, RimLine)),
            Solid.Lathe(RimProfile[..4], 8).At(RimLine, 0, RimLine).Painted(RimColor)
        ),
    };

    public static Template Empty { get; } = new("Empty", () => new SceneObject("Empty"));

    /// <summary>The tile of a name such as "face0110Corner_0__". It stands in x, y and is laid down by a turn about x.</summary>
    public static Template For(string name)
    {
        if (!ByName.TryGetValue(name, out var template))
            ByName[name] = template = new Template(name, () => Build(name));
        return template;
    }

    /// <summary>The rim alone, lying down, of a wall cell that joins the neighbours at the given offsets.</summary>
    internal static Solid Rim(Func<Vector2Int, bool> joins) => Assemble(joins, quarter => quarter.Rim);

    private static SceneObject Build(string name)
    {
        var joins = TileShape.Joins(name);
        var sand = Assemble(joins, quarter => Solid.Sheet(quarter.Sand).At(0, StageLayout.SandLevel, 0));
        var rim = Rim(joins);

        var tile = new SceneObject(name) { Tag = Tag };
        tile.Show((sand + rim.InSlot(RimSlot)).Turned(-90, 0, 0), SandMaterial, Finish.Toy).CastsShadows =
            rim.TriangleCount > 0;
        return tile;
    }

    private static Solid Assemble(Func<Vector2Int, bool> joins, Func<Quarter, Solid> shape) =>
        TileShape.Assemble(joins, quarter => shape(LookOf(quarter)));

    private static Quarter LookOf(TileQuarter quarter) =>
        quarter switch
        {
            TileQuarter.OuterCorner => OuterCorner,
            TileQuarter.OpenToX => OpenToX,
            TileQuarter.OpenToZ => OpenToZ,
            TileQuarter.InnerCorner => InnerCorner,
            _ => Inland,
        };

    private static Solid Kerb(params Vector2[] line) => Solid.Sweep(RimProfile, Contour.Lying(line)).Painted(RimColor);

    private sealed record Quarter(Solid Rim, Vector2[] Sand);
}
