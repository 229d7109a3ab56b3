using System.Globalization;

namespace PlinxDash.Game.Tests;

/// <summary>A player with every event under way, whose clock is moved as players and testers move theirs.</summary>
public sealed class ClockTests
{
    private static readonly TimeSpan Unlimited = TimeSpan.FromHours(1);

    public static TheoryData<string, bool, bool> Changes
    {
        get
        {
            var rows = new TheoryData<string, bool, bool>();
            foreach (var change in new[] { "autumn", "spring", "3 h west", "3 h east" })
            foreach (var restarted in new[] { false, true })
            foreach (var granted in new[] { false, true })
                rows.Add(change, restarted, granted);
            return rows;
        }
    }

    /// <summary>
    /// Across the autumn and the spring change and a flight 3 hours west or east, with the game running or started
    /// anew, every length of time loses just the real minutes that passed: the hearts' renewal or a grant (which fills
    /// the hearts, so the two are tried apart), the wheel's day, the wipe-out's session and its wait, the race's
    /// start. A clock of the calendar counts to its local moment: it too loses the real minutes, and after a flight
    /// the hours by which the new zone moves that moment.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_timer_counts_real_time_across_summer_time_and_a_new_zone(
        string change,
        bool restarted,
        bool granted
    )
    {
        // Two minutes before the change, or at 13:00 in winter for a flight, in a game begun an hour before; 01:58 on
        // the autumn night is summer time.
        var (before, zone) = change switch
        {
            "autumn" => (new DateTime(2030, 10, 27, 1, 58, 0), HeadlessHost.SummerTimeZone),
            "spring" => (new DateTime(2030, 3, 31, 0, 58, 0), HeadlessHost.SummerTimeZone),
            "3 h west" => (new DateTime(2030, 1, 15, 13, 0, 0), GameDriver.FixedZone(-3)),
            _ => (new DateTime(2030, 1, 15, 13, 0, 0), GameDriver.FixedZone(3)),
        };
        using var game = GameDriver.Boot(driver => driver.Host.LocalNow = before.AddHours(-1)).GoToMenu(60);
        game.Host.LocalNow = before;
        game.Wait(1);
        StartEveryTimer(game, granted);
        var (start, raceStart) = (game.Host.UtcNow, game.PoolRace.raceStart.startTimeTicks);
        var lengths = Lengths(game, granted);
        var calendar = Calendar();
        Assert.All(lengths.Concat(calendar), left => Assert.True(left > TimeSpan.FromMinutes(4.5)));

        var shift = zone.BaseUtcOffset - game.Host.TimeZone.BaseUtcOffset;
        game.Host.TimeZone = zone;
        game.Travel(TimeSpan.FromMinutes(4), restarted);
        var passed = game.Host.UtcNow - start;
        var hour = change switch
        {
            "autumn" => 1,
            "spring" => 2,
            _ => before.Hour + (int)shift.TotalHours,
        };
        Assert.Equal(hour, game.Host.LocalNow.Hour);

        Assert.All(lengths.Zip(Lengths(game, granted)), pair => AssertNear(pair.First - passed, pair.Second));
        Assert.All(calendar.Zip(Calendar()), pair => AssertNear(pair.First - passed - shift, pair.Second));
        Assert.Equal(raceStart, game.PoolRace.raceStart.startTimeTicks);

        TimeSpan[] Calendar() =>
            [
                SeasonPassTimeUtils.SeasonTimeLeft(game.Player.seasonPassData),
                WipeOutTimeUtils.TimeLeftToEventRenewal(),
                game.PoolRace.EventTimeLeft(),
            ];
    }

    /// <summary>
    /// The calendar follows the local clock. Flown 3 hours east at 10:00 on a Monday, the streak's week begins at once,
    /// at 11:00 of the new clock, not an hour later at 11:00 of the one left behind; flown east at 22:00, the wipe-out's
    /// day is the next one.
    /// </summary>
    [Fact]
    public void The_week_and_the_day_follow_the_local_clock_into_a_new_zone()
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        game.SetClockTo(DayOfWeek.Monday, 10).Wait(1);
        Assert.Equal(WinStreakData.WinStreakEventTimeState.NotAvailable, WinStreakData.TimeState());
        game.Streak.winStreakCount = 2;

        game.Host.TimeZone = GameDriver.FixedZone(3);
        game.Wait(1);
        Assert.Equal(WinStreakData.WinStreakEventTimeState.Available, WinStreakData.TimeState());
        Assert.Equal(0, game.Streak.winStreakCount);

        game.Host.TimeZone = HeadlessHost.SummerTimeZone;
        game.SetClockTo(DayOfWeek.Monday, 22).Wait(1);
        WipeOutTimeUtils.UpdateEventDateIfChanged(out _);
        game.Host.TimeZone = GameDriver.FixedZone(3);
        WipeOutTimeUtils.UpdateEventDateIfChanged(out var dayChanged);
        Assert.True(dayChanged);
        Assert.Equal(game.Host.LocalNow.Date, WipeOutTimeUtils.CurrentEventDate());
    }

    public static TheoryData<int, bool, bool> RoundTrips
    {
        get
        {
            var rows = new TheoryData<int, bool, bool>();
            foreach (var hours in new[] { 26, 48, 400 * 24 })
            foreach (var restarted in new[] { false, true })
            foreach (var granted in new[] { false, true })
                rows.Add(hours, restarted, granted);
            return rows;
        }
    }

    /// <summary>
    /// A trip of the clock back, by more than the timers' periods or within them, and forward again, twice, with the
    /// game running or started anew at every step, leaves every timer with the time left that it had less the real
    /// time of the trip: no heart, grant, spin, wait or session's hour is won or lost.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void A_round_trip_of_the_clock_leaves_every_timer_as_it_was(int hoursBack, bool restarted, bool granted)
    {
        using var game = GameDriver.Boot().GoToMenu(60);
        game.Wait(1);
        StartEveryTimer(game, granted);
        var (start, lengths) = (game.Host.UtcNow, Lengths(game, granted));
        var hearts = game.Player.heartData.heartCount;

        foreach (var hours in new[] { -hoursBack, hoursBack, -hoursBack, hoursBack })
            game.Travel(TimeSpan.FromHours(hours), restarted);

        var passed = game.Host.UtcNow - start;
        Assert.All(lengths.Zip(Lengths(game, granted)), pair => AssertNear(pair.First - passed, pair.Second));
        Assert.Equal(hearts, game.Player.heartData.heartCount);
    }

    /// <summary>
    /// Unlimited hearts for half an hour, or a heart on its way; the wipe-out joined and lost, its session and the wait
    /// to rejoin running; a race begun.
    /// </summary>
    private static void StartEveryTimer(GameDriver game, bool granted)
    {
        var player = game.Player;
        if (granted)
            player.heartData.EarnUnlimitedHeart(TimeSpan.FromMinutes(30));
        else
            player.heartData.Spend(3);
        player.wipeOutData.StartNewSession();
        player.wipeOutData.StepFail();
        game.PoolRace.poolRaceParticipantCount = 4;
        game.PoolRace.StartEvent();
        player.Save();
    }

    /// <summary>The time left of every length that <see cref="StartEveryTimer"/> starts, and the wheel's day.</summary>
    private static TimeSpan[] Lengths(GameDriver game, bool granted)
    {
        var hearts = game.Player.heartData;
        var wipeOut = game.Player.wipeOutData;
        return
        [
            granted ? hearts.UnlimitedHeartTimeLeft() : hearts.RenewalTimeLeft(),
            TimeSpan.FromTicks(game.Player.luckyWheelData.dailySpinTimer.GetTimeLeft(out _)),
            wipeOut.activeSession.TimeLeft,
            WipeOutTimeUtils.TimeLeftOf(wipeOut.sessionFailedTimer),
        ];
    }

    private static void AssertNear(TimeSpan expected, TimeSpan actual) =>
        Assert.InRange(actual, expected - TimeSpan.FromSeconds(1), expected + TimeSpan.FromSeconds(1));

    [Theory]
    [InlineData("to 2100 and back, while closed")]
    [InlineData("to 2100 and back, by the developer offset")]
    [InlineData("back 400 days")]
    [InlineData("to 1969-12-31 20:00")]
    [InlineData("to 1970-01-01 00:00:05")]
    public void No_trip_of_the_clock_leaves_an_event_waiting_longer_than_its_period(string trip)
    {
        using var game = GameDriver.Boot().GoToMenu(60);
        game.Wait(3);
        game.Player.heartData.EarnUnlimitedHeart(Unlimited);
        game.Player.Save();
        var future = new DateTime(2100, 3, 1, 12, 0, 0, DateTimeKind.Utc) - game.Host.UtcNow;

        switch (trip)
        {
            case "to 2100 and back, while closed":
                game.Restart(closedFor: future);
                game.WaitForScene().Wait(3);
                game.Restart(closedFor: -future + TimeSpan.FromMinutes(5));
                break;
            case "to 2100 and back, by the developer offset":
                TimeProvider.ChangeTimeProvider(new TimeProviderWithTimeOffset(future));
                game.Wait(3);
                TimeProvider.ResetTimeProvider();
                break;
            case "back 400 days":
                game.Restart(closedFor: TimeSpan.FromDays(-400));
                break;
            default:
                var moment = Application.ToUtc(
                    DateTime.Parse(trip[3..], CultureInfo.InvariantCulture),
                    game.Host.TimeZone
                );
                game.Restart(closedFor: moment - game.Host.UtcNow);
                break;
        }
        game.WaitForScene().Wait(3);

        var player = game.Player;
        var now = TimeProvider.Now;
        Assert.InRange(player.heartData.UnlimitedHeartTimeLeft(), TimeSpan.Zero, Unlimited);
        Assert.InRange(player.heartData.RenewalTimeLeft(), TimeSpan.Zero, TimeSpan.FromSeconds(300));
        Assert.InRange(
            TimeSpan.FromTicks(player.luckyWheelData.dailySpinTimer.GetTimeLeft(out _)),
            TimeSpan.Zero,
            TimeSpan.FromDays(1)
        );
        Assert.InRange(new DateTime(player.winStreakData.nextEventRestartDate), DateTime.MinValue, now.AddDays(7));
        Assert.InRange(new DateTime(player.winStreakData.nextEventEndDate), DateTime.MinValue, now.AddDays(7));
        Assert.InRange(
            new DateTime(player.seasonPassData.lastSeasonStartTimeTicks),
            DateTime.MinValue,
            SeasonPassTimeUtils.FirstDayOfTheCurrentMonth(now)
        );
        Assert.InRange(new DateTime(player.poolRaceEventData.eventEndDateTimeTicks), DateTime.MinValue, now.AddDays(7));
        Assert.InRange(new DateTime(player.wipeOutData.lastSavedEventDayTicks), DateTime.MinValue, now);
    }

    /// <summary>
    /// A device clock in the calendar's last year, past the last moment that the rules work with, reads as that
    /// moment: what play writes there, the weeks' next moments a few days past it included, loads again on a right
    /// clock as it was written, with the player's progress and no word of damage.
    /// </summary>
    [Fact]
    public void A_game_played_once_on_a_clock_in_the_calendars_last_year_keeps_its_progress()
    {
        using var game = GameDriver.Boot().GoToMenu(45).SettleMenu();
        game.Player.coinCurrency.value = 4321;
        game.Player.heartData.Spend(1);
        game.Player.Save();
        var rightClock = game.Host.UtcNow;

        game.Restart(closedFor: new DateTime(9999, 1, 1, 0, 0, 0, DateTimeKind.Utc) - rightClock);
        game.WaitForScene().SettleMenu();
        Assert.Equal(Ranges.LatestClock, TimeProvider.UtcNow);
        game.Restart(closedFor: rightClock.AddHours(1) - game.Host.UtcNow);
        game.WaitForScene().SettleMenu();

        // The season that the year's trip ended has paid out what it held, on top.
        Assert.Equal(45, game.Player.lastUnlockedLevel);
        Assert.InRange((int)game.Player.coinCurrency.value, 4321, 4321 + 1000);
        Assert.False(game.Logged("File Corrupted"));
        Assert.DoesNotContain(game.Logs, entry => entry.Message.Contains("[SaveUtils] The saved"));
    }
}
