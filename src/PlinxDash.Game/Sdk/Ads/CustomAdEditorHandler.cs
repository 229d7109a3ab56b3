/*
 * Keeps one count for interstitials and one for rewarded ads, and reports no ad whenever a count
 * divides evenly by HasMod. Showing an ad moves its count on, and so does a refusal.
 */
namespace PlinxDash.Game;

/// <summary>Fake ads for the editor, of which every third request finds none, so that that path gets played too.</summary>
public sealed class CustomAdEditorHandler : FakeAdHandler
{
    private const int HasMod = 3;

    private int hasInterCounter;
    private int hasRewardedCounter;

    public override bool HasInter() => HasAd(ref hasInterCounter, "[AdEditorHandler] No Inter");

    public override bool HasRewarded() => HasAd(ref hasRewardedCounter, "[AdEditorHandler] No Rewarded");

    public override void ShowInter(ParameterMap parameterMap, IAdHandler.InterClosedCallback interClosedCallback)
    {
        hasInterCounter++;
        base.ShowInter(parameterMap, interClosedCallback);
    }

    public override void ShowRewarded(ParameterMap parameterMap, IAdHandler.RewardedCallback rewardedCallback)
    {
        hasRewardedCounter++;
        base.ShowRewarded(parameterMap, rewardedCallback);
    }

    /// <summary>
    /// From 0 the first check refuses and leaves 1; two shows take the count to 3, where the next
    /// check refuses again. A check that finds an ad leaves the count alone.
    /// </summary>
    private static bool HasAd(ref int counter, string noneMessage)
    {
        if (counter % HasMod != 0)
            return true;
        Log.Info(noneMessage);
        counter++;
        return false;
    }
}
