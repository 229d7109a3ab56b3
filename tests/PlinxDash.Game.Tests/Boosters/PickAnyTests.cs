/*
 * Tests the pick-any mode, in which a tap on a dude with no free way out sends it to the pool.
 * Tapping the booster only enters the mode; the booster is spent by the pick itself. The tests
 * therefore check ownership and CanLeave on both sides of the pick, and also leave the mode by
 * cancelling, by another booster and by a failed level.
 */
namespace PlinxDash.Game.Tests;

public class PickAnyTests
{
    private const string Board = """
        R B Y
        G P O
        R R B
        . . .
        """;

    [Fact]
    public void A_walled_in_dude_flies_into_the_pool_and_completes_a_match()
    {
        using var game = GameDriver.Play(Board).WithBoosters(1);
        // Two reds wait in the pool; the third, at (0, 4), is shut in behind the green at (0, 3).
        game.TapInTurn([new(0, 2), new(1, 2)]);

        game.TapBooster(ToolType.PickAny).Wait(1);
        Assert.True(game.CanLeave(2, 4) && game.CanTap("Cancel booster"));
        Assert.Equal(1, game.Owned(ToolType.PickAny));

        game.Tap(0, 4);
        // Read before settling: the pool counts the red at once, and the match clears only later.
        Assert.Equal([Colour.Red, Colour.Red, Colour.Red], game.PoolColours);
        game.Settle().Wait(1);
        Assert.Empty(game.PoolColours);
        Assert.False(game.CanLeave(2, 4) || game.CanTap("Cancel booster"));
        Assert.Equal(0, game.Owned(ToolType.PickAny));
    }

    /// <summary>
    /// With no shuffles in stock the Shuffle button opens an offer instead of acting, so that case
    /// has a popup to close before the board can be tapped.
    /// </summary>
    [Theory]
    [InlineData("Cancel booster", 1)]
    [InlineData("Shuffle", 1)]
    [InlineData("Shuffle", 0)]
    public void Leaving_the_mode_costs_nothing_and_gives_no_free_pick(string button, int shuffles)
    {
        using var game = GameDriver.Play(Board).WithBoosters(1);
        game.Player.toolMap["shuffle_tool"] = shuffles;
        game.TapBooster(ToolType.PickAny).Wait(1);

        game.Click(button).Settle();
        if (shuffles == 0)
            game.Click("Close").Wait(0.5f);
        game.Tap(1, 4).Settle();

        Assert.Empty(game.PoolColours);
        Assert.Equal(LevelState.GameState.Game, game.State.state);
        Assert.Equal(1, game.Owned(ToolType.PickAny));
    }

    [Fact]
    public void A_dude_ends_in_its_slot_though_the_pool_regroups_under_it()
    {
        using var game = GameDriver.Play(Board).WithBoosters(1);
        game.TapInTurn([new(0, 2)]);
        var yellow = game.At(2, 4);

        // Yellow is still on its way after 0.6 seconds, aimed at the second slot behind the one
        // red.
        game.TapBooster(ToolType.PickAny).Tap(yellow).Wait(0.6f);
        // The second red joins the first, so the pool becomes red, red, yellow and yellow's slot
        // moves from index 1 to 2.
        game.Tap(1, 2).Settle();

        var slot = game.System<TileGroupPositionSystem>().GetTileGroupPosition(2);
        Assert.True(Vector3.Distance(slot, yellow.GetTransform().Position) < 0.02f);
    }

    [Fact]
    public void A_fail_puts_the_selection_away()
    {
        using var game = GameDriver.Play(Board).WithBoosters(1);
        game.TapBooster(ToolType.PickAny);

        // Forces the fail directly, so it strikes while the mode is on without filling the pool.
        game.System<LevelEndDetectionSystem>().triggerLevelFail = true;
        game.Click("Play On").Settle();

        Assert.Empty(game.All<SelectedToolComp>());
        Assert.False(game.CanLeave(1, 4));
        game.TapBooster(ToolType.PickAny).Wait(1);
        Assert.True(game.CanLeave(1, 4) && game.CanTap("Cancel booster"));
    }
}
