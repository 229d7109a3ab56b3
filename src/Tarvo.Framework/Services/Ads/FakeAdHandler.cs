/*
 * Plays the part of an ad source with popups made from templates, while subclasses decide through
 * HasInter and HasRewarded whether an ad is there. Show ties a popup's buttons by their order to a
 * list of reports; a click reports after a short random delay or, where the entry is null, just
 * removes the popup. That silent ending leaves it to the AdService's watchdog to close the ad.
 */
using System.Collections;

namespace Tarvo.Framework;

/// <summary>Shows fake ad screens whose buttons let a developer pick how the ad ends, silence included.</summary>
public abstract class FakeAdHandler : Handler, IAdHandler
{
    private const float ShortestClose = 0.5f;
    private const float LongestClose = 1;

    /// <summary>Its buttons, in order: close; close and never report.</summary>
    public Template interAdPopupTemplate = null!;

    /// <summary>Its buttons, in order: not watched; watched; close and never report.</summary>
    public Template rewardAdPopupTemplate = null!;
    public Template bannerAdPopupTemplate = null!;

    private SceneObject? bannerAdPopup;

    public static float RandomDelay() => GameRandom.Range(ShortestClose, LongestClose);

    public abstract bool HasInter();

    public abstract bool HasRewarded();

    public virtual void ShowInter(ParameterMap parameterMap, IAdHandler.InterClosedCallback interClosedCallback) =>
        Show(interAdPopupTemplate, interClosedCallback.Invoke, null);

    public virtual void ShowRewarded(ParameterMap parameterMap, IAdHandler.RewardedCallback rewardedCallback) =>
        Show(rewardAdPopupTemplate, () => rewardedCallback(false), () => rewardedCallback(true), null);

    public void ShowBanner()
    {
        // Each call makes a new popup and forgets the last, so calls must alternate with
        // HideBanner, as the AdService's ShowingBanner check makes them.
        bannerAdPopup = bannerAdPopupTemplate.Instantiate();
        bannerAdPopup.KeepAcrossScenes();
    }

    public void HideBanner() => bannerAdPopup?.Destroy();

    public float GetBannerHeight() => FakeAdPopup.BannerHeight;

    public void CallLater(float delay, Action action)
    {
        StartRoutine(WaitAndCall());

        IEnumerator WaitAndCall()
        {
            yield return new WaitSeconds(delay);
            action();
        }
    }

    private void Show(Template template, params Action?[] reportOfEachButton)
    {
        var popup = template.Instantiate();
        var buttons = popup.AllInChildren<Button>();
        // Zip stops at the shorter list, so a button beyond the reports gets no action.
        foreach (var (button, report) in buttons.Zip(reportOfEachButton))
        {
            button.Clicked += () =>
            {
                // One click locks all the buttons, or a second one during the delay would report
                // twice.
                foreach (var each in buttons)
                    each.Interactable = false;
                if (report is null)
                    popup.Destroy();
                else
                    CallLater(RandomDelay(), popup.Destroy + report);
            };
        }
    }
}
