namespace PlinxDash.Game;

// The two passes for sale, and what buying each of them grants.
public sealed partial class SeasonPassPopupSystem
{
    public const string PlinxPassProductId = "plinxdash_season_pass";
    public const string UltimatePassProductId = "plinxdash_ultimate_pass";
    public const string BuySource = "season_pass_buy_popup";

    /// <summary>Where the heart log says the grants come from, as it always has.</summary>
    private const string GrantSource = "Game-Meta/SeasonPass/Scripts-SeasonPass/Popup-SeasonPass/SeasonPassPopupSystem";
    private const int PlinxPassGrantLine = 514;
    private const int UltimatePassGrantLine = 550;

    private static void SetUpPurchase(in BuyPopupComp_SeasonPass popup)
    {
        popup.plinxPassPriceText.Text = IAPService.Instance.GetProductPrice(PlinxPassProductId);
        popup.ultimatePassPriceText.Text = IAPService.Instance.GetProductPrice(UltimatePassProductId);
        Analytics
            .Event("battle_pass_event_purchase_premium_popup_showed")
            .Set(CustomKeys.BattlePassTier, Data.GetProgress().lastUnlockedGiftStep)
            .Send();
    }

    private void RunPurchase(Entity entity, in BuyPopupComp_SeasonPass popup)
    {
        if (popup.plinxPassBuyButton.clicked)
            IAPManager.BuyProduct(PlinxPassProductId, BuySource, _ => GrantPlinxPass(entity));
        if (popup.ultimatePassBuyButton.clicked)
            IAPManager.BuyProduct(UltimatePassProductId, BuySource, _ => GrantUltimatePass(entity));
    }

    /// <summary>Opens the premium rewards, and doubles the hearts up to the pass's higher cap.</summary>
    private void GrantPlinxPass(Entity popup)
    {
        Data.activationTypeSeasonPass = ActivationType_SeasonPass.PlinxPass;
        SeasonPassData.Save();
        var hearts = HeartData.Get();
        var before = hearts.heartCount;
        hearts.maxHeartCount = Settings.maxHealth;
        hearts.Earn(before, GrantSource, PlinxPassGrantLine);
        Welcome(popup);
    }

    /// <summary>Also gives the balls that finish the step being filled and the whole next one, and fills the hearts.</summary>
    private void GrantUltimatePass(Entity popup)
    {
        var data = Data;
        data.activationTypeSeasonPass = ActivationType_SeasonPass.UltimatePlinxPass;
        var now = data.GetProgress();
        var steps = Settings.giftSteps;
        var next =
            now.lastUnlockedGiftStep + 1 < steps.Length
                ? steps[now.lastUnlockedGiftStep + 1].necessaryCurrencyCount
                : Settings.bonusBankSettings.ballsNecessaryToCompleteEachLevel;
        data.currency.Increase(now.currentStepNecessaryBallCount - now.currentStepCollectedBalls + next);
        SeasonPassData.Save();
        var hearts = HeartData.Get();
        hearts.maxHeartCount = Settings.maxHealth;
        hearts.Earn(Settings.maxHealth, GrantSource, UltimatePassGrantLine);
        Welcome(popup);
    }

    /// <summary>The hearts are saved too: the grant saved before they changed, and the app may be killed now.</summary>
    private void Welcome(Entity popup)
    {
        SeasonPassData.Save();
        CurrencyCounters.JumpTo(CurrencyType.Heart, HeartData.Get().heartCount);
        if (popup.IsAlive() && popup.HasComponent<BuyPopupComp_SeasonPass>())
        {
            popup.GetComponent<PopupComp>().SetCloseButtonClicked(true);
            World.Instantiate(popup.GetComponent<BuyPopupComp_SeasonPass>().welcomePopupTemplate);
        }
        Analytics
            .Event("battle_pass_golden_ticket_activated")
            .Set(CustomKeys.BattlePassTier, Data.GetProgress().lastUnlockedGiftStep)
            .Set(CustomKeys.Source, "event_page")
            .Send();
    }
}
