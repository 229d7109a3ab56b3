namespace PlinxDash.Game;

/// <summary>A key that still rests on the board.</summary>
public struct KeyComp : IComponent
{
    public Entity lockEntity;
    public Vector2Int selfGridPos;
    public Vector2Int lockGridPos;
}

/// <summary>A lock that has not been opened yet.</summary>
public struct LockComp : IComponent
{
    public Entity keyEntity;
}

/// <summary>Flies a key to its lock once a free path leads from it to the exit row, which frees the cells of both.</summary>
public sealed class KeyLockSystem : LevelSystem
{
    private const float FlightSecondsPerUnit = 0.1f;
    private const float MinFlightSeconds = 0.3f;

    /// <summary>The share of the flight after which the lock starts to open.</summary>
    private const float OpenAt = 0.75f;

    /// <summary>The share of the lock's opening after which both go.</summary>
    private const float FinishAt = 0.7f;
    private const float ShrinkSeconds = 0.25f;
    private static readonly Vector3 RefusalSwing = new(0f, 0f, 10f);

    private readonly List<CellTypeGridPosPair> foundPath = [];

    /// <summary>Keys and locks are paired in the order in which they were made.</summary>
    public void PlaceKeyAndLock()
    {
        Q().Include<InitializeComp>().For<KeyComp>(PlaceKeyStep);
        PlaceWaiting<LockComp>();
    }

    public void Update()
    {
        if (ConsumeRequests<CheckKeyPathComp>())
            Q().For<KeyComp>(TakeOffIfFreeStep);
    }

    public void AnswerTap()
    {
        AnswerTap<LockComp, KeyComp>();
        AnswerTap<KeyComp, LockComp>();
    }

    public bool CanBePicked(Vector2Int cell)
    {
        for (var x = 0; x < Board.Width; x++)
        {
            var exit = new Vector2Int(x, BoardExtensions.ExitRow);
            if (Get<AStarSpecial>().GetGridPathTargetIsAlive(foundPath, cell, exit, Board, out _))
                return true;
        }
        return false;
    }

    private void AnswerTap<TTapped, TCounterpart>()
        where TTapped : struct, IComponent
        where TCounterpart : struct, IComponent
    {
        // Most taps are on dudes, and the lambda below uses the system, so it is made only for a tap on this.
        if (Q().Include<TTapped, HandleInputComp>().IsEmpty())
            return;
        Q()
            .Include<TTapped, HandleInputComp>()
            .For(tapped =>
            {
                tapped.SwingInRefusal(RefusalSwing);
                Q().Include<TCounterpart>().For(other => other.Pulse(0.2f, 0.4f));
            });
    }

    private Filter.IteratorWithEntity<KeyComp> PlaceKeyStep => field ??= PlaceKey;

    private void PlaceKey(Entity entity, ref KeyComp key)
    {
        key.selfGridPos = Board.Place(entity);
        key.lockEntity = ClaimFirstFreeLock(entity);
        key.lockGridPos = Board.CellUnder(key.lockEntity);
        entity.RemoveComponent<InitializeComp>();
    }

    private Entity ClaimFirstFreeLock(Entity key)
    {
        var claimed = Entity.Null;
        Q()
            .For(
                (ref Iteration iteration, Entity entity, ref LockComp padlock) =>
                {
                    if (!padlock.keyEntity.IsAlive())
                        (padlock.keyEntity, claimed, iteration.Done) = (key, entity, true);
                }
            );
        return claimed;
    }

    private Filter.IteratorWithEntity<KeyComp> TakeOffIfFreeStep => field ??= TakeOffIfFree;

    private void TakeOffIfFree(Entity entity, ref KeyComp key)
    {
        if (CanBePicked(key.selfGridPos))
            TakeOff(entity, key);
    }

    private void TakeOff(Entity entity, KeyComp key)
    {
        entity.RemoveComponent<KeyComp>();
        entity.StopTakingTaps();
        Board.SetEmpty(key.selfGridPos);
        var target = Board.GridPosToWorldPos(key.lockGridPos);
        var placeHolder = Get<DudeReleaseSystem>().Reserve(key.lockGridPos);

        var start = entity.GetTransform().Position;
        var distance = Vector3.Distance(start, target);
        var seconds = MathF.Max(FlightSecondsPerUnit * distance, MinFlightSeconds);
        entity.GetAnimator().Play(AnimC.StateHash.Base_Layer_KeyShake);
        entity
            .RestartTween()
            .BezierMoveTo(seconds, start, (start + target) / 2f + Vector3.Up * distance, target, Easing.Linear)
            .And()
            .Wait(OpenAt * seconds)
            .AddCallback(() => Open(entity, key.lockEntity, () => Finish(entity, key, placeHolder)));
    }

    private static void Open(Entity key, Entity padlock, Action finish)
    {
        padlock.ForceCompleteTween();
        padlock.StopTakingTaps();
        key.GetAnimator().Play(AnimC.StateHash.Base_Layer_KeyOpening, 0f);
        padlock.GetAnimator().Play(AnimC.StateHash.Base_Layer_LockOpening);
        padlock.GetAnimator().TvoAddListener(AnimC.StateHash.Base_Layer_LockOpening, FinishAt, finish);
    }

    private void Finish(Entity entity, KeyComp key, Entity placeHolder)
    {
        var position = entity.GetTransform().Position;
        World.Instantiate(Templates.lockDestroyParticleEntityTemplate, position, Quaternion.Identity);
        // A tap on another key must not make this lock pulse while it shrinks.
        key.lockEntity.RemoveComponent<LockComp>();
        ShrinkAway(entity);
        ShrinkAway(key.lockEntity);

        placeHolder.Destroy();
        Board.SetEmpty(key.lockGridPos);
        World.CreateEntity<CheckKeyPathComp>();
    }

    private static void ShrinkAway(Entity entity) =>
        entity
            .Tween(false)
            .ScaleTo(ShrinkSeconds, Vector3.Zero, Easing.SmoothStart3Stop3)
            .AddCallback(() => entity.Destroy());
}
