namespace PlinxDash.Game;

// How the bot picks its next tap: every tappable dude is scored by what it adds to the pool and what its leaving
// uncovers, and moves that the move tree knows to fail go to the back.
public sealed partial class AutoPlayBehaviour
{
    /// <summary>What the bot gives a move that is known to lead only to failure.</summary>
    public const int DiscardedMoveScore = -1;

    /// <summary>More groups than this in the pool, and finishing colours matters more than uncovering the board.</summary>
    private const int CrowdedPoolGroups = 2;

    private const int KeyRevealScore = 4;

    public enum Strategy
    {
        BestMatchScore,
        BestMatchScoreAndNewTileRevealSelectPositionXAscending,
        BestMatchScoreAndNewTileRevealSelectPositionXDescending,
        BestMatchScoreAndNewTileRevealSelectPositionYAscending,
        BestMatchScoreAndNewTileRevealSelectPositionYDescending,
        BestMatchScoreAndNewTileRevealSelectPositionXAscendingYDescending,
        BestMatchScoreAndNewTileRevealSelectPositionXDescendingYAscending,
        BestMatchScoreAndNewTileRevealSelectPositionXAscendingYAscending,
        BestMatchScoreAndNewTileRevealSelectPositionXDescendingYDescending,
        Random,
        RandomGuaranteedWin,
    }

    /// <summary>A dude or hugging pair that could be tapped, and what the strategy makes of it.</summary>
    public struct Candidate
    {
        public Entity entity;
        public int matchScore;
        public int newTileRevealCount;
        public int overAllScore;
    }

    /// <summary>The tap chosen, and out of how many.</summary>
    public struct Move
    {
        public Entity bestEntity;
        public int numberOfMoves;
    }

    private GridComp Board => world!.Q().Include<GameGridWallsComp>().Singleton<GridComp>().Ref1;
    private TileGroupManager Pool => world!.Q().Singleton<TileGroupComp>().Ref1.tileGroupManager;

    /// <summary>The cell of a tappable occupant; a hugging pair goes by its first dude's.</summary>
    public static Vector2Int CellOf(Entity entity) =>
        entity.HasComponent<HuggingDudesComp>()
            ? entity
                .GetComponent<HuggingDudesComp>()
                .huggingDudeEntityArray[0]
                .GetComponent<ItemGameGridPosComp>()
                .gridPos
            : entity.GetComponent<ItemGameGridPosComp>().gridPos;

    /// <param name="pickableItems">At least one.</param>
    /// <param name="lastMoveNode">The run's previous move; none before its first.</param>
    public Move GetBestPickAndShowScores(IReadOnlyList<Entity> pickableItems, MoveNode? lastMoveNode, Strategy strategy)
    {
        var candidates = pickableItems.Select(entity => new Candidate { entity = entity }).ToArray();
        SetCandidateAndShowScores(candidates, strategy, lastMoveNode, DiscardedMoveScore);

        var best = candidates[0];
        if (best.overAllScore == DiscardedMoveScore && lastMoveNode is not null)
        {
            // Every option from here is known to fail; one of them must still be played.
            lastMoveNode.Name = "*" + lastMoveNode.Name;
            Log.Error($"Discarded Move Picked {lastMoveNode.selectedGridPos} - {CellOf(best.entity)}");
        }
        return new Move { bestEntity = best.entity, numberOfMoves = candidates.Length };
    }

    /// <summary>Scores the candidates by the strategy and sorts them in place, best first.</summary>
    public void SetCandidateAndShowScores(
        Candidate[] candidates,
        Strategy strategy,
        MoveNode? lastMoveNode,
        int discardedMoveScore
    )
    {
        switch (strategy)
        {
            case Strategy.BestMatchScore:
                ScoreMatchesAndReveals(candidates);
                break;
            case >= Strategy.BestMatchScoreAndNewTileRevealSelectPositionXAscending
            and <= Strategy.BestMatchScoreAndNewTileRevealSelectPositionXDescendingYDescending:
                ScoreMatchesAndReveals(candidates);
                ApplyPriorityRule(candidates);
                break;
            case Strategy.Random or Strategy.RandomGuaranteedWin:
                candidates[0] = candidates[GameRandom.Range(0, candidates.Length)];
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(strategy), strategy, "_strategy names no strategy.");
        }

        if (lastMoveNode is not null)
            Discard(candidates, lastMoveNode, discardedMoveScore);

        // A stable sort, so that the strategies without an order of their own keep the board's.
        var sorted = candidates.OrderBy(candidate => candidate, new CandidateOrder(strategy)).ToArray();
        sorted.CopyTo(candidates, 0);
    }

    private void ScoreMatchesAndReveals(Candidate[] candidates)
    {
        var pooled = new Dictionary<Template, int>();
        foreach (var group in Pool.groupDataList)
        foreach (var dude in group.groupEntityList)
            pooled[dude.GetComponent<ItemComp>().type] =
                pooled.GetValueOrDefault(dude.GetComponent<ItemComp>().type) + 1;

        var board = Board;
        for (var i = 0; i < candidates.Length; i++)
        {
            candidates[i].matchScore = MatchScore(candidates[i].entity, pooled);
            candidates[i].newTileRevealCount = RevealCount(board, CellOf(candidates[i].entity));
        }
    }

    // Taken mod 3 whatever the number of slides: this is how the bot has always judged a colour.
    private static int MatchScore(Entity candidate, Dictionary<Template, int> pooled)
    {
        var score = 0;
        Entity[] dudes = candidate.HasComponent<HuggingDudesComp>()
            ? candidate.GetComponent<HuggingDudesComp>().huggingDudeEntityArray
            : [candidate];
        foreach (var dude in dudes)
            if (pooled.TryGetValue(dude.GetComponent<ItemComp>().type, out var count))
                score = count % 3;
        return score;
    }

    /// <summary>What leaving the cell would uncover: covered dudes, boxes and spawners, and most of all keys.</summary>
    private static int RevealCount(GridComp board, Vector2Int cell)
    {
        var reveal = 0;
        foreach (var side in board.description.IterateNeighborPositions(cell))
        {
            if (board.description.IsOutOfBounds(side) || board.GetCell(side) is var neighbour && !neighbour.IsAlive())
                continue;
            if (neighbour.HasComponent<ItemComp>() && !neighbour.HasComponent<SelectableComp>())
                reveal++;
            if (IsSpawnerOrBox(neighbour))
                reveal++;
            if (neighbour.HasComponent<KeyComp>())
                reveal += KeyRevealScore;
            if (neighbour.HasComponent<HuggingDudesComp>() && !neighbour.HasComponent<SelectableComp>())
                reveal += neighbour.GetComponent<HuggingDudesComp>().huggingDudeEntityArray.Length;
        }
        return reveal;
    }

    private static bool IsSpawnerOrBox(Entity occupant) =>
        occupant.HasComponent<DudeSpawnerComp>()
        || occupant.HasComponent<VisibleDudeSpawnerComp>()
        || occupant.HasComponent<MagicPipeComp>()
        || occupant.HasComponent<IceDudeBoxComp>()
        || occupant.HasComponent<RockDudeBoxComp>()
        || occupant.HasComponent<DudeBoxComp>();

    /// <summary>A crowded pool wants its colours finished; an open one wants the board uncovered, in new colours.</summary>
    private void ApplyPriorityRule(Candidate[] candidates)
    {
        var crowded = Pool.groupDataList.Count > CrowdedPoolGroups;
        for (var i = 0; i < candidates.Length; i++)
        {
            ref var candidate = ref candidates[i];
            candidate.overAllScore = crowded
                ? 10 * candidate.matchScore + candidate.newTileRevealCount
                : 10 * candidate.newTileRevealCount + CrowdedPoolGroups - candidate.matchScore;
        }
    }

    private static void Discard(Candidate[] candidates, MoveNode lastMoveNode, int discardedMoveScore)
    {
        for (var i = 0; i < candidates.Length; i++)
        {
            var cell = CellOf(candidates[i].entity);
            if (lastMoveNode.children.Exists(child => child.failNode && child.selectedGridPos == cell))
                candidates[i].overAllScore = discardedMoveScore;
        }
    }

    /// <summary>Higher scores first; equal ones by the strategy's order of cells, then by an order without meaning.</summary>
    private sealed class CandidateOrder(Strategy strategy) : IComparer<Candidate>
    {
        public int Compare(Candidate a, Candidate b)
        {
            if (b.overAllScore.CompareTo(a.overAllScore) is not 0 and var byScore)
                return byScore;
            var (p, q) = (CellOf(a.entity), CellOf(b.entity));
            var arbitrary = a.entity.GetHashCode().CompareTo(b.entity.GetHashCode());
            return strategy switch
            {
                Strategy.BestMatchScoreAndNewTileRevealSelectPositionXAscending => Then(p.X.CompareTo(q.X), arbitrary),
                Strategy.BestMatchScoreAndNewTileRevealSelectPositionXDescending => Then(q.X.CompareTo(p.X), arbitrary),
                Strategy.BestMatchScoreAndNewTileRevealSelectPositionYAscending => Then(p.Y.CompareTo(q.Y), arbitrary),
                Strategy.BestMatchScoreAndNewTileRevealSelectPositionYDescending => Then(q.Y.CompareTo(p.Y), arbitrary),
                Strategy.BestMatchScoreAndNewTileRevealSelectPositionXAscendingYDescending => Then(
                    p.X.CompareTo(q.X),
                    q.Y.CompareTo(p.Y)
                ),
                Strategy.BestMatchScoreAndNewTileRevealSelectPositionXDescendingYAscending => Then(
                    q.X.CompareTo(p.X),
                    p.Y.CompareTo(q.Y)
                ),
                Strategy.BestMatchScoreAndNewTileRevealSelectPositionXAscendingYAscending => Then(
                    p.X.CompareTo(q.X),
                    p.Y.CompareTo(q.Y)
                ),
                Strategy.BestMatchScoreAndNewTileRevealSelectPositionXDescendingYDescending => Then(
                    q.X.CompareTo(p.X),
                    q.Y.CompareTo(p.Y)
                ),
                _ => 0,
            };
        }

        private static int Then(int first, int second) => first != 0 ? first : second;
    }
}
