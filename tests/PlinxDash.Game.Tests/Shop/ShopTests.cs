/*
 * Buys through the real shop, offers and store dialog of the game and checks the grant, the save,
 * the analytics and the popups. Most tests start from InShop, which plays a small level and opens
 * its shop, or from GameDriver.Lose, where the fail offer stands. A purchase has two steps that
 * tests can split: TapPriceOf opens the store's dialog, then Buy or Cancel answers it. ContentsOf
 * gives the expected grant from the settings in force, and ToolsOf reads the owned tools back in
 * the same shape for comparison.
 */
namespace PlinxDash.Game.Tests;

public sealed class ShopTests
{
    private const string Board = "R R R\n. . .";
    /// <summary>
    /// What a player in these tests owns before buying; expected sums build on it.
    /// </summary>
    private const int StartingCoins = 100;

    /// <summary>
    /// No waiting time and a frequency of 1 from level 1 on, so an interstitial is due after each
    /// won level.
    /// </summary>
    private const string AdsAfterEveryLevel = """
        {"ad_settings_1": {"interDisplayIntervalInSeconds": 0, "firstInterDisplayTimeAfterStartInSeconds": 0,
            "interDisplayLevelFrequency": 1, "firstLevelToDisplayInter": 1}}
        """;

    private static readonly string FailOffer = ShopProducts.FailOffer.Id;
    private static readonly string NoAds = ShopProducts.NoAds.Id;
    private static readonly string SmallPack = ShopProducts.CoinPacks[0].Id;

    /// <summary>What the shop's own cards sell; the season pass sells its passes in a popup of its own.</summary>
    public static TheoryData<string> Products =>
        [
            .. StoreCatalog
                .Products.Select(product => product.Id)
                .Except([SeasonPassPopupSystem.PlinxPassProductId, SeasonPassPopupSystem.UltimatePassProductId]),
        ];

    [Theory]
    [MemberData(nameof(Products))]
    public void A_product_grants_exactly_its_contents_and_is_saved_at_once(string productId)
    {
        // The fail offer is sold only on the popup of a lost level; the other products have a card
        // in the shop.
        using var game = productId == FailOffer ? GameDriver.Lose() : InShop();
        var contents = ContentsOf(productId);

        game.Buy(productId);

        // Read from the save and not from the running player, so a grant that stayed in memory
        // fails.
        var saved = game.SavedPlayer;
        Assert.Equal(StartingCoins + contents.coinAmount, saved.coinCurrency.value);
        Assert.Equal(contents.toolAmounts, ToolsOf(saved));
        // The time runs on between the grant and this check, hence the tolerance of 0.1 minutes.
        Assert.Equal(contents.unlimitedHeartTimeInMinutes, saved.heartData.UnlimitedHeartTimeLeft().TotalMinutes, 0.1);
        Assert.Equal(productId.Contains("noads"), saved.adsRemoved);
        // The order counts: the tap is reported first, then the purchase with the place that sold
        // it.
        Assert.Equal(
            [
                $"iap_item_tapped {productId}",
                $"iap_item_purchased {productId} {(productId == FailOffer ? "fail_offer" : "shop")}",
            ],
            game.Reported("iap_item")
        );
        game.CheckCounters();
        // The manager must be gone from the scene once the purchase has ended.
        Assert.Null(Scenes.Find<IAPManager>());
        Assert.DoesNotContain(game.VisibleLabels(), label => label.Overflows);
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_its_notice_goes_by_itself()
    {
        using var game = InShop();

        game.TapPriceOf(ShopProducts.Bundles[0].Id).Click("Cancel").Wait(0.5f);
        Assert.True(game.Shows("Purchase Failed"));
        // Nothing is tapped here: the notice has to leave by itself within these two seconds.
        game.Wait(2);

        Assert.False(game.Shows("Purchase Failed") || game.Shows("Loading..."));
        Assert.Null(Scenes.Find<IAPManager>());
        // A default ToolAmounts holds zero of each tool, so this compares with a player who got
        // nothing.
        Assert.Equal(
            (StartingCoins, default, false),
            (game.Player.coinCurrency.value, ToolsOf(game.Player), game.Player.heartData.IsUnlimited)
        );
    }

    [Fact]
    public void A_purchase_that_outlasts_its_scene_is_saved_and_reaches_the_new_scenes_counter()
    {
        // Only opens the store's dialog; the purchase is still undecided when the scene changes
        // below.
        using var game = InShop().TapPriceOf(SmallPack);

        // The answer comes in the new level, whose counter must show coins from a purchase begun
        // in the old one.
        game.GoToLevel(2).Click("Buy");

        Assert.Equal(StartingCoins + ContentsOf(SmallPack).coinAmount, game.SavedPlayer.coinCurrency.value);
        game.CheckCounters();
    }

    [Fact]
    public void A_grant_that_throws_does_not_leave_the_player_under_the_overlay()
    {
        using var game = GameDriver.Play(Board);
        game.ExpectError("The disk is full");

        // The callback fails after the store has taken the purchase, as a save on a full disk
        // would.
        IAPManager.BuyProduct(SmallPack, "shop", _ => throw new IOException("The disk is full"));
        game.Wait(0.5f);
        game.Click("Buy").Wait(0.5f);

        // The button can be tapped only if the loading overlay has gone despite the exception.
        Assert.True(game.CanTap("Shop"));
    }

    [Fact]
    public void The_whole_stall_springs_in_as_a_popup_does_and_only_its_counter_and_cross_fade()
    {
        using var game = GameDriver.Play(Board);
        game.TapButton("Shop");
        // Two steps in, the spring is still under way, so the parts are caught below their full
        // size.
        game.Step(2);

        var shop = Scenes.FindByName("ShopPopup")!.Transform;
        // Divides by the popup's own scale, which leaves only the part's share whatever size the
        // popup has.
        float Size(string part) => shop.Find(part)!.LossyScale.X / shop.LossyScale.X;
        Assert.All(
            new[] { "Stage/Wall", "Stage/Goods", "Stage/Awning" },
            part => Assert.InRange(Size(part), 0.6f, 0.95f)
        );
        // The front doesn't grow: it has its full size while the stage is still springing in.
        Assert.Equal(1, Size("Front"), 0.001f);
        game.Wait(0.5f);
        Assert.Equal(1, Size("Stage/Wall"), 0.001f);
    }

    [Fact]
    public void The_level_stands_still_while_its_shop_is_open()
    {
        using var game = InShop();
        Assert.True(game.State.paused);

        game.Click("Close").Wait(0.5f);
        Assert.False(game.State.paused);

        // This time the shop opens over the settings popup, so closing it uncovers the settings
        // and the level must stay paused. Above, with nothing beneath the shop, the level went on.
        game.Click("Settings").Click("Remove Ads").Wait(0.5f);
        game.Click("Close").Wait(0.5f);
        Assert.True(game.State.paused && game.Shows("Settings"));
        Assert.Equal(["iap_store_opened ui_button", "iap_store_opened ui_button"], game.Reported("iap_store"));
    }

    [Fact]
    public void Too_few_coins_for_a_play_on_open_the_shop_and_its_coins_pay_for_one()
    {
        // One coin short of the first play-on, which costs 100.
        using var game = GameDriver.Lose(before => before.Player.coinCurrency.value = 99);

        game.Click("Play On").Wait(0.5f);
        // The first Play On only opened the shop, so after buying the player has to press it
        // again.
        game.Buy(SmallPack).Click("Close").Click("Play On");

        Assert.Equal(["iap_store_opened auto_landing"], game.Reported("iap_store"));
        // With a pack of N coins this leaves 99 + N - 100, which also shows that the play-on was
        // charged just once.
        Assert.Equal(99 + ContentsOf(SmallPack).coinAmount - 100, game.Player.coinCurrency.value);
        game.CheckCounters();
    }

    [Theory]
    [InlineData(false, "offer_rejected")]
    [InlineData(true, "offer_accepted")]
    public void An_offer_is_accepted_at_the_press_and_otherwise_rejected_when_it_goes(bool pressed, string fate)
    {
        using var game = GameDriver.Lose();
        // The press alone decides: the purchase is cancelled in the store, and the offer still
        // counts as accepted.
        if (pressed)
            game.TapPriceOf(FailOffer).Click("Cancel");

        game.Click("Give Up").Wait(0.5f);

        // Exactly two events, so an accepted offer must not be reported as rejected too when Give
        // Up closes it.
        Assert.Equal([$"offer_shown {FailOffer}", $"{fate} {FailOffer}"], game.Reported("offer_"));
    }

    [Fact]
    public void The_no_ads_offer_stops_interstitials_and_takes_the_no_ads_cards_out_of_the_shop()
    {
        using var game = GameDriver.Launch(ShellDriver.Remote(AdsAfterEveryLevel)).WaitForScene();
        // Shows first that a won level does bring an interstitial under these settings; without
        // that, its absence at the end would prove nothing.
        game.Open(LevelFile.Parse("Win", Board)).PlayOut().Click("Continue").Step(2);
        Assert.True(AdService.Instance.ShowingInter);
        game.WaitUntil(() => !AdService.Instance.ShowingAd);
        game.WaitForScene().Open(LevelFile.Parse("Win", Board));

        // Put into the world directly, so the test doesn't depend on when the game would show the
        // offer.
        game.World.Instantiate(NoAdsOffer.Template);
        game.Wait(0.5f);
        game.Buy(NoAds).Click("Shop").Wait(0.5f);

        Assert.Equal([$"offer_shown {NoAds}", $"offer_accepted {NoAds}"], game.Reported("offer_"));
        Assert.Equal([$"iap_item_purchased {NoAds} no_ads_offer"], game.Reported("iap_item_purchased"));
        Assert.Empty(game.All<NoAdsUIComp>());
        Assert.True(game.Shows("Ads removed") && !game.CanTap("USD 8.99"));

        game.Click("Close").Wait(0.5f);
        // The same win as before, now without an interstitial.
        game.PlayOut().Click("Continue").Step(2);
        Assert.False(AdService.Instance.ShowingInter);
    }

    [Fact]
    public void Remote_settings_replace_the_range_and_a_card_shows_only_what_it_contains()
    {
        // The array names one bundle and so replaces the whole range. The bundle has no tools, and
        // its 90 minutes of unlimited hearts appear on the card as 1h.
        const string Range = """
            {"iap_bundle_settings_2": {"bundleSettingsArray": [
                {"productId": "plinxdash_bundle_3", "coinAmount": 77, "unlimitedHeartTimeInMinutes": 90}]}}
            """;
        using var game = GameDriver.Boot(ShellDriver.Remote(Range)).Open(LevelFile.Parse("Shop", Board));

        game.Click("Shop").Wait(0.5f);

        var card = Assert.Single(game.All<BundleUIComp>()).GetSceneObject();
        // The whole list is compared, so a label for a tool that the bundle lacks would fail.
        // Title and price aren't in the remote file.
        Assert.Equal(
            ["Big Wave Bundle", "USD 14.99", "x77", "1h"],
            card.AllInChildren<Label>().Select(label => label.Text)
        );
    }

    [Fact]
    public void In_the_editor_every_second_purchase_fails()
    {
        using var game = GameDriver.Launch(isEditor: true).WaitForScene();
        var outcomes = new List<bool>();

        for (var i = 1; i <= 3; i++)
        {
            IAPManager.BuyProduct(SmallPack, "shop", _ => outcomes.Add(true), _ => outcomes.Add(false));
            // Waits until the manager of this purchase is gone, so that the next one starts only
            // after the outcome is in.
            game.Click("Buy").WaitUntil(() => Scenes.Find<IAPManager>() is null);
        }

        Assert.Equal([true, false, true], outcomes);
    }

    private static GameDriver InShop()
    {
        var game = GameDriver.Play(Board).Click("Shop");
        // Gives the popup time to finish opening before a test taps or measures it.
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Fails for a product of the store that the settings don't know.</summary>
    private static BundleSettings ContentsOf(string productId)
    {
        // Brings products that are stored in different shapes into one, so that a single
        // comparison serves them all. It reads the settings as they stand, remote values included.
        var range = IAPBundleSettings.Instance;
        BundleSettings[] all =
        [
            Of(NoAds, 0),
            Of(
                ShopProducts.NoAdsBundle.Id,
                range.noAdsBundleSettings.coinAmount,
                range.noAdsBundleSettings.toolAmounts
            ),
            Of(FailOffer, range.failOfferSettings.coinAmount, range.failOfferSettings.toolAmounts),
            .. range.coinPackSettingsArray.Select(pack => Of(pack.productId, pack.coinAmount)),
            .. range.bundleSettingsArray,
        ];
        // Single throws for an id that is missing and also for one that stands in the range twice.
        return all.Single(product => product.productId == productId);

        // Leaves the time of unlimited hearts at 0, so products made here are expected to grant
        // none. Only the bundles from the settings bring their own.
        static BundleSettings Of(string id, int coins, ToolAmounts tools = default) =>
            new()
            {
                productId = id,
                coinAmount = coins,
                toolAmounts = tools,
            };
    }

    private static ToolAmounts ToolsOf(PlayerData player)
    {
        return new()
        {
            shuffleToolAmount = Owned(ToolType.Shuffle),
            extendPoolAreaToolAmount = Owned(ToolType.ExtendPoolArea),
            pickAnyToolAmount = Owned(ToolType.PickAny),
            magicWandToolAmount = Owned(ToolType.MagicWand),
        };

        // The save keeps tools under the saveId of their scriptable, not under the ToolType.
        int Owned(ToolType tool) => player.toolMap.GetNumber(ToolManager.Instance.GetToolScriptable(tool)!.saveId);
    }
}
