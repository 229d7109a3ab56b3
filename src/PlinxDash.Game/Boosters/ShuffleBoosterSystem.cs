namespace PlinxDash.Game;

/// <summary>Moves every dude to another's cell: with a hop as a booster, and unseen when a level is tried again.</summary>
public sealed class ShuffleBoosterSystem : BoosterSystem<ShuffleToolComp>
{
    private const float HopSeconds = 0.5f;
    private const int FewestToShuffle = 2;
    private static readonly Vector3 Hop = Vector3.Up * 1.5f;

    /// <summary>Permutes the cells into one random cycle (Sattolo's algorithm), so that none keeps its place.</summary>
    public static void Shuffle(List<Vector2Int> cells)
    {
        for (var i = 0; i < cells.Count - 1; i++)
        {
            var j = GameRandom.Range(i + 1, cells.Count);
            (cells[i], cells[j]) = (cells[j], cells[i]);
        }
    }

    public void Update()
    {
        HandlePickAnimation();
        if (!IsInPlay)
            return;

        var available = Get<ShuffleCandidates>().HasAtLeast(FewestToShuffle);
        ShowAvailability(available);
        // A selection made while dudes are still in the air waits for them to land.
        if (!Any<ItemsShuffleAnimationComp>() && TrySpend(available))
            HandleShuffle(FreshSeed);
    }

    /// <summary>Deals a level anew as it starts, except on every so many attempts, the first among them.</summary>
    public void ShuffleWithoutAnimation()
    {
        var settings = GameSettingsRemote.Instance;
        if (!settings.shuffleEnabled || Any<TutorialComp>())
            return;

        var attempt = PlayerData.Current.currentLevelFailCount++;
        if (settings.doNotShuffleEveryXLevel >= 1 && attempt % settings.doNotShuffleEveryXLevel != 0)
            HandleShuffleWithoutAnimation();
    }

    public void HandleShuffleWithoutAnimation()
    {
        foreach (var (dude, cell) in Deal())
        {
            Board.SetCell(dude, cell);
            dude.GetComponent<ItemGameGridPosComp>().gridPos = cell;
            dude.GetTransform().Position = Board.GridPosToWorldPos(cell);
        }
    }

    public void HandleShuffle(int seed)
    {
        GameRandom.Seed(seed);
        World.CreateEntity(
            new ItemsShuffleAnimationComp
            {
                shuffleAnimationContextList = [.. Deal().Select(move => Launch(move.Dude, move.Cell))],
                timer = new Timer(HopSeconds),
            }
        );
        PlayOverRows(Templates.boosters.shuffleWhirl, BoardExtensions.ExitRow + 1, Board.Height - 1);
    }

    public void HandlePickAnimation()
    {
        if (!Any<ItemsShuffleAnimationComp>())
            return;

        var request = Q().Include<ItemsShuffleAnimationComp>().Singleton();
        ref var shuffle = ref request.GetComponent<ItemsShuffleAnimationComp>();
        var hops = shuffle.shuffleAnimationContextList;
        if (shuffle.timer.Update(Time.Delta))
        {
            request.Destroy();
            Land(hops);
            return;
        }

        var t = shuffle.timer.NormalizedTime;
        foreach (var hop in hops)
            hop.itemEntity.GetTransform().Position = BoosterFlight.Arc(hop.startPos, hop.endPos, hop.jumpMovement, t);
    }

    private List<Vector2Int> FillGridPosList() => Get<ShuffleCandidates>().FillGridPosList();

    /// <summary>Each dude that may move, with its new cell.</summary>
    private List<(Entity Dude, Vector2Int Cell)> Deal()
    {
        var cells = FillGridPosList();
        var dudes = cells.ConvertAll(cell => Board.GetCell(cell));
        Shuffle(cells);
        return [.. dudes.Zip(cells)];
    }

    private ShuffleAnimationContext Launch(Entity dude, Vector2Int cell)
    {
        StartFlying(dude, Templates.boosters.shuffleFlight);
        dude.GetComponent<ItemGameGridPosComp>().gridPos = cell;
        return new ShuffleAnimationContext
        {
            itemEntity = dude,
            startPos = dude.GetTransform().Position,
            jumpMovement = Hop,
            endPos = Board.GridPosToWorldPos(cell),
            placeHolderEntity = Get<DudeReleaseSystem>().Reserve(cell),
            gridPos = cell,
        };
    }

    private void Land(List<ShuffleAnimationContext> hops)
    {
        foreach (var hop in hops)
            Get<DudeReleaseSystem>().HandOver(hop.placeHolderEntity, hop.itemEntity, hop.gridPos);
        Get<SelectableSystem>().HandleShuffleSelectableState(hops.ConvertAll(hop => hop.itemEntity));
    }

    /// <summary>One dude's hop to its new cell, which a placeholder keeps for it.</summary>
    public struct ShuffleAnimationContext
    {
        public Entity itemEntity;
        public Vector3 startPos;
        public Vector3 jumpMovement;
        public Vector3 endPos;
        public Entity placeHolderEntity;
        public Vector2Int gridPos;
    }

    /// <summary>A shuffle whose dudes are in the air.</summary>
    public struct ItemsShuffleAnimationComp : IComponent
    {
        public List<ShuffleAnimationContext> shuffleAnimationContextList;
        public Timer timer;
    }
}
