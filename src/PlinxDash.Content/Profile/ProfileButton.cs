namespace PlinxDash.Content;

/// <summary>The player's portrait in a round frame: a button in the menu, a badge in levels.</summary>
public static class ProfileButton
{
    /// <summary>The menu's button that opens the profile.</summary>
    public static ButtonView AddProfileButton(this RectTransform parent, float size = 150)
    {
        var root = parent.Box("ProfileButton", size, size + 30);
        var portrait = root.Portrait(size).At(0, 15);
        portrait.Icon(Surfaces.RoundFace(Tone.Blue), size).Object.Transform.SiblingIndex = 1;
        root.Badge("Me", Tone.Coin, 58, 100).At(Anchor.Bottom, 0, 0);
        var button = root.Clickable();
        button.AsEntity().Feed(new ProfileMainMenuButtonComp { profilePopupTemplate = ProfilePopup.Template });
        return button;
    }

    /// <summary>The icon alone, as levels show it.</summary>
    public static RectTransform Portrait(this RectTransform parent, float size)
    {
        var frame = parent.Box("Portrait", size, size);
        frame.Icon(Surfaces.Disc, size).Tinted(Tone.Blue.Dark);
        var window = frame.Box("Window", size * 0.9f, size * 0.9f);
        window.Object.Add(new RectClip { CornerRadius = size * 0.45f });
        // Until the first picture is taken, the image shows its own cream colour.
        var picture = window.Group("Icon").Object.Add(new Image { Color = Tone.Cream.Light, RaycastTarget = false });
        picture.Object.Feed(new PlayerProfileIconComp { iconImage = picture });
        return frame;
    }
}
