/*
 * Follows purchases and rewards that begin in the menu, from the popup that offers them to the
 * saved player. Two tests start from OutOfHearts, which leaves the refill popup open, and the
 * third from a won level with the no-ads offer due. Each then checks that popups and counters come
 * out right.
 */
namespace PlinxDash.Game.Tests;

public sealed class MenuPurchaseTests
{
    [Fact]
    public void With_neither_hearts_nor_coins_a_bundle_from_the_shop_leads_back_into_a_level()
    {
        using var game = OutOfHearts(coins: 0);
        // A bundle with unlimited heart time lets the player play with a heart count of zero.
        var bundle = IAPBundleSettings.Instance.bundleSettingsArray.First(row => row.unlimitedHeartTimeInMinutes > 0);

        game.Click("Refill").Wait(0.5f);
        game.Buy(bundle.productId);

        Assert.Equal(["iap_store_opened auto_landing"], game.Reported("iap_store"));
        Assert.Equal(bundle.coinAmount, game.SavedPlayer.coinCurrency.value);
        Assert.Empty(game.Click("Close").CheckCounters().All<PopupComp>());
        Assert.True(game.Click("Play").WaitForScene().IsInLevel);
    }

    [Fact]
    public void An_ad_gives_one_heart_and_the_menus_own_setting_can_take_it_away()
    {
        using var game = OutOfHearts(coins: 100);

        game.Click("Free Heart").WaitUntil(() => game.Player.heartData.CanPlay());

        Assert.Empty(game.CheckCounters().All<PopupComp>());
        Assert.Equal((100, 1), (game.SavedPlayer.coinCurrency.value, game.SavedPlayer.heartData.heartCount));

        EconomySettings.Instance.mainMenuOutOfHeartRewardedButtonEnable = false;
        // Takes back the heart the ad gave, so that Play brings the popup up again, now under the
        // changed setting.
        Wallet.LoseHeart();
        game.Click("Play").Wait(0.5f);
        Assert.True(game.CanTap("Refill") && !game.CanTap("Free Heart"));
    }

    [Fact]
    public void Buying_from_the_no_ads_offer_closes_it_and_the_won_coins_then_fly_in()
    {
        using var game = GameDriver.Boot().GoToLevel(12).WinQuickly();
        // Must be set before the level is left, as the menu takes it up while opening.
        MainMenuStartAnimationData.ShowRemoveAdsPopup = true;
        game.ContinueAfterWin().Wait(0.5f);

        game.Buy(ShopProducts.NoAds.Id).WaitUntil(() => !game.IsMenuOpening);

        Assert.True(game.SavedPlayer.adsRemoved);
        Assert.True(game.CheckCounters().CanTap("Play") && game.Shows("110"));
    }

    /// <summary>
    /// Spends the hearts and taps Play to open the refill popup. The caller owns the returned game
    /// and must dispose of it.
    /// </summary>
    private static GameDriver OutOfHearts(int coins)
    {
        var game = GameDriver.Boot();
        game.Player.coinCurrency.value = coins;
        game.Player.heartData.Spend(game.Player.heartData.heartCount);
        game.GoToMenu().SettleMenu().Click("Play").Wait(0.5f);
        return game;
    }
}
