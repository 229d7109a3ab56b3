/*
 * Plays small boards with lifts beneath them and checks when a lift rises, what it delivers and
 * when its platform goes away. Boards are drawn as text with cells addressed as (x, y) and the
 * bottom row as y = 1; the part after "lift:" uses the same grid. The driver advances the frames,
 * so the asserts between taps and waits depend on their order.
 */
namespace PlinxDash.Game.Tests;

public class ElevatorTests
{
    [Fact]
    public void An_elevator_waits_for_all_its_cells_then_delivers_once()
    {
        using var game = GameDriver.Play(
            """
            .  R  .
            R  .  R
            .  .  .
            lift:
            up:a:B  up:a    up:a:B
            up:a    up:a:B  up:a
            .       .       .
            """
        );
        var platform = game.All<ElevatorComp>().Single().GetComponent<ElevatorComp>().skinnedMeshRenderer;
        Assert.Equal((31f, 21f), (platform.GetShapeWeight(0), platform.GetShapeWeight(1)));

        game.TapInTurn(new(0, 2), new(2, 2));
        // The dude at (1, 3) still stands over the lift, so two of three leaving is not enough.
        Assert.Empty(game.All<ElevatorAscendComp>());

        // The last dudes ride away meanwhile, which must not count as a win.
        game.Tap(1, 3).Wait(0.9f);
        // One placeholder for each of the 3 x 2 lift cells, which keeps them taken until the load
        // arrives.
        Assert.Equal(6, game.All<PlaceHolderComp>().Count);
        Assert.False(game.IsWon);

        game.Settle();
        Assert.Equal([new(1, 2), new(0, 3), new(2, 3)], game.TappableCells);
        Assert.Equal(game.Board.GridPosToWorldPos(1, 2), game.At(1, 2).GetTransform().Position);
        game.WaitUntil(() => platform.IsDestroyed);
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void An_elevator_under_empty_cells_rises_at_once_and_its_load_takes_no_taps_on_the_way()
    {
        using var game = GameDriver.Play(". R\n. R\n. .\nlift:\nup:a:B up:b:B\n. .\n. .");
        game.Wait(0.5f);
        Assert.Single(game.All<ElevatorAscendComp>());
        // These are the two red dudes; neither the rising load of lift a nor the waiting load of
        // lift b adds a collider.
        Assert.Equal(
            2,
            Scenes.FindAll<CapsuleCollider>().Count(collider => collider.Enabled && collider.Object.ActiveInHierarchy)
        );

        game.Settle().Tap(0, 3).Settle();
        Assert.Equal([Colour.Blue], game.PoolColours);
    }
}
