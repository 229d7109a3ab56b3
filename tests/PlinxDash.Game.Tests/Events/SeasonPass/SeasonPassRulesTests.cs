/*
 * Checks the pass's rules on its data, mostly without opening a popup: how balls become steps and
 * bank coins, when the pass is shown, how the time left is written and when a season ends.
 * Progress is worked out from the balls that have landed, not from those the record already holds.
 * Tests that need a player boot the game and set level, balls or clock directly, while the time
 * format is tested alone.
 */
namespace PlinxDash.Game.Tests;

public sealed class SeasonPassRulesTests
{
    /// <summary>
    /// The ladder's steps lie at 0, 5, 10 and 20 balls in total. Seven balls are thus step 2 with 2
    /// of the next 5. Past 20, every full ten adds 100 coins to the bank: 45 leaves 25, so two
    /// levels, 200 coins and 5 balls over. The top is 50 levels, reached at 20 + 500 = 520, and
    /// more balls add nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 5, 0, false)]
    [InlineData(7, 2, 2, 5, 0, false)]
    [InlineData(10, 3, 0, 10, 0, false)]
    [InlineData(20, 4, 0, 10, 0, false)]
    [InlineData(45, 4, 5, 10, 200, false)]
    [InlineData(519, 4, 9, 10, 4900, false)]
    [InlineData(520, 4, 0, 10, 5000, true)]
    [InlineData(720, 4, 0, 10, 5000, true)]
    public void Balls_climb_the_ladder_and_then_fill_the_bank_up_to_its_top(
        int balls,
        int reached,
        int collected,
        int needed,
        int bankCoins,
        bool bankFull
    )
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false);
        SeasonPassLadder.Use();
        SeasonPassLadder.Land(game.SeasonPass, balls);

        var progress = game.SeasonPass.GetProgress();

        Assert.Equal(
            (reached, collected, needed, bankCoins, bankFull, reached == 4),
            (
                progress.lastUnlockedGiftStep,
                progress.currentStepCollectedBalls,
                progress.currentStepNecessaryBallCount,
                progress.bonusBankCollectedCoinCount,
                progress.allBonusBankLevelsAreCompleted,
                progress.allGiftStepsAreaCompleted
            )
        );
    }

    [Fact]
    public void Balls_that_have_not_landed_yet_do_not_count_nor_does_a_win_before_the_tour()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false);
        SeasonPassLadder.Use();
        game.Player.lastUnlockedLevel = 40;
        // Raises the count without landing any balls. Twelve landed ones would already be at step
        // 3.
        game.SeasonPass.currency.Increase(12);
        Assert.Equal(1, game.SeasonPass.GetProgress().lastUnlockedGiftStep);

        Assert.False(game.SeasonPass.WillStageUpAfterLevelComplete(isHardLevel: true));
        game.SeasonPass.tutorialShown = true;
        // The flight has to be started before balls can land from it. Seven of the twelve land,
        // giving step 2 and 2 balls.
        game.SeasonPass.currency.StartAnimateAll();
        game.SeasonPass.currency.EndAnimate(7);
        var progress = game.SeasonPass.GetProgress();
        Assert.Equal((2, 2), (progress.lastUnlockedGiftStep, progress.currentStepCollectedBalls));
        // The forecast also starts from the landed 7: a hard win's three make 10, exactly step 3,
        // and an ordinary win's one makes only 8. Counted from all twelve, even a hard win would
        // stop at 15, short of the 20 for step 4.
        Assert.True(game.SeasonPass.WillStageUpAfterLevelComplete(isHardLevel: true));
        Assert.False(game.SeasonPass.WillStageUpAfterLevelComplete(isHardLevel: false));
    }

    /// <summary>
    /// Both limits are inclusive, as the rows on either side of 10 and 30 show. Switching the pass
    /// off hides it at level 40 unless it has been bought.
    /// </summary>
    [Theory]
    [InlineData(9, true, false, EventState_SeasonPass.Hide)]
    [InlineData(10, true, false, EventState_SeasonPass.ShowLocked)]
    [InlineData(29, true, false, EventState_SeasonPass.ShowLocked)]
    [InlineData(30, true, false, EventState_SeasonPass.ShowUnlocked)]
    [InlineData(40, false, false, EventState_SeasonPass.Hide)]
    [InlineData(40, false, true, EventState_SeasonPass.ShowUnlocked)]
    public void The_pass_shows_from_level_10_runs_from_30_and_a_bought_one_outlasts_switching_it_off(
        int level,
        bool enabled,
        bool bought,
        EventState_SeasonPass state
    )
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false);
        game.Player.lastUnlockedLevel = level;
        SeasonPassSettings.Instance.enabled = enabled;
        if (bought)
            game.SeasonPass.activationTypeSeasonPass = ActivationType_SeasonPass.PlinxPass;

        Assert.Equal(state, SeasonPassData.EventState());
    }

    /// <summary>
    /// Units start at the largest that isn't zero, and smaller ones are cut off, so 1 day and 5
    /// minutes reads "1d 0h". Minutes and seconds are the smallest pair, even at zero.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, 0, "1d 0h")]
    [InlineData(0, 3, 0, 0, "3h 0m")]
    [InlineData(0, 0, 59, 59, "59m 59s")]
    [InlineData(0, 0, 0, 0, "0m 0s")]
    public void The_time_left_is_shown_in_its_two_largest_units(
        int days,
        int hours,
        int minutes,
        int seconds,
        string text
    )
    {
        Assert.Equal(text, SeasonPassTimeUtils.FormatTimeLeft(new TimeSpan(days, hours, minutes, seconds)));
    }

    [Fact]
    public void A_season_begun_on_the_31st_just_before_midnight_ends_a_minute_later_and_none_ends_before_it_began()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false);
        // No season has begun yet, and the time left is zero, not negative.
        Assert.Equal(TimeSpan.Zero, SeasonPassTimeUtils.SeasonTimeLeft(game.SeasonPass));

        game.Host.LocalNow = new DateTime(2030, 1, 31, 23, 59, 0);
        SeasonPassTimeUtils.StartNewSeason(game.SeasonPass);

        // The start is set back to the first of the month, whatever the day, so the season ends as
        // February begins, one minute after the clock's 23:59.
        Assert.Equal(new DateTime(2030, 1, 1), new DateTime(game.SeasonPass.lastSeasonStartTimeTicks));
        Assert.Equal(TimeSpan.FromMinutes(1), SeasonPassTimeUtils.SeasonTimeLeft(game.SeasonPass));
        Assert.Contains(
            game.Reported("battle_pass_activated"),
            line => line.Contains("01/01/2030 00:00:00 02/01/2030 00:00:00")
        );
    }
}
