namespace PlinxDash.Game.Tests;

/// <summary>The hearts' timers as the clock is put back and forward again, with the game running or started anew.</summary>
public sealed class HeartClockTests
{
    private static readonly TimeSpan Trip = TimeSpan.FromDays(400);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unlimited_hearts_stand_still_while_the_clock_is_back_and_keep_their_time_once_it_returns(bool restarted)
    {
        using var game = GameDriver.Boot().GoToMenu().SettleMenu();
        game.Player.heartData.EarnUnlimitedHeart(TimeSpan.FromDays(30));
        game.Host.UtcNow += TimeSpan.FromMinutes(1);
        game.Wait(0.5f);
        var left = game.Player.heartData.UnlimitedHeartTimeLeft();
        Assert.True(game.Shows("719:5"));

        game.Travel(-Trip, restarted, 0.5f);
        Assert.True(game.Player.heartData.IsUnlimited && game.Shows("720:00:00"));
        Assert.Equal(TimeSpan.FromDays(30), game.Player.heartData.UnlimitedHeartTimeLeft());

        game.Travel(Trip, restarted, 0.5f);
        Assert.True(game.Player.heartData.IsUnlimited && game.Shows("719:5"));
        Assert.InRange(left - game.Player.heartData.UnlimitedHeartTimeLeft(), TimeSpan.Zero, TimeSpan.FromMinutes(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_heart_on_its_way_comes_when_it_was_due_after_a_trip_of_the_clock(bool restarted)
    {
        using var game = GameDriver.Boot().GoToMenu().SettleMenu();
        game.Player.heartData.Spend(2);
        game.Host.UtcNow += TimeSpan.FromMinutes(2);
        game.Wait(0.5f);

        game.Travel(-TimeSpan.FromHours(3), restarted, 0.5f);
        Assert.True(game.Shows("05:00"));
        game.Travel(TimeSpan.FromHours(3), restarted, 0.5f);
        Assert.Equal(3, game.Player.heartData.heartCount);
        Assert.InRange(game.Player.heartData.RenewalTimeLeft(), TimeSpan.FromMinutes(2.5), TimeSpan.FromMinutes(3));

        game.Host.UtcNow += TimeSpan.FromMinutes(3);
        game.Wait(0.5f);
        Assert.Equal(4, game.Player.heartData.heartCount);
    }

    /// <summary>
    /// Years ahead, where the renewal's count of periods is capped, the hearts fill and their clock shows a period at
    /// most; back again, nothing is taken and the record loads as it was left.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trip_to_2100_and_back_fills_the_hearts_once_and_leaves_their_clock_within_its_period(bool restarted)
    {
        using var game = GameDriver.Boot().GoToMenu().SettleMenu();
        game.Player.heartData.Spend(3);
        var ahead = new DateTime(2100, 3, 10, 12, 0, 0, DateTimeKind.Utc) - game.Host.UtcNow;
        var hearts = game.Player.heartData;
        Assert.InRange(hearts.RenewalTimeLeft(), TimeSpan.Zero, HeartSystem.RenewalPeriod);

        game.Travel(ahead, restarted, 0.5f);
        hearts = game.Player.heartData;
        Assert.Equal(hearts.maxHeartCount, hearts.heartCount);
        Assert.InRange(hearts.RenewalTimeLeft(), TimeSpan.Zero, HeartSystem.RenewalPeriod);

        game.Travel(-ahead, restarted, 0.5f);
        hearts = game.Player.heartData;
        Assert.Equal(hearts.maxHeartCount, hearts.heartCount);
        Assert.Equal(HeartSystem.RenewalPeriod, hearts.RenewalTimeLeft());
        Assert.DoesNotContain(game.Logs, entry => entry.Message.Contains("[SaveUtils] The saved"));
    }

    [Fact]
    public void A_grant_of_unlimited_hearts_stops_at_the_longest_and_a_saved_length_past_it_is_refused()
    {
        using var game = GameDriver.Boot().GoToMenu().SettleMenu();
        for (var bought = 0; bought < 2; bought++)
            game.Player.heartData.EarnUnlimitedHeart(TimeSpan.FromDays(200));
        Assert.Equal(HeartData.LongestUnlimited, game.Player.heartData.UnlimitedHeartTimeLeft());
        game.Player.Save();
        var good = game.Player.heartData.unlimitedHeartTimer;

        game.ExpectError("");
        game.Restart(whileClosed: () =>
        {
            game.Player.heartData.unlimitedHeartTimer.durationTicks = 9_000_000_000_000_000_000;
            game.Player.Save();
        });
        game.WaitForScene();
        Assert.Equal(good, game.Player.heartData.unlimitedHeartTimer);
        Assert.True(game.Logged("heartData.unlimitedHeartTimer breaks the rule durationTicks > longest.Ticks"));
    }
}
