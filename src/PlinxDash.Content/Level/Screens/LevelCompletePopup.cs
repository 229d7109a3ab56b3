/*
 * Builds the popup for a won level: stars, progress towards the next mechanic, the coin reward,
 * and two ways on, either plain or by a video for more coins. The code here only lays things out
 * and wires them up. The labels, images and buttons that change or react later are handed to
 * components fed to the popup's root, so a new element of that kind has to be passed on there too.
 */
namespace PlinxDash.Content;

/// <summary>The celebration of a won level.</summary>
public static class LevelCompletePopup
{
    /// <summary>Canvas units to one unit of a particle effect.</summary>
    private const float ConfettiScale = 130f;

    public static Template Template { get; } = new("LevelCompletePopup", Build);

    private static SceneObject Build()
    {
        // The panel can't be closed, which leaves the two buttons below as its ways out.
        var popup = Popup.WithPanel("LevelCompletePopup", "Well Done!", ribbon: Tone.Go, closable: false);
        AddStars(popup.Body.Box("Stars", 620, 250));
        var bar = NextMechanicBar(popup.Body);

        var reward = popup.Body.Counter(Icons.Coin, "10", 300).Named("Reward");
        var next = popup.Body.Button("Continue", Tone.Go).Pulsing();
        // The face is pieced together by hand so that the amount is a label of its own, which the
        // component receives as adMultiplierText.
        var multiply = popup.Body.BlankButton("Multiply", Tone.Coin, 560, 150);
        multiply.Face.Icon(Icons.Video, 92).At(Anchor.Left, 84);
        multiply.Face.Title("Get", 64, Tone.Coin, 130).At(-70, 2);
        multiply.Face.Icon(Icons.Coin, 78).At(46, 0);
        // Aligned left so that a longer number grows away from the coin beside it.
        var multiplied = multiply.Face.Title("20", 64, Tone.Coin, 160).At(176, 2).Aligned(TextAlignment.Left);

        popup.Front.CoinCounter(opensShop: false);
        popup.CoinsFlyFrom(reward.Image.Rect);
        FireConfetti(popup.Front, Anchor.BottomLeft, lean: 20);
        FireConfetti(popup.Front, Anchor.BottomRight, lean: -20);
        return popup
            .Root.Feed(bar)
            .Feed(new ContinueButtonComp { buttonBehaviour = next })
            .Feed(
                new LevelCompleteUIPopupComp
                {
                    continueButtonBehaviour = next,
                    continueWithAdButtonBehaviour = multiply,
                    continueRewardText = reward.Label,
                    adMultiplierText = multiplied,
                    noAdsToDisplayEntityTemplate = NoAdNotice.Template,
                }
            );
    }

    private static void AddStars(RectTransform stage)
    {
        stage.Rays(560, Tone.Coin.Light);
        // Each star rings a step higher than the one before.
        const int First = 5;
        // An empty box carries the place and tilt, so the star inside can pop in on its own
        // transform.
        var left = stage.Box("Left", 0, 0).At(-205, -22).Tilted(16);
        left.Icon(Icons.Star, 190).PoppingIn(0.2f, Sounds.Star);
        var right = stage.Box("Right", 0, 0).At(205, -22).Tilted(-16);
        right.Icon(Icons.Star, 190).PoppingIn(0.5f, Sounds.Star, Note.Interval(new(First), new(First + 2)));
        // Added last so that it overlaps the side stars, though it pops in second: left at 0.2,
        // centre at 0.35, right at 0.5. Its pitch follows that timing, one step above the left
        // star and one below the right.
        stage.Icon(Icons.Star, 255).At(0, 12).PoppingIn(0.35f, Sounds.Star, Note.Interval(new(First), new(First + 1)));
    }

    private static NextMechanicBarComp NextMechanicBar(RectTransform body)
    {
        var well = body.Well(700, 280);
        var silhouette = well.Icon(Icons.Gift, 196).At(-215, 30).Tinted(UiColours.Ink.WithAlpha(0.3f));
        // The same icon at the same size and place as the silhouette, and added after it, so that
        // the filled part covers the dark shape and the rest stays visible as a shadow.
        var fill = well.Icon(Icons.Gift, 196).At(-215, 30);
        fill.Fill = ImageFill.Vertical;
        // Doesn't play when the popup appears; the component gets the source to sound it.
        var tick = well.Object.Add(new AudioSource { Clip = Sounds.Tick, PlayOnEnable = false });
        well.Caption("Coming up", 38).At(125, 88).Sized(400, 48);
        return new NextMechanicBarComp
        {
            parentSceneObject = well.Object,
            fillImage = fill,
            fillImageBackgroundImage = silhouette,
            mechanicCountText = well.Title("0%", 50, Tone.Blue, 200).At(-215, -100),
            mechanicNameText = well.Title("???", 70, Tone.Blue, 410).At(125, 8),
            mechanicLeftText = well.Caption("2 levels left to unlock", 36).At(125, -78).Sized(410, 48),
            tickSound = tick,
        };
    }

    private static void FireConfetti(RectTransform parent, Vector2 corner, float lean)
    {
        var popper = parent.Box("Popper", 0, 0).At(corner, 0, 260);
        // Scaling the box lets the effect keep its own units: one of them becomes 130 canvas
        // units.
        popper.LocalScale = new Vector3(ConfettiScale);
        Effects.Confetti(popper, lean);
        popper.Object.Add(new AudioSource { Clip = Sounds.Confetti });
    }
}
