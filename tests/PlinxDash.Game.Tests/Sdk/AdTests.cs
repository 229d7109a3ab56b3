/*
 * Starts a headless game in each test, asks AdService for interstitial and rewarded ads and checks
 * when they are refused, shown and answered. The interstitial tests go through Enter into a level
 * first, then read the outcome from ShowInter's result or from the reasons text of AdRuleHandler.
 * Player, Scenes and AdService.Instance are reached statically, so the driver has to exist before
 * any of them is used. The last test watches the screen while it runs, because what it forbids may
 * last a moment.
 */
using static PlinxDash.Game.Tests.ShellDriver;

namespace PlinxDash.Game.Tests;

public sealed class AdTests
{
    /// <summary>
    /// Both intervals are zero, so the timer adds no reason of its own and the level and purchase
    /// rules can be checked alone.
    /// </summary>
    private static readonly Action<EngineDriver> NoWaiting = Remote(
        """
        {"ad_settings_1":{"interDisplayIntervalInSeconds":0,"firstInterDisplayTimeAfterStartInSeconds":0}}
        """
    );

    /// <summary>
    /// Looked up again at each read, so a scene load can't leave a test holding the handler of an
    /// earlier scene.
    /// </summary>
    private static AdRuleHandler Rules => Scenes.Find<AdRuleHandler>()!;

    [Fact]
    public void Interstitials_wait_for_two_minutes_of_level_play_and_again_after_any_ad()
    {
        using var game = new ShellDriver(Saved("\"lastUnlockedLevel\":15"));
        game.Arrive();
        // These 130 seconds pass before the level is entered and must not count: 118 seconds into
        // the level the ad is still skipped, and at 118 + 2 = 120 it shows.
        game.Wait(130);
        Enter(game, level: 15);
        game.Wait(118);
        Assert.Equal(ShowAdResult.Skip, ShowInter(() => { }));
        game.Wait(2);

        var closed = false;
        Assert.Equal(ShowAdResult.Show, ShowInter(() => closed = true));
        game.WaitUntil(() => closed, timeoutSeconds: 4);

        Assert.Equal("Inter interval timer is not completed\n", Rules.SkipInterRules());
        game.Wait(121);
        Assert.False(Rules.SkipInter());
    }

    /// <summary>
    /// The reasons follow from the level: 14 is below 15, 16 gives (16 - 15) % 2 = 1 and is
    /// skipped, 17 gives 2 % 2 = 0 and passes. Empty text means that no rule objects.
    /// </summary>
    [Theory]
    [InlineData(14, false, "Before first level to display inter 14<15\n")]
    [InlineData(15, false, "")]
    [InlineData(16, false, "Inter display level frequency 1%2 => 1 != 0\n")]
    [InlineData(17, false, "")]
    [InlineData(17, true, "Ads Removed\n")]
    public void Interstitials_come_on_every_other_level_from_fifteen(int level, bool adsRemoved, string reasons)
    {
        using var game = new ShellDriver(NoWaiting);
        game.Arrive();
        Player.adsRemoved = adsRemoved;

        Enter(game, level);

        // Rewarded ads stay available in each row, even with ads removed.
        Assert.Equal((reasons, false), (Rules.SkipInterRules(), Rules.SkipRewarded()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rewarded_card_pays_only_if_it_plays_to_its_end(bool closedEarly)
    {
        using var game = new ShellDriver();
        game.Arrive();
        var answers = new List<bool>();
        var request = ParameterMap.New();
        CustomKeys.SetVantorRewardedParameters(request, RewardedSource.Other, RewardedCategory.Income, "heart");

        AdService.Instance.ShowRewarded(request, answers.Add);
        // The early close comes at 3.4 seconds, before the card has paid; the other case gets its
        // answer by 3.4 + 0.6 = 4 seconds.
        game.Wait(3.4f);
        if (closedEarly)
            game.TapButton("Close ad");
        game.Wait(0.6f);

        // Comparing the whole list also proves that the callback ran exactly once.
        Assert.Equal([!closedEarly], answers);
        Assert.Empty(game.VisibleTexts());
        Assert.True(AdService.Instance.HasRewarded());
    }

    /// <summary>
    /// The win popup that the player leaves, for the next level or for the reward of an ad, never shows again: the
    /// card fades into the loading screen, and the loading waits until the card has gone.
    /// </summary>
    [Theory]
    [InlineData("Multiply")]
    [InlineData("Continue")]
    public void The_ad_card_fades_into_the_loading_screen_and_the_left_popup_never_shows_again(string button)
    {
        using var game = GameDriver.Boot();
        var ads = AdSettings.Instance;
        // Waits out the configured interval on the first level that allows an interstitial, so
        // that leaving the popup can bring one.
        game.GoToLevel(ads.firstLevelToDisplayInter).WinQuickly().Wait(ads.interDisplayIntervalInSeconds);
        var (carded, answered) = (false, false);
        var faults = new SortedSet<string>();
        game.Stepped += Watch;
        game.Click(button).WaitUntil(() => game.IsInMenu);
        game.WaitForScene();
        game.Stepped -= Watch;
        // Without this the test could pass with no card ever seen, since the faults would then be
        // empty too.
        Assert.True(carded && answered);
        Assert.Empty(faults);

        void Watch()
        {
            var card = Scenes.Find<AdCardView>() is not null;
            var loading = Scenes.Find<LoadingUIBehaviour>();
            carded |= card;
            // Stays true once a view has begun to leave, so the popup check below also covers the
            // steps after the card has gone.
            answered |= SdkView.AnyLeaving;
            if (SdkView.AnyLeaving && loading is null)
                faults.Add("The card faded onto the level.");
            if (card && loading?.progress is { ActiveInHierarchy: true })
                faults.Add("The loading began under the card.");
            if (answered && loading is null && game.Shows("Well Done!"))
                faults.Add("The win popup showed again.");
        }
    }

    private static ShowAdResult ShowInter(IAdHandler.InterClosedCallback closed) =>
        AdService.Instance.ShowInter(
            ParameterMap.New().Set(CustomKeys.InterstitialAdSource, InterstitialSource.LevelComplete),
            closed
        );

    private static void Enter(ShellDriver game, int level)
    {
        CustomSceneManager.LoadLevel(level, level);
        game.Arrive();
    }
}
