/*
 * Shoots a level from its start to its win or loss, and the warnings shown on leaving or giving
 * up. ShootWin and ShootLoss each play a board through in one game, so their steps depend on the
 * ones before. The two stakes methods start a new game for each case, set what the player stands
 * to lose, and then click their way to the popup.
 */
namespace PlinxDash.Gallery;

internal sealed class LevelAlbum : Album
{
    /// <summary>
    /// Ten columns by nine rows, the lowest empty. The row above that starts with seven different
    /// letters, R B Y G P O K, and ShootLoss taps those seven to lose, so they must stay different.
    /// </summary>
    private const string Largest = """
        R B Y G P O K T R B
        Y G P O K T R B Y G
        P O K T R B Y G P O
        K T R B Y G P O K T
        R B Y G P O K T R B
        Y G P O K T R B Y G
        P O K T R B Y G P O
        R B Y G P O K T R B
        . . . . . . . . . .
        """;

    public override void Shoot(Studio studio)
    {
        ShootWin(studio);
        ShootLoss(studio);
        ShootLeaveStakes(studio);
        ShootGiveUpStakes(studio);
    }

    /// <summary>The play-on popup's warnings at the first give-up, with the offer below them.</summary>
    private static void ShootGiveUpStakes(Studio studio)
    {
        foreach (
            var (name, streakWins, tubesUsed, wipeOutJoined) in new[]
            {
                ("wipe-out", 0, 0, true),
                ("streak", 1, 0, false),
                ("both", 1, 0, true),
                ("wipe-out-last-tube", 1, 2, true),
            }
        )
        {
            // The stakes are set in the callback handed to Lose. The leading false is the flag
            // that ShootLeaveStakes calls unlimited.
            using var game = GameDriver.Lose(before => before.AtStake(false, streakWins, tubesUsed, wipeOutJoined));
            game.Click("Give Up").Wait(0.6f);
            studio.Shot($"give-up-at-stake-{name}");
        }
    }

    /// <summary>What the leave popup names with the live events at stake.</summary>
    private static void ShootLeaveStakes(Studio studio)
    {
        foreach (
            var (name, unlimited, tubesUsed) in new[]
            {
                ("all", false, 0),
                ("last-tube", false, 2),
                ("unlimited", true, 0),
            }
        )
        {
            // With unlimited hearts the streak is set to 0, otherwise to 1. The stakes are set
            // before the level is opened.
            using var game = GameDriver
                .Boot()
                .AtStake(unlimited, streakWins: unlimited ? 0 : 1, tubesUsed, wipeOutJoined: true);
            // The board has ten Y, which don't divide into threes, so the parser is told not to
            // insist that it can be won.
            game.Open(LevelFile.Parse("Running", Largest, mustBeWinnable: false)).Wait(1);
            game.Click("Settings").Click("Home").Wait(0.6f);
            studio.Shot($"return-home-at-stake-{name}");
        }
    }

    private static void ShootWin(Studio studio)
    {
        using var game = GameDriver.Play("R B Y\nR B Y\nR B Y\n. . .");
        game.Wait(1);
        studio.Shot("smallest");

        // Takes the left column from the bottom up, since row 2 is the lowest with dudes and each
        // one gone clears the way for the next. The last tap isn't settled, so the shot catches
        // the dude walking.
        game.Tap(0, 2).Settle().Tap(0, 3).Settle().Tap(0, 4).Wait(0.2f);
        studio.Shot("walk");
        game.Settle().Wait(0.6f);
        studio.Shot("ride");

        game.PlayOut().Wait(1.3f);
        studio.Shot("complete");

        game.GoToLevel(5).Wait(0.8f);
        studio.Shot("hard-intro");
    }

    private static void ShootLoss(Studio studio)
    {
        using var game = GameDriver.Play(Largest);
        game.Wait(1);
        studio.Shot("largest");

        game.Click("Settings").Click("Home").Wait(0.6f);
        studio.Shot("return-home");
        // Keep Playing closes the settings too, back to the level.
        game.Click("Keep Playing").Wait(0.5f);
        game.Player.heartData.EarnUnlimitedHeart(TimeSpan.FromHours(2));
        game.Click("Settings").Click("Home").Wait(0.6f);
        studio.Shot("return-home-unlimited");
        game.Click("Keep Playing").Wait(0.5f);
        // Takes the two hours of unlimited hearts away again, so the loss below is shot with
        // ordinary hearts.
        game.Player.heartData.unlimitedHeartTimer = new();

        game.TapInTurn(Enumerable.Range(0, 7).Select(x => new Vector2Int(x, 2))).Wait(1.2f);
        studio.Shot("play-on");
        game.Click("Give Up").Wait(0.8f);
        studio.Shot("failed");
    }
}
