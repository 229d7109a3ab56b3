/*
 * Photographs the tutorials of the first levels, of a crowded board and of the boosters, all in
 * one game. Each GoToLevel or Open moves that game on to the next board.
 */
namespace PlinxDash.Gallery;

internal sealed class TutorialsAlbum : Album
{
    private const string TallBoard = """
        tutorial: SingleTextForceInput
        targets: 6,2
        text: The longest text that a bubble holds, under the *tallest board* there is!
        R B Y G P O K
        Y G P O K T R
        P O K T R B Y
        K T R B Y G P
        R B Y G P O K
        Y G P O K T R
        P O K T R B Y
        R B Y G P O K
        K T R B Y G P
        . . . . . . .
        """;

    public override void Shoot(Studio studio)
    {
        using var game = GameDriver.Boot();
        game.Wait(1.45f);
        studio.Shot("first-tap");

        game.Tap(0, 2).Settle().Tap(1, 2).Settle().Tap(2, 2).WaitUntil(() => game.State.onlyTutorialActive);
        game.Wait(0.5f);
        studio.Shot("first-match");

        game.GoToLevel(3).Wait(1);
        studio.Shot("text");

        // The board is there to fill the screen beside the longest text, so the check that it can
        // be won is turned off.
        game.Open(LevelFile.Parse("Tall", TallBoard, mustBeWinnable: false)).Wait(1);
        studio.Shot("tall-board");

        // The tap goes to 6,2, the target that the board's tutorial names.
        game.Tap(6, 2).Settle().WithBoosters().TapBooster(ToolType.PickAny).Wait(0.6f);
        studio.Shot("making-way");

        ShootPages(studio, game, ToolType.ExtendPoolArea, 1.45f, 2.95f);
        ShootPages(studio, game, ToolType.Shuffle, 1.3f);
        ShootPages(studio, game, ToolType.PickAny, 2.5f);
        ShootPages(studio, game, ToolType.MagicWand, 1.5f);
    }

    /// <summary>
    /// Each moment is the wait before one page's picture, counted from the opening or the last page
    /// turn. For 1.45 and 2.95 it saves page 1 after 1.45 seconds, turns the page, and saves page 2
    /// after 2.95 more.
    /// </summary>
    private static void ShootPages(Studio studio, GameDriver game, ToolType booster, params float[] moments)
    {
        game.Open(LevelFile.Parse($"{booster}", $"tutorial: {booster.Tutorial}\nR R R\n. . ."));
        foreach (var (page, moment) in moments.Index())
        {
            game.Wait(moment);
            studio.Shot($"{booster}-{page + 1}");
            game.Click("Next page");
        }
    }
}
