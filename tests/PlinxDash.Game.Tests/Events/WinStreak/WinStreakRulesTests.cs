/*
 * Checks the rules behind the win streak: the weekly window, the unlock at level 38, and how wins,
 * losses and interrupted levels change the streak and its oxygen tubes. Tests set the streak
 * record directly, move the host's clock or play levels through the driver, then compare the
 * record, the saved player and the reported events. The tubes left are `winStreakLives` less
 * `usedLifeCount`, and a streak above its last won step falls back to that step when they run out.
 * Reports are compared as ordered lists, so a change of order fails as a missing one does.
 */
namespace PlinxDash.Game.Tests;

public sealed class WinStreakRulesTests
{
    /// <summary>
    /// The window ends on Friday at 00:00, so Wednesday 10:00 leaves 38 hours, "1d 14h", and
    /// Thursday 18:55:57 leaves 05:04:03. Monday 11:00:01 leaves 3 days 12:59:59, which is cut to
    /// "3d 12h" and not rounded up. A closed window reads zero.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Wednesday, 10, 0, 0, true, "1d 14h", 5)]
    [InlineData(DayOfWeek.Tuesday, 21, 0, 0, true, "2d 3h", 5)]
    [InlineData(DayOfWeek.Thursday, 18, 55, 57, true, "05:04:03", 5)]
    [InlineData(DayOfWeek.Friday, 0, 0, 1, false, "00:00:00", 5)]
    [InlineData(DayOfWeek.Monday, 10, 59, 0, false, "00:00:00", 5)]
    [InlineData(DayOfWeek.Monday, 11, 0, 1, true, "3d 12h", 0)]
    public void The_week_runs_from_monday_eleven_until_friday_midnight_on_the_local_clock(
        DayOfWeek day,
        int hour,
        int minute,
        int second,
        bool open,
        string timeLeft,
        int streakThen
    )
    {
        // The game starts on a Tuesday at noon.
        using var game = GameDriver.Boot().GoToWinStreak();
        // Set before the clock moves, so that the restart at Monday 11:00 has a streak to clear.
        // The closed rows keep the 5: the streak goes when a window opens, not when one ends.
        game.Streak.winStreakCount = 5;
        game.SetClockTo(day, hour, minute, second);

        var expected = open
            ? WinStreakData.WinStreakEventTimeState.Available
            : WinStreakData.WinStreakEventTimeState.NotAvailable;
        Assert.Equal(
            (expected, timeLeft),
            (WinStreakData.TimeState(), Countdown.InDaysOrHours(WinStreakData.EventTimeLeft()))
        );
        // The state and the time left were read straight from the clock; the button and the
        // restart are checked after a frame has run.
        game.Step();
        Assert.Equal((open, streakThen), (game.CanTap("WinStreakButton"), game.Streak.winStreakCount));
    }

    /// <summary>
    /// An end at midnight is named by the day before it, so Friday 00:00 becomes "the end of
    /// Thursday", while a start at midnight keeps its own day. Other times are padded to two
    /// digits, as in 09:05.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Monday, 11, 0, DayOfWeek.Friday, 0, 0, "from Monday 11:00 to the end of Thursday")]
    [InlineData(DayOfWeek.Sunday, 0, 0, DayOfWeek.Sunday, 20, 30, "from the start of Sunday to Sunday 20:30")]
    [InlineData(DayOfWeek.Saturday, 9, 5, DayOfWeek.Monday, 0, 0, "from Saturday 09:05 to the end of Sunday")]
    public void The_help_names_the_window_as_the_clock_runs_it(
        DayOfWeek opens,
        int openHour,
        int openMinute,
        DayOfWeek closes,
        int closeHour,
        int closeMinute,
        string text
    )
    {
        var window = new WinStreakEventDetails
        {
            winStreakStartDay = opens,
            winStreakStartTime = new DayTime { hour = openHour, minute = openMinute },
            winStreakEndDay = closes,
            winStreakEndTime = new DayTime { hour = closeHour, minute = closeMinute },
        };
        Assert.Equal(text, window.ScheduleText());
    }

    [Fact]
    public void The_weekly_restart_happens_once_although_its_timer_is_cut_to_whole_seconds()
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        game.SetClockTo(DayOfWeek.Monday, 10, 59, 59);
        // Leaves 0.3 seconds to the opening, which a timer in whole seconds already shows as 0. A
        // restart set off by that reading could come early and then again at 11:00; the wait of
        // 1.5 seconds covers both moments.
        game.Host.UtcNow += TimeSpan.FromSeconds(0.7);
        game.Streak.winStreakCount = 4;
        game.Wait(1.5f);

        Assert.Equal(["win_streak_activated"], game.Reported("win_streak_activated"));
        Assert.Equal(0, game.Streak.winStreakCount);
    }

    /// <summary>
    /// `EventState` does more than answer: the first call at level 38 also unlocks the event and
    /// saves it with three tubes. No frame runs between raising the level and reading the save, so
    /// the call itself must have done it.
    /// </summary>
    [Fact]
    public void Below_level_38_the_button_is_hidden_and_the_first_call_at_38_unlocks_with_full_tubes()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(winStreak: false).GoToMenu(37);
        game.Wait(1);
        Assert.Equal(WinStreakData.EventLockStateWinStreak.EventLocked, WinStreakData.EventState());
        Assert.False(game.CanTap("WinStreakButton"));

        game.Player.lastUnlockedLevel = 38;
        Assert.Equal(WinStreakData.EventLockStateWinStreak.EventUnlockedForTheFirstTime, WinStreakData.EventState());
        var saved = game.SavedPlayer.winStreakData;
        Assert.Equal((true, 3, 3), (saved.eventUnlocked, saved.winStreakLives, saved.lastShownLifeCount));
        // A second call gives the same answer, so asking for the state does not use up the
        // first-time unlock.
        Assert.Equal(WinStreakData.EventLockStateWinStreak.EventUnlockedForTheFirstTime, WinStreakData.EventState());
    }

    /// <summary>
    /// The third win lands on a step: it goes straight into `winStreakCount` and gives back the
    /// used tube. The fourth reaches no step and waits in `winStreakCountCache` until the player
    /// has left the win popup for the menu.
    /// </summary>
    [Fact]
    public void A_win_that_reaches_a_step_refills_the_tubes_and_reports_in_order()
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        (game.Streak.winStreakCount, game.Streak.usedLifeCount) = (2, 1);
        game.PlayFromMenu().WinQuickly();

        Assert.Equal(
            (3, 0, 3, 0),
            (
                game.Streak.winStreakCount,
                game.Streak.winStreakCountCache,
                game.Streak.playerLastWonStepCount,
                game.Streak.usedLifeCount
            )
        );
        Assert.Equal(
            [
                "win_streak_event_reward_unlocked live_win_streak 3 2",
                "win_streak_event_tubes_refreshed live_win_streak 3 2",
                "win_streak_event_step_reached live_win_streak 3 2",
            ],
            game.Reported("win_streak_event")
        );

        game.ContinueToNextLevel().WinQuickly();
        // The saved count is still 3 here and the new win stands in the cache; back in the menu
        // the two become 4 and 0.
        Assert.Equal((3, 1), (game.Streak.winStreakCount, game.Streak.winStreakCountCache));
        game.ContinueAfterWin().SettleMenu();
        Assert.Equal((4, 0), (game.Streak.winStreakCount, game.Streak.winStreakCountCache));
        Assert.True(game.SavedPlayer.winStreakData.winStreakCount == 4);
    }

    /// <summary>
    /// Starts two wins above step 3 with full tubes. Two losses only use up tubes; the third drops
    /// the streak to 3, fills the tubes and sets `livesDepleted`, which the popup later needs to
    /// play the loss before the refill.
    /// </summary>
    [Fact]
    public void Three_losses_above_a_step_drop_the_streak_to_it_and_the_diver_drains_and_refills_on_screen()
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        (game.Streak.winStreakCount, game.Streak.playerLastWonStepCount) = (5, 3);
        game.Streak.playerLastShownStepCount = 5;

        game.LoseLevel().LoseLevel();
        Assert.Equal((5, 3, 2), (game.Streak.Streak, game.Streak.winStreakLives, game.Streak.usedLifeCount));
        game.LoseLevel();
        Assert.Equal(
            (3, 3, 0, true),
            (
                game.Streak.winStreakCount,
                game.Streak.winStreakLives,
                game.Streak.usedLifeCount,
                game.Streak.livesDepleted
            )
        );
        // The last number of the lost tubes counts down what is left, 2, 1, 0; the fall and the
        // refill are reported after the third loss.
        Assert.Equal(
            [
                "win_streak_event_tube_lost live_win_streak 5 2",
                "win_streak_event_tube_lost live_win_streak 5 1",
                "win_streak_event_tube_lost live_win_streak 5 0",
                "win_streak_event_step_fall live_win_streak 3 0",
                "win_streak_event_tubes_refreshed live_win_streak 3 3",
            ],
            game.Reported("win_streak_event")
        );

        // The diver last showed three tubes: it empties them one by one, then fills all three again.
        game.Streak.lastShownLifeCount = 3;
        game.GoToMenu(40).SettleMenu().Click("WinStreakButton");
        var seen = new List<string>();
        string[] states =
        [
            "OxygenTubeFill-1",
            "OxygenTubeFill-2",
            "OxygenTubeFill-3",
            "OxygenTubeFill-3 Reverse",
            "OxygenTubeFill-2 Reverse",
            "OxygenTubeFill-1 Reverse",
        ];
        game.WaitUntil(() =>
        {
            // Takes the state that the diver is in now, if it is one of the six, and notes it at
            // first sight only. The list therefore holds the order in which the states began.
            if (states.FirstOrDefault(game.DiverIs) is { } state && !seen.Contains(state))
                seen.Add(state);
            // Waits for the popup and the diver both, since either can come to rest before the
            // other.
            return game.WinStreakPopupAtRest && game.DiverAtRest;
        });
        Assert.Equal(states, seen);
        // Showing the animation clears `livesDepleted`, so the loss is not played again at the
        // next opening.
        Assert.Equal((3, false), (game.Streak.lastShownLifeCount, game.Streak.livesDepleted));
    }

    /// <summary>
    /// The last won step is 3 in all rows. A streak of 3 has nothing to lose and gets no warning; 5
    /// with three tubes pays one; 5 with its last tube falls to 3 and starts again with three.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "", 3, 3)]
    [InlineData(5, 3, "Your streak is at risk!", 5, 2)]
    [InlineData(5, 1, "Last oxygen tube!", 3, 3)]
    public void Giving_up_warns_of_what_the_streak_would_lose_and_a_loss_on_a_step_costs_nothing(
        int streak,
        int tubes,
        string warning,
        int streakAfter,
        int tubesAfter
    )
    {
        // The callback prepares the streak before the level is lost, so that the loss is judged
        // against these values.
        using var game = GameDriver.Lose(before =>
        {
            before.GoToWinStreak();
            (before.Streak.winStreakCount, before.Streak.winStreakLives) = (streak, tubes);
            before.Streak.playerLastWonStepCount = 3;
        });
        game.Click("Give Up").Wait(0.5f);
        if (warning != "")
        {
            Assert.True(game.Shows(warning) && !game.Shows("Lift two dudes"));
            // The first "Give Up" only warns: streak and tubes must be untouched until the second
            // one.
            Assert.Equal((streak, tubes), (game.Streak.Streak, game.Streak.winStreakLives - game.Streak.usedLifeCount));
            game.Click("Give Up").Wait(0.5f);
        }
        Assert.True(game.CanTap("Try Again"));
        var streakNow = game.Streak;
        Assert.Equal((streakAfter, tubesAfter), (streakNow.Streak, streakNow.winStreakLives - streakNow.usedLifeCount));
    }

    /// <summary>
    /// A streak of 5 over step 3 is used because a loss on a step would cost nothing. Restarting
    /// the level is free; stopping the game inside it is charged at the next start.
    /// </summary>
    [Fact]
    public void Killing_the_game_in_a_level_costs_one_tube_at_the_next_start_but_a_restart_of_the_level_none()
    {
        using var game = GameDriver.Boot().GoToWinStreak();
        (game.Streak.winStreakCount, game.Streak.playerLastWonStepCount) = (5, 3);
        game.PlayFromMenu();
        CustomSceneManager.RestartLevel();
        game.WaitForScene();
        Assert.Equal(0, game.Streak.usedLifeCount);

        game.Restart();
        game.WaitForScene();
        Assert.True(game.IsInMenu);
        // The charge is taken from `winStreakLives` itself, leaving `usedLifeCount` at 0, and the
        // id that marked the interrupted level is cleared.
        Assert.Equal(
            (2, 0, null),
            (
                game.Streak.winStreakLives,
                game.Streak.usedLifeCount,
                game.Streak.failSessionProcessInterruptionLockSessionId
            )
        );
        Assert.True(
            game.Logged(
                "[WinStreakData] Start Fail Oxygen Progress called from src/PlinxDash.Game/Events/WinStreak/WinStreakSystem.cs"
            )
        );

        // This stop happens in the menu, with the marker already cleared, so a further start must
        // not take a second tube.
        game.Restart();
        game.WaitForScene();
        Assert.Equal((2, 0), (game.Streak.winStreakLives, game.Streak.usedLifeCount));
    }
}
