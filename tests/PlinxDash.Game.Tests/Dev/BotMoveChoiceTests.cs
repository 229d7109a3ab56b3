/*
 * Checks how the auto-play bot ranks the dudes it could tap, and how a tree of earlier runs steers
 * it away from picks that failed. Each test starts a board through GameDriver. The scoring tests
 * pass through Score, which wraps the tappable cells as candidates and has a hand-built bot fill
 * and sort them, and then through Describe, which turns a candidate into one comparable line. The
 * tree tests fill a MoveTree themselves. Cells count x from 0 at the left and y from 1 at the
 * bottom row.
 */
using static PlinxDash.Game.AutoPlayBehaviour;

namespace PlinxDash.Game.Tests;

public class BotMoveChoiceTests
{
    /// <summary>
    /// The purple dude has a key above it, the red one a hidden dude, and the reds in the right half go first to fill
    /// the pool.
    /// </summary>
    private const string Board = """
        slides: R B Y
        Y  key:a  lock:a  #  .  .  .  .
        R  P      B       #  B  B  G  O
        .  .      .       .  .  .  .  .
        """;

    /// <summary>Four dudes with nothing around them, so that only the strategy's order of cells tells them apart.</summary>
    private const string Corners = """
        R  .  B
        .  .  .
        G  .  P
        .  .  .
        """;

    /// <summary>
    /// With few groups pooled, the expected totals fit ten per uncovered tile plus two, less the
    /// matches: 4 reveals and no match give 42, no reveal and 1 match give 1. With more than two
    /// groups they fit ten per match plus one per reveal: 2 matches give 20, while 4 reveals give
    /// only 4.
    /// </summary>
    [Theory]
    // An open pool wants the board uncovered, in colours that are not waiting yet: the key's neighbour first.
    [InlineData(0, "1,2 m0 r4 = 42", "0,2 m0 r1 = 12", "7,2 m0 r0 = 2")]
    [InlineData(1, "1,2 m0 r4 = 42", "0,2 m0 r1 = 12", "5,2 m1 r0 = 1")]
    // More than two groups in the pool: finishing a colour comes first.
    [InlineData(4, "2,2 m2 r0 = 20", "1,2 m0 r4 = 4", "0,2 m0 r1 = 1")]
    public void Dudes_are_scored_by_the_pool_and_by_what_their_leaving_uncovers(
        int pooled,
        string best,
        string second,
        string worst
    )
    {
        using var game = GameDriver.Play(Board);
        // The taps run along the middle row from x = 4, so a count of 1 pools a B, and 4 pools B,
        // B, G and O, which makes three groups. A count of 0 gives an empty range and leaves the
        // pool empty.
        game.TapInTurn(Enumerable.Range(4, pooled).Select(x => new Vector2Int(x, 2)));

        var candidates = Score(game, Strategy.BestMatchScoreAndNewTileRevealSelectPositionXAscending);

        Assert.Equal(
            [best, second, worst],
            [Describe(candidates[0]), Describe(candidates[1]), Describe(candidates[^1])]
        );
    }

    /// <summary>
    /// The expected text is a piece of the described cell. A strategy that orders one axis only
    /// gets "0," or ",4", because two corners tie on that axis and either may come first.
    /// </summary>
    [Theory]
    [InlineData(Strategy.BestMatchScore, "0,2")]
    [InlineData(Strategy.BestMatchScoreAndNewTileRevealSelectPositionXAscendingYDescending, "0,4")]
    [InlineData(Strategy.BestMatchScoreAndNewTileRevealSelectPositionXAscendingYAscending, "0,2")]
    [InlineData(Strategy.BestMatchScoreAndNewTileRevealSelectPositionXDescendingYAscending, "2,2")]
    [InlineData(Strategy.BestMatchScoreAndNewTileRevealSelectPositionXDescendingYDescending, "2,4")]
    [InlineData(Strategy.BestMatchScoreAndNewTileRevealSelectPositionXAscending, "0,")]
    [InlineData(Strategy.BestMatchScoreAndNewTileRevealSelectPositionXDescending, "2,")]
    [InlineData(Strategy.BestMatchScoreAndNewTileRevealSelectPositionYAscending, ",2")]
    [InlineData(Strategy.BestMatchScoreAndNewTileRevealSelectPositionYDescending, ",4")]
    public void Equal_scores_go_by_the_strategys_order_of_cells(Strategy strategy, string first)
    {
        using var game = GameDriver.Play(Corners);

        var best = Score(game, strategy)[0];

        Assert.Contains(first, Describe(best));
        // The pool is empty and no corner uncovers anything, so the plain match score is 0, while
        // the other strategies still give the 2 points of an open pool.
        Assert.Equal(strategy == Strategy.BestMatchScore ? 0 : 2, best.overAllScore);
    }

    [Fact]
    public void A_random_strategy_puts_one_of_the_dudes_first_and_no_other_strategy_exists()
    {
        using var game = GameDriver.Play(Corners);
        var cells = game.TappableCells.Select(cell => $"{cell.X},{cell.Y}").ToArray();

        // The first three characters are the cell, which holds only while both coordinates have a
        // single digit, as on this board.
        Assert.Contains(Describe(Score(game, Strategy.Random)[0])[..3], cells);
        Assert.Throws<ArgumentOutOfRangeException>(() => Score(game, (Strategy)11));
    }

    [Fact]
    public void Moves_known_to_fail_go_last_and_are_played_only_when_nothing_else_is_left()
    {
        using var game = GameDriver.Play(Corners);
        game.ExpectError("Discarded Move Picked");
        var tree = new MoveTree(new SceneObject("Tree").Transform);
        // A move is added as the whole run of cells from the start, and the node of its last cell
        // comes back. The next line therefore hangs the failed (2, 2) below this node.
        var first = tree.AddMove([new(0, 2)], failedAfterThisMove: false, numberOfNextMoves: 2);
        tree.AddMove([new(0, 2), new(2, 2)], failedAfterThisMove: true, numberOfNextMoves: 0);
        var bot = BotFor(game);
        var xAscending = Strategy.BestMatchScoreAndNewTileRevealSelectPositionXAscending;
        Entity[] rightHalf = [game.At(2, 2), game.At(2, 4)];

        var move = bot.GetBestPickAndShowScores(rightHalf, first, xAscending);
        // Both dudes stand at x = 2 and tie under this strategy, so the failed run alone decides
        // for (2, 4). The count of 2 is the number of dudes offered.
        Assert.Equal((game.At(2, 4), 2), (move.bestEntity, move.numberOfMoves));
        Assert.False(game.Logged("Discarded Move Picked"));

        move = bot.GetBestPickAndShowScores([game.At(2, 2)], first, xAscending);
        Assert.Equal(game.At(2, 2), move.bestEntity);
        Assert.True(game.Logged("Discarded Move Picked (0, 2) - (2, 2)"));
        Assert.StartsWith("*GridPos:0,2", first.transform.Object.Name);
    }

    [Fact]
    public void The_move_tree_counts_distinct_tries_and_marks_the_options_that_all_failed()
    {
        using var game = GameDriver.Play(Corners);
        var tree = new MoveTree(new SceneObject("Tree").Transform);
        Vector2Int[] run = [new(0, 2), new(2, 2)];

        // The one-move run is added three times in this test, once after a longer run. It keeps a
        // single node, whose name ends up with Visited:2, so repeats must not create siblings.
        var first = tree.AddMove(run[..1], failedAfterThisMove: false, numberOfNextMoves: 2);
        var again = tree.AddMove(run[..1], failedAfterThisMove: false, numberOfNextMoves: 2);
        tree.AddMove(run, failedAfterThisMove: true, numberOfNextMoves: 0);
        tree.AddMove(run[..1], failedAfterThisMove: false, numberOfNextMoves: 2);
        Assert.Same(first, again);
        Assert.Equal("GridPos:0,2 NextMoveCount:2 Visited:2", first.transform.Object.Name);
        Assert.Equal(1, tree.GetLeafNodeCount());
        Assert.False(first.failNode);

        var last = tree.AddMove([run[0], new(2, 4)], failedAfterThisMove: true, numberOfNextMoves: 0);
        Assert.Equal("GridPos:2,4 NextMoveCount:0 [Fail][End]", last.transform.Object.Name);
        Assert.Equal(2, tree.GetLeafNodeCount());
        // Both of its two options have failed now.
        Assert.True(first.failNode);
        Assert.EndsWith(" [Fail]", first.transform.Object.Name);
        // Failure stops at the node whose options are used up: the root stays open although its
        // only child has failed.
        Assert.False(tree.root.failNode);
        Assert.Same(first.transform, tree.rootTransform.GetChild(0));
    }

    private static AutoPlayBehaviour BotFor(GameDriver game) => new() { world = game.World, sm = game.Systems };

    /// <summary>
    /// Returns the same array it hands to the bot. The callers read index 0 as the best and the
    /// last index as the worst, so they depend on the bot sorting it in place.
    /// </summary>
    private static Candidate[] Score(GameDriver game, Strategy strategy)
    {
        var candidates = game
            .TappableCells.Select(cell => new Candidate { entity = game.At(cell.X, cell.Y) })
            .ToArray();
        BotFor(game).SetCandidateAndShowScores(candidates, strategy, null, DiscardedMoveScore);
        return candidates;
    }

    /// <summary>
    /// Gives the cell, the matches, the reveals and the total, for example "1,2 m0 r4 = 42", so
    /// that one string comparison covers both rank and score.
    /// </summary>
    private static string Describe(Candidate candidate)
    {
        var cell = CellOf(candidate.entity);
        return $"{cell.X},{cell.Y} m{candidate.matchScore} r{candidate.newTileRevealCount} = {candidate.overAllScore}";
    }
}
