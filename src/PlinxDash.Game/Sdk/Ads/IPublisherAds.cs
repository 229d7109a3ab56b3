namespace PlinxDash.Game;

/// <summary>How a rewarded ad ended.</summary>
public enum RewardedResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The publisher's ads; every notice arrives on the main thread.</summary>
public interface IPublisherAds
{
    event Action? Ready;
    event Action? InterstitialDismissed;
    event Action<RewardedResult>? RewardedEnded;

    bool HasInterstitial { get; }
    bool HasRewarded { get; }
    float BannerHeight { get; }

    void Start();
    void ShowInterstitial(InterstitialSource source);
    void ShowRewarded(RewardedCategory category, RewardedSource source, string item);
    void ShowBanner();
    void HideBanner();
}
