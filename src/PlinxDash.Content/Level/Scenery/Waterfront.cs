/*
 * Fills the strip in front of the board with planks, closes it with a tiled wall and lays the sea
 * at the wall's foot. Each is one static mesh, already in stage coordinates except for the sea,
 * which Build lowers to sea level. DeckEdgeZ is the line where all three meet, and Stage.Reach
 * sets how far they run sideways.
 */
namespace PlinxDash.Content;

/// <summary>The boardwalk between the board and the slides, its tiled wall and the sea below.</summary>
internal static class Waterfront
{
    private const int PlankRows = 5;
    private const float PlankLength = 2.75f;
    private const float PlankHeight = 0.02f;
    private const float FarZ = -0.5f;
    private const float WallTile = 0.5f;

    private static readonly Color PlankColor = Color.Hex("#FBE7C2");
    private static readonly Solid Boardwalk = Planks();
    private static readonly Solid Quay = Wall();
    private static readonly Mesh Sea = SeaMesh();

    private static readonly Material SeaWater = Material.Water(Palette.Water, Palette.DeepWater) with
    {
        DeepDistance = ShoreMap.Reach,
        Flow = new Vector2(0.05f, -0.15f),
    };

    public static void Build(SceneObject stage)
    {
        stage.Part("Boardwalk", Boardwalk, Finish.Matte).Shadowless();
        stage.Part("Quay", Quay);
        stage.Part("Sea", Sea, SeaWater).At(0, StageLayout.SeaLevel, 0).Shadowless();
    }

    private static Solid Planks()
    {
        // The five rows share the depth from -3.15 to -0.5, so each is 0.53 deep. Across is cut to
        // a whole number: 22 / 2.75 = 8.
        const float Width = (FarZ - StageLayout.DeckEdgeZ) / PlankRows;
        const int Across = (int)(2 * Stage.Reach / PlankLength);
        var plank = Solid
            .Sheet(Contour.RoundedRectangle(PlankLength - 0.04f, Width - 0.04f, 0.06f, 1))
            .At(0, PlankHeight, 0);
        // Odd rows shift by half a plank to stagger the joints. The tint cycles through three
        // steps: row 1, column 2 gives 4 % 3 = 1, a blend of 0.22.
        var planks =
            from row in Enumerable.Range(0, PlankRows)
            from column in Enumerable.Range(0, Across)
            let x = (column + row % 2 * 0.5f) * PlankLength - Stage.Reach
            select plank
                .At(x, 0, FarZ - (row + 0.5f) * Width)
                .Painted(Color.Lerp(PlankColor, Palette.Deck, (row * 2 + column) % 3 * 0.22f));
        var joists = Solid.Sheet(Contour.Between(-Stage.Reach, StageLayout.DeckEdgeZ, Stage.Reach, FarZ));
        // Lowering everything by PlankHeight puts the planks' tops at y = 0 and the joists, seen
        // through the gaps, at -0.02.
        return Solid.Merge(planks.Append(joists.Painted(Palette.Grout))).At(0, -PlankHeight, 0);
    }

    private static Solid Wall()
    {
        var tile = Solid.Decal(Contour.Rectangle(WallTile - 0.04f, WallTile - 0.04f));
        // Tiles sit 0.01 in front of the grout so that they don't share its plane. The third row
        // spans y = -1.02 to -1.48 and so carries on below the sea's surface at -1.05.
        var tiles =
            from row in Enumerable.Range(0, 3)
            from column in Enumerable.Range(0, (int)(2 * Stage.Reach / WallTile))
            select tile.At(column * WallTile - Stage.Reach, -(row + 0.5f) * WallTile, -0.01f)
                .Painted((row + column) % 2 == 0 ? Palette.Sky : Palette.Shallows);
        var grout = Solid.Decal(Contour.Between(-Stage.Reach, StageLayout.SeaLevel, Stage.Reach, 0));
        var coping = Solid.Box(2 * Stage.Reach, 0.16f, 0.26f, 0.07f).At(0, -0.03f, 0.06f);
        return Solid.Merge([.. tiles, grout, coping]).At(0, 0, StageLayout.DeckEdgeZ);
    }

    private static Mesh SeaMesh()
    {
        var sea = Solid.Sheet(Contour.Between(-Stage.Reach, -16, Stage.Reach, StageLayout.DeckEdgeZ)).ToMesh("Sea");
        // The shore is given in x and z and names only the edge along the quay, not the sheet's
        // other three sides.
        sea.Shore =
        [
            [new(-Stage.Reach, StageLayout.DeckEdgeZ), new(Stage.Reach, StageLayout.DeckEdgeZ)],
        ];
        return sea;
    }
}
