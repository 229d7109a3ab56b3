/*
 * Answers ad requests with log lines alone: both availability queries say yes, and a callback runs
 * before its show call returns, so no state is kept.
 */
namespace Tarvo.Framework;

/// <summary>Logs each ad and closes it at once, as watched.</summary>
public sealed class AdEditorLogHandler : Handler, IAdHandler
{
    public void ShowInter(ParameterMap parameterMap, IAdHandler.InterClosedCallback interClosedCallback)
    {
        Log.Info($"[AdEditorLogHandler] ShowInter {parameterMap}");
        interClosedCallback();
    }

    public void ShowRewarded(ParameterMap parameterMap, IAdHandler.RewardedCallback rewardedCallback)
    {
        Log.Info($"[AdEditorLogHandler] ShowRewarded {parameterMap}");
        // Runs inside the caller's own call, so whatever the callback reads must be set before
        // ShowRewarded.
        rewardedCallback(watched: true);
    }

    public void ShowBanner() => Log.Info("[AdEditorLogHandler] ShowBanner");

    public void HideBanner() => Log.Info("[AdEditorLogHandler] HideBanner");

    public bool HasRewarded() => true;

    public bool HasInter() => true;

    /// <summary>
    /// Stays the same after HideBanner, since banner visibility isn't tracked.
    /// </summary>
    public float GetBannerHeight() => FakeAdPopup.BannerHeight;
}
