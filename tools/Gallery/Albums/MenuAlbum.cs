/*
 * Shoots the main menu, its popups and the ways into it from a level. Shoot runs five independent
 * parts, each with its own booted game, so that purchases, spent hearts and clock changes in one
 * don't reach the next. Within a part the order matters, as each click starts from the screen the
 * last one left.
 */
namespace PlinxDash.Gallery;

internal sealed class MenuAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        ShootPopups(studio);
        ShootWelcome(studio);
        ShootColumns(studio);
        ShootWheelAfterWin(studio);
        ShootAdBetweenLevels(studio);
    }

    /// <summary>The ad between levels after "Continue": the card, its fade into the loading screen, the loading.</summary>
    private static void ShootAdBetweenLevels(Studio studio)
    {
        var ads = AdSettings.Instance;
        using var game = GameDriver.Boot().GoToLevel(ads.firstLevelToDisplayInter);
        // The level comes from the ad settings as the first that may show an ad, and the wait
        // lasts the settings' interval between ads. Without both, "Continue" could go on with no
        // ad.
        game.WinQuickly().Wait(ads.interDisplayIntervalInSeconds);
        game.Click("Continue").Wait(0.5f);
        studio.Shot("ad-card");
        game.WaitUntil(() => SdkView.AnyLeaving);
        // Steps one frame at a time and tests before shooting, so each numbered shot still has the
        // card on its way out. The number of shots follows the length of the fade.
        for (var frame = 1; SdkView.AnyLeaving; frame++)
        {
            studio.Shot($"ad-card-fading-{frame}");
            game.Step();
        }
        studio.Shot("ad-card-gone");
        game.WaitUntil(() => game.Shows("Loading..."));
        studio.Shot("ad-loading");
    }

    /// <summary>The events' buttons hang in the columns as a player meets them first: the pass, then the race.</summary>
    private static void ShootColumns(Studio studio)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(poolRace: false).GoToMenu(31).SettleMenu();
        game.Wait(1);
        studio.Shot("home-level-31");
    }

    /// <summary>The wheel's first showing after a win, once the button shows the next level and the coins are in.</summary>
    private static void ShootWheelAfterWin(Studio studio)
    {
        // Passing false for an event leaves it out of the quieting, so here the wheel can still
        // open by itself.
        using var game = GameDriver.Boot().GoToLevel(15).QuietOtherEvents(luckyWheel: false);
        game.WinQuickly().Click("Continue");
        // A missing loading screen or canvas group fails the pattern too, so this waits until the
        // screen exists and has then faded below 0.6.
        game.WaitUntil(() => Scenes.Find<LoadingUIBehaviour>()?.Object.Find<CanvasGroup>() is { Alpha: < 0.6f });
        studio.Shot("loading-fade");
        game.WaitUntil(() => game.Shows("Lucky Wheel"));
        game.Wait(0.6f);
        studio.Shot("wheel-after-win");
    }

    private static void ShootPopups(Studio studio)
    {
        using var game = GameDriver.Boot().GoToMenu(128).SettleMenu();
        game.Wait(1.5f);
        studio.Shot("home");
        game.Click("Settings").Wait(0.5f);
        studio.Shot("settings");
        game.Click("Sound").Wait(0.5f);
        studio.Shot("settings-sound-off");
        // A second click turns the sound back on, so the later shots start from the usual
        // settings.
        game.Click("Sound").Wait(0.5f);
        game.SettleMenu().Click("ShopButton").Wait(0.5f);
        studio.Shot("shop");
        game.Buy(ShopProducts.Bundles[0].Id).Wait(0.8f);
        studio.Shot("shop-bought");
        game.SettleMenu().Wait(1);
        studio.Shot("unlimited-hearts");
        // A day later the bundle's unlimited hearts have run out. Otherwise spending the hearts
        // below would not lead to the out-of-hearts popup.
        game.Host.UtcNow += TimeSpan.FromDays(1);
        game.Step();

        game.Player.heartData.Spend(game.Player.heartData.heartCount);
        game.GoToMenu().SettleMenu().Click("Play").Wait(0.5f);
        studio.Shot("out-of-hearts");
        game.Click("Refill").Wait(0.8f);
        studio.Shot("refilled");

        // Set before the menu is loaded, because the offer comes up as the menu opens.
        MainMenuStartAnimationData.ShowRemoveAdsPopup = true;
        game.GoToMenu().Wait(0.6f);
        studio.Shot("no-ads-offer");
    }

    private static void ShootWelcome(Studio studio)
    {
        // The middle level of the three is the hard one, so the first win leads to "hard" and the
        // second back to "normal".
        using var game = GameDriver.Boot().StartWithDifficulties(false, true, false);
        foreach (var next in (string[])["hard", "normal"])
        {
            game.WinQuickly().ContinueAfterWin().Wait(0.55f);
            studio.Shot($"to-{next}-1-won");
            // Waits for the new level's number to appear, since 0.16 seconds after that the button
            // is still turning.
            game.WaitUntil(() => game.Shows($"Level {game.Player.lastUnlockedLevel}"));
            game.Wait(0.16f);
            studio.Shot($"to-{next}-2-turning");
            game.Wait(0.7f);
            studio.Shot($"to-{next}-3-coins");
            game.PlayFromMenu();
        }
    }
}
