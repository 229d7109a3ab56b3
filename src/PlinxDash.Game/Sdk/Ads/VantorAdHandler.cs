/*
 * Passes ad requests to Sdks.Ads and brings each outcome back to the caller's callback. OnCreate
 * starts the publisher, whose Ready event sets Initialized and hooks up the two ending events;
 * until then HasInter and HasRewarded answer false. One callback of each kind is held from the
 * request to the ad's end.
 */
namespace PlinxDash.Game;

/// <summary>Shows the ad service's ads through the publisher.</summary>
public sealed class VantorAdHandler : Handler, IAdHandler
{
    private IAdHandler.InterClosedCallback? onInterClosed;
    private IAdHandler.RewardedCallback? onRewardedClosed;

    public bool Initialized { get; set; }

    public bool HasInter() => Initialized && Sdks.Ads.HasInterstitial;

    public bool HasRewarded() => Initialized && Sdks.Ads.HasRewarded;

    public float GetBannerHeight() => Sdks.Ads.BannerHeight;

    public void ShowInter(ParameterMap parameterMap, IAdHandler.InterClosedCallback interClosedCallback)
    {
        Log.Info("[Tarvo-VantorAdHandler] Show Inter");
        // Stored before the ad is asked for, so that it is in place however soon the ad ends. A
        // further request replaces a callback that is still waiting.
        onInterClosed = interClosedCallback;
        Sdks.Ads.ShowInterstitial(parameterMap.Get(CustomKeys.InterstitialAdSource));
    }

    public void ShowRewarded(ParameterMap parameterMap, IAdHandler.RewardedCallback rewardedCallback)
    {
        Log.Info("[Tarvo-VantorAdHandler] Show Rewarded");
        onRewardedClosed = rewardedCallback;
        Sdks.Ads.ShowRewarded(
            parameterMap.Get(CustomKeys.RewardedAdCategory),
            parameterMap.Get(CustomKeys.RewardedAdSource),
            parameterMap.Get(CustomKeys.RewardedAdItem)
        );
    }

    public void ShowBanner()
    {
        Log.Info("[VantorAd] Show Banner");
        Sdks.Ads.ShowBanner();
    }

    public void HideBanner()
    {
        Log.Info("[VantorAd] Hide Banner");
        Sdks.Ads.HideBanner();
    }

    protected override void OnCreate()
    {
        Log.Info("[Tarvo-VantorAdHandler] Init");
        // Subscribed before Start, since HouseAds raises Ready within that call.
        Sdks.Ads.Ready += OnSdkInitialized;
        Sdks.Ads.Start();
    }

    private void OnSdkInitialized()
    {
        Log.Info("[Tarvo-VantorAdHandler] On SDK Initialized");
        Initialized = true;
        // Failed and Skipped both reach the callback as false; an ending with no callback pending
        // does nothing.
        Sdks.Ads.RewardedEnded += result => Take(ref onRewardedClosed)?.Invoke(result == RewardedResult.Finished);
        Sdks.Ads.InterstitialDismissed += () => Take(ref onInterClosed)?.Invoke();
    }

    /// <summary>Cleared before it is called, since a callback may ask for the next ad.</summary>
    private static T? Take<T>(ref T? pending)
        where T : Delegate => Interlocked.Exchange(ref pending, null);
}
