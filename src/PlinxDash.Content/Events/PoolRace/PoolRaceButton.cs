namespace PlinxDash.Content;

/// <summary>
/// The race's button in the menu's side column: an invitation to join, the player's standing while the race runs, the
/// warning near the finish, and the badges of a finished race. The won levels fly into it from the middle of the menu.
/// </summary>
public static class PoolRaceButton
{
    public const int WarningLevels = 2;

    private static readonly AnimatorController Hit = new AnimatorController()
        .State("Idle", AnimationClip.Looping(1).Scale(_ => 1))
        .State("PoolRace_Hit", AnimationClip.Once(0.22f).Scale((0, 1), (0.35f, 1.18f, Ease.Out), (1, 1, Ease.Smooth)));

    /// <summary>A won race level on its way to the button.</summary>
    public static Template ProgressIcon { get; } = new("PoolRaceProgressIcon", BuildProgressIcon);

    public static void Build(RectTransform column)
    {
        const float Size = Ui.EventButtonSize;
        var view = column.EventButton("PoolRaceButton", PoolRaceArt.Icon, PoolRaceArt.Lane);
        var open = view.Open;

        var standing = open.Badge("1", PoolRaceArt.Medal, 66).At(Anchor.TopLeft, 20, -20).Rect;
        var join = open.Badge("Join", Tone.Go, 52, 96).At(Anchor.TopRight, -16, -6);
        join.Pulsing();
        var finished = open.Badge("End", Tone.Grey, 52, 96).At(Anchor.TopRight, -16, -6);
        var claim = open.Badge("!", Tone.Danger, 58).At(Anchor.TopRight, -8, -8);
        claim.Pulsing();
        var warning = open.Badge($"{WarningLevels} to go!", Tone.Orange, 48, 150).At(Anchor.Center, 0, Size * 0.2f);
        warning.Wiggling();

        // The icons appear over the middle of the menu and fly into the button.
        var spawn = view.Rect.Box("ProgressSpawn", 0, 0).At(380, -360);
        var iconAnimator = UiMotion.Animate(open.Object, Hit);

        view.Object.Feed(new ButtonSerialized { component = new() { buttons = [view.Button.Button] } })
            .Feed(
                new PoolRaceButtonSerialized
                {
                    component = new()
                    {
                        standingGO = standing.Object,
                        eventStartGO = join.Object,
                        eventFinishedGO = finished.Object,
                        eventOpenGO = claim.Object,
                        lastLevelsWarning = warning.Object,
                        levelWarningCount = WarningLevels,
                        eventStartPopUpEntityTemplate = PoolRaceLobby.Template,
                    },
                }
            )
            .Feed(new PoolRaceTimeTextComp { text = view.Timer })
            .Feed(
                new PoolRaceProgressSpawnerComp
                {
                    currencySpawnPoint = spawn,
                    currencyTargetPoint = view.Target,
                    currencyEntityTemplate = ProgressIcon,
                    iconAnimator = iconAnimator,
                }
            );
        foreach (var badge in new[] { standing.Object, join.Object, finished.Object, claim.Object, warning.Object })
            badge.SetActive(false);
    }

    private static SceneObject BuildProgressIcon()
    {
        var root = Ui.Piece("PoolRaceProgressIcon", 96, 96);
        root.Icon(Icons.Glow, 150).Tinted(PoolRaceArt.Lane.Light.WithAlpha(0.7f));
        root.Icon(Icons.SwimRing, 96);
        return root.Object.Feed<PoolRaceCurrencyComp>();
    }
}

/// <summary>The race's smaller popups: its rules, and the closing words when no new race fits into the week.</summary>
internal static class PoolRaceNotices
{
    public static Template Info { get; } =
        new(
            "PoolRaceInfoPopup",
            () =>
                Notice(
                    "PoolRaceInfoPopup",
                    "How to Race",
                    "Got It",
                    PoolRaceArt.Icon,
                    "Every level you win moves you one length ahead.",
                    $"Win {PoolRaceEventSettings.Instance.levelCountToWin} levels before the others to finish first.",
                    "The top 3 swimmers win a chest of rewards."
                )
        );

    public static Template Won { get; } =
        new(
            "PoolRaceWonPopup",
            () =>
                Notice(
                    "PoolRaceWonPopup",
                    "Well Swum!",
                    "OK",
                    PoolRaceArt.GoldMedal,
                    "You made the podium!",
                    "The next race opens when the new week starts."
                )
        );

    public static Template Lost { get; } =
        new(
            "PoolRaceLostPopup",
            () =>
                Notice(
                    "PoolRaceLostPopup",
                    "Race Over",
                    "OK",
                    Icons.SwimRing,
                    "The others touched the wall first this time.",
                    "The next race opens when the new week starts."
                )
        );

    /// <summary>A notice of a few ticked lines; the rules close with "Got It", as every help popup does.</summary>
    private static SceneObject Notice(string name, string title, string close, Sprite picture, params string[] lines)
    {
        var popup = Popup.WithPanel(name, title, PoolRaceArt.Lane, PoolRaceArt.Lane);
        var body = popup.Body;
        body.Showpiece(picture, 260);
        foreach (var line in lines)
            body.Ticked(line, 44);
        popup.ClosedBy(body.Button(close, Tone.Go, 420, 150));
        return popup.Root;
    }
}
