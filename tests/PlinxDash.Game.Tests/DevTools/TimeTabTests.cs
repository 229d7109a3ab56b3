/*
 * Checks the Time tab, which shifts the game's clock against the device's and moves the install
 * date. The shift is measured as TimeProvider.Now minus Application.Now, rounded by Rounded and
 * compared in AssertAhead. The tests follow it into what depends on the clock: hearts, waiting
 * timers and the day count, and into the next run.
 */
using Tarvo.DevTools;

namespace PlinxDash.Game.Tests;

public class TimeTabTests
{
    [Fact]
    public void Days_added_on_the_tab_move_the_clock_and_the_heart_timer_and_hold_from_the_start_of_the_next_run()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        // A spent heart starts the refill, so that the three added days have something to
        // complete.
        game.Player.heartData.Spend(1);
        SaveUtils.Save<PlayerData>();
        Assert.False(game.Player.heartData.IsMaxed());

        game.OpenDevTab("Time").TapGui("Day++").TapGui("Day++").TapGui("Day++");
        AssertAhead(TimeSpan.FromDays(3));
        Assert.True(game.GuiShows("TimeOffset: 03:00:00:00"));
        game.Wait(1.5f);
        Assert.True(game.Player.heartData.IsMaxed());

        var clockAtStart = TimeSpan.Zero;
        // The handler is attached while the game is closed, so it sees the first step of the new
        // run. Reading the clock after the restart would miss an offset that was applied late.
        game.Restart(whileClosed: () => game.Stepping += Once);
        game.Step();
        Assert.Equal(TimeSpan.FromDays(3), clockAtStart);

        void Once()
        {
            clockAtStart = Rounded(TimeProvider.Now - Application.Now);
            // Detaches itself, so later steps can't overwrite the reading.
            game.Stepping -= Once;
        }
    }

    [Fact]
    public void The_offset_shows_no_sign_stays_on_at_zero_and_counts_as_zero_when_its_text_is_no_number()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("Time").TapGui("Day++").TapGui("Day--");
        Assert.True(game.GuiShows("TimeOffsetEnabled: True"));
        // Back at zero the offset still counts as enabled; only Reset switches it off.
        Assert.True(game.GuiShows("TimeOffset: 00:00:00:00"));

        game.TapGui("Day--").TapGui("Hour--");
        // A day and an hour back make -25 hours, shown as 1 day and 1 hour without a sign, so the
        // clock itself is checked for the direction.
        Assert.True(game.GuiShows("TimeOffset: 01:01:00:00"));
        AssertAhead(-TimeSpan.FromHours(25));

        game.TapGui("Reset");
        Assert.False(TimeTab.TimeOffsetEnabled);
        AssertAhead(TimeSpan.Zero);

        Preferences.SetString("tarvo.debug.timeOffsetInTicks", "soon");
        Assert.Equal(0, TimeTab.TimeOffsetInTicks);
    }

    /// <summary>
    /// A half-hour wait, 20 minutes left, followed to a device clock 3 days back and read as each run of the tab's
    /// buttons ends: three days forward bring it back, three back follow it again, and after the tab's Reset a day
    /// forward is still the clock coming back, not a day waited (which would pay 48 periods), and two more bring the
    /// wait back to where it stood.
    /// </summary>
    [Fact]
    public void A_day_stepped_forward_after_the_tabs_reset_is_no_day_waited()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        var wait = new DateTimeTimer();
        wait.Start(TimeSpan.FromMinutes(30));
        game.Host.Pass(TimeSpan.FromMinutes(10));
        game.Host.UtcNow -= TimeSpan.FromDays(3);
        Assert.Equal(TimeSpan.FromMinutes(30).Ticks, wait.GetTimeLeft(out _));

        game.OpenDevTab("Time").TapGui("Day++").TapGui("Day++").TapGui("Day++");
        // A range, because the clock runs on between taps and the time left falls slightly below
        // 20 minutes.
        Assert.InRange(MinutesLeft(), 19, 20);
        game.TapGui("Day--").TapGui("Day--").TapGui("Day--");
        Assert.InRange(MinutesLeft(), 29, 30);

        game.TapGui("Reset").TapGui("Day++");
        Assert.InRange(MinutesLeft(), 29, 30);
        game.TapGui("Day++").TapGui("Day++");
        Assert.InRange(MinutesLeft(), 19, 20);

        // Reads the time left and also checks that no period was paid, so a clock shift mistaken
        // for time waited fails at that very read.
        double MinutesLeft()
        {
            var left = wait.GetTimeLeft(out var paid);
            Assert.Equal(0, paid);
            return TimeSpan.FromTicks(left).TotalMinutes;
        }
    }

    [Fact]
    public void Moving_the_install_date_changes_the_day_count_and_is_saved_at_once()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("Time");
        Assert.True(game.GuiShows("Day: 0"));

        // Two moves of 12 hours make 24, which turns day 0 into day 1.
        game.TapGui("Install Date 12 Hours--").TapGui("Install Date 12 Hours--");
        Assert.True(game.GuiShows("Day: 1"));
        var saved = game.Player.installDateTicks;
        // Nothing is saved by hand before the restart, so the date survives only if the button
        // itself stored it.
        game.Restart();
        game.WaitForScene();
        Assert.Equal(saved, game.Player.installDateTicks);
    }

    private static void AssertAhead(TimeSpan expected) =>
        Assert.Equal(expected, Rounded(TimeProvider.Now - Application.Now));

    private static TimeSpan Rounded(TimeSpan span) => TimeSpan.FromSeconds(Math.Round(span.TotalSeconds));
}
