/*
 * Turns a read level into scene objects in one pass. Build makes an instance, lays out the stage,
 * camera, board grid, pool and slides, then runs the delegates in Level.Pieces with that instance
 * as their argument, and ends with the tutorial and the controller. The delegates can call back
 * into members such as Place, PlacedOn and Kind, which work on the two collections held here. What
 * PlacedOn finds therefore depends on which pieces have already run.
 */
namespace PlinxDash.Content;

/// <summary>Makes the scene of a level file: the stage, the grids, the slides, every piece and the controller.</summary>
public sealed class LevelScene
{
    private readonly Dictionary<string, object> kinds = [];
    /// <summary>
    /// Place appends here in the order of its calls, and one cell may hold several entries.
    /// </summary>
    private readonly List<(Vector2Int Cell, SceneObject Piece)> placed = [];

    private LevelScene(LevelFile level) => Level = level;

    public LevelFile Level { get; }
    public StageLayout Layout => Level.Layout;

    public static void Build(LevelFile level) => new LevelScene(level).Build();

    public Vector3 PositionOf(Vector2Int cell) => Layout.CellCentre(cell.X, cell.Y);

    /// <summary>Puts a copy of a template on a cell. Amend what it feeds with <c>Fed</c>, or feed it more.</summary>
    public SceneObject Place(Template template, Vector2Int cell, GridDirection facing = GridDirection.Up)
    {
        var piece = template.Instantiate(PositionOf(cell), facing.ToRotation());
        placed.Add((cell, piece));
        return piece;
    }

    /// <summary>
    /// The query runs when it is enumerated, so it also sees pieces placed after the call. A loop
    /// over it must not call Place, because a list that changes during enumeration makes the loop
    /// throw; copy the result first.
    /// </summary>
    public IEnumerable<SceneObject> PlacedOn(Vector2Int cell) =>
        placed.Where(entry => entry.Cell == cell).Select(entry => entry.Piece);

    /// <summary>The same object for the same name within this level, for pieces that belong together by identity.</summary>
    public object Kind(string name) => kinds.GetValueOrDefault(name) ?? (kinds[name] = new object());

    /// <summary>An object that lies over the board as the board's own grid does.</summary>
    public SceneObject OverBoard(string name) => Flat(name, Layout.BoardCentre);

    public GridDescription BoardGrid => new(new Vector2Int(Layout.Columns, Layout.GridRows), Vector2.One);

    private void Build()
    {
        // Scenery is optional, but the camera below is made either way.
        if (Level.HasScenery)
            Stage.Build(Layout, (x, y) => Level.Gaps.Contains(new Vector2Int(x, y)), Level.Shafts);
        BuildCamera();
        BuildBoard();
        BuildPool();
        BuildSlides();
        // The pieces run in the order of the list, so one that looks up another through PlacedOn
        // has to come after it.
        foreach (var piece in Level.Pieces)
            piece(this);
        // The pieces are on the board by now, so the tutorial can find them by cell.
        TutorialScene.Build(this);

        var controller = new SceneObject("LevelController");
        controller.Add(new LevelSettingsBehaviour { levelSettings = Level.CreateSettings() });
        controller.Add(
            new LevelController
            {
                templateReferences = LevelTemplates.References,
                wallReferences = LevelTemplates.Walls,
            }
        );
    }

    private void BuildCamera()
    {
        Stage.Camera(Layout);
        foreach (var box in Layout.SeeTargets)
            At("SeeTarget", box.Center).Feed(new CameraSeeTargetComp { size = box.Size });
    }

    private void BuildBoard() =>
        OverBoard("GameGrid")
            .Feed(new GridSerialized(BoardGrid.size, BoardGrid.cellSize))
            .Feed(new GridTemplateCanvasComp { templateGridsContainer = new(BoardGrid) })
            .Feed<GameGridWallsComp>()
            .Feed<TileGeneratorComp>();

    private static void BuildPool()
    {
        var pool = Flat("PoolGrid", StageLayout.PoolCentre)
            .Feed(new GridSerialized(new Vector2Int(StageLayout.PoolSlots, 1), Vector2.One))
            .Feed(new TileGroupComp { matchAreaMaxCount = StageLayout.PoolSlots });
        for (var slot = 0; slot < StageLayout.PoolSlots; slot++)
        {
            // Centres the row on x = 0. Five slots stand at -2, -1, 0, 1 and 2; four stand at
            // -1.5, -0.5, 0.5 and 1.5, which is why the division is by a float.
            var position = StageLayout.PoolCentre.WithX(slot - (StageLayout.PoolSlots - 1) / 2f);
            PoolModel.Slot(pool).Transform.SetPose(position, Quaternion.Identity);
        }
    }

    private void BuildSlides()
    {
        Flat("SlideGrid", Layout.SlideGridCentre)
            .Feed(new GridSerialized(new Vector2Int(Layout.SlideCount, 1), new Vector2(Layout.SlideSpacing, 1f)))
            .Feed<SlideGridComp>();
        At("PoolParticlePoint", StageLayout.SplashPoint).Feed<PoolParticlePointComp>();

        var slides = new SceneObject("Slides");
        // The index of a colour in Level.Slides is also its place in the row, so reordering that
        // list moves the slides.
        foreach (var (index, colour) in Level.Slides.Index())
        {
            var (slide, door) = SlideModel.Build(colour, slides);
            slide.Transform.Position = Layout.SlidePosition(index);
            slide.Layer = LayerC.SlideLayer;
            slide.Add(new BoxCollider { Center = SlideModel.TapBox.Center, Size = SlideModel.TapBox.Size });
            slide
                .Feed(new SlideComp { type = Dudes.Of(colour), buttonModelTransform = door.Transform })
                .Feed<InLineComp>();
            // The animator is fetched from the door and not made here, so the slide model has to
            // bring one.
            door.Feed(new AnimatorComp { animator = door.Get<Animator>() });
        }
        if (Level.HasSlideBlocker)
            SlideBlockerModel.Build(slides).Feed<SlideBlockerComp>().Transform.Position = Layout.BlockerRest;
    }

    private static SceneObject At(string name, Vector3 position) => new(name) { Transform = { Position = position } };

    private static SceneObject Flat(string name, Vector3 position) =>
        new(name) { Transform = { Position = position, Rotation = TileCreationSystem.LyingFlat(0f) } };
}
