/*
 * Plays short levels and checks that the currency counters on screen agree with the player's
 * balance while a gain is still on its way to them as flying icons. A test starts a game through
 * GameDriver, changes the balance through Wallet or by playing, steps some frames, and then counts
 * the icons with Flying or reads the counters' texts. CheckCounters closes several tests as the
 * common check that shown and held amounts meet in the end. The two tests with CounterReadings
 * look at what was shown along the way as well.
 */
namespace PlinxDash.Game.Tests;

public sealed class CounterTests
{
    private const string Board = "R R R\n. . .";

    /// <summary>
    /// A small gain flies as one icon a coin, 10 for 10 and 26 for 26, while 51 and 1234567 coins
    /// both fly as 25 icons, which then carry more than one coin each.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(26, 26)]
    [InlineData(51, 25)]
    [InlineData(1234567, 25)]
    public void Earnings_split_into_icons_that_fly_to_the_counter_and_show_as_they_land(int coins, int icons)
    {
        using var game = GameDriver.Play(Board);

        Wallet.EarnCoins(coins);
        game.Step(2);

        var flying = Flying(game);
        Assert.Equal(icons, flying.Count);
        // The counter still reads the 100 coins held before the gain, as no icon has landed after
        // two frames.
        Assert.True(game.Shows("100"));

        var (icon, lastSeen) = (flying[0], Vector2.Zero);
        // The place is read before each step, so what remains after the loop is the icon's centre
        // in the last frame it lived.
        for (; icon.IsAlive(); game.Step())
            lastSeen = icon.RectTransform().ScreenRect.Center;
        var counter = game.FindButton("Shop").Rect.ScreenRect;
        Assert.InRange(Vector2.Distance(lastSeen, counter.Center), 0, counter.Width / 2);
        Assert.Empty(Flying(game.CheckCounters()));
    }

    [Fact]
    public void A_wins_coins_wait_for_its_popup_to_open_and_count_even_if_they_go_down_with_it()
    {
        using var game = GameDriver.Play(Board).PlayOut();
        game.WaitUntil(() => game.All<LevelCompleteUIPopupComp>().Count > 0);
        // At this point the popup exists but is still opening, so no coin may be in the air yet.
        game.Wait(0.15f);
        Assert.Empty(Flying(game));

        game.Wait(0.9f);
        Assert.InRange(Flying(game).Count, 1, 10);
        // The popup goes while icons are in flight; the win's 10 coins must still reach the
        // counter, 100 + 10 = 110.
        game.All<LevelCompleteUIPopupComp>()[0].Destroy();

        Assert.Equal(110, game.CheckCounters().Player.coinCurrency.value);
        Wallet.EarnCoins(5);
        game.CheckCounters();
    }

    [Fact]
    public void Icons_that_land_after_the_counter_was_set_anew_are_not_counted_twice()
    {
        using var game = GameDriver.Play(Board);
        Wallet.EarnCoins(40);
        game.Wait(0.5f);

        // This sets the counter to the whole balance of 140 while icons of the 40 may still fly.
        // Were they added on landing, the counter would pass the final 143.
        CurrencyCounters.JumpTo(CurrencyType.CoinCurrency, Wallet.Coins);
        Wallet.EarnCoins(3);

        game.CheckCounters();
    }

    [Fact]
    public void Coins_spent_before_they_land_do_not_show_as_a_debt()
    {
        using var game = GameDriver.Play(Board);

        Wallet.EarnCoins(250);
        Wallet.SpendCoins(300);
        game.Step(2);

        // The balance is 100 + 250 - 300 = 50, but none of the 250 has landed: balance less coins
        // in flight would read 50 - 250 = -200.
        Assert.False(game.Shows("-"));
        game.CheckCounters();
    }

    [Fact]
    public void With_no_counter_to_fly_to_the_amount_shows_at_once()
    {
        using var game = GameDriver.Play(Board, before => before.Player.heartData.heartCount = 1);

        Wallet.EarnHearts(2);
        game.Step();

        Assert.Empty(Flying(game));
        var hearts = game.System<GameCurrencyUISystem>().DataEntityOf(CurrencyType.Heart);
        Assert.Equal(3, hearts.GetComponent<CurrencyDataComp>().DisplayValue);
    }

    [Fact]
    public void The_heart_counters_read_right_in_every_frame_of_a_fail_and_a_refill()
    {
        using var game = GameDriver.Lose(before => before.Player.heartData.heartCount = 1);
        using var readings = new CounterReadings(game);

        game.Click("Give Up").Click("Try Again").Wait(0.5f);
        game.Click("Refill").Wait(2);

        var shown = readings.Hearts.SelectMany(texts => texts).Distinct().ToList();
        // A text is either a clock with a count of 0 to 4 or the full "MAX 5"; a clock beside 5,
        // or a count without a clock, fails.
        Assert.All(shown, text => Assert.Matches(@"^(\d\d:\d\d [0-4]|MAX 5)$", text));
        Assert.Contains("MAX 5", shown);
    }

    [Fact]
    public void The_coin_counters_only_climb_to_the_balance_as_a_bonus_for_an_ad_comes_in_and_the_scene_changes()
    {
        using var game = GameDriver.Play(
            Board,
            before =>
            {
                MiscSettings.Instance.showCoinMultiplierFirstLevel = 1;
                before.Player.coinCurrency.value = 300;
            }
        );
        game.Step();
        using var readings = new CounterReadings(game);

        game.PlayOut().Click("Multiply").WaitUntil(() => !AdService.Instance.ShowingAd);
        game.WaitForScene().CheckCounters();

        Assert.Equal(320, game.Player.coinCurrency.value);
        foreach (var amounts in readings.Coins.Select(texts => texts.ConvertAll(int.Parse)))
        {
            // A list equals its sorted self only if it never falls; equal neighbours pass, so the
            // amount may rest between climbs.
            Assert.Equal(amounts.Order(), amounts);
            Assert.All(amounts, amount => Assert.InRange(amount, 300, 320));
        }
    }

    /// <summary>
    /// Other entities may carry ExecuteInPauseComp too, so the scene object's name decides which of
    /// them are flying icons.
    /// </summary>
    private static List<Entity> Flying(GameDriver game) =>
        game.All<ExecuteInPauseComp>()
            .FindAll(icon => icon.GetSceneObject().Name.StartsWith("Flying", StringComparison.Ordinal));
}
