namespace PlinxDash.Game;

/// <summary>Moves a dude on the three legs of its journey: across the board, to its pool slot, and to its slide.</summary>
public sealed class MovementSystem : LevelSystem
{
    /// <summary>Wading is this much slower than walking, for the dude and for its animation.</summary>
    private const float PoolPace = 0.8f;

    /// <summary>How long, and how fast towards the back, a rider's wake drifts with the water.</summary>
    private const float WakeDriftSeconds = 2f;
    private const float WakeDriftSpeed = 0.5f;

    private ItemAnimationSystem Animation => Get<ItemAnimationSystem>();

    // The steps as delegates made once, since a method group would make a new one every frame.
    private Filter.IteratorWithEntity<ToGridEndPathHandlerComp> StartNextSegmentStep => field ??= StartNextSegment;
    private Filter.IteratorWithEntity<ToGridEndPathHandlerComp, ItemComp> EnterPoolStep => field ??= EnterPool;
    private Filter.IteratorWithEntity<InWaitAreaPathWalkerComp, ItemComp> FollowSlotStep => field ??= FollowSlot;
    private Filter.IteratorWithEntity<ActivatePathHandlerComp> StartJourneyStep => field ??= StartJourney;
    private Filter.IteratorWithEntity<InWaitAreaPathWalkerComp> WadeStep => field ??= Wade;

    public void Update()
    {
        RemoveAll<ToGridEndPathWalkerCompletedComp>();
        Q().For(StartNextSegmentStep);
        Q().Include<ToGridEndPathWalkerCompletedComp>().For(EnterPoolStep);
        Get<TunnelSystem>().WalkTunnels();
        Q().For<RegularMovementComp, ToGridEndPathHandlerComp>(Walk);
        Get<TunnelSystem>().SqueezeDudesInside();
        Get<TrampolineSystem>().StartJumps();
        Get<TeleporterSystem>().StartTeleports();
        Q().For(FollowSlotStep);
        Q().For(StartJourneyStep);
        Q().For(WadeStep);
        Q().For<ToSlidePathWalkerComp, ItemComp>(WalkToSlide);
        Get<SlideRideSystem>().StartQueuedJumps();
    }

    /// <summary>
    /// After the delay, a rider's wake drifts back with the water for a while, or until it is gone; stepped in the kept
    /// list of lingering effects rather than as a routine.
    /// </summary>
    public void ParticlePositionChangeRoutine(Transform particle, float delayTime) =>
        Get<LingeringEffectSystem>().Drift(particle, delayTime, WakeDriftSeconds, Vector3.Back * WakeDriftSpeed);

    /// <summary>Sends every dude in the pool to its place again, for when places moved but numbers may not have.</summary>
    public void SeekSlotsAgain() => Q().For(static (ref ItemComp item) => item.oldIndex = -1);

    private void StartJourney(Entity dude, ref ActivatePathHandlerComp request)
    {
        var path = request.gridCellTypeGridPosPairList;
        dude.RemoveComponent<ActivatePathHandlerComp>();
        dude.AddComponent(
            new ToGridEndPathHandlerComp
            {
                targetPos = Board.GridPosToWorldPos(path[^1].gridPos),
                movementDataList = CutIntoSegments(path),
                oldIndex = -1,
            }
        );
        SpareLists<CellTypeGridPosPair>.GiveBack(path);
    }

    /// <summary>The journey's own lists, made by <see cref="CutIntoSegments"/>, go back once the dude has arrived.</summary>
    private static void GiveBack(List<MovementDataComp> segments)
    {
        foreach (var segment in segments)
            if (segment.movementType == MovementType.RegularMovement)
                SpareLists<Vector3>.GiveBack(segment.pathList);
        SpareLists<MovementDataComp>.GiveBack(segments);
    }

    private List<MovementDataComp> CutIntoSegments(List<CellTypeGridPosPair> path)
    {
        var points = SpareLists<Vector3>.Take();
        foreach (var step in path)
            points.Add(Board.GridPosToWorldPos(step.gridPos));
        var segments = SpareLists<MovementDataComp>.Take();
        var walkStart = 0;
        // A plain walk over the whole path takes the points themselves, which no other segment shares then.
        void WalkUpTo(int end)
        {
            var whole = walkStart == 0 && end == points.Count - 1;
            var walk = whole ? points : SpareLists<Vector3>.Take();
            for (var i = walkStart; !whole && i <= end; i++)
                walk.Add(points[i]);
            segments.Add(new(MovementType.RegularMovement, walk));
        }

        for (var i = 0; i < path.Count - 1; i++)
        {
            var type = path[i].cellType;
            if (type == CellType.Trampoline)
            {
                // From the cell beside it, the dude hops straight on.
                if (i - walkStart >= 2)
                    WalkUpTo(i - 1);
                segments.Add(new(MovementType.TrampolineMovement, [points[i], points[^1]]));
                return KeepingPointsIfWalked(segments, points);
            }

            // A passage takes two steps of one kind in a row; a lone teleporter is simply walked over.
            if (type == CellType.Empty || path[i + 1].cellType != type)
                continue;
            WalkUpTo(i);
            segments.Add(
                type == CellType.Teleporter
                    ? new(MovementType.TeleporterMovement, points[i..(i + 3)])
                    : new(
                        MovementType.TunnelMovement,
                        Get<TunnelSystem>().WayThrough(path[i].gridPos, path[i + 1].gridPos)
                    )
            );
            walkStart = i + 1;
        }
        WalkUpTo(path.Count - 1);
        return KeepingPointsIfWalked(segments, points);
    }

    private static List<MovementDataComp> KeepingPointsIfWalked(List<MovementDataComp> segments, List<Vector3> points)
    {
        foreach (var segment in segments)
            if (segment.pathList == points)
                return segments;
        SpareLists<Vector3>.GiveBack(points);
        return segments;
    }

    private void StartNextSegment(Entity dude, ref ToGridEndPathHandlerComp journey)
    {
        if (journey.currentIndex == journey.oldIndex)
            return;
        if (journey.currentIndex == journey.movementDataList.Count)
        {
            dude.AddComponent<ToGridEndPathWalkerCompletedComp>();
            return;
        }

        journey.oldIndex = journey.currentIndex;
        StartSegment(dude, journey.movementDataList[journey.currentIndex]);
    }

    private void StartSegment(Entity dude, MovementDataComp segment)
    {
        var points = segment.pathList;
        switch (segment.movementType)
        {
            case MovementType.RegularMovement:
                dude.AddComponent(
                    new RegularMovementComp { pathList = points, pathWalker = PathMath.GetStartWalker(points) }
                );
                break;
            case MovementType.TrampolineMovement:
                dude.AddComponent(TrampolineMovementComp.Along(points, Board));
                break;
            case MovementType.TeleporterMovement:
                dude.AddComponent(TeleporterMovementComp.Along(points, Board));
                break;
            case MovementType.TunnelMovement:
                dude.AddComponent(TunnelMovementComp.Along(points));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(segment), segment.movementType, null);
        }
    }

    private static void Walk(Entity dude, ref RegularMovementComp walk, ref ToGridEndPathHandlerComp journey)
    {
        if (!Gait.WalkOnBoard(dude.GetTransform(), walk.pathList, ref walk.pathWalker))
            return;
        journey.currentIndex++;
        dude.RemoveComponent<RegularMovementComp>();
    }

    private void EnterPool(Entity dude, ref ToGridEndPathHandlerComp journey, ref ItemComp item)
    {
        dude.RemoveComponent<ToGridEndPathHandlerComp>();
        GiveBack(journey.movementDataList);
        dude.GetTransform().SetPose(journey.targetPos, FacingSlides);
        item.oldIndex = item.indexTracker.index;
        dude.AddComponent(InWaitAreaPathWalkerComp.Walking(journey.targetPos, SlotPosition(item.oldIndex)));
    }

    /// <summary>The pool renumbers its slots as dudes come and go; a dude whose number changed walks on.</summary>
    private void FollowSlot(Entity dude, ref InWaitAreaPathWalkerComp walk, ref ItemComp item)
    {
        if (item.oldIndex == item.indexTracker.index)
            return;
        item.oldIndex = item.indexTracker.index;
        Animation.CrossFadeWalk(dude);
        walk.HeadFor(dude.GetTransform().Position, SlotPosition(item.oldIndex));
    }

    private void Wade(Entity dude, ref InWaitAreaPathWalkerComp walk)
    {
        var transform = dude.GetTransform();
        if (walk.isArrivedFirstTime)
            dude.GetAnimator().Speed = PoolPace;

        if (!PathMath.Walk(walk.pathList, ref walk.pathWalker, Gait.BoardSpeed * PoolPace * Time.Delta))
            Gait.StepTo(transform, walk.pathWalker.currentPosition, transform.Rotation);
        else if (walk.isMoving)
        {
            if (!walk.isArrivedFirstTime)
                World.InstantiatePooled(Templates.dudeSettledSoundEntityTemplate);
            (walk.isMoving, walk.isArrivedFirstTime) = (false, true);
            World.CreateEntity<CheckMatchComp>();
            dude.GetAnimator().Speed = 1f;
            Animation.CrossFadeIdle(dude);
            transform.SetPose(walk.pathList[^1], FacingPlayer);
        }
    }

    private static void WalkToSlide(Entity dude, ref ToSlidePathWalkerComp walk, ref ItemComp item)
    {
        dude.GetAnimator().Speed = 1f;
        if (!PathMath.Walk(walk.pathList, ref walk.pathWalker, walk.speed * Time.Delta))
        {
            Gait.StepTo(dude.GetTransform(), walk.pathWalker.currentPosition, FacingSlides);
            return;
        }
        dude.RemoveComponent<ToSlidePathWalkerComp>();
        item.slideEntity.GetComponent<InLineComp>().entitiesJumpingList.Add(dude);
        dude.GetTransform().SetPose(walk.pathWalker.currentPosition, FacingSlides);
    }

    private Vector3 SlotPosition(int index) => Get<TileGroupPositionSystem>().GetTileGroupPosition(index);
}
