/*
 * Checks how AdService handles late, missing and unfilled ads, using a fake network that the tests
 * control. The service passes its callback to Sdk, which stores it in Report instead of calling
 * it, so an ad stays open until the test reports. The callbacks write into heard, whose order is
 * then compared. xUnit makes a new instance of the class for each case, so the game and the list
 * start fresh.
 */
namespace Tarvo.Framework.Tests;

public sealed class AdServiceTests : IDisposable
{
    private readonly EngineDriver game = ServiceGame.With<AdService>(service => service.AddHandler<Sdk>());
    private readonly List<string> heard = [];

    private static AdService Ads => AdService.Instance;
    private static Sdk Network => Scenes.Find<Sdk>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_late_report_neither_repeats_its_reward_nor_closes_the_next_ad()
    {
        Ads.ShowRewarded(watched => heard.Add($"first {watched}"));
        // Kept in a variable because the next ShowRewarded replaces Report.
        var reportFirst = Network.Report;
        reportFirst(true);
        Ads.ShowRewarded(watched => heard.Add($"second {watched}"));

        // The first ad is over, so its second report must neither add to heard nor end the ad now
        // showing.
        reportFirst(true);
        Assert.True(Ads.ShowingRewarded);
        Network.Report(false);

        Assert.Equal(["first True", "second False"], heard);
        Assert.False(Ads.ShowingAd);
    }

    [Fact]
    public void Unfilled_requests_leave_the_running_ad_alone_and_only_the_interstitial_calls_back()
    {
        Ads.OnInterClosed += () => heard.Add("closed");
        Ads.ShowInter(() => heard.Add("running"));
        Network.HasFill = false;

        // An unfilled interstitial calls its callback at once, so that the caller can go on, but
        // does not raise OnInterClosed. An unfilled rewarded ad tells of it by its result alone.
        Assert.Equal(ShowAdResult.NoFill, Ads.ShowInter(() => heard.Add("unfilled")));
        Assert.Equal(ShowAdResult.NoFill, Ads.ShowRewarded(_ => heard.Add("rewarded")));
        Assert.True(Ads.ShowingInter);
        Network.Report(true);

        Assert.Equal(["unfilled", "running", "closed"], heard);
    }

    /// <summary>
    /// Report is not called here, so the service has to end the ad itself. A tap does so after 6
    /// seconds but not after 3; without a tap it happens between 89 and 91 seconds.
    /// </summary>
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(6, true, true)]
    [InlineData(89, false, false)]
    [InlineData(91, false, true)]
    public void A_silent_rewarded_ad_closes_as_watched_on_a_late_tap_or_in_the_end(float seconds, bool tap, bool closes)
    {
        game.ExpectError("Callback Error Handler called the callback");
        Ads.ShowRewarded(watched => heard.Add($"{watched}"));

        game.Wait(seconds);
        if (tap)
            game.Tap(Vector2.One);

        Assert.Equal(closes ? ["True"] : [], heard);
    }

    private sealed class Sdk : Handler, IAdHandler
    {
        public bool HasFill { get; set; } = true;
        public Action<bool> Report { get; private set; } = _ => { };

        /// <summary>
        /// An interstitial has no watched result, so the flag given to Report is dropped.
        /// </summary>
        public void ShowInter(ParameterMap parameterMap, IAdHandler.InterClosedCallback interClosedCallback) =>
            Report = _ => interClosedCallback();

        public void ShowRewarded(ParameterMap parameterMap, IAdHandler.RewardedCallback rewardedCallback) =>
            Report = rewardedCallback.Invoke;

        public void ShowBanner() { }

        public void HideBanner() { }

        public bool HasRewarded() => HasFill;

        public bool HasInter() => HasFill;

        public float GetBannerHeight() => 0;
    }
}
