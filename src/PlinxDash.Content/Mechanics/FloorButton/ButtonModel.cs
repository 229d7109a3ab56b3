namespace PlinxDash.Content;

/// <summary>A floor button: a low cushion in a dark socket. It is modelled in greys, and takes its doors' colour.</summary>
public static class ButtonModel
{
    private const float TopHeight = 0.045f;
    private const float CornerRadius = 0.17f;

    /// <summary>From the socket up to the cushion's top: how far each layer reaches from a cell's centre, and how it is lit.</summary>
    private static readonly (float Reach, float Height, float Brightness)[] Layers =
    [
        (0.495f, 0, 0.55f),
        (0.455f, 0.02f, 0.82f),
        (0.42f, TopHeight, 1),
    ];

    public static Material Spent { get; } = Finish.Matte with { Color = Color.Hex("#DDE1E8") };

    public static TileGenerator8 Tiles =>
        TileGenerator8.FromShapes(shape => new Template(shape, () => BuildTile(shape)));

    /// <summary>The rules lay the tiles; this adds the colour's marks, in the corners that a dude leaves in sight.</summary>
    public static void Build(Colour colour, Vector2Int[] cells, LevelScene scene)
    {
        var button = new SceneObject("FloorButton");
        var marks = colour
            .Badge(0.085f, 0.015f)
            .At(0.3f, TileCreationSystem.FloorClearance + TopHeight, -0.3f)
            .Paired();
        button.Part("Marks", Solid.Merge(cells.Select(cell => marks.At(scene.PositionOf(cell))))).Shadowless();
        button.Add(new AudioSource { Clip = Sounds.Switch, PlayOnEnable = false });
        button.Feed(new GameGridButtonComp { gridPosArray = cells, buttonColorType = BrickModel.Of(colour) });
    }

    private static SceneObject BuildTile(string shape)
    {
        var layers = Layers.Select(layer =>
            TileShape
                .Assemble(TileShape.Joins(shape), quarter => Solid.Sheet(Outline(quarter, layer.Reach)))
                .At(0, layer.Height, 0)
                .Painted(Color.White.Darker(1 - layer.Brightness))
        );
        return new SceneObject(shape).Show(Solid.Merge(layers).Turned(-90, 0, 0)).Object.Shadowless();
    }

    private static Vector2[] Outline(TileQuarter quarter, float reach) =>
        quarter switch
        {
            TileQuarter.OuterCorner =>
            [
                Vector2.Zero,
                new(reach, 0),
                .. Contour.Arc(new Vector2(0.5f - CornerRadius), CornerRadius - (0.5f - reach), 0, 90, 4),
                new(0, reach),
            ],
            TileQuarter.OpenToX => Contour.Between(0, 0, reach, 0.5f),
            TileQuarter.OpenToZ => Contour.Between(0, 0, 0.5f, reach),
            TileQuarter.InnerCorner => [Vector2.Zero, new(0.5f, 0), new(0.5f, reach), new(reach, 0.5f), new(0, 0.5f)],
            _ => Contour.Between(0, 0, 0.5f, 0.5f),
        };
}
