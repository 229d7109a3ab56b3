namespace PlinxDash.Game.Tests;

public sealed class SeasonEndTests
{
    /// <summary>Four steps reached and two levels of the bank filled, with step 1's free reward claimed.</summary>
    private const int Balls = 40;

    [Theory]
    [InlineData(ActivationType_SeasonPass.None, 2 + 3 + 4, new[] { "Continue", "Collect", "Let's Go" })]
    [InlineData(
        ActivationType_SeasonPass.PlinxPass,
        2 + 3 + 4 + 1000 + 200,
        new[] { "Continue", "Collect", "Collect", "Let's Go" }
    )]
    public void A_new_month_pays_what_was_left_on_the_ladder_and_starts_the_pass_afresh(
        ActivationType_SeasonPass pass,
        int paid,
        string[] buttons
    )
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false);
        SeasonPassLadder.Use();
        game.StartSeasonPass();
        SeasonPassLadder.Land(game.SeasonPass, Balls);
        game.SeasonPass.activationTypeSeasonPass = pass;
        game.OpenSeasonPass().ClaimStep(1).Wait(0.5f);
        game.Click("Close").Wait(0.5f);
        var coins = (int)Wallet.Coins;

        game.Host.UtcNow = Application.ToUtc(SeasonPassTimeUtils.EndOfTheSeason(game.SeasonPass)).AddHours(5);
        var titles = new List<string>();
        foreach (var button in buttons)
        {
            game.WaitUntil(() => game.CanTap(button));
            titles.Add(game.World.Q().Singleton<PopupComp>().Ref1.canvas.Object.Name);
            game.Click(button).Wait(0.5f);
        }

        Assert.Equal(
            pass == ActivationType_SeasonPass.None
                ? ["SeasonEndPopup", "SeasonUnclaimedGiftsPopup", "SeasonStartedPopup"]
                : ["SeasonEndPopup", "SeasonBankPaidPopup", "SeasonUnclaimedGiftsPopup", "SeasonStartedPopup"],
            titles.Select(name => name.Split('(')[0].Trim())
        );
        var saved = game.SavedPlayer;
        Assert.Equal(coins + paid, saved.coinCurrency.value);
        Assert.Equal(
            (ActivationType_SeasonPass.None, 0, 0, true, 5),
            (
                saved.seasonPassData.activationTypeSeasonPass,
                saved.seasonPassData.currency.value,
                saved.seasonPassData.freeGiftClaimedMap.Count,
                saved.seasonPassData.tutorialShown,
                game.Player.heartData.maxHeartCount
            )
        );
        Assert.Equal(new DateTime(2030, 2, 1), new DateTime(saved.seasonPassData.lastSeasonStartTimeTicks));
        Assert.Equal(["battle_pass_deactivated 4"], game.Reported("battle_pass_deactivated"));
        game.CheckCounters();
    }

    /// <summary>
    /// The season's end pays the bank and what was left on the ladder into the record at once, but the counters show
    /// each as the player collects it, the coins flying in: until then they read what the player had, and the grant of
    /// unlimited hearts doesn't run on them. A popup closed by its cross shows them as it goes, and a game killed
    /// meanwhile starts again with the record's whole amounts shown.
    /// </summary>
    [Theory]
    [InlineData("collected")]
    [InlineData("closed")]
    [InlineData("killed")]
    public void What_the_seasons_end_paid_shows_on_the_counters_only_as_it_is_collected(string leaving)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false);
        SeasonPassLadder.Use();
        SeasonPassSettings.Instance.giftSteps[1].freeGift = GiftGroup.SingleGift(GiftType.UnlimitedHeart, 30);
        game.StartSeasonPass();
        SeasonPassLadder.Land(game.SeasonPass, Balls);
        game.SeasonPass.activationTypeSeasonPass = ActivationType_SeasonPass.PlinxPass;
        // The season's last seconds, with three hearts of the pass's eight: its end takes the pass's cap away.
        var end = Application.ToUtc(SeasonPassTimeUtils.EndOfTheSeason(game.SeasonPass));
        game.Host.UtcNow = end.AddSeconds(-10);
        game.SettleMenu();
        var hearts = game.Player.heartData;
        (hearts.heartCount, game.Player.coinCurrency.value) = (3, 1000);
        hearts.heartRenewalTimer.Restart();
        CurrencyCounters.JumpTo(CurrencyType.CoinCurrency, Wallet.Coins);
        CurrencyCounters.JumpTo(CurrencyType.Heart, 3);
        game.Step(2);
        const int Bank = 200;
        const int Left = 1 + 3 + 4 + 100 + 200 + 300 + 400;
        using var readings = new CounterReadings(game);
        // Each popup comes in as the one before it starts to close, with no frame of the bare menu between.
        var bare = new BareFrames(game);

        game.Host.UtcNow = end.AddSeconds(5);
        game.WaitUntil(() => game.CanTap("Continue"));
        game.Click("Continue").WaitUntil(() => game.Shows("Bonus Bank") && game.CanTap("Collect"));
        game.Wait(1);
        Assert.Equal(1000 + Bank + Left, game.SavedPlayer.coinCurrency.value);
        Assert.Equal(["1.000"], readings.Coins.SelectMany(texts => texts).Distinct());

        game.Click("Collect").WaitUntil(() => game.Shows("Your Rewards") && game.CanTap("Collect"));
        game.Wait(1);
        Assert.Equal(["1.200"], readings.Last("Coins"));
        Assert.All(readings.Hearts.SelectMany(texts => texts), text => Assert.Matches(@"^\d\d:\d\d 3$", text));
        Assert.True(game.SavedPlayer.heartData.IsUnlimited);

        if (leaving == "killed")
        {
            game.KillAndRestart().SettleMenu().CheckCounters();
            Assert.Equal(1000 + Bank + Left, game.Player.coinCurrency.value);
            Assert.True(CurrencyCounters.ShowsUnlimitedHearts(game.Player.heartData));
            Assert.Empty(game.All<SeasonPassUnclaimedGiftsPopupComp>());
            return;
        }
        if (leaving == "closed")
        {
            game.Click("Close").WaitUntil(() => game.CanTap("Let's Go"));
            game.CheckCounters();
            Assert.True(CurrencyCounters.ShowsUnlimitedHearts(game.Player.heartData));
            return;
        }
        // The bank's popup kept its own counter until the last of its coins had landed.
        game.Click("Collect").WaitUntil(() => game.CanTap("Let's Go"));
        bare.Dispose();
        Assert.Empty(bare.Frames);
        Assert.Equal(["1.200", "2.208"], readings.Last("Coins").Order());
        Assert.All(readings.Last("Hearts"), text => Assert.StartsWith("∞ 00:29:", text));
        // Landing coin by coin, not in one jump.
        Assert.Contains(readings.Coins.SelectMany(texts => texts), text => text is not ("1.000" or "1.200" or "2.208"));
        game.CheckCounters().Click("Let's Go");
    }

    /// <summary>
    /// Between two of the season's popups, while one plays its way out, a tap where a menu button stands at rest would
    /// leave the menu and lose the rest: the new season never shown. The menu takes none until the last has come.
    /// </summary>
    [Theory]
    [InlineData("Play")]
    [InlineData("WaterParkButton")]
    public void A_tap_on_the_menu_between_the_seasons_popups_is_refused_and_the_new_season_still_comes(string button)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false);
        SeasonPassLadder.Use();
        game.StartSeasonPass();
        SeasonPassLadder.Land(game.SeasonPass, Balls);
        game.SettleMenu();
        var spot = EngineDriver.FindTapSpot(game.FindButton(button).Object) ?? throw new DriverException(button);

        game.Host.UtcNow = Application.ToUtc(SeasonPassTimeUtils.EndOfTheSeason(game.SeasonPass)).AddHours(5);
        foreach (var (way, next) in new[] { ("Continue", "Collect"), ("Collect", "Let's Go") })
        {
            // The next popup comes in as this one starts to close; in no frame until it can be tapped can the
            // button, and a tap in a frame with none open goes nowhere.
            game.Click(way);
            game.WaitUntil(() =>
            {
                Assert.False(game.CanTap(button));
                if (PopupStack.Topmost(game.World).IsAlive())
                    return game.CanTap(next);
                game.Tap(spot);
                return false;
            });
        }

        Assert.True(game.IsInMenu && !WaterParkTransitionBehaviour.IsRunning);
        Assert.StartsWith("SeasonStartedPopup", PopupStack.Topmost(game.World).GetSceneObject().Name);
        game.Click("Let's Go").WaitUntil(() => game.CanTap(button), description: "the menu given back");
    }

    [Fact]
    public void A_ball_won_in_the_seasons_last_seconds_is_paid_in_it()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false);
        SeasonPassLadder.Use();
        game.StartSeasonPass();
        SeasonPassLadder.Land(game.SeasonPass, 4);
        var end = Application.ToUtc(SeasonPassTimeUtils.EndOfTheSeason(game.SeasonPass));

        game.Host.UtcNow = end.AddSeconds(-30);
        game.PlayFromMenu().WinQuickly();
        game.Host.UtcNow = end.AddSeconds(1);
        var coins = (int)Wallet.Coins;
        game.ContinueAfterWin();
        Assert.Equal((5, 4), (game.SeasonPass.currency.value, game.SeasonPass.currency.DisplayValue));

        game.SettleMenu().WaitUntil(() => game.Shows("Season Over"), description: "the season's end");
        game.SettleMenu();
        Assert.Equal(coins + 1 + 2, game.SavedPlayer.coinCurrency.value);
        Assert.Equal(0, game.SeasonPass.currency.value);
    }

    [Fact]
    public void Balls_still_flying_when_the_menu_is_left_are_counted_and_the_season_still_ends()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false);
        SeasonPassLadder.Use();
        game.StartSeasonPass();
        game.PlayFromMenu().WinQuickly(hard: true).ContinueAfterWin();
        game.WaitUntil(() => game.BallsInFlight > 0 && game.CanTap("Play"), description: "the balls' flight");
        game.TapButton("Play");
        game.WaitForScene();

        var balls = game.SeasonPass.currency;
        Assert.Equal((true, balls.value), (game.IsInLevel, balls.DisplayValue));
        game.GoToMenu(game.Player.lastUnlockedLevel).SettleMenu();
        Assert.Equal((0, balls.value), (game.BallsInFlight, balls.DisplayValue));

        game.Host.UtcNow = Application.ToUtc(SeasonPassTimeUtils.EndOfTheSeason(game.SeasonPass)).AddHours(5);
        game.WaitUntil(() => game.Shows("Season Over"), description: "the season's end");
    }
}
