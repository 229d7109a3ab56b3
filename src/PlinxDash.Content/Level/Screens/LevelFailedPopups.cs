namespace PlinxDash.Content;

/// <summary>The popups of a level that is lost or left.</summary>
public static class LevelFailedPopups
{
    public static Template PlayOn { get; } = new("LevelFailedPlayOnPopup", BuildPlayOn);
    public static Template Failed { get; } = new("LevelFailedPopup", BuildFailed);
    public static Template ReturnHome { get; } = new("ReturnHomePopup", BuildReturnHome);

    /// <summary>The room between the play-on panel and what lies above and below it.</summary>
    private const float OfferSpacing = 40;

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

        // However many warnings the panel grows by, it keeps to the room between the balance and the offer.
        popup.FitPanel(Counters.RowDepth + OfferSpacing, OfferSpacing, OfferSpacing).FailOfferCard();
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

    /// <summary>A loss in a live event that ending a level may bring, as the popups that warn of it put it.</summary>
    private sealed record EventLoss(string Warning, Sprite Icon, string Title, string Consequence, Tone? Accent = null);

    /// <summary>Every live event's loss that the level's end knows, in the order in which the popups show them.</summary>
    private static EventLoss[] EventLosses() =>
        [
            new(
                LevelEndSteps.WipeOutKnockOut,
                WipeOutArt.Icon,
                "You'll be knocked out!",
                "you fall out of today's Wipe Out.",
                Tone.Pink
            ),
            new(
                LevelEndSteps.WinStreakFailRisk,
                WinStreakIcons.OxygenTube,
                "Last oxygen tube!",
                "your win streak drops back to its last step."
            ),
            new(
                LevelEndSteps.WinStreakLifeLoss,
                WinStreakIcons.EmptyTube,
                "Your streak is at risk!",
                "your diver loses an oxygen tube."
            ),
        ];

    /// <summary>What giving up would cost in the live events, one view for each loss.</summary>
    private static (RectTransform Content, LossWarningView[] Views) LossWarnings(RectTransform body)
    {
        var content = body.Column(24, "LossWarnings");
        var views = EventLosses().Select(loss => Warning(content, loss)).ToArray();
        content.Object.SetActive(false);
        return (content, views);
    }

    /// <remarks>The event's own colour; the win streak's diver goes with its teal.</remarks>
    private static LossWarningView Warning(RectTransform content, EventLoss loss)
    {
        var view = content.Column(12, loss.Warning);
        // Low enough that two warnings together still leave their words at a size that reads.
        LossPicture(view.Box("Picture", 300, 210), loss, 190);
        view.Title(loss.Title, 64, Tone.Danger);
        view.Text($"Give up now and {loss.Consequence}", 46);
        view.Object.SetActive(false);
        return view.Object.Add(new LossWarningView { warning = loss.Warning });
    }

    /// <summary>What leaving would cost in the live events: a line for each loss, beside its picture.</summary>
    private static (RectTransform Content, LossWarningView[] Views) LeaveLosses(RectTransform body)
    {
        // Wide enough that the wipe-out's line keeps the event's name on one line.
        const float PictureSize = 150;
        const float TextWidth = 640;
        var content = body.Column(16, "LossWarnings");
        var views = EventLosses()
            .Select(loss =>
            {
                var line = content.Row(16, loss.Warning);
                LossPicture(line.Box("Picture", PictureSize, PictureSize), loss, 124);
                var words = line.Column(4, "Words");
                words.Title(loss.Title, 48, Tone.Danger, TextWidth).Aligned(TextAlignment.Left);
                var consequence = char.ToUpperInvariant(loss.Consequence[0]) + loss.Consequence[1..];
                words.Text(consequence, 38, TextWidth).Aligned(TextAlignment.Left);
                line.Object.SetActive(false);
                return line.Object.Add(new LossWarningView { warning = loss.Warning });
            })
            .ToArray();
        return (content, views);
    }

    private static void LossPicture(RectTransform picture, EventLoss loss, float iconSize)
    {
        var size = picture.Size;
        picture.Rays(Math.Max(size.X, size.Y) * 1.4f, (loss.Accent ?? Tone.Teal).Light.WithAlpha(0.6f));
        picture.Icon(loss.Icon, iconSize).Wiggling();
        if (loss.Accent is null)
        {
            // Beside the tube, and within the picture, clear of the words next to it.
            var diver = iconSize * 0.55f;
            picture.Icon(WinStreakIcons.Diver, diver).At(Math.Min(iconSize, size.X - diver) / 2, -iconSize * 0.36f);
        }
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

    /// <summary>
    /// Leaving counts as a lost level: the popup names each loss that it brings, the heart first and then the live
    /// events', and says that it costs nothing only when nothing is at stake.
    /// </summary>
    private static SceneObject BuildReturnHome()
    {
        var popup = Popup.WithPanel("ReturnHomePopup", "Leave Level?", ribbon: Tone.Danger);
        var lost = LostHeart(popup.Body);

        // Unlimited hearts stay full whatever a level costs.
        var (kept, timeLeft) = UnlimitedHeart(popup.Body);
        kept.Object.SetActive(false);

        var costs = popup.Body.Text("You will lose a heart if you leave now.");
        var (losses, warnings) = LeaveLosses(popup.Body);

        var keepPlaying = popup.ClosedBy(popup.Body.Button("Keep Playing", Tone.Go));
        return popup.Root.Feed(
            new ReturnHomePopupComp
            {
                keepPlayingButton = keepPlaying,
                returnHomeButton = popup.Body.Button("Leave", Tone.Danger, 420, 130),
                normalHeartContent = lost.Object,
                unlimitedHeartContent = kept.Object,
                unlimitedHeartText = timeLeft,
                costText = costs,
                lossContent = losses.Object,
                lossWarnings = warnings,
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
