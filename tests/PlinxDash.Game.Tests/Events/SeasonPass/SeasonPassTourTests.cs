/*
 * Follows the tour that introduces the pass, from the locked button through the forced first
 * opening to the notes and the "How It Works" popup. Reaching level 30 starts the season and
 * points at the button, opening the popup marks the tour as shown, and each tap then moves on by
 * one note. A shared check measures that the notes leave their targets and the column headings
 * uncovered.
 */
namespace PlinxDash.Game.Tests;

public sealed class SeasonPassTourTests
{
    /// <summary>
    /// Level 20 lies between 10, where the button appears, and 30, where the pass runs. The tap
    /// must neither open the popup nor start the tour nor be reported as a click.
    /// </summary>
    [Fact]
    public void Below_level_30_the_button_wears_its_unlock_level_and_a_tap_opens_nothing()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false).GoToMenu(20).SettleMenu();
        Assert.True(game.Shows("lvl 30"));

        game.TapButton("SeasonPassButton");
        game.Wait(0.5f);

        Assert.Empty(game.All<SeasonPassPopupComp>());
        Assert.False(game.IsOnTour);
        Assert.Empty(game.Reported("event_home_icon_clicked"));
    }

    [Fact]
    public void Reaching_level_30_points_at_the_button_then_shows_the_first_reward_the_bar_and_how_it_works()
    {
        using var game = GameDriver
            .Boot()
            .QuietOtherEvents(seasonPass: false)
            .GoToLevel(29)
            .WinQuickly()
            .ContinueAfterWin();
        game.Wait(1);

        // While the tour points at the button, Play is refused, so the player can't walk away from
        // it into a level.
        Assert.True(game.IsOnTour && !game.CanTap("Play"));
        Assert.True(game.World.Q().Singleton<TutorialHandComp>().Ref1.fingerGO.ActiveInHierarchy);
        // The season is already begun and saved here, before the popup has been opened.
        Assert.True(game.SavedPlayer.seasonPassData.lastSeasonStartTimeTicks > 0);

        game.Click("SeasonPassButton").Wait(0.5f);
        // Saved on opening and not at the tour's end, so a kill during the notes doesn't bring the
        // tour back.
        Assert.True(game.SavedPlayer.seasonPassData.tutorialShown);
        // The first reward is in view but can't be claimed while its note is up. The claim comes
        // after the tour.
        Assert.True(game.Shows("Every step you reach has a free reward") && !game.CanTap("Claim"));
        var first = game.All<GiftStepUIComp_SeasonPass>()
            .Select(step => step.GetComponent<GiftStepUIComp_SeasonPass>())
            .Single(step => step.level == 1);
        AssertNoteIsClear(game, first.tutorialFreeGiftMessageSceneObject, first.tutorialFreeGiftSceneObject);

        game.TapAnywhere().Wait(0.5f);
        Assert.True(
            game.Shows("A full bar reaches the next step") && !game.Shows("Every step you reach has a free reward")
        );
        var pass = game.All<SeasonPassPopupComp>().Single().GetComponent<SeasonPassPopupComp>();
        AssertNoteIsClear(game, pass.tutorialProgressBarMessage, pass.tutorialProgressBar);

        game.TapAnywhere().Wait(0.5f);
        Assert.True(game.Shows("How It Works") && !game.IsOnTour);

        // A claim while the menu's opening waits must not pay the won coins twice.
        game.Click("Got It").Wait(0.5f);
        game.ClaimStep(1).Wait(0.5f);
        game.SettleMenu().CheckCounters();
        Assert.Equal(100 + 10 + 20, game.SavedPlayer.coinCurrency.value);
        // An opening led by the tour is reported as forced. The two lists are joined by name, so
        // this says nothing of their order in time.
        Assert.Equal(
            ["event_popup_showed BATTLE_PASS forced", "battle_pass_information_popup_opened"],
            game.Reported("event_popup_showed").Concat(game.Reported("battle_pass_information"))
        );
    }

    /// <summary>
    /// The tour's mark is set when the popup opens. Killed before that, the game points at the
    /// button again, and killed after, it doesn't.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_stop_before_the_popup_opens_runs_the_tour_again_and_one_after_does_not(bool opened, bool tourAgain)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false).GoToMenu(30);
        game.Wait(1);
        if (opened)
            game.Click("SeasonPassButton").Wait(0.5f);

        game.KillAndRestart(closedFor: TimeSpan.FromMinutes(5));
        game.Wait(1);

        Assert.Equal((tourAgain, !tourAgain), (game.IsOnTour, game.SeasonPass.tutorialShown));
        // Settling the menu carries a repeated tour through, so the mark is set in both cases.
        game.SettleMenu();
        Assert.True(game.SeasonPass.tutorialShown);
    }

    /// <summary>A note of the tour covers neither what it tells of nor the headings of the two columns.</summary>
    private static void AssertNoteIsClear(GameDriver game, SceneObject note, SceneObject target)
    {
        var popup = game.All<SeasonPassPopupComp>().Single().GetSceneObject();
        var headings = popup.Subtree().Single(part => part.Name == "Headings").AllInChildren<Label>();
        // Pins both headings first, so the loop below can't pass for want of anything to compare.
        Assert.Equal(["Free", "Plinx Pass"], headings.Select(heading => heading.PlainText));
        // Screen rectangles are compared because the note, its target and the headings needn't
        // share a parent.
        var onScreen = note.Rect.ScreenRect;
        foreach (var covered in headings.Select(heading => heading.Object).Append(target))
            Assert.False(onScreen.Overlaps(covered.Rect.ScreenRect), $"{note.Name} covers {covered.Name}");
    }
}
