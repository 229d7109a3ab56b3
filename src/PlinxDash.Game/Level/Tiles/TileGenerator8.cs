using System.Runtime.CompilerServices;

namespace PlinxDash.Game;

/// <summary>
/// Chooses the tile for one cell of a wall, a tunnel or a floor button from which of its eight neighbours belong to
/// the same structure. Sixteen tiles, turned in quarters, cover every pattern.
/// </summary>
/// <remarks>
/// A tile's name is its shape: after "face" the sides that it joins (left, up, right, down), after "Corner" the
/// diagonals that are filled (up-left, up-right, down-right, down-left), with _ where a diagonal can't matter.
/// </remarks>
[CopiedWithOwner]
public sealed class TileGenerator8
{
    private const string FieldSuffix = "Tile";

    /// <summary>Of two turns that give a symmetric tile the same pattern, the earlier one here is used.</summary>
    private static readonly int[] QuarterTurns = [0, 3, 2, 1];

    public TemplateInfo emptyTile = new();
    public TemplateInfo face0000Corner____Tile = new();
    public TemplateInfo face0010Corner____Tile = new();
    public TemplateInfo face0110Corner_0__Tile = new();
    public TemplateInfo face1010Corner____Tile = new();
    public TemplateInfo face1110Corner00__Tile = new();
    public TemplateInfo face1111Corner0000Tile = new();
    public TemplateInfo face0011Corner__1_Tile = new();
    public TemplateInfo face0111Corner_01_Tile = new();
    public TemplateInfo face1011Corner__10Tile = new();
    public TemplateInfo face1111Corner0010Tile = new();
    public TemplateInfo face0111Corner_11_Tile = new();
    public TemplateInfo face1111Corner0110Tile = new();
    public TemplateInfo face1111Corner1010Tile = new();
    public TemplateInfo face1111Corner1110Tile = new();
    public TemplateInfo face1111Corner1111Tile = new();

    /// <summary>When false, every cell gets the empty tile.</summary>
    public bool center = true;

    private Dictionary<NeighborPattern, (Template? Template, int ZRotation)> _tileMapDictionary = [];

    /// <summary>A generator whose tiles are looked up by their shapes, such as "face0110Corner_0__".</summary>
    public static TileGenerator8 FromShapes(Func<string, Template> templateOfShape, Template? empty = null)
    {
        var generator = new TileGenerator8 { emptyTile = { template = empty } };
        foreach (var (tile, shape) in generator.ShapedTiles())
            tile.template = templateOfShape(shape);
        generator.FillVisualBitMask();
        generator.Init();
        return generator;
    }

    /// <summary>Builds the look-up table; call it once the templates are set.</summary>
    public void Init()
    {
        _tileMapDictionary = [];
        foreach (var (tile, shape) in ShapedTiles())
        {
            var pattern = NeighborPattern.Parse(shape)!.Value;
            foreach (var quarters in QuarterTurns)
                _tileMapDictionary.TryAdd(pattern.Turned(quarters), (tile.template, quarters * 90));
        }
    }

    /// <param name="neighborBuffer8">Which neighbours belong to the structure, clockwise from the left.</param>
    /// <param name="zRotation">Degrees to turn the tile about its z axis; +90 takes its right side to the top.</param>
    public Template? GetTile(ReadOnlySpan<bool> neighborBuffer8, out float zRotation)
    {
        (var template, zRotation) = center
            ? _tileMapDictionary[NeighborPattern.Of(neighborBuffer8)]
            : (emptyTile.template, 0);
        return template;
    }

    /// <summary>Draws each tile's <see cref="TemplateInfo.templateMask"/> from the name of its template.</summary>
    public void FillVisualBitMask()
    {
        foreach (var tile in ShapedTiles().Select(shaped => shaped.Tile).Prepend(emptyTile))
        {
            if (tile.template is not null && NeighborPattern.Parse(tile.template.Name) is { } pattern)
                tile.templateMask = pattern.ToPicture();
        }
    }

    private static (TemplateInfo, string) Shaped(
        TemplateInfo tile,
        [CallerArgumentExpression(nameof(tile))] string field = ""
    ) => (tile, field[..^FieldSuffix.Length]);

    private (TemplateInfo Tile, string Shape)[] ShapedTiles() =>
        [
            Shaped(face0000Corner____Tile),
            Shaped(face0010Corner____Tile),
            Shaped(face0110Corner_0__Tile),
            Shaped(face1010Corner____Tile),
            Shaped(face1110Corner00__Tile),
            Shaped(face1111Corner0000Tile),
            Shaped(face0011Corner__1_Tile),
            Shaped(face0111Corner_01_Tile),
            Shaped(face1011Corner__10Tile),
            Shaped(face1111Corner0010Tile),
            Shaped(face0111Corner_11_Tile),
            Shaped(face1111Corner0110Tile),
            Shaped(face1111Corner1010Tile),
            Shaped(face1111Corner1110Tile),
            Shaped(face1111Corner1111Tile),
        ];
}

/// <summary>One base tile of a <see cref="TileGenerator8"/>.</summary>
[CopiedWithOwner]
public sealed class TemplateInfo
{
    /// <summary>The tile's neighbours as nine digits, row by row from the top, for a designer to check.</summary>
    public string templateMask = "";
    public Template? template;
}
