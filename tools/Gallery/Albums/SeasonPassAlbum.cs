/*
 * Plays the season pass through three separate games: the unlock and its tour, the ladder with
 * shop and purchase, and the end of a season. Each method boots its own driver and disposes it on
 * return. Within a method the order is fixed, as a click needs the popup that the step before it
 * opened. Progress is made by raising the pass's currency directly rather than by winning levels,
 * and the waits pick the moment of an animation that a picture shows.
 */
namespace PlinxDash.Gallery;

internal sealed class SeasonPassAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        ShootTour(studio);
        ShootLadder(studio);
        ShootSeasonEnd(studio);
    }

    private static void ShootTour(Studio studio)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false).GoToMenu(20);
        game.SettleMenu().Wait(0.5f);
        studio.Shot("locked");

        game.GoToMenu(30).Wait(1);
        studio.Shot("tour-1-button");
        game.Click("SeasonPassButton").Wait(1.2f);
        studio.Shot("tour-2-free-reward");
        game.TapAnywhere().Wait(0.6f);
        studio.Shot("tour-3-bar");
        game.TapAnywhere().Wait(0.8f);
        studio.Shot("tour-4-info");
    }

    private static void ShootLadder(Studio studio)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false).GoToMenu(30).SettleMenu();
        // Raised while the menu is showing, so that the picture 0.4 seconds later catches the
        // balls in flight and the one 1.9 seconds after the raise shows the button's news.
        game.Player.seasonPassData.currency.Increase(16);
        game.Wait(0.4f);
        studio.Shot("balls-flying");
        game.Wait(1.5f);
        studio.Shot("button-news");
        game.Click("SeasonPassButton").Wait(0.8f);
        studio.Shot("ladder-climbing");
        game.Wait(2.5f);
        studio.Shot("ladder");
        game.Click("Claim").Wait(0.5f);
        studio.Shot("claimed");
        game.Wait(2);
        game.Click("Collect").Wait(0.6f);

        game.Click("Close").Wait(0.6f);
        game.Click("ShopButton").Wait(0.8f);
        studio.Shot("shop");
        game.Click("See Offer").Wait(0.8f);
        studio.Shot("buy");
        game.Click("Buy Ultimate").Wait(0.2f);
        game.Click("Buy").Wait(1);
        studio.Shot("welcome");
        game.Click("Let's Go").Wait(0.6f);
        game.Click("Close").Wait(0.6f);
        game.OpenSeasonPass();
        studio.Shot("ladder-premium");

        game.Click("Info").Wait(0.6f);
        studio.Shot("info");
        game.SettleMenu();
        // This far larger sum is added once the menu has settled again, and the ladder then gets
        // 16 seconds before its picture, against 3.3 for the earlier climb.
        game.Player.seasonPassData.currency.Increase(400);
        game.Wait(3);
        game.Click("SeasonPassButton").Wait(16);
        studio.Shot("bank");
    }

    private static void ShootSeasonEnd(Studio studio)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false).GoToMenu(30).SettleMenu();
        var pass = game.Player.seasonPassData;
        // Set on the data itself, which spares this game the purchase that ShootLadder clicks
        // through.
        pass.activationTypeSeasonPass = ActivationType_SeasonPass.PlinxPass;
        pass.currency.Increase(400);
        game.Wait(3);
        // The end is worked out from the pass's own data and the host's clock is put one minute
        // after it, so the pictures don't depend on the day they are taken.
        game.Host.UtcNow = Application.ToUtc(SeasonPassTimeUtils.EndOfTheSeason(pass)).AddMinutes(1);
        game.Wait(0.6f);
        studio.Shot("end-1-over");
        ShootOnce(game, studio, "Continue", "Bonus Bank", "Collect", "end-2-bank");
        // The Collect clicked here belongs to the Bonus Bank, which the call before waited for but
        // left open. This call in turn leaves the rewards open for the click below.
        ShootOnce(game, studio, "Collect", "Your Rewards", "Collect", "end-3-rewards");
        // The coins on their way to the counter, and the grant running on the hearts.
        game.Click("Collect").Wait(0.7f);
        studio.Shot("end-4-collecting");
        game.WaitUntil(() => game.Shows("New Season!") && game.CanTap("Let's Go"));
        game.Wait(0.6f);
        studio.Shot("end-5-new-season");
    }

    /// <summary>Leaves one popup, and takes the next once it waits for the player.</summary>
    private static void ShootOnce(
        GameDriver game,
        Studio studio,
        string leave,
        string title,
        string button,
        string name
    )
    {
        // Waits for the title and for a button that takes taps, since either alone could be true
        // while popups change over.
        game.Click(leave).WaitUntil(() => game.Shows(title) && game.CanTap(button));
        game.Wait(0.6f);
        studio.Shot(name);
    }
}
