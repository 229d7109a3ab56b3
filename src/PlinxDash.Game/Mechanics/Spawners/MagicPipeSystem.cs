/*
 * Empties each pipe's queue into the cells round it: Feed picks the cells, and
 * SpawnDudeAndMoveToTarget makes a dude, builds its tween and passes both to SendOut, which
 * reserves the cell while the dude is in the air.
 */
namespace PlinxDash.Game;

/// <summary>Throws a dude out of a pipe into every empty cell beside it: left, up, right, down.</summary>
public sealed class MagicPipeSystem : SpawnerSystem
{
    private const float StartDepth = 0.2f;
    private const float WindUpSeconds = 0.1f;
    private const float JumpSeconds = 0.3f;
    private const float JumpHeight = 2.5f;

    public void Update()
    {
        if (Any<MagicPipeComp>())
            Q().For<MagicPipeComp>(FeedStep);
    }

    private Filter.IteratorWithEntity<MagicPipeComp> FeedStep => field ??= Feed;

    private void Feed(Entity entity, ref MagicPipeComp pipe)
    {
        pipe.queue.RefreshLabel();
        // The queue is checked again for each cell because every throw shortens it: with two dudes
        // and three free cells, the last cell gets none.
        foreach (var cell in Board.description.IterateNeighborPositions(Board.CellUnder(entity)))
            if (pipe.queue.HasNext && Board.IsFree(cell))
                SpawnDudeAndMoveToTarget(entity, ref pipe.queue, cell);
    }

    private void SpawnDudeAndMoveToTarget(Entity pipe, ref DudeQueue queue, Vector2Int cell)
    {
        var dude = MakeNext(pipe, ref queue);
        dude.GetTransform().Position += Vector3.Down * StartDepth;
        pipe.GetAnimator().Play(AnimC.StateHash.Base_Layer_MagicHoleAnim, 0f);

        // The steps run in turn, 0.1 s waiting, 0.1 s growing and 0.3 s jumping, so SendOut's
        // hand-over follows after about 0.5 s.
        var trip = Grow(dude.Tween().Wait(WindUpSeconds))
            .AddCallback(() => dude.GetAnimator().Play(AnimC.StateHash.Base_Layer_Sitting))
            .JumpTo(JumpSeconds, Board.GridPosToWorldPos(cell), Vector3.Up * JumpHeight);
        SendOut(ref queue, dude, trip, cell);
    }
}
