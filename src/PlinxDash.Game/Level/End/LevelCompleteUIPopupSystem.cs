using System.Collections;

namespace PlinxDash.Game;

/// <summary>The popup after a win.</summary>
public struct LevelCompleteUIPopupComp : IComponent
{
    public Template noAdsToDisplayEntityTemplate;
    public ButtonBehaviour continueButtonBehaviour;
    public ButtonBehaviour? continueWithAdButtonBehaviour;
    public Label continueRewardText;
    public Label adMultiplierText;

    public readonly void SetInputActive(bool active)
    {
        continueButtonBehaviour.SetInputActive(active);
        continueWithAdButtonBehaviour?.SetInputActive(active);
    }
}

/// <summary>Keeps the offer to multiply the reward out of the first levels.</summary>
public sealed class LevelCompleteUIPopupSerialized : SerializedComponent<LevelCompleteUIPopupComp>
{
    public override LevelCompleteUIPopupComp GetComponent()
    {
        var offered = CustomSceneManager.CurrentLevelNo >= MiscSettings.Instance.showCoinMultiplierFirstLevel;
        component.continueWithAdButtonBehaviour?.Object.SetActive(offered);
        return component;
    }
}

/// <summary>Shows the reward, multiplies it for a watched ad, and leads on to the next level or the menu.</summary>
public sealed class LevelCompleteUIPopupSystem : LevelSystem
{
    public void Update() => Q().For(AnswerStep);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.IteratorWithEntity<LevelCompleteUIPopupComp> AnswerStep =>
        field ??= (Entity entity, ref LevelCompleteUIPopupComp popup) =>
        {
            var reward = CustomSceneManager.GetCurrentSceneCoinReward();
            var adReward = reward * EconomySettings.Instance.levelCompleteCoinMultiplier;
            popup.continueRewardText.Text = NumberFormatter.FormatWithSeparator(new BigNumber(reward), '.');
            popup.adMultiplierText.Text = $"{adReward}";

            if (popup.continueButtonBehaviour.clicked)
            {
                popup.SetInputActive(false);
                this.StartRoutine(Continue(entity));
            }
            if (popup.continueWithAdButtonBehaviour is { clicked: true })
                ShowAd(entity, popup, bonus: adReward - reward);
        };

    private void ShowAd(Entity entity, LevelCompleteUIPopupComp popup, int bonus)
    {
        if (!AdService.Instance.HasRewarded())
        {
            World.Instantiate(popup.noAdsToDisplayEntityTemplate);
            return;
        }

        popup.SetInputActive(false);
        Report("rw_ad_tapped");
        var request = ParameterMap.New();
        CustomKeys.SetVantorRewardedParameters(request, RewardedSource.NormalLevel, RewardedCategory.Income, "money");
        if (AdService.Instance.ShowRewarded(request, OnClosed) == ShowAdResult.NoFill)
            popup.SetInputActive(true);

        void OnClosed(bool watched)
        {
            Report(watched ? "rw_ad_completed" : "rw_ad_failed");
            if (!watched)
            {
                popup.SetInputActive(true);
                return;
            }
            // The plain reward was paid with the verdict.
            Wallet.EarnLevelCoins(bonus);
            SaveUtils.SaveAll();
            MainMenuStartAnimationData.CoinCount += bonus;
            this.StartRoutine(Continue(entity));
        }
    }

    // Progress has already moved on to the next level.
    private static void Report(string eventName) =>
        Analytics
            .Event(eventName, PlayerData.Current.lastUnlockedLevel - 1)
            .Set(CustomKeys.RewardedType, "money_multiplier")
            .Send();

    /// <summary>
    /// Leads on from the popup, which the player has left: it closes before anything else is shown over it, the ad
    /// between levels too, since it would come back as that goes.
    /// </summary>
    private IEnumerator Continue(Entity popup)
    {
        Close(popup);
        var closed = false;
        var request = ParameterMap.New().Set(CustomKeys.InterstitialAdSource, InterstitialSource.LevelComplete);
        var result = AdService.Instance.ShowInter(request, () => closed = true);
        while (!closed)
            yield return Routine.Wait;

        var player = PlayerData.Current;
        if (result == ShowAdResult.Show && !player.noAdsPopupShowed)
            player.noAdsPopupShowed = MainMenuStartAnimationData.ShowRemoveAdsPopup = true;

        // The step just won is shown here, before the level is left, which happens in the frame that the player leaves
        // it: it plays its way out into the loading screen.
        if (player.wipeOutData.inActiveSession)
        {
            Get<WipeOutPopupSystem>().SpawnWipeOutPopup();
            while (WipeOutPopupSystem.IsOpen(World))
                yield return Routine.Wait;
        }

        if (player.isMainMenuLocked)
        {
            MainMenuStartAnimationData.ForgetWin();
            CustomSceneManager.LoadLastUnlockedLevel();
        }
        else
        {
            CustomSceneManager.LoadMainMenu();
        }
    }

    private static void Close(Entity popup)
    {
        if (popup.IsAliveWith<PopupComp>())
            popup.GetComponent<PopupComp>().SetCloseButtonClicked(true);
    }
}
