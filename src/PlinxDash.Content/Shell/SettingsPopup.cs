/*
 * Builds one popup in two forms, told apart by a flag: both have the switches, the help buttons
 * and the ad removal, and the one for a level adds a row with Home and Play. Build creates the
 * controls from top to bottom, collects them in a SettingsPopupComp and feeds that to the popup's
 * root at the end.
 */
namespace PlinxDash.Content;

/// <summary>The settings popup; in a level it is also the pause screen and the way home.</summary>
public static class SettingsPopup
{
    public static readonly Template InLevel = new("SettingsPopup", () => Build(inLevel: true));
    public static readonly Template InMenu = new("MainMenuSettingsPopup", () => Build(inLevel: false));

    private const float Width = 740;
    private const float Gap = 24;
    /// <summary>
    /// Two halves and the gap fill a row exactly: 358 + 24 + 358 = 740.
    /// </summary>
    private const float HalfWidth = (Width - Gap) / 2;

    private static SceneObject Build(bool inLevel)
    {
        var popup = Popup.WithPanel("SettingsPopup", "Settings");
        var body = popup.Body;

        var switches = body.Well(Width, 330);
        var sound = SwitchRow(switches, "Sound", Icons.Sound, y: 74, offIcon: Icons.SoundOff);
        var vibration = SwitchRow(switches, "Vibration", Icons.Vibration, y: -74);

        var help = body.Row(Gap);
        var controls = new SettingsPopupComp
        {
            soundButton = sound.Clicks,
            soundAnimator = sound.Animator,
            vibrationButton = vibration.Clicks,
            vibrationAnimator = vibration.Animator,
            contactUsButton = help.Button("Support", Tone.Blue, HalfWidth, 124, Icons.Mail),
            policyButton = help.Button("Privacy", Tone.Blue, HalfWidth, 124, Icons.Privacy),
            noAdsButton = body.Button("Remove Ads", Tone.Coin, Width, 146, Icons.NoAds),
        };
        // In the menu this row is left out and returnHomeButton stays unset.
        if (inLevel)
        {
            var ways = body.Row(Gap);
            controls.returnHomeButton = ways.Button("Home", Tone.Danger, HalfWidth, 146, Icons.Home);
            // The button reads "Play" but its object is named "Resume".
            popup.ClosedBy(ways.Button("Play", Tone.Go, HalfWidth, 146, Icons.Play).Named("Resume"));
        }

        // Fed last, when the Home button has been filled in too.
        return popup.Root.Feed(controls);
    }

    /// <param name="offIcon">What the icon turns into while the setting is off.</param>
    private static SwitchView SwitchRow(RectTransform parent, string name, Sprite icon, float y, Sprite? offIcon = null)
    {
        var face = parent.Icon(Surfaces.RoundFace(Tone.Blue), 112).At(Anchor.Left, 92, y).Rect;
        var onLook = face.Icon(icon, 74).Named("On");
        parent.Text(name, 56, 300).Aligned(TextAlignment.Left).At(Anchor.Left, 324, y);
        var view = parent.Switch(name).At(Anchor.Right, -148, y);
        // With an off icon, the view gets both icons as its two looks. Without one, as for
        // vibration, the icon stays the same in both states.
        if (offIcon is not null)
            (view.OnLook, view.OffLook) = (onLook.Object, face.Icon(offIcon, 74).Named("Off").Object);
        return view;
    }
}
