namespace PlinxDash.Game;

/// <summary>Floods the board from the exit row: a dude that the flood reaches stands up and may be tapped.</summary>
public sealed class SelectableSystem : LevelSystem
{
    /// <summary>The normalized fade into the new pose of a dude that was moved or thawed.</summary>
    public const float PoseFade = 0.2f;

    private readonly List<Vector2Int> visitGridPositions = [];
    private readonly Queue<Vector2Int> gridPosQueue = new();
    private readonly List<Vector2Int> neighborGridPosBufferList = [];

    // The set of cells that the flood has expanded, kept as a flag for each cell of the board by its index, which is
    // cheaper to ask than hashing: the flood starts from cells of the board and steps only onto cells of the board.
    private bool[] visitedGridPosHashSet = [];

    // What the flood reached, in the order it got there, and the rows that such a flood leaves them in.
    private readonly List<Entity> reached = [];
    private readonly HashSet<Entity> reachedSet = [];
    private readonly Dictionary<Archetype, int> lastRowIn = [];
    private readonly HashSet<Archetype> archetypesWithPathless = [];

    // What the last flood read of each cell: its occupant, and what the flood asks of it. While every cell reads the
    // same, the flood would reach the same occupants in the same order, so it is not run again.
    private Entity[] floodedOccupants = [];
    private CellReading[] floodedReadings = [];

    public static void SetSelectable(Entity entity, bool selectable)
    {
        if (selectable)
            entity.AddComponent<SelectableComp>();
        else
            entity.RemoveComponent<SelectableComp>();
        entity.AddComponent(new SelectableStateChangeComp { changedToSelectable = selectable });
    }

    public void Awake()
    {
        for (var x = 0; x < Board.Width; x++)
            visitGridPositions.Add(new Vector2Int(x, BoardExtensions.ExitRow));
        Q().Include<TrampolineComp>().For(trampoline => visitGridPositions.Add(Board.CellUnder(trampoline)));

        SetSelectionState();
        // The first frame must already show who stands and who sits.
        Q().For((ref AnimatorComp animated) => animated.animator.Advance(0f));
    }

    public void PreUpdate()
    {
        if (State.state == LevelState.GameState.Game)
            SetSelectionState();
    }

    public void SetSelectionState()
    {
        FloodFromExits();
        // Taking every path away and handing it back in flood order would leave each row where it is. A dude whose
        // state has just changed would also pass through archetypes of its own on the way, so that takes the long way.
        if (!Any<SelectableStateChangeComp>() && BoardShowsFlood())
            MakePathlessArchetypes();
        else
        {
            RemoveAll<HasPathComp>();
            RemoveAll<SelectableStateChangeComp>();
            foreach (var occupant in reached)
                occupant.AddComponent<HasPathComp>();
        }
        SetThisFrameSelectableComponents();
        SetAnimationChange();
    }

    public void HandleShuffleSelectableState(List<Entity> shuffledDudes)
    {
        SetSelectionState();
        foreach (var dude in shuffledDudes)
            Get<ItemAnimationSystem>()
                .CustomSetEntitySitDownStandUp(dude, dude.HasComponent<SelectableComp>(), PoseFade, PoseFade);
    }

    /// <summary>A thawed dude takes over its ice's path, without waiting for the next flood.</summary>
    public void HandleIceDudeBoxSelectable(Entity iceBox)
    {
        var dude = iceBox.GetComponent<IceDudeBoxComp>().dudeEntity;
        var hasPath = iceBox.HasComponent<HasPathComp>();
        dude.GetComponent<ItemComp>().dudeInputCollider.Enabled = true;
        if (hasPath)
        {
            dude.AddComponent<SelectableComp>();
            dude.AddComponent<HasPathComp>();
        }
        Get<ItemAnimationSystem>().CustomSetEntitySitDownStandUp(dude, hasPath, standUpFade: null, PoseFade);
    }

    private void FloodFromExits()
    {
        if (!BoardChangedSinceFlood())
            return;
        reached.Clear();
        reachedSet.Clear();
        var cellCount = Board.gridContainer.cells.Length;
        if (visitedGridPosHashSet.Length != cellCount)
            visitedGridPosHashSet = new bool[cellCount];
        else
            Array.Clear(visitedGridPosHashSet);
        foreach (var seed in visitGridPositions)
        {
            gridPosQueue.Enqueue(seed);
            while (gridPosQueue.TryDequeue(out var cell))
                if (Visit(cell))
                    SpreadFrom(cell);
        }
    }

    private void SpreadFrom(Vector2Int cell)
    {
        var board = Board;
        var occupant = board.GetCell(cell);
        if (!occupant.IsNull() && occupant.IsAlive() && reachedSet.Add(occupant))
            reached.Add(occupant);

        CollectWaysOut(board, cell, neighborGridPosBufferList);
        foreach (var next in neighborGridPosBufferList)
            if (board.Contains(next) && !IsVisited(next) && CanReach(board, cell, next))
                gridPosQueue.Enqueue(next);
    }

    /// <summary>Marks a cell as reached by the flood, and tells whether it was new to it.</summary>
    private bool Visit(Vector2Int cell)
    {
        ref var visited = ref visitedGridPosHashSet[Board.description.GridPosToIdx(cell)];
        var first = !visited;
        visited = true;
        return first;
    }

    private bool IsVisited(Vector2Int cell) => visitedGridPosHashSet[Board.description.GridPosToIdx(cell)];

    /// <summary>Reads every cell as the flood would, and keeps the readings when any differs from the last flood's.</summary>
    private bool BoardChangedSinceFlood()
    {
        var cells = Board.gridContainer.cells;
        if (floodedOccupants.Length != cells.Length)
            (floodedOccupants, floodedReadings) = (new Entity[cells.Length], new CellReading[cells.Length]);
        var changed = false;
        for (var i = 0; i < cells.Length; i++)
        {
            var reading = CellReading.Of(cells[i]);
            if (cells[i] == floodedOccupants[i] && reading == floodedReadings[i])
                continue;
            (floodedOccupants[i], floodedReadings[i], changed) = (cells[i], reading, true);
        }
        return changed;
    }

    /// <summary>
    /// Whether a cell's occupant is alive, which of the components that the flood asks about it has, and the list of
    /// ways on that a passage gives.
    /// </summary>
    private readonly record struct CellReading(bool Alive, int Kinds, List<Vector2Int>? WaysOn)
    {
        public static CellReading Of(Entity occupant)
        {
            if (!occupant.IsAlive())
                return default;
            var kinds =
                (occupant.HasComponent<TeleporterComp>() ? 1 : 0)
                | (occupant.HasComponent<TrampolineComp>() ? 2 : 0)
                | (occupant.HasComponent<TunnelEntranceComp>() ? 4 : 0)
                | (occupant.HasComponent<GapComp>() ? 8 : 0)
                | (occupant.HasComponent<PlaceHolderComp>() ? 16 : 0);
            var waysOn =
                (kinds & 1) != 0 ? occupant.GetComponent<TeleporterComp>().otherTeleporterGridPosList
                : (kinds & 4) != 0 ? occupant.GetComponent<TunnelEntranceComp>().otherEntranceGridPosList
                : null;
            return new CellReading(true, kinds, waysOn);
        }
    }

    /// <summary>The flood passes empty cells and passages; it ends at every other occupant.</summary>
    private static void CollectWaysOut(GridComp board, Vector2Int cell, List<Vector2Int> ways)
    {
        ways.Clear();
        var occupant = board.GetCell(cell);
        var isTeleporter = occupant.IsAliveWith<TeleporterComp>();
        if (occupant.IsNull() || isTeleporter || occupant.IsAliveWith<TrampolineComp>())
        {
            foreach (var neighbor in board.description.IterateNeighborPositions(cell))
                ways.Add(neighbor);
            if (isTeleporter)
                ways.AddRange(occupant.GetComponent<TeleporterComp>().otherTeleporterGridPosList);
        }
        else if (occupant.IsAliveWith<TunnelEntranceComp>())
        {
            ref var entrance = ref occupant.GetComponent<TunnelEntranceComp>();
            ways.AddRange(entrance.otherEntranceGridPosList);
            ways.Add(entrance.MouthOf(cell));
        }
    }

    /// <summary>
    /// Whether exactly the reached occupants have a path, and each archetype holds them in the order of the flood:
    /// the rows in which removing every path and adding them back in that order would leave them.
    /// </summary>
    private bool BoardShowsFlood()
    {
        lastRowIn.Clear();
        var entities = World.EntityDataList;
        var hasPath = ComponentInfo<HasPathComp>.Id;
        foreach (var occupant in reached)
        {
            ref var slot = ref entities[occupant.Id.Idx];
            if (!slot.ComponentBitSet.IsBitSet(hasPath))
                return false;
            if (lastRowIn.TryGetValue(slot.Archetype!, out var lastRow) && slot.ArchetypeIdx < lastRow)
                return false;
            lastRowIn[slot.Archetype!] = slot.ArchetypeIdx;
        }

        // By index: a foreach over the read-only list would box its enumerator every frame.
        var (withPath, archetypes) = (0, PathQuery.Archetypes);
        for (var i = 0; i < archetypes.Count; i++)
            withPath += archetypes[i].Entities.NumberOfItems;
        return withPath == reached.Count;
    }

    /// <summary>
    /// Makes, in the same order, the archetypes that taking the paths away would have made: the order in which
    /// archetypes are made is the order in which every query visits them.
    /// </summary>
    private void MakePathlessArchetypes()
    {
        var archetypes = PathQuery.Archetypes;
        for (var i = 0; i < archetypes.Count; i++)
        {
            var archetype = archetypes[i];
            if (archetype.Entities.NumberOfItems == 0 || archetypesWithPathless.Contains(archetype))
                continue;
            var pathless = archetype.ComponentBitSet.Clone();
            pathless.ClearBit(ComponentInfo<HasPathComp>.Id);
            World.CreateArchetype(pathless);
            archetypesWithPathless.Add(archetype);
        }
    }

    private Query PathQuery => field ??= World.GetQuery(Q().Include<HasPathComp>().ComponentMask);

    private static bool CanReach(GridComp board, Vector2Int from, Vector2Int cell)
    {
        if (board.IsEmpty(cell))
            return true;
        if (board.Holds<TunnelEntranceComp>(cell))
            return board.Holds<TunnelEntranceComp>(from)
                || (
                    board.IsEmpty(from) && board.GetCell(cell).GetComponent<TunnelEntranceComp>().MouthOf(cell) == from
                );
        return !board.Holds<GapComp>(cell) && !board.Holds<PlaceHolderComp>(cell);
    }

    private void SetThisFrameSelectableComponents()
    {
        Q()
            .Include<ItemComp, HasPathComp>()
            .Exclude<SelectableComp, ConnectedDudeComp>()
            .For(dude => SetSelectable(dude, true));
        Q()
            .Include<ItemComp, SelectableComp>()
            .Exclude<HasPathComp, ConnectedDudeComp>()
            .For(dude => SetSelectable(dude, false));
        Get<ConnectedDudeSystem>().UpdateSelectable();
        Get<HuggingDudesSystem>().UpdateSelectable();
    }

    private void SetAnimationChange() => Q().Include<ItemComp>().For(AnimateChange);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.IteratorWithEntity<SelectableStateChangeComp> AnimateChange =>
        field ??= (Entity dude, ref SelectableStateChangeComp change) =>
            Get<ItemAnimationSystem>().SetEntitySitDownStandUp(dude, change.changedToSelectable);
}
