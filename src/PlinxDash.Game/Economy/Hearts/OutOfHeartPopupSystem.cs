/*
 * Each update destroys an active popup whose player can play, or else refreshes its texts and
 * answers at most one button. The coin path pays and grants at once; the ad path grants its heart
 * in a callback, which may find the popup gone. Wallet changes the record without saving, so both
 * paths save after it.
 */
namespace PlinxDash.Game;

/// <summary>Sells hearts for coins or an ad, and closes the popup as soon as the player can play again.</summary>
public sealed class OutOfHeartPopupSystem : SystemBase
{
    public const int HeartsPerRefill = 5;
    public const int HeartsPerAd = 1;

    public void Update() => Q().Include<UIStateComp>().For(AnswerStep);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.IteratorWithEntity<OutOfHeartPopupComp, PopupComp> AnswerStep =>
        field ??= (Entity entity, ref OutOfHeartPopupComp view, ref PopupComp popup) =>
        {
            // Renewed or unlimited hearts close the popup too, not only a purchase made in it.
            if (entity.IsUIActive() && HeartData.Get().CanPlay())
            {
                entity.Destroy();
                return;
            }

            ShowTexts(view, HeartData.Get());
            if (view.refillButton.clicked)
                RefillForCoins(view, ref popup);
            else if (view.refillButtonWithAd is { clicked: true } && !TryShowAd(entity))
                World.Instantiate(view.noAdsToDisplayEntityTemplate);
        };

    private static void ShowTexts(in OutOfHeartPopupComp view, HeartData hearts)
    {
        // The time to the next heart counts down by itself, with the heart counter's.
        view.currentHealthText.Text = $"{hearts.heartCount}";
        view.refillPriceText.Text = $"{EconomySettings.Instance.refillHeartPrice}";
    }

    private void RefillForCoins(in OutOfHeartPopupComp view, ref PopupComp popup)
    {
        var price = EconomySettings.Instance.refillHeartPrice;
        Analytics.Event("heartrefill_clicked").Send();
        if (!Wallet.CanAfford(price))
        {
            // The popup stays open under the shop, so the player can try again with new coins.
            Analytics.Event("heartrefill_cantafford").Send();
            World.OpenShop(view.iapShopTemplate, ShopEntrance.TooFewCoins);
            return;
        }

        Analytics.Event("heartrefill_purchased").Send();
        Wallet.SpendCoins(price);
        // The count stops at the cap: from 0 with a cap of 3, these five leave 3.
        Wallet.EarnHearts(HeartsPerRefill);
        // Saved after both changes, so that the price and the hearts are stored together.
        SaveUtils.SaveAll();
        popup.SetCloseButtonClicked(true);
    }

    private static bool TryShowAd(Entity popup)
    {
        if (!AdService.Instance.HasRewarded())
            return false;

        // Locked before the request, so that no second tap starts another ad or closes the popup
        // meanwhile.
        SetInputActive(popup, false);
        ReportAd("rw_ad_tapped");
        var request = ParameterMap.New();
        CustomKeys.SetVantorRewardedParameters(request, RewardedSource.Other, RewardedCategory.Income, "heart");
        // Any result but NoFill counts as shown and leaves the buttons locked until OnAdClosed.
        if (AdService.Instance.ShowRewarded(request, watched => OnAdClosed(popup, watched)) != ShowAdResult.NoFill)
            return true;

        SetInputActive(popup, true);
        return false;
    }

    /// <summary>The popup, and even its scene, may have gone while the ad played.</summary>
    private static void OnAdClosed(Entity popup, bool watched)
    {
        if (watched)
        {
            // Paid before the popup is looked at, since the heart is owed even if the popup is
            // gone.
            Wallet.EarnHearts(HeartsPerAd);
            PlayerData.Current.Save();
            if (popup.IsAlive())
                popup.Destroy();
        }
        else if (PopupStack.IsOpen(popup))
        {
            // An unwatched ad leaves the popup open, so its buttons must work again.
            SetInputActive(popup, true);
        }
        ReportAd(watched ? "rw_ad_completed" : "rw_ad_failed");
    }

    private static void SetInputActive(Entity popup, bool active)
    {
        var view = popup.GetComponent<OutOfHeartPopupComp>();
        view.refillButton.SetInputActive(active);
        view.refillButtonWithAd?.SetInputActive(active);
        foreach (var close in popup.GetComponent<PopupComp>().closeButtonBehaviourList ?? [])
            close.SetInputActive(active);
    }

    private static void ReportAd(string eventName) =>
        Analytics.Event(eventName).Set(CustomKeys.RewardedType, "heart_fill").Send();
}
