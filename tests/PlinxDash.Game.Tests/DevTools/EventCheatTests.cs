/*
 * Checks the event buttons on the overlay's Cheat tab against three features: season pass and
 * water park currencies, the wipe-out session, and the win streak. Each test presses buttons by
 * their label, then compares the live state with the saved player. Labels such as "Step 0 Win"
 * contain the current state, so finding a button by its text also proves that state. The panel is
 * closed with a corner tap before the menu is used, as it blocks the buttons beneath.
 */
namespace PlinxDash.Game.Tests;

public class EventCheatTests
{
    [Fact]
    public void Balls_fly_into_the_season_pass_and_park_currency_shows_at_once_both_saved()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.StartSeasonPass();
        var balls = game.SeasonPass.currency.value;
        var park = WaterParkData.Get().currency.value;

        game.OpenDevTab("Cheat").TapGui("Give Ball++").TapGui("Give Ball +7");
        // One ball and then seven make 8, and the saved total has them while the displayed value
        // still waits for the flight.
        Assert.Equal(balls + 8, game.SavedPlayer.seasonPassData.currency.value);
        // Waiting for 8 in flight comes first, since a wait for 0 alone could pass before the
        // balls had set off.
        game.WaitUntil(() => game.BallsInFlight == 8, description: "the balls' flight");
        game.WaitUntil(() => game.BallsInFlight == 0, description: "the balls' landing");
        Assert.Equal(balls + 8, game.SeasonPass.currency.DisplayValue);

        game.TapGui("[WaterPark] Give 1000 WaterPark Currency");
        var currency = WaterParkData.Get().currency;
        Assert.Equal((park + 1000, park + 1000), (currency.value, currency.DisplayValue));
        Assert.Equal(park + 1000, game.SavedPlayer.waterParkData.currency.value);
    }

    [Fact]
    public void Wipe_out_cheats_do_nothing_before_the_join_and_then_step_the_session_on_and_out()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.QuietOtherEvents(wipeOut: false).GoToMenu(30);
        game.Player.wipeOutData.tutorialShown = true;

        game.OpenDevTab("Cheat").TapGui("[PlinxFrenzy++] Not in session");
        Assert.True(game.GuiShows("[PlinxFrenzy--] Not in session"));
        Assert.False(game.SavedPlayer.wipeOutData.inActiveSession);

        game.TapDevCorner().JoinWipeOut().ContinueWipeOut().SettleMenu();
        game.OpenDevTab("Cheat").TapGui("[PlinxFrenzy++] Step 0 Win");
        Assert.Equal(1, game.SavedPlayer.wipeOutData.activeSession.currentStep);

        game.TapGui("[PlinxFrenzy--] Step 1 Fail");
        // Read before the next step, because the menu ends the lost session on that frame.
        var saved = game.SavedPlayer.wipeOutData;
        Assert.True(saved.activeSession.sessionFailed);
        Assert.Equal(WipeOutData.DailyEventState.Lose, saved.dailyEventState);
        // The menu shows the lost session's end at once, and with it the session is over.
        game.Step();
        Assert.True(game.GuiShows("[PlinxFrenzy++] Not in session"));
    }

    [Fact]
    public void Win_streak_cheats_wait_for_the_unlock_then_win_and_lose_levels()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("Cheat").TapGui("[WinStreak] Complete Level").TapGui("[WinStreak] Fail Level");
        // Before the unlock neither button has an effect: no streak is won and no life is used.
        Assert.Equal((0, 0), (game.Streak.Streak, game.Streak.usedLifeCount));
        Assert.False(game.Streak.eventUnlocked);

        game.TapDevCorner().GoToWinStreak();
        game.OpenDevTab("Cheat").TapGui("[WinStreak] Complete Level").TapGui("[WinStreak] Complete Level");
        Assert.Equal(2, game.SavedPlayer.winStreakData.Streak);

        // The menu takes a lost tube over into the lives at once.
        game.TapGui("[WinStreak] Fail Level");
        var saved = game.SavedPlayer.winStreakData;
        // A loss costs a life but keeps the streak at 2. Subtracting used lives gives the same
        // result whether the loss still stands as used or has already been taken off the lives.
        Assert.Equal((2, WinStreakSettings.MostLives - 1), (saved.Streak, saved.winStreakLives - saved.usedLifeCount));
    }
}
