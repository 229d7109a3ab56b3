namespace PlinxDash.Game;

/// <summary>Floods the board from the exit row: a dude that the flood reaches stands up and may be tapped.</summary>
public sealed class SelectableSystem : LevelSystem
{
    /// <summary>The normalized fade into the new pose of a dude that was moved or thawed.</summary>
    public const float PoseFade = 0.2f;

    private readonly List<Vector2Int> visitGridPositions = [];
    private readonly HashSet<Vector2Int> visitedGridPosHashSet = [];
    private readonly Queue<Vector2Int> gridPosQueue = new();
    private readonly List<Vector2Int> neighborGridPosBufferList = [];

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
        RemoveAll<HasPathComp>();
        RemoveAll<SelectableStateChangeComp>();
        SetThisFrameHasPathComponents();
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

    private void SetThisFrameHasPathComponents()
    {
        visitedGridPosHashSet.Clear();
        foreach (var seed in visitGridPositions)
        {
            gridPosQueue.Enqueue(seed);
            while (gridPosQueue.TryDequeue(out var cell))
                if (visitedGridPosHashSet.Add(cell))
                    SpreadFrom(cell);
        }
    }

    private void SpreadFrom(Vector2Int cell)
    {
        var board = Board;
        if (!board.IsEmpty(cell))
            board.GetCell(cell).AddComponent<HasPathComp>();

        CollectWaysOut(board, cell, neighborGridPosBufferList);
        foreach (var next in neighborGridPosBufferList)
            if (board.Contains(next) && !visitedGridPosHashSet.Contains(next) && CanReach(board, cell, next))
                gridPosQueue.Enqueue(next);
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
