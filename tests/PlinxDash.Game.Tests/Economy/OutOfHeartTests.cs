/*
 * Follows a player without hearts through the ways out of the popup: a refill for coins, a watched
 * ad, or a heart renewed by the clock. OutOfHearts loses a level on the last heart and leaves the
 * popup open, and a test changes settings or balance through its callback. Results are read from
 * the saved record or the running player, and from the reported events.
 */
namespace PlinxDash.Game.Tests;

public sealed class OutOfHeartTests
{
    private const string Title = "Out of Hearts";

    /// <summary>
    /// The refill starts from 0 hearts and gives the lesser of five and the cap: 5 for a cap of 5,
    /// 3 for 3, and 5 for 8.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(3, 3)]
    [InlineData(8, 5)]
    public void A_refill_for_coins_gives_five_hearts_or_as_many_as_fit(int cap, int hearts)
    {
        using var game = OutOfHearts(before => EconomySettings.Instance.maxHeartCount = cap);

        game.Click("Refill");

        Assert.Equal((0, hearts), (game.SavedPlayer.coinCurrency.value, game.SavedPlayer.heartData.heartCount));
        Assert.Equal(["heartrefill_clicked", "heartrefill_purchased"], game.Reported("heartrefill"));
        game.CheckCounters();
        Assert.False(game.Shows(Title));
        Assert.False(game.Click("Try Again").WaitForScene().IsLost);
    }

    [Fact]
    public void Too_few_coins_open_the_shop_and_a_renewed_heart_closes_the_popup_once_it_is_on_top_again()
    {
        // The refill took the whole 100 in the test above, so 99 is one coin short.
        using var game = OutOfHearts(before => before.Player.coinCurrency.value = 99);

        game.Click("Refill").Host.UtcNow += TimeSpan.FromMinutes(5);
        game.Wait(0.5f);
        Assert.Equal(["iap_store_opened auto_landing"], game.Reported("iap_store"));
        // The five minutes have renewed a heart, but the shop lies on top, so the popup stays
        // until the shop is closed.
        Assert.Single(game.All<OutOfHeartPopupComp>());

        game.Click("Close").CheckCounters();
        Assert.Empty(game.All<OutOfHeartPopupComp>());
        Assert.Equal((99, 1), (game.Player.coinCurrency.value, game.Player.heartData.heartCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_an_ad_that_is_watched_to_its_end_gives_a_heart(bool sceneChangesMeanwhile)
    {
        using var game = OutOfHearts();

        game.Click("Free Heart").Click("Close ad").Click("Free Heart");
        // The first ad was closed early and the second is still running, so neither has paid.
        Assert.Equal(0, game.Player.heartData.heartCount);
        // The heart must arrive even when the scene that asked for the ad is gone before the ad
        // ends.
        if (sceneChangesMeanwhile)
            game.GoToLevel(1);
        game.WaitUntil(() => !AdService.Instance.ShowingAd);

        Assert.Equal(1, game.SavedPlayer.heartData.heartCount);
        Assert.Equal(
            [
                "rw_ad_tapped heart_fill",
                "rw_ad_failed heart_fill",
                "rw_ad_tapped heart_fill",
                "rw_ad_completed heart_fill",
            ],
            game.Reported("rw_ad")
        );
        Assert.False(game.CheckCounters().Shows(Title));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Without_an_ad_the_notice_shows_and_the_buttons_still_work(int falsePromises)
    {
        using var game = OutOfHearts();
        Sdks.Ads = new NoAds(falsePromises);

        game.Click("Free Heart").Click("OK").Wait(0.5f);

        // Once the notice is dismissed, the popup beneath must take taps again.
        Assert.True(game.CanTap("Refill") && game.CanTap("Free Heart") && game.CanTap("Close"));
    }

    [Fact]
    public void The_settings_can_take_the_ad_out_of_levels()
    {
        using var game = OutOfHearts(_ => EconomySettings.Instance.inGameOutOfHeartRewardedButtonEnable = false);

        Assert.True(game.CanTap("Refill") && !game.CanTap("Free Heart"));
    }

    /// <summary>
    /// The callback runs after the heart count is set, so it can override that too. Losing spends
    /// the single heart, which is why "Try Again" opens the popup instead of a level.
    /// </summary>
    private static GameDriver OutOfHearts(Action<GameDriver>? prepare = null)
    {
        var game = GameDriver.Lose(before =>
        {
            before.Player.heartData.heartCount = 1;
            prepare?.Invoke(before);
        });
        game.Click("Give Up").Click("Try Again").Wait(0.5f);
        Assert.True(game.Shows(Title));
        return game;
    }
}
