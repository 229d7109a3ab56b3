namespace PlinxDash.Game;

/// <summary>The popup for a player who wants to play and has no heart.</summary>
public struct OutOfHeartPopupComp : IComponent
{
    public ButtonBehaviour refillButton;
    public ButtonBehaviour? refillButtonWithAd;
    public Label currentHealthText;
    public Label healthTimerText;
    public Label refillPriceText;
    public Template iapShopTemplate;
    public Template noAdsToDisplayEntityTemplate;
}

/// <summary>Offers the heart for an ad only where the settings allow it.</summary>
public sealed class OutOfHeartPopupSerialized : SerializedComponent<OutOfHeartPopupComp>
{
    public override OutOfHeartPopupComp GetComponent()
    {
        var settings = EconomySettings.Instance;
        component.refillButtonWithAd?.Object.SetActive(
            CustomSceneManager.GetSceneType() == SceneType.MainMenu
                ? settings.mainMenuOutOfHeartRewardedButtonEnable
                : settings.inGameOutOfHeartRewardedButtonEnable
        );
        return component;
    }
}
