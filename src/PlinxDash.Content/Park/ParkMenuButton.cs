namespace PlinxDash.Content;

/// <summary>The menu's way into the park: locked with its level until the park opens, then the area to build.</summary>
internal static class ParkMenuButton
{
    private const float Width = 150;
    private const float Height = 164;
    private const float AttentionRoom = 26;

    private static readonly AnimatorController Motion = new AnimatorController()
        .State("Still", AnimationClip.Looping(1).On("Face").Scale((0, 1), (1, 1)))
        .State(
            "WaterParkButtonCurrency",
            AnimationClip.Once(0.25f).On("Face").Scale((0, 1), (0.35f, 1.14f, Ease.Out), (1, 1, Ease.OutBack))
        );

    /// <summary>Adds the button to a column of the menu, and the start of the bricks' flight to its screen.</summary>
    public static void Build(RectTransform column)
    {
        var screen = column.Object.FindInParents<Canvas>()!.Rect;
        // The slot takes in the mark that sticks out of the top, so that the column keeps it clear of the pill above.
        var slot = column.Box("WaterParkButton Slot", Width, AttentionRoom + Height);
        var button = slot.BlankButton("WaterParkButton", Tone.Teal, Width, Height).At(Anchor.Bottom, 0, Height / 2);
        var unlocked = button.Face.Group("Unlocked");
        unlocked.Icon(Icons.ParkBrick, 100).At(0, 16).Wiggling();
        var area = unlocked.Title("Area 1", 40, Tone.Teal, 170).At(Anchor.Bottom, 0, 12);

        var locked = button.Face.Group("Locked");
        locked.Plate(Tone.Grey.Base, Width - 16, Height - 30, 36).Tinted(Tone.Grey.Base.WithAlpha(0.85f));
        locked.Icon(Icons.Lock, 70).At(0, 30);
        var unlockText = locked.Title("Unlock \nlevel 30", Ui.SmallestText, Tone.Grey, Width).At(0, -36);
        unlockText.Wrap = true;

        var attention = button.Face.Icon(Icons.Alert, 60).At(Anchor.TopRight, -6, -6).Named("Attention").Pulsing();
        var target = button.Face.Box("BrickTarget", 10, 10).At(0, 16);
        var start = screen.Box("ParkBrickStart", 10, 10).At(Anchor.Bottom, 0, 520);

        button.AsEntity();
        button.Object.Feed(
            new WaterParkMainMenuButtonSerialized
            {
                component = new()
                {
                    attentionGO = attention.Object,
                    unlockedGO = unlocked.Object,
                    lockedGO = locked.Object,
                    tutorialTemplate = ParkScreen.MenuTutorial,
                    sceneNameText = area,
                    unlockLevelText = unlockText,
                    animator = UiMotion.Animate(button.Object, Motion),
                },
            }
        );
        button.Object.Feed(
            new WaterParkCurrencySpawnerComp
            {
                waterParkCurrencyEntityTemplate = ParkScreen.FlyingBrick,
                waterParkCurrencyTargetPos = target,
                waterParkCurrencyParentAndSpawnPos = start,
            }
        );
    }
}
