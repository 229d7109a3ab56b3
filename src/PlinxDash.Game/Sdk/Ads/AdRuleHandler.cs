/*
 * Decides whether an interstitial may show by running a list of rules and treating each unmet one
 * as a reason to skip. Two timers, created in OnCreate and advanced in OnUpdate, feed the first
 * two rules; the rest compare the level number, the days since install and the adsRemoved flag
 * with what AdSettings and the player's record say. Rewarded ads pass unchecked.
 */
namespace PlinxDash.Game;

/// <summary>Paces interstitials by level number and by time spent in levels.</summary>
public sealed class AdRuleHandler : AdRuleHandlerBase
{
    public Timer interIntervalTimer;
    public Timer firstInterDisplayTimer;

    /// <summary>
    /// BrokenRules is lazy, so Any stops at the first broken rule, while SkipInterRules runs them
    /// all to list the reasons.
    /// </summary>
    public override bool SkipInter() => BrokenRules().Any();

    public override bool SkipRewarded() => false;

    /// <summary>Why no interstitial may show now, a reason a line; empty if one may.</summary>
    public string SkipInterRules() => string.Concat(BrokenRules().Select(reason => reason + "\n"));

    public void ResetInterTimer() => interIntervalTimer.Restart();

    protected override void OnCreate()
    {
        interIntervalTimer = new(AdSettings.Instance.interDisplayIntervalInSeconds);
        firstInterDisplayTimer = new(AdSettings.Instance.firstInterDisplayTimeAfterStartInSeconds);

        var ads = AdService.Instance;
        // Restarted on closing as well as on showing, so the interval counts from the end of the
        // last ad of either kind.
        ads.OnInterShown += ResetInterTimer;
        ads.OnInterClosed += ResetInterTimer;
        ads.OnRewardedShown += ResetInterTimer;
        ads.OnRewardedClosed += ResetInterTimer;
    }

    protected override void OnUpdate()
    {
        if (CustomSceneManager.GetSceneType() != SceneType.Level)
            return;
        interIntervalTimer.Update(Time.Delta);
        firstInterDisplayTimer.Update(Time.Delta);
    }

    private IEnumerable<string> BrokenRules()
    {
        var settings = AdSettings.Instance;
        if (!firstInterDisplayTimer.Done)
            yield return "First inter display timer is not completed";
        if (!interIntervalTimer.Done)
            yield return "Inter interval timer is not completed";

        var level = CustomSceneManager.CurrentLevelNo;
        if (level < settings.firstLevelToDisplayInter)
            yield return $"Before first level to display inter {level}<{settings.firstLevelToDisplayInter}";

        var frequency = settings.interDisplayLevelFrequency;
        var sinceFirst = Math.Max(0, level - settings.firstLevelToDisplayInter);
        // With first level 15 and frequency 2, level 17 gives 2 % 2 = 0 and passes, while level 18
        // gives 3 % 2 = 1 and is refused.
        if (frequency > 1 && sinceFirst % frequency != 0)
            yield return $"Inter display level frequency {sinceFirst}%{frequency} => {sinceFirst % frequency} != 0";

        var days = PlayerData.Current.GetDaysSinceInstall();
        if (days < settings.firstDayToDisplayInter)
            yield return $"First Day To Display Inter {days}<{settings.firstDayToDisplayInter}";
        if (PlayerData.Current.adsRemoved)
            yield return "Ads Removed";
    }
}
