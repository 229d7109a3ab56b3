/*
 * Plays the win streak's tutorial from the first menu visit at level 40, past its unlock level, to
 * the help popup. Until it ends, only the control that it points at can be tapped, and the menu's
 * opening waits for it. `tutorialCompleted` is saved at the end, so a stop on the way brings the
 * tutorial back, as does a window that closes first.
 */
namespace PlinxDash.Game.Tests;

public sealed class WinStreakTutorialTests
{
    [Fact]
    public void The_first_visit_after_unlocking_points_at_the_button_then_the_info_and_completes_the_unlock()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(winStreak: false).GoToMenu(40);
        game.WaitUntil(() => game.CanTap("WinStreakButton"));
        // The tutorial is part of the menu's opening, which stays unfinished until the button is
        // tapped.
        Assert.True(game.IsMenuOpening);
        Assert.False(game.CanTap("Play") || game.CanTap("ShopButton"));

        game.Click("WinStreakButton");
        game.WaitUntil(() => game.CanTap("Info"), description: "the info button");
        // "Close" is barred while the info button is pointed at, so the player cannot step out
        // halfway.
        Assert.False(game.CanTap("Close"));
        Assert.False(game.Streak.tutorialCompleted);
        game.Click("Info");
        game.WaitUntil(() => game.CanTap("Got It"));
        game.Wait(0.3f);
        // The help says when the streak closes: as the last moment that it is open ends.
        var closes = WinStreakSettings.Instance.winStreakEventDetails.GetWinStreakEndDateTime().AddTicks(-1);
        Assert.True(game.Shows($"Each streak runs from Monday 11:00 to the end of {closes.DayOfWeek}."));
        game.CheckTextSizes("WinStreakInfoPopup").Click("Got It");
        game.Wait(0.5f);
        Assert.True(game.SavedPlayer.winStreakData.tutorialCompleted);
        // The two kinds of report are fetched apart and joined, so this checks that both were made
        // once, not which came first.
        Assert.Equal(
            ["event_popup_showed WIN_STREAK forced", "win_streak_activated"],
            game.Reported("event_popup_showed").Concat(game.Reported("win_streak_activated"))
        );

        game.Click("Close").SettleMenu();
        Assert.True(game.CanTap("Play"));
        // A highlight left behind would keep the rest of the menu covered.
        Assert.True(game.World.Q().Include<HighlightUIComp>().IsEmpty());
    }

    [Fact]
    public void A_stop_before_the_end_of_the_tutorial_brings_it_back_at_the_next_visit()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(winStreak: false).GoToMenu(40);
        game.Click("WinStreakButton");
        game.WaitUntil(() => game.CanTap("Info"), description: "the info button");

        game.Restart();
        game.WaitForScene();
        Assert.True(game.IsInMenu && !game.Streak.tutorialCompleted);
        // A restart brings the wipe-out back, which offers the day's event first.
        game.Click("Close").Wait(1);
        Assert.True(game.CanTap("WinStreakButton") && !game.CanTap("Play"));
    }

    /// <summary>
    /// Starts three seconds before Friday midnight; the wait of four carries the clock past it with
    /// the button still untapped.
    /// </summary>
    [Fact]
    public void A_window_that_closes_before_the_tap_ends_the_tutorial_and_leaves_it_for_next_time()
    {
        using var game = GameDriver
            .Boot()
            .QuietOtherEvents(winStreak: false)
            .SetClockTo(DayOfWeek.Thursday, 23, 59, 57);
        game.GoToMenu(40).WaitUntil(() => game.CanTap("WinStreakButton"));
        game.Wait(4);

        Assert.False(game.CanTap("WinStreakButton"));
        Assert.True(game.World.Q().Include<HighlightUIComp>().IsEmpty());
        Assert.False(game.Streak.tutorialCompleted);
        // The opening goes on to what comes after the tutorial, and then leaves the menu to the player.
        Assert.True(game.SettleMenu().CanTap("Play"));
    }
}
