/*
 * Checks when dudes hidden by sand or a hat show their colour. Both kinds are judged by
 * ShowsItsColour, which compares the material a dude wears with the one for its true colour.
 * Entities are fetched before the taps, because a dude that leaves can no longer be found by its
 * cell.
 */
namespace PlinxDash.Game.Tests;

public class HiddenDudeTests
{
    [Fact]
    public void Sand_falls_when_a_neighbour_leaves_or_the_dude_itself()
    {
        using var game = GameDriver.Play("sand:R  R  #  sand:R\n.  .  .  .");
        var (beside, alone) = (game.At(0, 2), game.At(3, 2));
        Assert.False(ShowsItsColour(beside));

        game.Tap(1, 2).Settle();
        Assert.True(ShowsItsColour(beside));
        // The wall at (2, 2) lies between this dude and the one that left, so it has lost no
        // neighbour.
        Assert.False(ShowsItsColour(alone));

        game.Tap(alone);
        Assert.True(ShowsItsColour(alone));
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_hat_flies_off_when_its_dude_gets_a_path()
    {
        using var game = GameDriver.Play("hat:R\nhat:R\nR\n.");
        var (near, far) = (game.At(0, 3), game.At(0, 4));
        var hat = near.GetComponent<DudeWithHatComp>().hatTransform.Object;
        Assert.False(ShowsItsColour(near));

        game.Tap(0, 2).Settle().Wait(1);
        Assert.True(ShowsItsColour(near));
        Assert.True(hat.IsDestroyed);
        // The nearer dude still blocks this one, so its hat stays on.
        Assert.False(ShowsItsColour(far));
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_hatted_dude_tapped_in_the_frame_that_frees_it_is_still_revealed()
    {
        using var game = GameDriver.Play("hat:R\nB\n.");
        var dude = game.At(0, 3);
        // Emptying the cell directly on the board, with no step before the tap, leaves the hat no
        // frame of its own to come off in.
        game.Board.SetEmpty(new Vector2Int(0, 2));

        game.Tap(dude);
        Assert.Equal([Colour.Red], game.PoolColours);
        Assert.True(ShowsItsColour(dude));
    }

    private static bool ShowsItsColour(Entity dude) =>
        dude.GetComponent<ItemComp>().skinnedMeshRenderer.Material
        == DudeMaterials.Of(GameDriver.ColourOf(dude)).Character;
}
