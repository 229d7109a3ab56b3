/*
 * Implements the ads interface without any ads: its methods do nothing, event handlers are
 * discarded, and the one state is how many more reads will claim a rewarded ad.
 */
namespace PlinxDash.Testing;

/// <summary>Has no ad to show, though it may claim so at first.</summary>
public sealed class NoAds(int falsePromises) : IPublisherAds
{
    public event Action? Ready
    {
        add { }
        remove { }
    }
    public event Action? InterstitialDismissed
    {
        add { }
        remove { }
    }
    public event Action<RewardedResult>? RewardedEnded
    {
        add { }
        remove { }
    }

    public bool HasInterstitial => false;
    /// <summary>
    /// Reading changes the answer: with falsePromises at 2, two reads give true and the third
    /// false.
    /// </summary>
    public bool HasRewarded => falsePromises-- > 0;
    public float BannerHeight => 0;

    public void Start() { }

    public void ShowInterstitial(InterstitialSource source) { }

    public void ShowRewarded(RewardedCategory category, RewardedSource source, string item) { }

    public void ShowBanner() { }

    public void HideBanner() { }
}
