namespace PlinxDash.Game;

/// <summary>What huts and pipes have in common: they make dudes from a queue and send them to a cell.</summary>
public abstract class SpawnerSystem : LevelSystem
{
    private const float GrowSeconds = 0.1f;
    private const float StepSeconds = 0.15f;
    private const float PopSeconds = 0.25f;
    private const float PopScale = 1.1f;

    private DudeReleaseSystem Release => Get<DudeReleaseSystem>();

    protected Vector2Int CellInFront(Entity hut, DudeSpawnerDirection direction) =>
        Board.CellUnder(hut) + direction.ToVector2Int();

    /// <summary>Makes the queue's next dude inside its holder, too small to be seen.</summary>
    protected Entity MakeNext(Entity holder, ref DudeQueue queue)
    {
        var dude = Release.Create(queue.TakeNext(), holder.GetTransform().Position);
        dude.GetTransform().LocalScale = Vector3.Zero;
        return dude;
    }

    protected static TweenRunner Grow(TweenRunner dude) => dude.ScaleTo(GrowSeconds, Vector3.One, Easing.SmoothStop2);

    protected static void Pop(Entity hut) =>
        hut.RestartTween().SetScale(new Vector3(PopScale)).ScaleTo(PopSeconds, Vector3.One, Easing.SmoothStart2);

    protected TweenRunner StepOut(Entity hut, TweenRunner dude, Vector2Int cell)
    {
        hut.GetAnimator().Play(DudeSpawnerComp.StepOutState, 0f);
        return dude.MoveTo(StepSeconds, Board.GridPosToWorldPos(cell), Easing.SmoothStart2Stop2);
    }

    /// <summary>Counts a dude out, and keeps a cell for it until its trip there has ended.</summary>
    protected void SendOut(ref DudeQueue queue, Entity dude, TweenRunner trip, Vector2Int cell)
    {
        var placeHolder = Release.Reserve(cell);
        trip.AddCallback(() => Release.HandOver(placeHolder, dude, cell));
        dude.AddComponent(new ItemGameGridPosComp { gridPos = cell });
        queue.changedTextCount--;
    }
}
