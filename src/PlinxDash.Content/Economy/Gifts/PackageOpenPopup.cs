/*
 * Builds the popup in which a package opens, and the two animators that play it. Opening moves the
 * package, its lid, the burst and the button, while Dealing has one state for each number of
 * cards. Both find their targets by name, so the names given in Build and AddCard must match the
 * paths in the clips. Build hands the animators, the images and the cards' gift places to a
 * PackageOpenPopupComp.
 */
namespace PlinxDash.Content;

/// <summary>A package shakes, throws off its lid and deals its gifts as cards; "Collect" then closes the popup.</summary>
public static class PackageOpenPopup
{
    /// <summary>
    /// Sets how many cards are built and moved. The CardPile states of Dealing are written out one
    /// by one, so a higher number needs further states there.
    /// </summary>
    private const int MostCards = 3;
    /// <summary>
    /// Both clips last this long, so a share of the time means the same moment in each: the burst,
    /// at 0.4, comes after 0.8 seconds.
    /// </summary>
    private const float Seconds = 2f;

    /// <summary>When the lid comes off, as a share of the whole show.</summary>
    private const float Burst = 0.4f;

    private const float PackageY = -220;
    private const float PackageSize = 520;
    private const float CardRise = 500;
    /// <summary>
    /// A card is 296 wide, which leaves 29 between neighbours before they tilt.
    /// </summary>
    private const float CardSpacing = 325;
    private const float ConfettiScale = 120;

    /// <summary>
    /// Key times are shares of the clip, from 0 to 1. The shut picture gives way to the open one at
    /// Burst, in the middle of the squash's spring from 0.72 to 1.2, which covers the swap. The
    /// lid's turn of -412 degrees is one full turn and 52 more, so it comes to rest tilted beside
    /// the box. The button appears at 0.8, after 1.6 seconds.
    /// </summary>
    private static readonly AnimatorController Opening = new AnimatorController().State(
        "Open",
        AnimationClip
            .Once(Seconds)
            .On("Package")
            .Squash(
                (0, 1),
                (Burst - 0.12f, 1),
                (Burst - 0.02f, 0.72f),
                (Burst + 0.04f, 1.2f),
                (Burst + 0.25f, 1, Ease.OutElastic),
                (1, 1)
            )
            .TurnZ(t => t < Burst ? 9 * Wave.Sin(t, 12) * Wave.Arc(t / Burst) : 0)
            .On("Package/Shut")
            .Active((0, true), (Burst, false))
            .On("Package/Open")
            .Active((0, false), (Burst, true))
            .On("Package/Open/Lid")
            .Scale((0, 1), (Burst, 1), (Burst + 0.25f, 0.8f), (1, 0.8f))
            .MoveY((0, 0), (Burst, 0), (Burst + 0.1f, 300, Ease.Out), (Burst + 0.3f, -168, Ease.OutBounce), (1, -168))
            .MoveX((0, 0), (Burst, 0), (Burst + 0.25f, 248, Ease.Out), (1, 248))
            .TurnZ((0, 0), (Burst, 0), (Burst + 0.22f, -412, Ease.Out), (1, -412))
            .On("Burst")
            .Active((0, false), (Burst, true))
            .On("Collect")
            .Active((0, false), (0.8f, true))
    );

    /// <summary>
    /// The number in a state's name is the count of cards it deals; Waiting deals none, so the
    /// cards stay hidden in it.
    /// </summary>
    private static readonly AnimatorController Dealing = new AnimatorController()
        .State("Waiting", Deal(0))
        .State("CardPile1", Deal(1))
        .State("CardPile2", Deal(2))
        .State("CardPile3", Deal(3));

    public static Template Template { get; } = new("PackageOpenPopup", Build);

    private static SceneObject Build()
    {
        var popup = Popup.Bare("PackageOpenPopup");
        popup.Backdrop.Dim();
        var show = popup.Stage.Group("Show");
        show.Rays(1500, Tone.Blue.Light.WithAlpha(0.7f)).At(0, PackageY);
        show.Icon(Icons.Glow, 1100).Tinted(Tone.Blue.Light).At(0, PackageY);
        show.Ribbon("Your Reward!", Tone.Coin, 940).At(0, 680);

        // The first grade's pictures fill the three images; the component gets those images
        // together with the sprites of every grade.
        var look = Packages.Sprites[0];
        var package = show.Box("Package", 0, 0).At(0, PackageY);
        var shut = package.Icon(look.sprite, PackageSize).Named("Shut");
        var open = package.Box("Open", 0, 0);
        var box = open.Icon(look.bottom, PackageSize);
        var lid = open.Icon(look.top, PackageSize).Named("Lid");
        AddBurst(show.Box("Burst", 0, 0).At(0, PackageY));

        // Starts at the package's own place, so a card at zero lies in the box and its moves are
        // measured from there.
        var cards = show.Box("Cards", 0, 0).At(0, PackageY);
        var collect = show.Box("Collect", 0, 0).At(0, -690);
        popup.ClosedBy(collect.Button("Collect", Tone.Go).PoppingIn());
        // Hidden from the start, until the Opening clip turns it on.
        collect.Object.SetActive(false);

        // The dealer is handed over twice: among all the animators, and by itself as the one that
        // holds the card states.
        var dealer = UiMotion.Animate(cards.Object, Dealing);
        return popup.Root.Feed(
            new PackageOpenPopupComp
            {
                allAnimators = [UiMotion.Animate(show.Object, Opening), dealer],
                cardAnimator = dealer,
                giftParents = [.. Enumerable.Range(0, MostCards).Select(i => AddCard(cards, i))],
                giftGroupUITable = GiftViews.Table,
                packageSprites = Packages.Sprites,
                packageImage = shut,
                packageTopImage = lid,
                packageBottomImage = box,
            }
        );
    }

    private static void AddBurst(RectTransform burst)
    {
        burst.LocalScale = new Vector3(ConfettiScale);
        Effects.Confetti(burst);
        burst.Object.Add(new AudioSource { Clip = Sounds.Reward });
        // Keeps the confetti and the sound back until the clip activates this object as the lid
        // comes off.
        burst.Object.SetActive(false);
    }

    /// <summary>Returns the place for the card's gift.</summary>
    private static RectTransform AddCard(RectTransform cards, int index)
    {
        // Deal finds the card by this name. Gifts belong in the lowest places first, because a
        // deal of n shows the cards with an index below n.
        var card = cards.Box($"Card{index}", 0, 0);
        card.Picture(Surfaces.Soft, 410, 494).Tinted(Color.White.WithAlpha(0.75f));
        card.Card(296, 380, Tone.Blue);
        card.Plate(UiColours.Cream, 252, 324, 30).At(0, 6);
        card.Rays(290, Tone.Coin.Light).At(0, 26);

        var slot = card.Box("Gift", GiftViews.Size, GiftViews.Size).At(0, 6);
        // Brings the gift's 200 to 230, which still fits the cream plate, 252 wide.
        slot.LocalScale = new Vector3(1.15f);
        return slot;
    }

    /// <summary>The cards spring from the box one after another, into a fan; those not needed stay unseen.</summary>
    private static AnimationClip Deal(int count)
    {
        var clip = AnimationClip.Once(Seconds);
        for (var i = 0; i < MostCards; i++)
        {
            // With three cards fromMiddle is -1, 0 and 1, so they end at x -325, 0 and 325; with
            // two it is -0.5 and 0.5, so they end at -162.5 and 162.5. The last of three starts at
            // 0.64 and lands at 0.86. These variables belong to one pass of the loop, so the
            // lambdas below keep each card's own values.
            var (start, fromMiddle) = (Burst + 0.04f + 0.1f * i, i - (count - 1) / 2f);
            var end = start + 0.22f;
            clip = clip.On($"Card{i}")
                .Active((0, false), (start, i < count))
                .Scale((0, 0), (start, 0), (end, 1, Ease.OutBack), (1, 1))
                .MoveX((0, 0), (start, 0), (end, CardSpacing * fromMiddle, Ease.Out), (1, CardSpacing * fromMiddle))
                .MoveY(t => (CardRise - 36 * MathF.Abs(fromMiddle)) * Ease.OutBack.At(Maths.InverseLerp(start, end, t)))
                .TurnZ(t => -8 * fromMiddle * Maths.InverseLerp(start, end, t));
        }
        return clip;
    }
}
