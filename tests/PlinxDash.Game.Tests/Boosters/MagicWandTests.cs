/*
 * Follows the magic wand from the tap to the landing of its dudes. The first test catches them in
 * the air through WandBoosterAnimationComp, before those entities are gone, and then looks at what
 * is left; the second opens the settings in mid-flight.
 */
namespace PlinxDash.Game.Tests;

public class MagicWandTests
{
    [Fact]
    public void One_set_of_a_colour_that_has_one_rides_the_slides_from_left_to_right()
    {
        using var game = GameDriver.Play("R R R R\nB B Y G\n. . . .").WithBoosters();
        // Puts the green into the pool, where the wand must leave it.
        game.TapInTurn([new(3, 2)]);

        game.TapBooster(ToolType.MagicWand);

        // Sorted by where they took off, so the leftmost dude has to match the first slide.
        var flying = game.All<WandBoosterAnimationComp>()
            .OrderBy(dude => dude.GetComponent<WandBoosterAnimationComp>().startPos.X)
            .ToList();
        Assert.Equal([Colour.Red, Colour.Red, Colour.Red], flying.Select(GameDriver.ColourOf));
        Assert.Equal(
            game.System<TileAreaMatchSystem>().Slides,
            flying.Select(dude => dude.GetComponent<ItemComp>().slideEntity)
        );
        game.WaitUntil(() => flying.TrueForAll(dude => !dude.IsAlive()));
        // Four reds less one set of three leaves a single red in the back row.
        Assert.Single(Enumerable.Range(0, 4), x => game.DudeAt(x, 3) == Colour.Red);
        Assert.Equal([Colour.Green], game.PoolColours);
    }

    [Fact]
    public void A_pause_holds_the_flight_and_its_landing_can_win_the_level()
    {
        // The three reds are the whole board, so the win can only come from their landing.
        using var game = GameDriver.Play("slides: R B Y\nboard:\nR R R\n. . .").WithBoosters();
        var dude = game.At(0, 2).GetTransform();

        game.TapBooster(ToolType.MagicWand).Click("Settings");
        var held = dude.Position;
        game.Wait(1);
        Assert.Equal(held, dude.Position);
        Assert.False(game.IsWon);

        game.Click("Close").WaitUntil(() => game.IsWon);
    }
}
