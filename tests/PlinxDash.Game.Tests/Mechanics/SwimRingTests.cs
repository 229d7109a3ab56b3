/*
 * Follows one dude in a stack of three rings until neighbours of the right colours have freed it.
 */
namespace PlinxDash.Game.Tests;

public sealed class SwimRingTests
{
    [Fact]
    public void A_leaver_pops_the_lowest_ring_of_its_colour_and_the_last_ring_frees_the_dude()
    {
        using var game = GameDriver.Play(
            """
            G R          G
            B ring:B:RBR R
            B G          R
            . .          .
            """
        );
        var holder = game.At(1, 3).GetComponent<SwimRingHolderComp>();
        var rings = holder.spawnedRingList;
        // A copy, since the list itself shrinks as rings pop.
        Entity[] stack = [.. rings];

        game.Tap(1, 2).Settle().Tap(holder.dudeEntity).Settle();
        // There is no green ring, and a ringed dude does not leave when tapped.
        Assert.Equal(stack, rings);
        Assert.Equal([Colour.Green], game.PoolColours);

        game.TapInTurn(new(0, 2), new(0, 3)).Wait(0.2f);
        Assert.Equal([stack[0], stack[2]], rings);
        Assert.False(stack[1].IsAlive());
        // The top ring has dropped from third place to second, one offset above the ground.
        Assert.Equal(holder.spawnOffset, stack[2].GetTransform().Position.Y, 0.001f);

        game.TapInTurn(new(2, 2), new(2, 3));
        Assert.Equal([stack[2]], rings);

        game.Tap(0, 4).Settle().Tap(1, 4);
        Assert.Equal(Colour.Blue, game.DudeAt(1, 3));
        Assert.True(game.PlayOut().IsWon);
    }
}
