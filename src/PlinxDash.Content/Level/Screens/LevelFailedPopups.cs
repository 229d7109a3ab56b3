namespace PlinxDash.Content;

/// <summary>The popups of a level that is lost or left.</summary>
public static class LevelFailedPopups
{
    public static Template PlayOn { get; } = new("LevelFailedPlayOnPopup", BuildPlayOn);
    public static Template Failed { get; } = new("LevelFailedPopup", BuildFailed);
    public static Template ReturnHome { get; } = new("ReturnHomePopup", BuildReturnHome);

    private static SceneObject BuildPlayOn()
    {
        var popup = Popup.WithPanel("LevelFailedPlayOnPopup", "Pool Is Full!", closable: false);
        var offer = popup.Body.Column(36, "Offer");
        offer.Showpiece(Icons.SlotSaver, 220);
        offer.Text("Lift two dudes out of the pool and keep playing!");
        var (losses, warnings) = LossWarnings(popup.Body);

        var playOn = popup.Body.BlankButton("Play On", Tone.Go, 640, 170).Pulsing();
        playOn.Face.Title("Play On", 72, Tone.Go, 300).At(-130, 2);
        playOn.Face.Icon(Icons.Coin, 88).At(80, 0);
        var price = playOn.Face.Title("100", 72, Tone.Go, 160).At(214, 2).Aligned(TextAlignment.Left);
        var giveUp = popup.Body.Button("Give Up", Tone.Danger, 420, 130, Icons.BrokenHeart);

        popup.Frame.At(0, 150);
        popup.Stage.FailOfferCard().At(0, -640);
        popup.Front.CoinCounter();
        return popup.Root.Feed(
            new LevelFailedPlayOnPopupComp
            {
                playOnButton = playOn,
                giveUpButton = giveUp,
                playOnPriceText = price,
                regularContent = offer.Object,
                loseEventContent = losses.Object,
                lossWarnings = warnings,
            }
        );
    }

    /// <summary>What giving up would cost in the live events, one view for each warning that the level's end knows.</summary>
    private static (RectTransform Content, LossWarningView[] Views) LossWarnings(RectTransform body)
    {
        var content = body.Column(24, "LossWarnings");
        LossWarningView[] views =
        [
            Warning(
                content,
                LevelEndSteps.WipeOutKnockOut,
                WipeOutArt.Icon,
                "You'll be knocked out!",
                "Give up now and you fall out of today's Wipe-Out.",
                Tone.Pink
            ),
            Warning(
                content,
                LevelEndSteps.WinStreakFailRisk,
                WinStreakIcons.OxygenTube,
                "Last oxygen tube!",
                "Give up now and your win streak drops back to its last step."
            ),
            Warning(
                content,
                LevelEndSteps.WinStreakLifeLoss,
                WinStreakIcons.EmptyTube,
                "Your streak is at risk!",
                "Give up now and your diver loses an oxygen tube."
            ),
        ];
        content.Object.SetActive(false);
        return (content, views);
    }

    /// <param name="accent">The event's own colour; the win streak's diver goes with its teal.</param>
    private static LossWarningView Warning(
        RectTransform content,
        string warning,
        Sprite icon,
        string title,
        string text,
        Tone? accent = null
    )
    {
        var view = content.Column(12, warning);
        var picture = view.Box("Picture", 300, 260);
        picture.Rays(420, (accent ?? Tone.Teal).Light.WithAlpha(0.6f));
        picture.Icon(icon, 220).Wiggling();
        if (accent is null)
            picture.Icon(WinStreakIcons.Diver, 120).At(110, -80);
        view.Title(title, 64, Tone.Danger);
        view.Text(text, 46);
        view.Object.SetActive(false);
        return view.Object.Add(new LossWarningView { warning = warning });
    }

    private static SceneObject BuildFailed()
    {
        var popup = Popup.WithPanel("LevelFailedPopup", "Level 1", ribbon: Tone.Danger, closable: false);
        var close = popup.AddCross();
        var lost = LostHeart(popup.Body);

        var (unlimited, timeLeft) = UnlimitedHeart(popup.Body);
        unlimited.Object.SetActive(false);

        var failed = popup.Body.Text("Level failed!", 60);
        popup.ShowCoinsAndHearts();
        popup.Root.Add(new AudioSource { Clip = Sounds.HeartLost });
        var restart = popup.Body.Button("Try Again", Tone.Go, icon: Icons.Retry).Pulsing();
        popup
            .Root.Feed(new RestartButtonComp { buttonBehaviour = restart })
            .Feed(new LevelFailComp { failText = failed });
        return popup.Root.Feed(
            new LevelFailedUIPopupComp
            {
                closeButton = close,
                restartButton = restart,
                levelText = popup.Title,
                normalHeartContent = lost.Object,
                unlimitedHeartContent = unlimited.Object,
                unlimitedHeartText = timeLeft,
            }
        );
    }

    private static SceneObject BuildReturnHome()
    {
        var popup = Popup.WithPanel("ReturnHomePopup", "Leave Level?", ribbon: Tone.Danger);
        var lost = popup.Body.Column(name: "HeartLost");
        LostHeart(lost);
        lost.Text("You will lose a heart if you leave now.");

        // Unlimited hearts stay full whatever a level costs.
        var kept = popup.Body.Column(name: "HeartKept");
        var (_, timeLeft) = UnlimitedHeart(kept);
        kept.Text("Your hearts are unlimited: leaving now costs none.");
        kept.Object.SetActive(false);

        popup.ClosedBy(popup.Body.Button("Keep Playing", Tone.Go));
        return popup.Root.Feed(
            new ReturnHomePopupComp
            {
                returnHomeButton = popup.Body.Button("Leave", Tone.Danger, 420, 130),
                normalHeartContent = lost.Object,
                unlimitedHeartContent = kept.Object,
                unlimitedHeartText = timeLeft,
            }
        );
    }

    /// <summary>The unlimited heart, with the time it has left.</summary>
    private static (RectTransform Picture, Label TimeLeft) UnlimitedHeart(RectTransform body)
    {
        var picture = body.Box("UnlimitedHeart", 420, 360);
        picture.Icon(Icons.InfiniteHeart, 280).At(0, 30).Bobbing();
        var timeLeft = picture.Badge("", Tone.Pink, 84, 300).At(Anchor.Bottom, 0, 42);
        return (picture, timeLeft.Label.Counting(ShownClock.UnlimitedHearts));
    }

    private static RectTransform LostHeart(RectTransform body)
    {
        var picture = body.Box("LostHeart", 420, 320);
        picture.Icon(Icons.BrokenHeart, 300).Wiggling();
        picture.Title("-1", 110, Tone.Danger, 170).At(150, -90).PoppingIn(0.25f);
        return picture;
    }
}
