namespace PlinxDash.Game;

/// <summary>The popups that the menu's systems open.</summary>
public sealed class MainMenuTemplateReferences : Behaviour
{
    public Template iapShopPopupTemplate = null!;
    public Template outOfHeartPopup = null!;
    public Template noAdsPopup = null!;
}
