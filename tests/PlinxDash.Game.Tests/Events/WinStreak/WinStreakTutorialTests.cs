namespace PlinxDash.Game.Tests;

public sealed class WinStreakTutorialTests
{
    [Fact]
    public void The_first_visit_after_unlocking_points_at_the_button_then_the_info_and_completes_the_unlock()
    {
        using var game = GameDriver.Boot().GoToMenu(40);
        game.WaitUntil(() => game.CanTap("WinStreakButton"));
        Assert.True(game.IsMenuOpening);
        game.Click("WinStreakButton");
        game.WaitUntil(() => game.CanTap("Info"), description: "the info button");
        game.Click("Info");
        game.Click("Got It").Wait(0.5f);
        Assert.True(game.Streak.tutorialCompleted);
    }
}
