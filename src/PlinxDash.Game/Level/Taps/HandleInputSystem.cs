namespace PlinxDash.Game;

/// <summary>A plain dude that was tapped and may leave, for the length of one input pass.</summary>
public struct HandleInputActionComp : IComponent;

/// <summary>The input pass: acts on what was tapped, tells the neighbours of those who left, and frees their cells.</summary>
public sealed class HandleInputSystem : LevelSystem
{
    /// <summary>How far a dude shakes its head when it can't leave.</summary>
    public static readonly Vector3 RefusalSwing = new(0f, 20f, 0f);

    private List<CellTypeGridPosPair> foundPath = [];
    private List<CellTypeGridPosPair> bestPath = [];

    public void Update()
    {
        RemoveAll<SlideClickedComp>();
        if (Any<HandleInputComp>())
        {
            SortTaps();
            HandleNonMechanicInput();
            ActOnTaps();
        }

        // Mechanics ask for these two without a tap as well. The leavers still hold their cells during the first.
        if (Any<CheckBreakComp>())
            Get<BreakSystem>().HandleBreak();
        FreeCells();
        Get<PickedRowSystem>().ReturnTapped();

        RemoveAll<HandleInputComp>();
        RemoveAll<HandleInputActionComp>();
        RemoveAll<HandleSetEmptyComp>();
    }

    /// <summary>The cheapest path from the dude's cell to the exit row; of equal ones, that to the leftmost exit.</summary>
    public List<CellTypeGridPosPair> GetGridPosPath(Entity item)
    {
        var start = item.GetComponent<ItemGameGridPosComp>().gridPos;
        var (bestCost, bestExit) = (int.MaxValue, int.MaxValue);
        bestPath.Clear();
        var search = Get<AStarSpecial>();
        // Exits are tried from the nearest out. Where walks only step to the sides, no path costs less than the distance
        // to its exit allows, so an exit whose least cost can't beat the best path found is not searched.
        var bounded = search.WalksOnlyToSides();
        var reach = Math.Max(Math.Abs(start.X), Math.Abs(Board.Width - 1 - start.X));
        for (var offset = 0; offset <= reach; offset++)
        for (var side = offset == 0 ? 1 : -1; side <= 1; side += 2)
        {
            var x = start.X + side * offset;
            var exit = new Vector2Int(x, BoardExtensions.ExitRow);
            if (x < 0 || x >= Board.Width || (bounded && !Beats(AStarSpecial.LeastCost(Board, start, exit), x)))
                continue;
            // The better path is kept by swapping the two buffers; the one handed out is a spare, which the journey gives back.
            if (search.GetGridPathTargetIsAlive(foundPath, start, exit, Board, out var cost) && Beats(cost, x))
                (bestPath, foundPath, bestCost, bestExit) = (foundPath, bestPath, cost, x);
        }
        bool Beats(int cost, int x) => cost < bestCost || (cost == bestCost && x < bestExit);
        // With every exit shut the dude wades to the pool from where it stands.
        var path = SpareLists<CellTypeGridPosPair>.Take();
        if (bestCost == int.MaxValue)
            path.Add(new(CellType.Empty, start));
        else
            path.AddRange(bestPath);
        return path;
    }

    /// <summary>Gives a dude its pool slot and its path, and has its cell freed and its neighbours told.</summary>
    public void SendOff(Entity dude, List<CellTypeGridPosPair> path)
    {
        HandleInputActionOnItem(dude);
        dude.AddComponent(new ActivatePathHandlerComp { gridCellTypeGridPosPairList = path });
        dude.AddComponent<CheckBreakComp>();
    }

    /// <summary>Brings a dude to rest and books its place in the pool. It takes no more taps.</summary>
    public void GivePoolSlot(Entity dude)
    {
        dude.ForceCompleteTween();
        ref var item = ref dude.GetComponent<ItemComp>();
        Pool.AddTypeObject(dude, item.type, out item.indexTracker);
        item.dudeInputCollider.Enabled = false;
        if (item.rotateRoutineEntity.IsAlive())
            item.rotateRoutineEntity.Destroy();
    }

    private void SortTaps()
    {
        Get<ConnectedDudeSystem>().SortTaps();
        Get<PickedRowSystem>().SortTaps();
        Q()
            .Include<ItemComp, HandleInputComp, SelectableComp>()
            .For(dude => dude.AddComponent<HandleInputActionComp>());
        Q().Include<ItemComp, HandleInputComp>().Exclude<SelectableComp, InWaitAreaPathWalkerComp>().For(RefuseStep);
        Q().Include<SlideComp, HandleInputComp>().For(slide => slide.AddComponent<SlideClickedComp>());
        Get<HuggingDudesSystem>().SortTaps();
    }

    /// <summary>Taps on obstacles change nothing; each shows in its own way what it is waiting for.</summary>
    private void HandleNonMechanicInput()
    {
        Get<IceDudeBoxSystem>().AnswerTap();
        Get<KeyLockSystem>().AnswerTap();
        Get<PinObstacleSystem>().AnswerTap();
        Get<TeleporterSystem>().AnswerTap();
        Get<GameGridButtonSystem>().AnswerTap();
    }

    private void ActOnTaps()
    {
        Q().Include<ItemComp, HandleInputActionComp>().For(SendOffStep);
        Get<HuggingDudesSystem>().HandleHuggingDudesAction();
        Get<ConnectedDudeSystem>().SendOffTappedPairs();
    }

    // Made once, since lambdas and method groups that use the system would make new delegates on every tap.
    private Filter.IteratorWithEntity RefuseStep => field ??= Refuse;
    private Filter.IteratorWithEntity SendOffStep => field ??= dude => SendOff(dude, GetGridPosPath(dude));
    private Filter.Iterator<HandleSetEmptyComp> SetEmptyStep =>
        field ??= (ref HandleSetEmptyComp request) => Board.SetEmpty(request.gridPos);

    private void Refuse(Entity dude)
    {
        PlayWrongTap();
        dude.SwingInRefusal(RefusalSwing);
    }

    private void HandleInputActionOnItem(Entity dude)
    {
        PlayCorrectTap();
        GivePoolSlot(dude);
        dude.AddComponent(new HandleSetEmptyComp { gridPos = dude.GetComponent<ItemGameGridPosComp>().gridPos });
        dude.RemoveComponent<SelectableComp>();
        Get<ItemAnimationSystem>().CrossFadeWalk(dude);
    }

    private void FreeCells()
    {
        if (!Q().Include<HandleSetEmptyComp>().Exclude<IgnoreSetEmptyComp>().IsEmpty())
        {
            Q().Exclude<IgnoreSetEmptyComp>().For(SetEmptyStep);
            World.CreateEntity<CheckKeyPathComp>();
        }
        Q().Include<PlaceHolderComp, HandleSetEmptyComp>().DestroyAll();
    }
}
