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
        popup.Body.Showpiece(Icons.SlotSaver, 220);
        popup.Body.Text("Lift two dudes out of the pool and keep playing!");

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
            }
        );
    }

    private static SceneObject BuildFailed()
    {
        var popup = Popup.WithPanel("LevelFailedPopup", "Level 1", ribbon: Tone.Danger, closable: false);
        var close = popup.AddCross();
        var lost = LostHeart(popup.Body);

        var unlimited = popup.Body.Box("UnlimitedHeart", 420, 360);
        unlimited.Icon(Icons.InfiniteHeart, 280).At(0, 30).Bobbing();
        var timeLeft = unlimited.Badge("00:00:00", Tone.Pink, 84, 300).At(Anchor.Bottom, 0, 42);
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
                unlimitedHeartText = timeLeft.Label,
            }
        );
    }

    private static SceneObject BuildReturnHome()
    {
        var popup = Popup.WithPanel("ReturnHomePopup", "Leave Level?", ribbon: Tone.Danger);
        LostHeart(popup.Body);
        popup.Body.Text("You will lose a heart if you leave now.");
        popup.ClosedBy(popup.Body.Button("Keep Playing", Tone.Go));
        return popup.Root.Feed(
            new ReturnHomePopupComp { returnHomeButton = popup.Body.Button("Leave", Tone.Danger, 420, 130) }
        );
    }

    private static RectTransform LostHeart(RectTransform body)
    {
        var picture = body.Box("LostHeart", 420, 320);
        picture.Icon(Icons.BrokenHeart, 300).Wiggling();
        picture.Title("-1", 110, Tone.Danger, 170).At(150, -90).PoppingIn(0.25f);
        return picture;
    }
}
