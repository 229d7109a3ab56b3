/*
 * Photographs the win streak event in five independent groups, each booting its own games. Rather
 * than winning levels, most groups write the streak's counters and then open its popup. The popup
 * animates from the values last shown to the present ones, so each picture is set up by choosing
 * both ends of that change. The writes must therefore come before the click that opens it.
 */
namespace PlinxDash.Gallery;

internal sealed class WinStreakAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        ShootTutorial(studio);
        ShootStart(studio);
        ShootLadder(studio);
        ShootTubes(studio);
        ShootWarnings(studio);
    }

    private static void ShootTutorial(Studio studio)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(winStreak: false).GoToMenu(40);
        game.WaitUntil(() => game.CanTap("WinStreakButton"));
        game.Wait(0.6f);
        studio.Shot("tutorial-button");
        game.Click("WinStreakButton").Wait(0.8f);
        studio.Shot("tutorial-scroll");
        game.WaitUntil(() => game.CanTap("Info"));
        game.Wait(0.5f);
        studio.Shot("tutorial-info");
        game.Click("Info").Wait(0.5f);
        studio.Shot("info");
    }

    private static void ShootStart(Studio studio)
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        // A single step after the click, to catch the popup's very first frame before any
        // animation has moved on.
        game.Click("WinStreakButton").Step();
        studio.Shot("first-frame");
        game.WaitUntil(() => game.WinStreakPopupAtRest);
        game.Wait(0.5f);
        studio.Shot("start");
    }

    private static void ShootLadder(Studio studio)
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        // Step 3 was won last but only step 1 has been shown, so the popup climbs from 1 to 3 when
        // it opens. The gift of step 3 is marked as claimed beforehand.
        game.Streak.winStreakCount = 5;
        game.Streak.playerLastWonStepCount = 3;
        game.Streak.playerLastShownStepCount = 1;
        game.Streak.winStreakGiftClaimedMap.Unlock(WinStreakData.WinStreakGiftClaimedMapKey(3));
        game.GoToMenu(40).SettleMenu().Wait(0.5f);
        studio.Shot("button");
        game.Click("WinStreakButton").Wait(0.9f);
        studio.Shot("climbing");
        game.WaitUntil(() => game.WinStreakPopupAtRest);
        game.Wait(0.5f);
        studio.Shot("ladder");
        game.Click("Chest").Wait(0.3f);
        studio.Shot("rewards");
        game.Click("Close").Wait(0.5f);

        game.Streak.winStreakCount = 10;
        game.OpenWinStreak().Wait(0.6f);
        studio.Shot("claimable");
        game.Click("Claim").Wait(1.2f);
        studio.Shot("package");
        game.Click("Collect").Wait(0.2f);
        studio.Shot("gifts-flying");
        game.Wait(1.5f);
        studio.Shot("claimed");
    }

    private static void ShootTubes(Studio studio)
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        game.Streak.winStreakCount = 5;
        game.Streak.playerLastWonStepCount = 3;
        game.Streak.playerLastShownStepCount = 5;
        // Each pair is the lives last shown and the lives left. 3 to 3 loses nothing, while 3 to 2
        // and 2 to 1 each drain one tube. The popup is closed after each pair, so that the next
        // opening animates afresh.
        foreach (var (shown, lives) in ((int, int)[])[(3, 3), (3, 2), (2, 1)])
        {
            (game.Streak.lastShownLifeCount, game.Streak.winStreakLives) = (shown, lives);
            game.SettleMenu().Click("WinStreakButton").Wait(0.2f);
            studio.Shot($"tubes-{shown}-to-{lives}-draining");
            game.Wait(1.2f);
            studio.Shot($"tubes-{lives}");
            game.Click("Close").Wait(0.4f);
        }

        (game.Streak.lastShownLifeCount, game.Streak.winStreakLives, game.Streak.livesDepleted) = (1, 3, true);
        // With one life shown, three present and the depleted flag set, the popup empties the
        // tubes before filling them. The pictures fall 0.3, 1 and 2.5 seconds after the click.
        game.SettleMenu().Click("WinStreakButton").Wait(0.3f);
        studio.Shot("tubes-empty");
        game.Wait(0.7f);
        studio.Shot("tubes-refilling");
        game.Wait(1.5f);
        studio.Shot("tubes-refilled");
    }

    private static void ShootWarnings(Studio studio)
    {
        foreach (var (lives, name) in ((int, string)[])[(1, "last-tube"), (3, "tube-loss")])
        {
            // The callback sets up the streak ahead of the loss, so that giving up has a streak to
            // warn about. Each case plays a new game, as giving up ends the level: one life gives
            // the last-tube warning, three the ordinary loss.
            using var game = GameDriver.Lose(before =>
            {
                before.GoToWinStreak();
                (before.Streak.winStreakCount, before.Streak.winStreakLives) = (5, lives);
                before.Streak.playerLastWonStepCount = 3;
            });
            game.Click("Give Up").Wait(0.4f);
            studio.Shot($"warning-{name}");
        }
    }
}
