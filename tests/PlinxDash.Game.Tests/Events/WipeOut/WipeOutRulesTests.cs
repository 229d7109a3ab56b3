/*
 * Checks the rules of a daily knockout event by booting a game, moving its clock and playing a
 * session through StartNewSession, StepWin and StepFail. The tests then read back the active
 * session, the saved state and the timers. How many players drop out at each step comes from the
 * session's own seed, so the winner count can be asked for up front and compared with what the
 * steps leave. Several tests set up the clock before they join, since start times, waits and day
 * changes are measured against it.
 */
namespace PlinxDash.Game.Tests;

public sealed class WipeOutRulesTests
{
    /// <summary>
    /// Asks WipeOutData.Get() afresh on each use, so after a restart the tests read the record that
    /// is current then, not one held from before.
    /// </summary>
    private static WipeOutData Record => WipeOutData.Get();

    [Fact]
    public void For_any_seed_the_steps_take_all_but_5_to_9_winners_and_leave_other_draws_alone()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false);
        var session = new WipeOutSession();
        // The start time is the only thing that differs between the 400 rounds, as the shared
        // generator gets the same seed in each. Any variety in the winners therefore comes from
        // the session.
        for (var start = 0L; start < 400; start++)
        {
            session.sessionTimer.startTimeTicks = new DateTime(2030, 1, 15).Ticks + start * 7919;
            // Notes the first number that seed 42 gives, then seeds again. If the session's sums
            // drew from or reseeded the shared generator, the draw after them would no longer
            // match this number.
            GameRandom.Seed(42);
            var expected = GameRandom.Range(0, 1_000_000);
            GameRandom.Seed(42);

            var winners = WipeOutSessionUtils.GetWinPlayerCount(session);
            var steps = Enumerable
                .Range(1, WipeOutData.MaxStepCount)
                .Select(step => WipeOutSessionUtils.GetFailedPlayerCountAtStep(session, step))
                .ToArray();
            // Asks for step 4 a second time, after the later steps, to show that a step's count
            // depends on the step and not on the order of the calls.
            var again = WipeOutSessionUtils.GetFailedPlayerCountAtStep(session, 4);

            Assert.Equal(expected, GameRandom.Range(0, 1_000_000));
            Assert.InRange(winners, 5, 9);
            // A session starts with 30 players, so with 7 winners the steps together must take 23.
            Assert.Equal(30 - winners, steps.Sum());
            Assert.All(steps, eliminated => Assert.True(eliminated >= 0));
            Assert.Equal(steps[3], again);
            // Steps are counted from 1, and a step before the first or past the seventh takes
            // nobody.
            Assert.Equal(
                (0, 0),
                (
                    WipeOutSessionUtils.GetFailedPlayerCountAtStep(session, 0),
                    WipeOutSessionUtils.GetFailedPlayerCountAtStep(session, 8)
                )
            );
        }
    }

    [Fact]
    public void Seven_won_steps_leave_the_winners_who_share_the_grand_prize()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToLevel(30);
        var prizes = new Dictionary<int, int>();
        // Joins sessions 7 minutes apart until every winner count from 5 to 9 has turned up.
        // Should one not appear within 200 sessions, the comparison of the prizes fails.
        for (var day = 0; prizes.Count < 5 && day < 200; day++)
        {
            game.Host.UtcNow += TimeSpan.FromMinutes(7);
            Record.StartNewSession();
            // Nine wins are two more than there are steps; the surplus ones must neither raise the
            // step past 7 nor take more players.
            for (var i = 0; i < 9; i++)
                Record.StepWin();
            var session = Record.activeSession;
            Assert.Equal(
                (7, WipeOutSessionUtils.GetWinPlayerCount(session)),
                (session.currentStep, session.remainingPlayers)
            );
            prizes[session.remainingPlayers] = WipeOutSessionUtils.GetPrize(session);
        }
        // The winners share 5000 evenly, rounded down: 5000 / 6 gives 833 and 5000 / 9 gives 555.
        Assert.Equal(
            new Dictionary<int, int>
            {
                [5] = 1000,
                [6] = 833,
                [7] = 714,
                [8] = 625,
                [9] = 555,
            },
            prizes
        );
    }

    [Fact]
    public void A_loss_ends_the_session_once_and_may_take_the_last_players_with_it()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToLevel(30);
        Record.StartNewSession();
        // With a single player left, the loss can take no more than that one, so the count stops
        // at 0 instead of going below it.
        Record.activeSession.remainingPlayers = 1;
        Record.StepFail();
        var session = Record.activeSession;
        Assert.Equal(
            (0, 1, true),
            (session.remainingPlayers, session.failPlayersCountLastStep, session.IsSessionConcluded)
        );

        // Counts the reports after the loss, so that the win and loss that follow are shown to add
        // none to a concluded session.
        var reported = game.Reported("plinx_frenzy").Length;
        Record.StepWin();
        Record.StepFail();
        Assert.Equal(
            (0, 0, reported),
            (session.currentStep, session.remainingPlayers, game.Reported("plinx_frenzy").Length)
        );
        Assert.Equal(WipeOutSession.PopupAnimationState.Fail, session.popupAnimationState);
    }

    /// <summary>
    /// The wait is 30 minutes, cut short where the day ends: a loss at 23:50 leaves 10. In the
    /// third case the session is from the day before, so losing it at 01:00 bars nothing.
    /// </summary>
    [Theory]
    [InlineData("12:00", 0, "12:20", WipeOutData.DailyEventState.Lose, 30)]
    [InlineData("23:00", 0, "23:50", WipeOutData.DailyEventState.Lose, 10)]
    [InlineData("23:00", 1, "01:00", WipeOutData.DailyEventState.None, 0)]
    // Joined after the local day began, the day before on the UTC clock, it is today's session all the same.
    [InlineData("00:30", 0, "00:50", WipeOutData.DailyEventState.Lose, 30, 3)]
    public void A_loss_bars_rejoining_for_a_while_but_never_into_the_next_day(
        string joined,
        int daysLater,
        string lost,
        WipeOutData.DailyEventState state,
        int waitMinutes,
        int zoneHours = 0
    )
    {
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToLevel(30);
        game.Host.TimeZone = GameDriver.FixedZone(zoneHours);
        SetLocalTime(game, At(joined));
        Record.StartNewSession();
        SetLocalTime(game, At(lost).AddDays(daysLater));
        // The day changes at scene start, as a level ends in the menu.
        WipeOutTimeUtils.UpdateEventDateIfChanged(out var dayChanged);
        if (dayChanged)
            Record.dailyEventState = WipeOutData.DailyEventState.None;
        Record.StepFail();

        Assert.Equal(state, Record.dailyEventState);
        Assert.Equal(TimeSpan.FromMinutes(waitMinutes).Ticks, Record.sessionFailedTimer.durationTicks);
    }

    /// <summary>
    /// Back 3 hours, the session keeps its start; back 400 days, further than its day, the day begins again from now.
    /// Either way its players stay, and it stands still for no longer than its day.
    /// </summary>
    [Theory]
    [InlineData("while running", 3)]
    [InlineData("while closed", 3)]
    [InlineData("while closed, on a save that kept no seed", 3)]
    [InlineData("while running", 400 * 24)]
    [InlineData("while closed", 400 * 24)]
    public void A_clock_put_back_past_the_join_keeps_the_sessions_players_and_at_most_its_day(
        string when,
        int hoursBack
    )
    {
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToMenu(30).SettleMenu();
        Record.StartNewSession();
        Record.StepWin();
        Record.StepWin();
        // Both are read before the stored seed is wiped and the clock moves, as the values that
        // must survive.
        var (seed, winners) = (Record.activeSession.Seed, WipeOutSessionUtils.GetWinPlayerCount(Record.activeSession));
        // With the field empty, Seed still has to give the same number after the restart.
        if (when.Contains("no seed", StringComparison.Ordinal))
            Record.activeSession.seed = null;
        // Saves by hand so that the restart loads the two wins and, in that case, the missing
        // seed.
        WipeOutData.Save();

        var back = TimeSpan.FromHours(-hoursBack);
        if (when.StartsWith("while closed", StringComparison.Ordinal))
            game.Restart(closedFor: back);
        else
            game.Host.UtcNow += back;
        game.WaitForScene().Wait(1);

        var session = Record.activeSession;
        Assert.Equal(seed, session.Seed);
        // Three hours back must not show as 27 hours left: the time left is capped at one day.
        Assert.InRange(session.TimeLeft, TimeSpan.FromHours(23), TimeSpan.FromHours(24));
        // A start 3 hours ahead of the clock may stay, but one 400 days ahead has to be moved.
        Assert.InRange(
            new DateTime(session.sessionTimer.startTimeTicks),
            DateTime.MinValue,
            TimeProvider.Now.AddDays(1)
        );
        // Two steps were won before the clock changed, so this goes on from the third.
        for (var step = 3; step <= WipeOutData.MaxStepCount; step++)
            Record.StepWin();
        Assert.Equal((7, winners), (session.currentStep, session.remainingPlayers));
    }

    /// <summary>
    /// With the day starting at 06:00, 05:00 still belongs to the day that began the morning before
    /// and has 60 minutes to run.
    /// </summary>
    [Theory]
    [InlineData(0, "23:59", "00:00", 0, 1)]
    [InlineData(6, "05:00", "06:00", -1, 60)]
    public void An_event_day_begins_at_its_hour(int resetHour, string now, string begun, int dayOffset, int minutesLeft)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false);
        WipeOutSettings.Instance.dailyEventResetHourOfDay = resetHour;
        SetLocalTime(game, At(now));
        // Comes after the hour and the clock are set, since the saved day is worked out from both.
        WipeOutTimeUtils.UpdateSavedEventDayTicks();

        Assert.Equal(At(begun).AddDays(dayOffset), WipeOutTimeUtils.CurrentEventDate());
        Assert.Equal(TimeSpan.FromMinutes(minutesLeft), WipeOutTimeUtils.TimeLeftToEventRenewal());
    }

    /// <summary>
    /// Tests both sides of each threshold; the last row shows that a disabled event stays hidden
    /// even at an open level.
    /// </summary>
    [Theory]
    [InlineData(9, true, EventState_WipeOut.Hide)]
    [InlineData(10, true, EventState_WipeOut.ShowLocked)]
    [InlineData(29, true, EventState_WipeOut.ShowLocked)]
    [InlineData(30, true, EventState_WipeOut.ShowUnlocked)]
    [InlineData(30, false, EventState_WipeOut.Hide)]
    public void The_event_shows_from_level_10_and_opens_at_level_30(int level, bool enabled, EventState_WipeOut state)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false);
        WipeOutSettings.Instance.enabled = enabled;
        game.Player.lastUnlockedLevel = level;
        Assert.Equal(state, WipeOutData.EventState());
    }

    private static DateTime At(string time) => new DateTime(2030, 1, 15) + TimeSpan.Parse(time);

    private static void SetLocalTime(GameDriver game, DateTime local) => game.Host.LocalNow = local;
}
