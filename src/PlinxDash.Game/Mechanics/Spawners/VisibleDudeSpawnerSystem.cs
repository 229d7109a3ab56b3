namespace PlinxDash.Game;

/// <summary>Keeps a glass hut's next dude on show inside it, and lets that dude out when the way is free.</summary>
public sealed class VisibleDudeSpawnerSystem : SpawnerSystem
{
    public void Update()
    {
        if (!Any<VisibleDudeSpawnerComp>())
            return;
        // Two passes: a new dude's tween must be in place before stepping out can cut it short.
        Q().For(RefillStep);
        Q().For(LetOutStep);
    }

    // Made once, since the method groups would make new delegates every frame.
    private Filter.IteratorWithEntity<VisibleDudeSpawnerComp> RefillStep => field ??= Refill;
    private Filter.IteratorWithEntity<VisibleDudeSpawnerComp> LetOutStep => field ??= LetOut;

    private void Refill(Entity entity, ref VisibleDudeSpawnerComp hut)
    {
        hut.queue.RefreshLabel();
        if (!hut.dudeEntityInside.IsAlive() && hut.queue.HasNext)
            SpawnDude(entity, ref hut);
    }

    private void LetOut(Entity entity, ref VisibleDudeSpawnerComp hut)
    {
        var front = CellInFront(entity, hut.direction);
        if (hut.dudeEntityInside.IsAlive() && Board.IsFree(front))
            MoveDude(entity, ref hut, front);
    }

    private void SpawnDude(Entity entity, ref VisibleDudeSpawnerComp hut)
    {
        hut.dudeEntityInside = MakeNext(entity, ref hut.queue);
        Grow(hut.dudeEntityInside.Tween());
        Pop(entity);
    }

    private void MoveDude(Entity entity, ref VisibleDudeSpawnerComp hut, Vector2Int cell)
    {
        var dude = hut.dudeEntityInside;
        hut.dudeEntityInside = Entity.Null;
        SendOut(ref hut.queue, dude, StepOut(entity, dude.RestartTween(), cell), cell);
    }
}
