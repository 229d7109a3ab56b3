/*
 * Checks the feeders that put new dudes on the board: huts, glass huts and pipes. A hut serves the
 * one cell it faces, while a pipe serves the free cells around it. Boards are settled first where
 * a feeder can act at once, and each later tap that empties a served cell brings the next dude.
 */
namespace PlinxDash.Game.Tests;

public class SpawnerTests
{
    [Theory]
    [InlineData("hut")]
    [InlineData("glass")]
    public void A_hut_refills_the_cell_it_faces_in_order_and_counts_down(string hut)
    {
        using var game = GameDriver.Play($"R  {hut}:<:BRBRB\n.  .").Settle();
        var label = game.At(1, 2).GetSceneObject().FindInChildren<Text3D>()!;
        Assert.Equal("5", label.Text);

        var first = game.At(0, 2);
        game.Tap(0, 2).WaitUntil(() => game.At(0, 2) != first);
        // The placeholder keeps the cell taken while the new dude is on its way, and that dude's
        // collider stays off so that it cannot be tapped yet.
        Assert.True(game.At(0, 2).HasComponent<PlaceHolderComp>());
        Assert.DoesNotContain(game.All<ItemComp>(), dude => dude.GetComponent<ItemComp>().dudeInputCollider.Enabled);

        Assert.Equal(Colour.Blue, game.Settle().DudeAt(0, 2));
        Assert.Equal("4", label.Text);
        Assert.Equal(Colour.Red, game.Tap(0, 2).Settle().DudeAt(0, 2));

        Assert.True(game.PlayOut().IsWon);
        Assert.Equal("0", label.Text);
        // An empty hut stays on the board and goes on blocking its cell.
        Assert.False(game.IsEmpty(1, 2));
    }

    [Fact]
    public void A_glass_hut_shows_its_next_dude_and_is_served_before_other_spawners()
    {
        using var game = GameDriver.Play("#  pipe:Y  #\nhut:>:G  .  glass:<:RB\n.  .  .").Settle();
        var inside = game.At(2, 2).GetComponent<VisibleDudeSpawnerComp>().dudeEntityInside;
        // All three feeders can reach (1, 2). The glass hut gives its red and its blue first, then
        // the hut its green, and the pipe comes last.
        Assert.Equal(Colour.Red, game.DudeAt(1, 2));
        Assert.Equal(Colour.Blue, GameDriver.ColourOf(inside));
        Assert.Equal(Vector3.One, inside.GetTransform().LocalScale);

        // The dude seen through the glass is the very entity that steps out, not a new one.
        Assert.Equal(inside, game.Tap(1, 2).Settle().At(1, 2));
        Assert.Equal(Colour.Green, game.Tap(1, 2).Settle().DudeAt(1, 2));
        Assert.Equal(Colour.Yellow, game.Tap(1, 2).Settle().DudeAt(1, 2));
    }

    [Fact]
    public void A_pipe_fills_left_up_right_down_until_it_runs_out()
    {
        using var game = GameDriver.Play(
            """
            .  .         .
            .  pipe:RBR  .
            B  .         R
            #  B         #
            .  .         .
            """
        );
        game.Settle();
        // Three dudes for four free sides: left, up and right are filled, and the cell below gets
        // none.
        Assert.Equal(
            [Colour.Red, Colour.Blue, Colour.Red, null],
            [game.DudeAt(0, 4), game.DudeAt(1, 5), game.DudeAt(2, 4), game.DudeAt(1, 3)]
        );
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_pipe_on_the_edge_throws_nothing_off_the_board_or_into_another_row()
    {
        using var game = GameDriver.Play("pipe:RRR  #  .\n.  .  .").Settle();
        // Left and up are off the board and a wall is on the right, so the cell below is the one
        // place left. If cells were found by a running number without an edge check, "left" would
        // land at (2, 1), which is empty.
        Assert.Equal(Colour.Red, game.DudeAt(0, 1));
        Assert.Single(game.All<ItemComp>());
        Assert.True(game.PlayOut().IsWon);
    }
}
