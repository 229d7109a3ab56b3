namespace PlinxDash.Game;

/// <summary>Sends a hut's next dude into the cell in front of it as soon as that is empty.</summary>
public sealed class DudeSpawnerSystem : SpawnerSystem
{
    public void Update()
    {
        if (Any<DudeSpawnerComp>())
            Q().For<DudeSpawnerComp>(FeedStep);
    }

    private Filter.IteratorWithEntity<DudeSpawnerComp> FeedStep => field ??= Feed;

    private void Feed(Entity entity, ref DudeSpawnerComp hut)
    {
        hut.queue.RefreshLabel();
        var front = CellInFront(entity, hut.direction);
        if (hut.queue.HasNext && Board.IsFree(front))
            SpawnDudeAndMoveToTarget(entity, ref hut.queue, front);
    }

    private void SpawnDudeAndMoveToTarget(Entity hut, ref DudeQueue queue, Vector2Int cell)
    {
        var dude = MakeNext(hut, ref queue);
        Pop(hut);
        SendOut(ref queue, dude, StepOut(hut, Grow(dude.Tween()), cell), cell);
    }
}
