/*
 * Plays the pool race from joining to the prize in one long game, then shoots a lost race in a
 * second one. The race depends on wins, on the racers' levels and on the host clock, so the code
 * wins levels, writes levels directly or moves the clock to reach each picture. The order of the
 * steps matters: later shots build on the standing that earlier ones left, and the menu is settled
 * before the next popup is opened.
 */
namespace PlinxDash.Gallery;

internal sealed class PoolRaceAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(poolRace: false).GoToMenu(25);
        game.WaitUntil(() => game.All<PoolRaceEventStartPopUpComp>().Count == 1);
        game.Wait(0.6f);
        studio.Shot("lobby");
        game.Click(PoolRaceLobby.StartName);
        game.Wait(1.4f);
        studio.Shot("searching");
        game.WaitForPoolRaceStart();
        studio.Shot("rules");
        game.Click("Got It");
        game.Wait(0.5f);
        studio.Shot("started");
        game.Click("Close");
        game.SettleMenu();
        studio.Shot("menu");

        // The first two wins are settled, the third is not, so the race's currency can be caught
        // while it flies.
        game.WinFromMenu().SettleMenu().WinFromMenu().SettleMenu().WinFromMenu();
        game.WaitUntil(() => game.All<PoolRaceCurrencyComp>().Count > 0);
        game.Wait(0.3f);
        studio.Shot("progress-flying");
        game.SettleMenu();
        // Moves the clock on instead of waiting, so the race is 35 minutes older at the next
        // update.
        game.Host.UtcNow += TimeSpan.FromMinutes(35);
        game.Wait(1);
        studio.Shot("menu-standing");

        game.OpenPoolRace();
        game.Wait(0.3f);
        studio.Shot("popup-opened");
        game.Wait(0.9f);
        studio.Shot("popup-swimming");
        game.WaitForPoolRaceSwimmers();
        studio.Shot("popup-swum");
        game.Click("Info");
        game.Wait(0.5f);
        studio.Shot("popup-rules-over-race");
        game.Click("Got It");
        game.Wait(0.4f);
        ShootBubbles(studio, game, "popup-medal-prizes");
        game.Click("Close");
        game.SettleMenu();

        // The leaders on the other lanes, so that every lane's bubble is seen.
        var racers = game.PoolRace.poolRaceRacers;
        // One level for each racer in array order, so there must be at least as many as racers.
        // The top three, 9, 8 and 7, fall to indices 0, 3 and 4.
        int[] levels = [9, 1, 0, 8, 7];
        // ToArray copies the values at once. A lazy query would read the racers again later and
        // give back the changed levels.
        var before = racers.Select(racer => (racer.currentLevel, racer.lastShownLevel)).ToArray();
        for (var i = 0; i < racers.Length; i++)
            (racers[i].currentLevel, racers[i].lastShownLevel) = (levels[i], levels[i]);
        game.OpenPoolRace().WaitForPoolRaceSwimmers();
        ShootBubbles(studio, game, "popup-other-lanes-prizes");
        game.Click("Close");
        game.SettleMenu();
        for (var i = 0; i < racers.Length; i++)
            (racers[i].currentLevel, racers[i].lastShownLevel) = before[i];

        // One short of the end: the win that follows makes it 15 and finishes the race.
        game.PoolRace.PlayerPoolRaceRacer.currentLevel = 14;
        game.WinFromMenu();
        game.SettleMenu();
        game.Wait(1);
        studio.Shot("menu-finished");
        game.OpenPoolRace();
        game.Wait(1.6f);
        studio.Shot("finish-swimming");
        game.WaitForPoolRaceSwimmers();
        game.Wait(0.5f);
        studio.Shot("finish-claim");
        // Closes without claiming and opens again, to show that the finished race still offers its
        // prize.
        game.Click("Close").SettleMenu().OpenPoolRace();
        game.Wait(0.5f);
        studio.Shot("finish-reopened");
        game.Click(PoolRaceLines.ClaimName);
        game.Wait(1.4f);
        studio.Shot("finish-chest");
        game.WaitUntil(() => game.Shows(PoolRacePopup.OpenText));
        game.Wait(0.5f);
        // The first tap opens the chest, the second moves on from the rewards to the package.
        game.TapAnywhere();
        game.Wait(1.2f);
        studio.Shot("finish-rewards");
        game.TapAnywhere();
        game.Wait(1.5f);
        studio.Shot("finish-package");
        game.SettleMenu();
        game.Wait(0.5f);
        studio.Shot("menu-after");
        ShootLost(studio);
    }

    /// <summary>Each medal's bubble of prizes, opened in turn.</summary>
    private static void ShootBubbles(Studio studio, GameDriver game, string name)
    {
        for (var standing = 1; standing <= 3; standing++)
        {
            game.Click($"Medal {standing}");
            game.Wait(0.4f);
            studio.Shot($"{name}-{standing}");
        }
        // The third bubble is still open after the loop, and a second click on its medal shuts it.
        game.Click("Medal 3");
    }

    /// <summary>A race that ran on past the week's end and is lost on the Monday, when the next one is open.</summary>
    private static void ShootLost(Studio studio)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(poolRace: false).GoToMenu(25);
        game.WaitUntil(() => game.All<PoolRaceEventStartPopUpComp>().Count == 1);
        game.JoinPoolRace().Click("Got It").Click("Close").SettleMenu();
        var end = new DateTime(game.PoolRace.eventEndDateTimeTicks);
        // Jumps to nine and a quarter hours after the event's end. The end is kept in local time,
        // so LocalClock gives the span to add to the UTC clock.
        game.Host.UtcNow += LocalClock.Until(end + TimeSpan.FromHours(9.25));
        // Done after the jump, so that the 2.5 hours are counted back from the new time.
        game.PoolRace.raceStart.startTimeTicks = (TimeProvider.UtcNow - TimeSpan.FromHours(2.5)).Ticks;
        game.Wait(1);
        studio.Shot("lost-menu");
        game.OpenPoolRace();
        game.WaitUntil(() => game.Shows(PoolRacePopup.ContinueText));
        game.Wait(0.5f);
        studio.Shot("lost-continue");
        game.WaitForPoolRaceSwimmers().Wait(1.5f);
        studio.Shot("lost-settled");
        game.TapAnywhere();
        game.Wait(1);
        studio.Shot("lost-next");
    }
}
