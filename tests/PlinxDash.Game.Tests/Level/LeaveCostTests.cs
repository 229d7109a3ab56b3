namespace PlinxDash.Game.Tests;

/// <summary>The leave popup names what leaving costs, and leaving then takes exactly that.</summary>
public sealed class LeaveCostTests
{
    public enum Streak
    {
        None,
        UnderWay,
        LastTube,
    }

    /// <summary>Every mix of what is at stake: a heart or unlimited hearts, a streak under way or not, a wipe-out joined or not.</summary>
    public static TheoryData<bool, Streak, bool> Stakes()
    {
        var stakes = new TheoryData<bool, Streak, bool>();
        foreach (var unlimited in new[] { false, true })
        foreach (var streak in new[] { Streak.None, Streak.UnderWay })
        foreach (var joined in new[] { false, true })
            stakes.Add(unlimited, streak, joined);
        // The streak's other warning, on its last tube.
        stakes.Add(false, Streak.LastTube, true);
        stakes.Add(true, Streak.LastTube, false);
        return stakes;
    }

    [Theory]
    [MemberData(nameof(Stakes))]
    public void The_leave_popup_names_what_leaving_then_takes(bool unlimited, Streak streak, bool joined)
    {
        var tubesUsed = streak == Streak.LastTube ? WinStreakSettings.Instance.maxWinStreakLives - 1 : 0;
        using var game = GameDriver.Boot().AtStake(unlimited, streak == Streak.None ? 0 : 1, tubesUsed, joined);
        game.Open(LevelFile.Parse("Running", "R R R B B B\n. . . . . .", mustBeWinnable: false));
        game.Click("Settings").Click("Home").Wait(0.5f);

        var named = new Losses(
            game.Shows("a heart"),
            game.Shows("Your diver loses an oxygen tube.") || game.Shows("Your win streak drops back"),
            game.Shows("You fall out of today's Wipe Out.")
        );
        var free = game.Shows("costs nothing");
        var before = Record(game);

        game.Click("Leave").WaitForScene();
        // The menu's hearts catch up with unlimited hearts, which a spent heart leaves full.
        game.Step(2);
        var after = Record(game);
        var taken = new Losses(
            after.Hearts < before.Hearts,
            after.Streak != before.Streak,
            after.KnockedOut && !before.KnockedOut
        );

        Assert.Equal(new Losses(!unlimited, streak != Streak.None, joined), taken);
        Assert.Equal(taken, named);
        Assert.Equal(taken == new Losses(false, false, false), free);
    }

    [Fact]
    public void A_second_click_on_Leave_before_the_menu_is_in_costs_nothing_more()
    {
        using var game = GameDriver
            .Boot()
            .AtStake(unlimitedHearts: false, streakWins: 1, tubesUsed: 0, wipeOutJoined: true);
        game.Open(LevelFile.Parse("Running", "R R R B B B\n. . . . . .", mustBeWinnable: false));
        game.Click("Settings").Click("Home").Wait(0.5f);
        var before = Record(game);
        var leave = game.FindButton("Leave");

        // The loading screen covers the level at once, but a click that reaches the button all the same, in any
        // frame before the scene changes, is the button's to refuse.
        game.Tap(leave);
        var clicks = 0;
        game.WaitUntil(
            () =>
            {
                if (CustomSceneManager.GetSceneType() != SceneType.Level)
                    return true;
                leave.Click();
                clicks++;
                return false;
            },
            description: "the level to be left"
        );
        game.WaitForScene().Step(2);

        Assert.NotEqual(0, clicks);
        var after = Record(game);
        Assert.Equal(before.Hearts - 1, after.Hearts);
        Assert.Equal((before.Streak.Item1, before.Streak.Item2 - 1), after.Streak);
        Assert.True(after.KnockedOut);
    }

    /// <summary>With no heart at stake, the popup names unlimited hearts only when they run.</summary>
    [Theory]
    [InlineData(0, false, false, "Leaving now costs nothing.")]
    [InlineData(0, false, true, "If you leave now:")]
    [InlineData(0, true, false, "Your hearts are unlimited: leaving now costs nothing.")]
    [InlineData(3, false, false, "You will lose a heart if you leave now.")]
    public void The_leave_popup_says_that_hearts_are_unlimited_only_when_they_are(
        int hearts,
        bool unlimited,
        bool joined,
        string said
    )
    {
        using var game = GameDriver.Boot().AtStake(unlimited, streakWins: 0, tubesUsed: 0, joined);
        game.Player.heartData.heartCount = hearts;
        game.Open(LevelFile.Parse("Running", "R R R B B B\n. . . . . .", mustBeWinnable: false));
        game.Click("Settings").Click("Home").Wait(0.5f);

        Assert.True(game.Shows(said), $"Shown: {string.Join(" | ", game.VisibleTexts())}");
        Assert.Equal(unlimited, game.Shows("unlimited"));
    }

    /// <summary>The player who keeps playing is back in the level, not in the settings that led to the question.</summary>
    [Fact]
    public void Keep_playing_goes_back_to_the_level()
    {
        using var game = GameDriver.Boot().AtStake(false, streakWins: 0, tubesUsed: 0, wipeOutJoined: false);
        game.Open(LevelFile.Parse("Running", "R R R B B B\n. . . . . .", mustBeWinnable: false));
        game.Click("Settings").Click("Home").Click("Keep Playing");
        game.WaitUntil(() => !game.State.paused, description: "the level playing on");

        Assert.Equal(0, PopupStack.Count(game.World));
        Assert.False(game.Shows("Leave Level?") || game.Shows("Settings"));
        Assert.True(game.CanTap("Settings"));
        Assert.Equal(5, game.Player.heartData.heartCount);
    }

    private sealed record Losses(bool Heart, bool Streak, bool WipeOut);

    private static (int Hearts, (int, int) Streak, bool KnockedOut) Record(GameDriver game) =>
        (
            game.Player.heartData.heartCount,
            // The menu takes the tubes used in levels off the tubes that the diver carries.
            (game.Streak.Streak, game.Streak.winStreakLives - game.Streak.usedLifeCount),
            game.Player.wipeOutData.activeSession.sessionFailed
        );
}
