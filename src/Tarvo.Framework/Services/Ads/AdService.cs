/*
 * Puts each request for an inter or rewarded ad through the same path: the game's rule may skip
 * it, the handler may have nothing to show, and otherwise the ad opens. An OpenAd then stands for
 * it, and both the handler's report and the Watchdog end in its Close, where the first to arrive
 * wins. Close lowers the count, runs the caller's callback and raises the closed event, in that
 * order. Banners need one flag and no callback.
 */
using System.Collections;

namespace Tarvo.Framework;

/// <summary>What became of a request for an ad.</summary>
public enum ShowAdResult
{
    NoFill,
    Skip,
    Show,
}

/// <summary>The one way to show ads; it closes an ad itself if the handler never reports back.</summary>
public sealed class AdService : Service<AdService>
{
    private const float WatchdogInputDelay = 5;
    private const float InterWaitLimit = 60;
    private const float RewardedWaitLimit = 90;

    public AdRuleHandlerBase? adRuleHandler;

    private IAdHandler handler = null!;
    /// <summary>
    /// A count and not a flag: with two ads open, the first to close leaves 1, and ShowingInter
    /// stays true until the second closes.
    /// </summary>
    private int openInters;
    private int openRewardeds;

    public event Action? OnInterShown;
    public event Action? OnInterClosed;
    public event Action? OnRewardedShown;
    public event Action? OnRewardedClosed;

    public bool ShowingInter => openInters > 0;
    public bool ShowingRewarded => openRewardeds > 0;
    public bool ShowingBanner { get; private set; }
    public bool ShowingAd => ShowingInter || ShowingRewarded;

    public bool HasInter() => handler.HasInter();

    public bool HasRewarded() => handler.HasRewarded();

    public float GetBannerHeight() => handler.GetBannerHeight();

    public ShowAdResult ShowInter(IAdHandler.InterClosedCallback? interClosedCallback) =>
        ShowInter(ParameterMap.New(), interClosedCallback);

    /// <summary>Calls back exactly once: when the ad closes, or at once if none is shown.</summary>
    public ShowAdResult ShowInter(ParameterMap parameterMap, IAdHandler.InterClosedCallback? interClosedCallback)
    {
        Log.Info($"[AdService] Show Inter {parameterMap}");
        var skip = adRuleHandler?.SkipInter() == true;
        if (skip || !handler.HasInter())
        {
            Log.Info(skip ? "[AdService] Skip Inter" : "[AdService] No Inter");
            interClosedCallback?.Invoke();
            return skip ? ShowAdResult.Skip : ShowAdResult.NoFill;
        }

        var ad = new OpenAd(_ =>
        {
            // The count drops first, so that a callback that reads ShowingInter no longer finds
            // this ad in it.
            openInters--;
            interClosedCallback?.Invoke();
            OnInterClosed?.Invoke();
        });
        // Counted before the event, so that listeners find ShowingInter true, and before the
        // handler is called, as it may report back at once.
        openInters++;
        OnInterShown?.Invoke();
        StartRoutine(Watchdog(ad, InterWaitLimit));
        handler.ShowInter(parameterMap, () => ad.Close(watched: true));
        return ShowAdResult.Show;
    }

    public ShowAdResult ShowRewarded(IAdHandler.RewardedCallback? rewardedCallback) =>
        ShowRewarded(ParameterMap.New(), rewardedCallback);

    /// <summary>Calls back once, except on <see cref="ShowAdResult.NoFill"/>, where the result is the only answer.</summary>
    public ShowAdResult ShowRewarded(ParameterMap parameterMap, IAdHandler.RewardedCallback? rewardedCallback)
    {
        Log.Info($"[AdService] Show Rewarded {parameterMap}");
        if (adRuleHandler?.SkipRewarded() == true)
        {
            Log.Info("[AdService] Skip Rewarded");
            // A skipped rewarded ad counts as watched, so the reward is given without one.
            rewardedCallback?.Invoke(true);
            return ShowAdResult.Skip;
        }

        if (!handler.HasRewarded())
        {
            Log.Info("[AdService] No Rewarded");
            return ShowAdResult.NoFill;
        }

        var ad = new OpenAd(watched =>
        {
            openRewardeds--;
            rewardedCallback?.Invoke(watched);
            OnRewardedClosed?.Invoke();
        });
        openRewardeds++;
        OnRewardedShown?.Invoke();
        StartRoutine(Watchdog(ad, RewardedWaitLimit));
        handler.ShowRewarded(parameterMap, ad.Close);
        return ShowAdResult.Show;
    }

    public void ShowBanner()
    {
        if (ShowingBanner)
            return;
        ShowingBanner = true;
        handler.ShowBanner();
    }

    public void HideBanner()
    {
        if (!ShowingBanner)
            return;
        ShowingBanner = false;
        handler.HideBanner();
    }

    /// <summary>
    /// GetHandler looks at the first active handler alone, so the ad handler must come first below
    /// this object.
    /// </summary>
    protected override void OnCreate() => handler = GetHandler<IAdHandler>()!;

    /// <summary>A tap that reaches the game means that the ad is gone. In doubt, the player gets the reward.</summary>
    private static IEnumerator Watchdog(OpenAd ad, float waitLimit)
    {
        for (var waited = Time.Delta; !ad.IsClosed; waited += Time.Delta)
        {
            // Both limits are held against the summed frame times: a tap at 3 is ignored, one at 6
            // closes the ad, and at waitLimit it closes without a tap.
            if (waited >= waitLimit || (waited >= WatchdogInputDelay && TapReachedTheGame()))
            {
                Log.Error("[AdService] Callback Error Handler called the callback");
                ad.Close(watched: true);
            }

            yield return null;
        }
    }

    /// <summary>
    /// In the editor a fake popup is part of the game, so clicks on its buttons would pass for
    /// taps; while one exists, only the wait limit applies.
    /// </summary>
    private static bool TapReachedTheGame() =>
        Pointer.WentDown && !(Application.IsEditor && Scenes.Find<FakeAdPopup>() is not null);

    /// <summary>One shown ad, which closes once however often and however late that is reported.</summary>
    private sealed class OpenAd(Action<bool> closed)
    {
        public bool IsClosed { get; private set; }

        public void Close(bool watched)
        {
            if (IsClosed)
                return;
            // Set before the callback runs, so that a second report from inside it, or after it
            // has thrown, is ignored.
            IsClosed = true;
            closed(watched);
        }
    }
}
