/*
 * Plays boards with two dudes hugging in one cell, which leave on a single tap but act as two.
 */
namespace PlinxDash.Game.Tests;

public class BuddiesTests
{
    [Fact]
    public void Buddies_leave_on_one_tap_and_hold_their_cell_until_the_second_has_gone()
    {
        using var game = GameDriver.Play(
            """
            R       #  #
            hug:BR  #  #
            R       B  B
            .       .  .
            """
        );
        Assert.Empty(game.Tap(0, 3).Settle().PoolColours);

        game.Tap(0, 2).Settle().Tap(0, 3);
        Assert.Equal([Colour.Red, Colour.Red, Colour.Blue], game.PoolColours);
        game.Wait(0.1f);
        Assert.False(game.CanLeave(0, 4));

        Assert.True(game.Settle().CanLeave(0, 4));
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void Each_buddy_hits_the_neighbours()
    {
        // The rock needs two hits and gets both from one tap, one for each buddy. Its red dude
        // then completes the three and wins.
        using var game = GameDriver.Play("rock:R:2  hug:RR\n.  .");
        Assert.True(game.Tap(1, 2).PlayOut().IsWon);
    }
}
