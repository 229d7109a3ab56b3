/*
 * Assembles the menu's screen, then feeds its controls to MainMenuCanvasComp, which comes last as
 * it needs the play button and the bottom row. The sliding is done by Motion, whose clips find
 * their targets by name: Top, Left, Right, Bottom and Profile. Renaming one of these groups in
 * Build therefore means renaming its track in Slipping.
 */
namespace PlinxDash.Content;

/// <summary>The logo and the menu's own buttons, which slip off the screen while a popup is open.</summary>
internal static class MainMenuCanvas
{
    private const float LogoScale = 0.58f;
    private const float SideInset = 104;
    private const float SideTop = -230;

    /// <summary>
    /// MainMenuUIRelease brings the buttons back: away falls from 1 to 0 and dips below it on the
    /// way, as OutBack overshoots, so they pass their places slightly before settling. MainMenuUI
    /// sends them off, with away rising from 0 to 1.
    /// </summary>
    private static readonly AnimatorController Motion = new AnimatorController()
        .State("MainMenuUIRelease", Slipping(0.4f, t => 1 - Ease.OutBack.At(t)))
        .State("MainMenuUI", Slipping(0.22f, t => Ease.In.At(t)))
        // At rest with everything in place, as the events' warnings ask of the menu before they show.
        .State("New State", Slipping(0.1f, _ => 0));

    public static void Build()
    {
        var screen = Ui.Screen("MainMenuCanvas");
        screen.Group("Top").Logo().At(Anchor.Top, 0, -388).LocalScale = new Vector3(LogoScale);
        AddSettingsButton(screen);
        var left = SideColumn(screen, "Left", Anchor.TopLeft, SideInset);
        var right = SideColumn(screen, "Right", Anchor.TopRight, -SideInset);
        // The order of these calls is the order within the columns: the shop button heads the
        // right one, and the park button ends the left one, after the events. Any side other than
        // Left goes to the right.
        AddShopButton(right);
        foreach (var (side, build) in MenuEventButtons.All)
            build(side == MenuSide.Left ? left : right);
        ParkMenuButton.Build(left);

        var bottom = screen.Row(30, "Bottom").At(Anchor.Bottom, 0, 232);
        // An empty box that only marks the spot. It is not part of the bottom row, so it has a
        // track of its own in Slipping, with the same -520 so that both drop together.
        screen.Box("Profile", 0, 0).At(Anchor.BottomLeft, 112, 232).AddProfileButton();
        var play = PlayButton.Build(bottom);
        screen.Object.Feed(
            new MainMenuCanvasComp
            {
                playButtonHard = play.Hard.Object,
                playButtonNormal = play.Normal.Object,
                playButton = play.Clicks,
                levelNoTexts = [play.Normal.Label, play.Hard.Label],
                playButtonAnimator = play.Animator,
                mainMenuAnimator = UiMotion.Animate(screen.Object, Motion),
                currencySpawnPos = play.Clicks.Rect.Box("Coin start", 0, 0).At(0, 200),
                bottomButtonsLayout = bottom,
                menuGraphicRaycaster = screen.Object.Get<InputReceiver>(),
            }
        );
    }

    /// <param name="away">How far out of sight the buttons are at each time, from 0 to 1.</param>
    private static AnimationClip Slipping(float seconds, Func<float, float> away) =>
        AnimationClip
            .Once(seconds)
            .On("Top")
            .MoveY(t => 680 * away(t))
            .On("Left")
            .MoveX(t => -260 * away(t))
            .On("Right")
            .MoveX(t => 260 * away(t))
            .On("Bottom")
            .MoveY(t => -520 * away(t))
            .On("Profile")
            .MoveY(t => -520 * away(t));

    /// <summary>A column of buttons that hangs from below the top row.</summary>
    private static RectTransform SideColumn(RectTransform screen, string name, Vector2 corner, float x)
    {
        var column = screen.Column(44, name).At(corner, x, SideTop);
        // Hung by its top, the column grows downwards as buttons are added, and its upper edge
        // stays at SideTop.
        column.Pivot = Anchor.Top;
        return column;
    }

    /// <summary>
    /// Sits on the screen itself, outside the named groups, so the clips do not move it. It shares
    /// SideInset with the right column and so stands in line above it.
    /// </summary>
    private static void AddSettingsButton(RectTransform screen) =>
        screen
            .RoundButton("Settings", Icons.Gear, Tone.Blue, 124)
            .At(Anchor.TopRight, -SideInset, LevelHud.TopRow)
            .AsEntity()
            .Feed(new MainMenuSettingsButtonComp { settingsPopupEntityTemplate = SettingsPopup.InMenu });

    private static void AddShopButton(RectTransform column)
    {
        var shop = column.BlankButton("ShopButton", Tone.Coin, 150, 164);
        // Raised by 14 to leave room for the title along the bottom edge.
        shop.Face.Icon(Icons.Shop, 104).At(0, 14).Wiggling();
        shop.Face.Title("Shop", 42, Tone.Coin, 170).At(Anchor.Bottom, 0, 12);
        shop.AsEntity().Feed<OpenIAPShopButtonComp>();
    }
}
