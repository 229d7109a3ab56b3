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
        game.Click("OK");
        game.Wait(0.5f);
        studio.Shot("started");
        game.Click("Close");
        game.SettleMenu();
        studio.Shot("menu");

        game.WinFromMenu().SettleMenu().WinFromMenu().SettleMenu().WinFromMenu();
        game.WaitUntil(() => game.All<PoolRaceCurrencyComp>().Count > 0);
        game.Wait(0.3f);
        studio.Shot("progress-flying");
        game.SettleMenu();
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
        game.Click("OK");
        game.Wait(0.4f);
        game.Click("Medal 1");
        game.Wait(0.4f);
        studio.Shot("popup-medal-prizes");
        game.Click("Close");
        game.SettleMenu();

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
        game.Click(PoolRaceLines.ClaimName);
        game.Wait(1.4f);
        studio.Shot("finish-chest");
        game.WaitUntil(() => game.Shows(PoolRacePopup.OpenText));
        game.Wait(0.5f);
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

    /// <summary>A race that ran on past the week's end and is lost on the Monday, when the next one is open.</summary>
    private static void ShootLost(Studio studio)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(poolRace: false).GoToMenu(25);
        game.WaitUntil(() => game.All<PoolRaceEventStartPopUpComp>().Count == 1);
        game.JoinPoolRace().Click("OK").Click("Close").SettleMenu();
        var end = new DateTime(game.PoolRace.eventEndDateTimeTicks);
        game.Host.UtcNow += end + TimeSpan.FromHours(9.25) - TimeProvider.Now;
        game.PoolRace.raceStartTimeTicks = (TimeProvider.Now - TimeSpan.FromHours(2.5)).Ticks;
        game.Wait(1);
        studio.Shot("lost-menu");
        game.OpenPoolRace();
        game.WaitUntil(() => game.Shows(PoolRacePopup.ContinueText));
        game.Wait(0.5f);
        studio.Shot("lost-continue");
        game.TapAnywhere();
        game.Wait(1);
        studio.Shot("lost-next");
    }
}
