/*
 * Checks the picked row, where ExtendPoolArea and a play-on put the two latest dudes of the pool,
 * and the extra tiles that widen the pool itself. Dudes set aside keep their order in PickedRow
 * and return to the pool when tapped, where they count towards matches and towards losing. Several
 * tests hinge on the pool's seven slots, so the numbers of taps and colours in their boards
 * matter.
 */
namespace PlinxDash.Game.Tests;

public class SlotSaverTests
{
    [Fact]
    public void The_two_latest_dudes_wait_in_the_picked_row_until_they_are_tapped_back()
    {
        using var game = GameDriver.Play("R B R B R B\n. . . . . .").WithBoosters();
        game.TapInTurn([new(0, 2), new(1, 2), new(2, 2)]);

        game.TapBooster(ToolType.ExtendPoolArea).Settle();
        Assert.Equal([Colour.Red], game.PoolColours);
        Assert.Equal([Colour.Blue, Colour.Red], game.PickedRow.Select(GameDriver.ColourOf));
        // The row fills from the right: the first dude stands at x = 3 and the next at 2.
        Assert.Equal(
            [new(3, 0, StageLayout.PickedRowZ), new(2, 0, StageLayout.PickedRowZ)],
            game.PickedRow.Select(PlaceOf),
            Near.Vector
        );

        // Adds blue, red and blue to the red left behind. Tapping back the saved blue completes
        // the blues and leaves two reds; the saved red, which has moved up to index 0, then
        // completes the last set.
        game.TapInTurn([new(3, 2), new(4, 2), new(5, 2)]);
        Assert.Equal(4, game.PoolColours.Length);
        game.Tap(game.PickedRow[0]).Settle();
        Assert.Equal([Colour.Red, Colour.Red], game.PoolColours);
        Assert.False(game.IsWon);
        Assert.True(game.Tap(game.PickedRow[0]).Settle().IsWon);
    }

    [Fact]
    public void A_dude_saved_on_its_way_walks_on_to_the_picked_row()
    {
        using var game = GameDriver.Play("R B Y\n. . .\n. . .\n. . .\n. . .\n. . .").WithBoosters();

        // Nothing settles between these taps, so both dudes are still walking when they are saved.
        // They cannot be picked until they arrive.
        game.Tap(0, 6).Tap(1, 6).TapBooster(ToolType.ExtendPoolArea);
        Assert.All(game.PickedRow, dude => Assert.False(dude.GetComponent<ItemInExtraPoolAreaComp>().canBePicked));

        game.Settle().Tap(game.PickedRow[1]).Settle();
        Assert.Equal([Colour.Blue], game.PoolColours);
    }

    [Fact]
    public void A_play_on_moves_two_dudes_aside_with_the_booster_locked_and_they_can_be_tapped_back()
    {
        // Moving the booster's lesson to level 3 locks it, which shows that the play-on needs
        // neither an unlocked booster nor one in stock.
        using var game = GameDriver.Lose(_ => ToolBeltTests.TeachAt(3, TutorialType.ExtendPoolArea));
        Assert.False(game.Tool(ToolType.ExtendPoolArea).GetComponent<ToolComp>().unlocked);

        game.Click("Play On").Settle();
        Assert.Equal([Colour.Orange, Colour.Pink], game.PickedRow.Select(GameDriver.ColourOf));
        Assert.Equal((5, 0), (game.PoolColours.Length, game.Owned(ToolType.ExtendPoolArea)));
        Assert.False(game.IsLost);

        // Five dudes are left in the pool. Pink makes six, and orange makes seven without a match,
        // which loses again.
        game.Tap(game.PickedRow[1]).Settle();
        Assert.Equal(Colour.Pink, game.PoolColours[^1]);
        Assert.True(game.Tap(game.PickedRow[0]).Settle().IsLost);
    }

    [Fact]
    public void A_play_on_after_a_fatal_pick_moves_the_picked_dude()
    {
        using var game = GameDriver.Play("T T T T T K\nR B Y G P O\n. . . . . .").WithBoosters();
        // Six different colours leave one slot free, so the K picked next fills the seventh and
        // fails the level.
        game.TapInTurn(Enumerable.Range(0, 6).Select(x => new Vector2Int(x, 2)));

        game.TapBooster(ToolType.PickAny).Tap(5, 3).Click("Play On").Settle();

        Assert.Equal([Colour.Orange, Colour.Pink], game.PickedRow.Select(GameDriver.ColourOf));
        Assert.All(game.PickedRow, dude => Assert.Equal(StageLayout.PickedRowZ, PlaceOf(dude).Z, 0.01f));
    }

    [Fact]
    public void A_crowded_picked_row_stays_in_view_and_each_of_its_dudes_takes_its_own_tap()
    {
        using var game = GameDriver.Play("R B Y G P O\nR B Y G P O\n. . . . . .").WithBoosters(6);
        // Each pass saves the two dudes it has just tapped, so twelve dudes use up exactly the six
        // boosters.
        while (game.TappableCells is [var first, var second, ..])
            game.TapInTurn([first, second]).TapBooster(ToolType.ExtendPoolArea).Settle();

        Assert.Equal(12, game.PickedRow.Length);
        // At the usual spacing of 1 the twelfth dude would stand at 3 - 11 = -8, so the row has to
        // close up to stay within 3 of the middle.
        Assert.All(game.PickedRow, dude => Assert.InRange(PlaceOf(dude).X, -3.01f, 3.01f));
        // Goes from the highest index down, so a dude that leaves does not shift the places still
        // to be tested.
        foreach (var place in (int[])[11, 5, 0])
        {
            var dude = game.PickedRow[place];
            Assert.DoesNotContain(dude, game.Tap(dude).Settle().PickedRow);
        }
    }

    [Fact]
    public void Extra_tiles_take_two_more_dudes()
    {
        using var game = GameDriver.Play("R B Y G P O K T R\n. . . . . . . . .");
        var tiles = game.All<TileGroupComp>()[0].GetTransform();

        game.System<PoolAreaBoosterSystem>().IncreaseMatchAreaCount();
        // Eight different colours would overflow seven slots, but now fit into nine.
        game.TapInTurn(Enumerable.Range(0, 8).Select(x => new Vector2Int(x, 2)));

        Assert.False(game.IsLost);
        // Children count from 0, so the eighth dude stands on child 7, and child 8 is the ninth
        // tile, still free.
        Assert.Equal(tiles.GetChild(7).Position, PlaceOf(game.Pool.groupDataList[^1].groupEntityList[0]), Near.Vector);
        Assert.Equal(Vector3.One, tiles.GetChild(8).LocalScale, Near.Vector);
        // The second red is the ninth dude and completes no set, so the widened pool is full.
        Assert.True(game.Tap(8, 2).Settle().IsLost);
    }

    private static Vector3 PlaceOf(Entity dude) => dude.GetTransform().Position;
}
