namespace PlinxDash.Game;

/// <summary>Sends a complete colour group from the pool to the slides once all of its dudes stand still.</summary>
public sealed class TileAreaMatchSystem : LevelSystem
{
    /// <summary>Every dude of a match takes this long to its slide, however far that is.</summary>
    private const float WalkToSlideSeconds = 0.3f;

    private bool hasWarnedOfRoom;

    public Entity[] Slides => Q().Singleton<SlideHolderComp>().Ref1.slideEntityArray;

    public void Awake()
    {
        var grid = Q().Include<SlideGridComp>().Singleton<GridComp>().Ref1;
        Q().Include<SlideComp>().For(slide => grid.Place(slide));
        Entity[] slides = [.. Enumerable.Range(0, grid.Width).Select(x => grid.GetCell(x, 0))];
        World.CreateEntity(new SlideHolderComp { slideEntityArray = slides });

        Q()
            .For(
                (ref TileGroupComp pool) =>
                {
                    pool.objectCountPerGroup = slides.Length;
                    pool.tileGroupManager = new TileGroupManager(slides.Length, pool.matchAreaMaxCount);
                }
            );
    }

    public void Update()
    {
        ConsumeRequests<MatchHappenedComp>();
        if (!ConsumeRequests<CheckMatchComp>())
            return;

        // One match a check: the dudes behind it move up and ask again when they arrive.
        if (ReadyGroup() is { } group)
            Match(group);
        else
            WarnWhenRoomRunsOut();
        Q().For(SendMatchStep);
    }

    // Made once, since a lambda that uses the system would make a new delegate on every check.
    private Filter.IteratorWithEntity<MatchComp> SendMatchStep =>
        field ??= (Entity request, ref MatchComp match) =>
        {
            SendToSlides(match.matchEntityArray);
            request.Destroy();
        };

    public void HandleButtonMovement(Entity slide) => Get<WaterButtonSystem>().Open(slide);

    /// <summary>Makes a dude one of those that a slide waits for, with its door open.</summary>
    public void AssignToSlide(Entity dude, Entity slide, int jumpAnimationStateHash)
    {
        HandleButtonMovement(slide);
        dude.GetComponent<ItemComp>().slideEntity = slide;
        slide.GetComponent<SlideComp>().entitiesMovingTowardsList.Add(dude);
        dude.AddComponent(new ItemJumpAnimationStateHashComp { jumpAnimationStateHash = jumpAnimationStateHash });
    }

    // A plain loop, since a method group that uses the system would make a new delegate on every check.
    private GroupData? ReadyGroup()
    {
        foreach (var group in Pool.groupDataList)
            if (IsReady(group))
                return group;
        return null;
    }

    private bool IsReady(GroupData group) =>
        Pool.IsComplete(group)
        && !Get<SlideBlockerSystem>().IsBlocked(group.groupType)
        && group.groupEntityList.TrueForAll(StandsInItsSlot);

    private static bool StandsInItsSlot(Entity dude) =>
        dude.HasComponent<InWaitAreaPathWalkerComp>() && !dude.GetComponent<InWaitAreaPathWalkerComp>().isMoving;

    private void Match(GroupData group)
    {
        foreach (var dude in group.groupEntityList)
        {
            SpareLists<Vector3>.GiveBack(dude.GetComponent<InWaitAreaPathWalkerComp>().pathList);
            dude.RemoveComponent<InWaitAreaPathWalkerComp>();
        }
        Pool.RemoveGroupData(group);
        World.CreateEntity(new MatchComp { matchEntityArray = [.. group.groupEntityList] });
        Get<BreakSystem>().HandleSlideBreak(group.groupEntityList[0]);
    }

    /// <summary>Once, as the last free place of the pool is all that is left, and again after room was made.</summary>
    private void WarnWhenRoomRunsOut()
    {
        var free = Pool.FreeSlots(Get<SlideBlockerSystem>().GetSlideBlockingMatchCount());
        if (free > 1)
            hasWarnedOfRoom = false;
        else if (free == 1 && !hasWarnedOfRoom)
        {
            hasWarnedOfRoom = true;
            World.InstantiatePooled(Templates.roomRunningOutSoundEntityTemplate);
        }
    }

    private void SendToSlides(Entity[] group)
    {
        World.InstantiatePooled(Templates.matchSoundEntityTemplate);
        Entity[] leftToRight = [.. group.OrderBy(dude => dude.GetTransform().Position.X)];
        var jump = ItemAnimationSystem.JumpAnimationHashList.TvoGetRandom();
        leftToRight[0].AddComponent<MatchSoundComp>();
        foreach (var (dude, slide) in leftToRight.Zip(Slides))
        {
            AssignToSlide(dude, slide, jump);
            var start = dude.GetTransform().Position;
            List<Vector3> path = [start, start + Vector3.Back, slide.GetTransform().Position];
            dude.AddComponent(
                new ToSlidePathWalkerComp
                {
                    pathList = path,
                    pathWalker = PathMath.GetStartWalker(path),
                    speed = PathMath.GetLength(path) / WalkToSlideSeconds,
                }
            );
            Get<ItemAnimationSystem>().CrossFadeWalk(dude);
        }
    }
}
