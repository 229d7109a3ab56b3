/*
 * Holds the references that SettingsPopupSystem reads for taps and animates as switches; a popup
 * without a returnHomeButton simply offers no way home.
 */
namespace PlinxDash.Game;

/// <summary>The controls of the settings popup.</summary>
public struct SettingsPopupComp : IComponent
{
    public ButtonBehaviour vibrationButton;
    public ButtonBehaviour policyButton;
    public ButtonBehaviour soundButton;
    public ButtonBehaviour? returnHomeButton;
    public ButtonBehaviour noAdsButton;
    public ButtonBehaviour contactUsButton;
    public Animator vibrationAnimator;
    public Animator soundAnimator;
}
