/*
 * Shows the saved sound and vibration settings on the popup's switches and answers taps on its
 * buttons. PreAwake sets the switches to the saved state, and Update then checks the buttons on
 * each call. A tap on a switch changes the player record in place, animates the switch, applies
 * the volume and saves.
 */
namespace PlinxDash.Game;

/// <summary>Works the settings popup, in a level and in the main menu alike.</summary>
public sealed class SettingsPopupSystem : SystemBase
{
    private const float Start = 0;
    private const float End = 1;

    private Template shopPopup = null!;
    private Template? returnHomePopup;

    public static void ApplySoundSetting() => Audio.ListenerVolume = PlayerData.Current.soundOn ? 1 : 0;

    /// <summary>
    /// Played from the end, the animations show each switch already settled rather than moving as
    /// the popup appears.
    /// </summary>
    public void PreAwake() =>
        C()
            .For(
                (Entity _, ref SettingsPopupComp popup) =>
                {
                    ShowSwitch(popup.vibrationAnimator, PlayerData.Current.vibrationOn, End);
                    ShowSwitch(popup.soundAnimator, PlayerData.Current.soundOn, End);
                }
            );

    public void Update(Template shop, Template? returnHome = null)
    {
        (shopPopup, returnHomePopup) = (shop, returnHome);
        Q().Include<PopupComp>().For(HandleClicksStep);
    }

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<SettingsPopupComp> HandleClicksStep =>
        field ??= (ref SettingsPopupComp popup) => HandleClicks(popup);

    /// <summary>
    /// The ref points into the player record itself, so the new value must be written before
    /// ApplySoundSetting and Save read that record.
    /// </summary>
    private static void Flip(ref bool setting, Animator itsSwitch)
    {
        setting = !setting;
        ShowSwitch(itsSwitch, setting, Start);
        ApplySoundSetting();
        PlayerData.Current.Save();
    }

    /// <summary>The states are named for what the next tap does.</summary>
    private static void ShowSwitch(Animator animator, bool on, float normalizedTime) =>
        animator.Play(on ? AnimC.StateHash.Base_Layer_SwitchOff : AnimC.StateHash.Base_Layer_Switch, normalizedTime);

    private void HandleClicks(in SettingsPopupComp popup)
    {
        if (popup.vibrationButton.clicked)
            Flip(ref PlayerData.Current.vibrationOn, popup.vibrationAnimator);
        if (popup.soundButton.clicked)
            Flip(ref PlayerData.Current.soundOn, popup.soundAnimator);
        if (popup.policyButton.clicked)
            Support.ShowPrivacyView();
        if (popup.noAdsButton.clicked)
            World.OpenShop(shopPopup, ShopEntrance.Button);
        if (popup.contactUsButton.clicked)
            Support.ShowSupportView();
        // Going home needs both the button and a template; where either is null, nothing opens.
        if (popup.returnHomeButton is { clicked: true } && returnHomePopup is not null)
            World.Instantiate(returnHomePopup);
    }
}
