/*
 * Lifts hidden loads up to the board once the cells above them are clear. Awake builds a platform
 * for each group of cells and hangs the canvas objects of those cells under it, with their
 * colliders off. Update looks for platforms whose cells are all empty, and Rise reserves the
 * cells, shows the load and starts the climb. When that ends, Deliver binds the load to entities,
 * frees the cells and leaves the load for board placement, while the platform sinks away.
 */
namespace PlinxDash.Game;

/// <summary>Builds the elevators under the board, and raises each with its load when its cells have been cleared.</summary>
public sealed class ElevatorSystem : LevelSystem
{
    /// <summary>How far under the floor an elevator waits.</summary>
    public const float Depth = 1.98f;

    /// <summary>The shape weight of a platform one cell across, and what each further cell adds.</summary>
    public const float OneCellWeight = 11f;
    public const float WeightPerCell = 10f;

    private const int WidthShape = 0;
    private const int DepthShape = 1;
    private const int ShutterShape = 2;
    private const float ShutterMarginWeight = 3.5f;
    private const float RiseSeconds = 1f;
    private const float ShutterSeconds = 0.15f;
    private const float SinkSeconds = 1f;
    private const float SinkDistance = 0.5f;

    /// <summary>
    /// Looked up on first use and then kept, so the level must have its elevator grid by then.
    /// </summary>
    private GridContainer<SceneObject?> Canvas =>
        field ??= Q().Include<ElevatorGridComp>().Singleton<GridTemplateCanvasComp>().Ref1.templateGridsContainer;

    public void Awake() =>
        Q()
            .For(
                (ref ElevatorGridComp grid) =>
                {
                    foreach (var group in grid.elevatorColorTypeGridPositionsPairArray)
                        Build(grid.elevatorTemplate, group);
                }
            );

    public void Update()
    {
        // The mark that Rise adds takes an elevator out of this query, so its climb starts only
        // once.
        if (Any<ElevatorComp>())
            Q().Exclude<ElevatorAscendComp>().For<ElevatorComp>(RiseWhenClearStep);
    }

    private void Build(Template template, ElevatorColorTypeGridPositionsPair group)
    {
        var cells = group.gridPositionArray;
        // The platform covers the whole rectangle round its cells, even where the group leaves
        // gaps in it. Only the listed cells are checked and reserved later.
        var area = CellArea.Around(cells);
        var entity = World.Instantiate(template, area.CentreOn(Board).WithY(-Depth), Quaternion.Identity);

        // Taken by ref so that the writes land in the entity's component and not in a local copy.
        ref var elevator = ref entity.GetComponent<ElevatorComp>();
        (elevator.checkGridPositions, elevator.hatch) = ([.. cells], group.hatch);
        // Three cells by two give a width weight of 11 + 10 * 2 = 31 and a depth weight of 11 + 10
        // * 1 = 21.
        elevator.skinnedMeshRenderer.SetShapeWeight(WidthShape, OneCellWeight + WeightPerCell * (area.Size.X - 1));
        elevator.skinnedMeshRenderer.SetShapeWeight(DepthShape, OneCellWeight + WeightPerCell * (area.Size.Y - 1));

        foreach (var (cell, load) in LoadOf(cells))
        {
            // Each load is put under its own cell, level with the platform, before it becomes a
            // child, so that it rises straight into place.
            load.Transform.Position = Board.GridPosToWorldPos(cell).WithY(-Depth);
            load.Transform.SetParent(entity.GetTransform());
            SetTappable(load, false);
        }
    }

    private Filter.IteratorWithEntity<ElevatorComp> RiseWhenClearStep => field ??= RiseWhenClear;

    /// <summary>
    /// One occupied cell is enough to keep the elevator down; it is asked again in the next frame.
    /// </summary>
    private void RiseWhenClear(Entity entity, ref ElevatorComp elevator)
    {
        foreach (var cell in elevator.checkGridPositions)
            if (!Board.IsEmpty(cell))
                return;
        Rise(entity, elevator);
    }

    /// <summary>
    /// The elevator comes by value because the callback uses it a second later, and a lambda cannot
    /// capture a ref parameter.
    /// </summary>
    private void Rise(Entity entity, ElevatorComp elevator)
    {
        // The cells were found empty just now, and the placeholders keep them taken during the
        // climb. Deliver destroys them.
        var placeHolders = elevator.checkGridPositions.ConvertAll(Get<DudeReleaseSystem>().Reserve);
        foreach (var (_, load) in LoadOf(elevator.checkGridPositions))
            load.SetActive(true);
        elevator.hatch.Play(ElevatorComp.HatchOpenState);
        entity
            .Tween()
            .MoveTo(RiseSeconds, entity.GetTransform().Position.WithY(0f), Easing.BounceOut)
            .AddCallback(() => Deliver(elevator, placeHolders));
        entity.AddComponent<ElevatorAscendComp>();
    }

    /// <summary>Leaves the cells empty: board placement fills them before anything else runs in the next frame.</summary>
    private void Deliver(ElevatorComp elevator, List<Entity> placeHolders)
    {
        // The load is bound while the placeholders still hold the cells; only then are they
        // destroyed and the cells emptied for it.
        var delivered = BindElevatorElements(elevator.checkGridPositions);
        placeHolders.ForEach(placeHolder => placeHolder.Destroy());
        elevator.checkGridPositions.ForEach(cell => Board.SetEmpty(cell));
        foreach (var (cell, marker) in delivered)
        {
            // The elevator's last step is written after this, and would carry its children along.
            marker.Transform.SetParent(null);
            // Sets the exact cell position, since the climb's last step has not been written yet
            // and the load would otherwise stay a little off the floor.
            marker.Transform.Position = Board.GridPosToWorldPos(cell);
            marker.entity.GetComponent<InitializeComp>().autoInitialize = true;
            SetTappable(marker.Object, true);
        }
        elevator.hatch.Play(ElevatorComp.HatchGoneState);
        SinkAway(elevator.skinnedMeshRenderer);
        World.CreateEntity<CheckKeyPathComp>();
    }

    private List<(Vector2Int Cell, SceneObjectEntity Marker)> BindElevatorElements(List<Vector2Int> cells)
    {
        // The list is made at once, as the query would otherwise run anew for each use. All
        // markers are spawned before the single binding pass below, which then takes them
        // together.
        var markers = LoadOf(cells).Select(held => (held.Cell, Marker: held.Load.Get<SceneObjectEntity>())).ToList();
        markers.ForEach(held => held.Marker.Spawn());
        World.BindNewSceneObjectsToEntities();
        return markers;
    }

    private static void SinkAway(MeshRenderer platform)
    {
        // The shutter is drawn by the width less a margin: 11 - 3.5 = 7.5 for one cell, and 31 -
        // 3.5 = 27.5 for three.
        var drawn = platform.GetShapeWeight(WidthShape) - ShutterMarginWeight;
        platform
            .Transform.Tween(isLocal: true)
            .Generic(ShutterSeconds, Easing.SmoothStart2, t => platform.SetShapeWeight(ShutterShape, drawn * t))
            .Move(SinkSeconds, Vector3.Down * SinkDistance, Easing.SmoothStart2)
            .AddCallback(platform.Object.Destroy)
            .RunRoutine();
    }

    /// <summary>
    /// Cells without a load are left out. Sorting by row and then by column makes the order
    /// independent of how the group lists its cells.
    /// </summary>
    private IEnumerable<(Vector2Int Cell, SceneObject Load)> LoadOf(IEnumerable<Vector2Int> cells) =>
        from cell in cells
        where Canvas.GetCell(cell) is not null
        orderby cell.Y, cell.X
        select (cell, Canvas.GetCell(cell)!);

    private static void SetTappable(SceneObject load, bool tappable)
    {
        // Inactive children are searched too, since a load may stay hidden until Rise shows it,
        // yet Build turns its colliders off before that.
        foreach (var collider in load.AllInChildren<Collider>(includeInactive: true))
            collider.Enabled = tappable;
    }
}
