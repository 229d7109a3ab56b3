/*
 * Shoots the boosters in use, and the boards on which they leave the least room. Each method plays
 * a game of its own and disposes of it at the end, so they can run in any order. Within a method
 * the steps build on each other: waits add up from the last tap, and Settle comes before a booster
 * where the one before must have finished.
 */
namespace PlinxDash.Gallery;

internal sealed class BoosterAlbum : Album
{
    private const string Board = """
        R B Y G P O R
        Y G P O R B Y
        P O R B Y G P
        G Y B R O P B
        R B Y G P O R
        . . . . . . .
        """;

    public override void Shoot(Studio studio)
    {
        ShootAtWork(studio);
        ShootOnTheTallestBoard(studio);
        ShootPlayOn(studio);
        ShootCrowdedPickedRow(studio);
    }

    /// <summary>Here the pool comes closest to the belt and its panel.</summary>
    private static void ShootOnTheTallestBoard(Studio studio)
    {
        // Four times two rows and the closing row of dots make nine rows.
        using var game = GameDriver.Play(string.Concat(Enumerable.Repeat("R B Y G P\nY G P R B\n", 4)) + ". . . . .");
        game.WithBoosters(12).TapBooster(ToolType.PickAny).Wait(1);
        studio.Shot("tallest-board");
    }

    private static void ShootPlayOn(Studio studio)
    {
        using var game = GameDriver.Lose();
        game.Click("Play On").Wait(1.2f);
        studio.Shot("after-play-on");

        // The second offer, dearer, in the first frame that draws it.
        while (game.All<LevelFailedPlayOnPopupComp>().Count == 0)
        {
            // With nothing to tap, the loop just steps on until the level is lost.
            if (game.TappableCells is [var next, ..])
                game.Tap(next.X, next.Y);
            // One frame a pass, so that the loop ends as soon as the popup exists; a longer wait
            // would miss its first frame.
            game.Step();
        }
        studio.Shot("second-play-on-first-frame");
    }

    private static void ShootCrowdedPickedRow(Studio studio)
    {
        using var game = GameDriver.Play("R B Y G P\nR B Y G P\n. . . . .").WithBoosters(5);
        // Each pass taps two of the ten dudes and uses one booster, so the five given are enough.
        // The loop ends when fewer than two cells can be tapped.
        while (game.TappableCells is [var first, var second, ..])
            game.TapInTurn([first, second]).TapBooster(ToolType.ExtendPoolArea).Settle();
        game.Wait(1);
        studio.Shot("crowded-picked-row");
    }

    private static void ShootAtWork(Studio studio)
    {
        using var game = GameDriver.Play(Board);
        game.Wait(1);
        studio.Shot("belt");

        // With none in stock, the tap brings up the purchase popup, which has to be closed before
        // play goes on.
        game.WithBoosters(0).TapBooster(ToolType.MagicWand).Wait(0.8f);
        studio.Shot("purchase");
        game.Click("Close").Wait(0.5f);

        game.WithBoosters(2).TapBooster(ToolType.Shuffle).Wait(0.22f);
        studio.Shot("shuffle");

        game.Settle().TapBooster(ToolType.MagicWand).Wait(0.2f);
        studio.Shot("wand-cast");
        // This makes 0.53 s since the cast.
        game.Wait(0.33f);
        studio.Shot("wand-flight");

        game.Settle().Wait(2);
        game.TapBooster(ToolType.PickAny).Wait(1);
        studio.Shot("pick-any");
        game.Tap(game.All<SelectableComp>().MaxBy(dude => dude.GetTransform().Position.Z)).Wait(0.5f);
        studio.Shot("pick-flight");
        game.Wait(0.33f);
        studio.Shot("pick-landing");

        // The cells are read only after Settle has returned. Cells with equal DudeAt results count
        // once, so up to four different ones are tapped.
        game.Settle().TapInTurn(game.TappableCells.DistinctBy(cell => game.DudeAt(cell.X, cell.Y)).Take(4));
        game.TapBooster(ToolType.ExtendPoolArea).Wait(0.35f);
        studio.Shot("slot-saver");
        game.Wait(1.2f);
        game.TapBooster(ToolType.ExtendPoolArea).Wait(1.5f);
        studio.Shot("picked-row");
    }
}
