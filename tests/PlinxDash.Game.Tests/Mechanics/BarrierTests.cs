/*
 * Plays small boards that hold a log, a gate, a cannon, a pin or a snake and checks when each
 * gives its cells back. Dudes are tapped in a chosen order, because it is their departure from
 * certain cells that works on a barrier. After a move has settled, the tests read the board's
 * occupants, and many end with PlayOut to show that the level can still be won. The last theory
 * covers layouts that are refused before any play.
 */
namespace PlinxDash.Game.Tests;

public class BarrierTests
{
    [Fact]
    public void A_log_blocks_all_its_cells_until_a_dude_has_left_from_beside_each()
    {
        using var game = GameDriver.Play(
            """
            B       B B
            log:>:3 = =
            R       R R
            .       . .
            """
        );
        var log = game.At(0, 3);
        game.TapInTurn(new Vector2Int(0, 2), new(2, 2));
        // Only (1, 3) still waits for a departure beside it, yet the blues behind the two other
        // cells cannot leave. The log blocks with its whole length until this set is empty.
        Assert.Equal([new(1, 3)], log.GetComponent<WoodenLogComp>().currentOccupiedGridPosHashSet);
        Assert.Equal([new(1, 2)], game.TappableCells);

        game.Tap(1, 2).Settle();
        Assert.False(log.IsAlive());
        Assert.Equal(3, game.TappableCells.Count);
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void Both_ends_of_a_log_face_outwards_and_a_log_left_whole_does_not_hold_up_the_win()
    {
        using var game = GameDriver.Play("log:v:2 = log:<:2\n= . .\nR R R\n. . .");
        foreach (var log in game.All<WoodenLogComp>())
        foreach (var end in log.GetComponent<WoodenLogComp>().woodenLogGridPosToEntityDictionary.Values)
        {
            // The direction from the log's middle to the end piece. Both the whole and the broken
            // model must point their right side that way, or the cut face would look inwards after
            // a turn.
            var outwards = (end.GetTransform().Position - log.GetTransform().Position).Normalized;
            var piece = end.GetComponent<WoodenLogPieceComp>();
            foreach (var part in (SceneObject[])[piece.pieceGO, piece.brokenPieceGO])
                Assert.True(Vector3.Dot(outwards, part.Transform.TransformVector(Vector3.Right)) > 0.99f);
        }
        // No dude ever stands beside (0, 4), the upper cell of the upright log, so that log cannot
        // be cleared. The win must come without it.
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_gate_draws_back_one_cell_for_each_dude_within_two_steps_of_where_it_lay()
    {
        using var game = GameDriver.Play(
            """
            B        B B #
            gate:>:3 = = #
            .        R . .
            .        . R R
            .        . . .
            """
        );
        var gate = game.At(0, 4);
        game.Tap(3, 2).Settle();
        // The dude left from (3, 2), one column and two rows from the gate's nearest cell (2, 4).
        // That is three steps, so the gate keeps its length.
        Assert.Equal(gate, game.At(2, 4));

        // Several of this dude's neighbours touch the gate, and it still counts once.
        game.Tap(1, 3).Settle();
        Assert.Equal((gate, Entity.Null), (game.At(1, 4), game.At(2, 4)));
        // Of the two lengths in the list, one has been drawn back and the other still reaches out
        // to the right of the post.
        Assert.Equal([false, true], gate.GetComponent<SlidingGateComp>().gatePieceList.Select(IsBeyondPost));

        // Two steps from the cell that the gate has already left; the post goes with the last length.
        game.Tap(2, 2).Settle();
        Assert.True(game.IsEmpty(0, 4) && game.IsEmpty(1, 4));
        Assert.False(gate.IsAlive());
        Assert.True(game.PlayOut().IsWon);

        bool IsBeyondPost(SceneObject piece) => piece.Transform.Position.X > gate.GetTransform().Position.X + 0.5f;
    }

    [Fact]
    public void A_cannon_shoots_its_targets_in_turn_once_nothing_shields_them()
    {
        using var game = GameDriver.Play(
            """
            #        # R      R
            #        # #      B
            cannon:> B target target
            .        . B      R
            .        . .      .
            """
        );
        // A second passes without a shot because the blue dude at (1, 3) stands between the cannon
        // and its targets.
        game.Wait(1);
        Assert.True(game.Board.Holds<CannonTargetComp>(new(2, 3)));

        game.Tap(1, 3).Step();
        // Once the shot is on its way, a placeholder keeps the target's cell taken. The cell is
        // free only when that goes, and the second target must still stand then, since the shots
        // come one after another.
        Assert.True(game.Board.Holds<PlaceHolderComp>(new(2, 3)));
        game.WaitUntil(() => game.IsEmpty(2, 3));
        Assert.False(game.IsEmpty(3, 3));

        game.Settle();
        Assert.True(game.IsEmpty(3, 3));
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_pin_only_rolls_when_tapped_and_is_pulled_when_the_cell_at_its_head_is_left()
    {
        using var game = GameDriver.Play(
            """
            # B       B # B
            R pin:<:4 = # =
            R .       . . R
            . .       . . .
            """
        );
        var (pin, model) = (game.At(1, 3), game.All<PinModelComp>().Single());
        game.Tap(2, 3).Step();
        Assert.True(model.HasTween());
        // The dude at (0, 2) leaves without effect, as the pin heeds only (0, 3), the cell in
        // front of its head.
        Assert.Equal(pin, game.Tap(0, 2).Settle().At(4, 3));

        game.Tap(0, 3).Settle();
        Assert.True(game.CanLeave(1, 4) && game.CanLeave(2, 4) && game.IsEmpty(4, 3));
        // The pin lay across the wall at (3, 3). Pulling it must give back the floor cells but
        // leave that gap a gap.
        Assert.True(game.Board.Holds<GapComp>(new(3, 3)));
        // The cells are free before the pin and its model have gone, so their removal is awaited
        // separately.
        game.WaitUntil(() => !pin.IsAlive() && !model.IsAlive());
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_pin_that_faces_off_the_board_stays()
    {
        using var game = GameDriver.Play("R pin:<:2 =\n. . .\n. . .");
        var pin = game.At(1, 3);
        // Unchecked, this would be read as the last cell of the row below, which is empty.
        pin.GetComponent<PinComp>().checkGridPos = new Vector2Int(-1, 3);
        Assert.Equal(pin, game.Settle().At(1, 3));
    }

    [Fact]
    public void A_snake_frees_its_cells_when_its_hole_is_left_and_goes_down_it()
    {
        using var game = GameDriver.Play(
            """
            B B          B
            = =          #
            # =          #
            R snake:^^<  R
            . R          .
            . .          .
            """
        );
        // The steps ^^< lead from the head at (1, 3) through (1, 4) and (1, 5) to the tail at (0,
        // 5). The hole is at (1, 2), opposite the first step, where a red dude stands.
        var snake = game.At(1, 3);
        var bones = snake.GetComponent<SnakeComp>().bones;
        Assert.All(bones[1..], bone => Assert.Equal(snake, game.Board.OccupantAt(bone.Position)));
        // Leaving from beside the head changes nothing; only the dude on the hole counts.
        Assert.Equal(snake, game.Tap(0, 3).Settle().At(0, 5));

        game.Tap(1, 2).Step(2);
        // Head and tail cells are free two frames after the tap, long before the body has crawled
        // away, so dudes need not wait for the animation.
        Assert.True(game.IsEmpty(0, 5) && game.IsEmpty(1, 3));
        game.WaitUntil(() => bones[^1].Position.Y < -1f);
        // When the last bone is below the ground, all the others must have gone down through the
        // same cell.
        Assert.All(bones, bone => Assert.Equal(new Vector2Int(1, 2), game.Board.WorldPosToGridPos(bone.Position)));
        game.WaitUntil(() => !snake.IsAlive());
        Assert.True(game.PlayOut().IsWon);
    }

    /// <summary>
    /// The snake cases show the rules at work: one step is too short, and the cell opposite the
    /// first step must be free for the hole. It is a wall in "# snake:&gt;&gt; = =" and the snake's
    /// own tail in the case with &gt;^&lt;&lt;v.
    /// </summary>
    [Theory]
    [InlineData("log:>:3 =\n. .", "reaches off the board")]
    [InlineData("gate:>:1 .\n. .", "from 2 to")]
    [InlineData("cannon:> # target\n. . .", "no cannon can ever hit (2, 2)")]
    [InlineData("cannon:< target\n. .", "no cannon can ever hit (1, 2)")]
    [InlineData("pin:<:2 =\n. .", "needs a floor cell in front")]
    [InlineData(". snake:> =\n. . .", "must take 2 to 7 steps")]
    [InlineData("# snake:>> = =\n. . . .", "for its hole")]
    [InlineData("= = =\n= snake:>^<<v =\n. . .", "for its hole")]
    [InlineData("# R\n. .\nfloor:\nbtn:R .\n. .", "could never fire")]
    public void A_barrier_that_could_not_work_is_refused(string board, string complaint) =>
        Assert.Contains(complaint, BadBoard.ComplaintAbout(board));
}
