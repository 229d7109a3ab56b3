namespace Tarvo.Framework;

/// <summary>Shows the ads that the <see cref="AdService"/> asks for.</summary>
public interface IAdHandler
{
    delegate void InterClosedCallback();
    delegate void RewardedCallback(bool watched);

    void ShowInter(ParameterMap parameterMap, InterClosedCallback interClosedCallback);
    void ShowRewarded(ParameterMap parameterMap, RewardedCallback rewardedCallback);
    void ShowBanner();
    void HideBanner();
    bool HasRewarded();
    bool HasInter();

    /// <summary>In pixels.</summary>
    float GetBannerHeight();
}
