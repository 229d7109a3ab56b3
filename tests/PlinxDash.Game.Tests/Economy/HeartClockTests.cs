namespace PlinxDash.Game.Tests;

/// <summary>The hearts' timers as the clock is put back and forward again, with the game running or started anew.</summary>
public sealed class HeartClockTests
{
    /// <summary>
    /// Back 3 hours, within the 30 days granted, the grant stands still and keeps its time once the clock returns;
    /// back 400 days, further than it runs, it has run out, and comes back with the clock, as it was.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(3, true)]
    [InlineData(400 * 24, false)]
    [InlineData(400 * 24, true)]
    public void Unlimited_hearts_stand_still_while_the_clock_is_back_within_the_grant_and_run_out_further_back(
        int hoursBack,
        bool restarted
    )
    {
        var trip = TimeSpan.FromHours(hoursBack);
        var kept = trip < TimeSpan.FromDays(30);
        using var game = GameDriver.Boot().GoToMenu().SettleMenu();
        game.Player.heartData.EarnUnlimitedHeart(TimeSpan.FromDays(30));
        game.Host.UtcNow += TimeSpan.FromMinutes(1);
        game.Wait(0.5f);
        var left = game.Player.heartData.UnlimitedHeartTimeLeft();
        Assert.True(game.Shows("719:5"));

        game.Travel(-trip, restarted, 0.5f);
        Assert.Equal(kept, game.Player.heartData.IsUnlimited);
        Assert.Equal(kept ? TimeSpan.FromDays(30) : TimeSpan.Zero, game.Player.heartData.UnlimitedHeartTimeLeft());
        Assert.Equal(kept, game.Shows("720:00:00"));

        game.Travel(trip, restarted, 0.5f);
        Assert.True(game.Player.heartData.IsUnlimited && game.Shows("719:5"));
        var lost = left - game.Player.heartData.UnlimitedHeartTimeLeft();
        Assert.InRange(lost, TimeSpan.Zero, TimeSpan.FromMinutes(1));
    }

    /// <summary>
    /// The clock put back to 2 minutes before the period began, within it, the heart on its way waits and comes when it
    /// was due; put back to 3 hours before, further than the period, its period begins again from now, and the heart
    /// comes a period later, not 3 hours.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(180, false)]
    [InlineData(180, true)]
    public void A_heart_on_its_way_comes_at_most_a_period_after_a_trip_of_the_clock_back(
        int minutesAhead,
        bool restarted
    )
    {
        using var game = GameDriver.Boot().GoToMenu().SettleMenu();
        game.Player.heartData.Spend(2);
        game.Host.UtcNow += TimeSpan.FromMinutes(2);
        game.Wait(0.5f);

        game.Travel(-TimeSpan.FromMinutes(minutesAhead + 2), restarted, 0.5f);
        // A period begun again from now has run for the moments since.
        Assert.InRange(game.Player.heartData.RenewalTimeLeft(), TimeSpan.FromMinutes(4.8), HeartSystem.RenewalPeriod);
        Assert.True(minutesAhead > 5 || game.Shows("05:00"));
        if (minutesAhead == 2)
        {
            game.Travel(TimeSpan.FromMinutes(minutesAhead + 2), restarted, 0.5f);
            Assert.Equal(3, game.Player.heartData.heartCount);
            Assert.InRange(game.Player.heartData.RenewalTimeLeft(), TimeSpan.FromMinutes(2.5), TimeSpan.FromMinutes(3));
            game.Host.UtcNow += TimeSpan.FromMinutes(3);
        }
        else
        {
            // The period begun again is waited out on the clock as it stands.
            game.Host.Pass(TimeSpan.FromMinutes(4));
            game.Wait(0.5f);
            Assert.Equal(3, game.Player.heartData.heartCount);
            game.Host.Pass(TimeSpan.FromMinutes(1));
        }
        game.Wait(0.5f);
        Assert.Equal(4, game.Player.heartData.heartCount);
    }

    /// <summary>
    /// A round trip that comes back in steps while the game runs, as the overlay's day buttons take the clock, a day at
    /// a time, ends where it began too: the stops on the way back are no wait, and renew no heart. (A game started
    /// again at each stop can't tell a step forward from a day waited, and counts it.)
    /// </summary>
    [Fact]
    public void A_round_trip_that_comes_back_a_day_at_a_time_renews_no_heart()
    {
        const bool restarted = false;
        using var game = GameDriver.Boot().GoToMenu().SettleMenu();
        game.Player.heartData.Spend(game.Player.heartData.heartCount);
        game.Host.UtcNow += TimeSpan.FromMinutes(1);
        game.Wait(0.5f);
        var left = game.Player.heartData.RenewalTimeLeft();

        game.Travel(-TimeSpan.FromDays(2), restarted, 0.5f);
        game.Travel(TimeSpan.FromDays(1), restarted, 0.5f);
        game.Travel(TimeSpan.FromDays(1), restarted, 0.5f);

        Assert.Equal(0, game.Player.heartData.heartCount);
        Assert.InRange(left - game.Player.heartData.RenewalTimeLeft(), TimeSpan.Zero, TimeSpan.FromMinutes(1));
    }

    /// <summary>
    /// Years ahead, where the renewal's count of periods is capped, the hearts fill and their clock shows a period at
    /// most; back again, nothing is taken, and the renewal's period begun in 2100 begins again from now, unannounced.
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

    /// <summary>
    /// An hour of unlimited hearts, the clock 90 minutes back, where the hour reads as run out and waits for the clock,
    /// and two hours earned there and saved, the game killed in that moment: started again it has the three hours that
    /// the running game showed, says nothing of the save, and keeps them once the clock is home.
    /// </summary>
    [Fact]
    public void Unlimited_hearts_earned_while_a_grant_waits_for_the_clock_load_as_they_ran_after_a_kill()
    {
        using var game = GameDriver.Boot().GoToMenu().SettleMenu();
        game.Player.heartData.EarnUnlimitedHeart(TimeSpan.FromHours(1));
        game.Player.Save();
        game.Travel(-TimeSpan.FromMinutes(90), restarted: false, 0.5f);
        Assert.False(game.Player.heartData.IsUnlimited);

        game.Player.heartData.EarnUnlimitedHeart(TimeSpan.FromHours(2));
        game.Player.Save();
        game.KillAndRestart();

        Assert.Equal(TimeSpan.FromHours(3), game.Player.heartData.UnlimitedHeartTimeLeft());
        Assert.DoesNotContain(game.Logs, entry => entry.Message.Contains("[SaveUtils] The saved"));
        game.Travel(TimeSpan.FromMinutes(90), restarted: false, 0.5f);
        Assert.True(game.Shows("03:00:00") || game.Shows("02:59:5"));
    }

    [Fact]
    public void A_grant_of_unlimited_hearts_stops_at_the_longest_and_a_saved_length_past_it_is_refused()
    {
        using var game = GameDriver.Boot().GoToMenu().SettleMenu();
        for (var bought = 0; bought < 2; bought++)
            game.Player.heartData.EarnUnlimitedHeart(TimeSpan.FromDays(200));
        Assert.Equal(HeartData.LongestUnlimited, game.Player.heartData.UnlimitedHeartTimeLeft());
        game.Player.Save();
        var good = RecordJson.Write(game.Player.heartData.unlimitedHeartTimer);

        game.ExpectError("");
        game.Restart(whileClosed: () =>
        {
            game.Player.heartData.unlimitedHeartTimer.durationTicks = 9_000_000_000_000_000_000;
            game.Player.Save();
        });
        game.WaitForScene();
        Assert.Equal(good, RecordJson.Write(game.Player.heartData.unlimitedHeartTimer));
        Assert.True(game.Logged("heartData.unlimitedHeartTimer breaks the rule durationTicks > longest.Ticks"));
    }
}
