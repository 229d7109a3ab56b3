/*
 * Builds the season's ladder popup and the two pieces meant for its list, a step and the bank.
 * Build lays out the header, the headings, the scroll list and the buy button, then feeds the root
 * a component that holds these views together with the Step and Bank templates; the list itself
 * starts empty. BuildStep and BuildBank feed their own components in the same way. The builders
 * set only the starting look, with claim buttons, ticks and descriptions hidden.
 */
namespace PlinxDash.Content;

/// <summary>
/// The season's ladder: free rewards on the left, the pass's premium ones glowing on the right, and a line that
/// climbs down the middle from step to step. The bank waits under the last step.
/// </summary>
internal static class SeasonPassPopup
{
    /// <summary>
    /// The widths belong together. A card centred 222 from the middle and 296 wide reaches from 74
    /// to 370, which leaves 10 to the edge at 380 and a gap of 22 beside the disc, whose half is
    /// 52.
    /// </summary>
    private const float Inner = 760;
    private const float ListHeight = 800;
    /// <summary>
    /// Steps are 30 taller than their cards, and that alone parts one card from the next, as the
    /// list adds no spacing.
    /// </summary>
    private const float StepHeight = 256;
    private const float CardWidth = 296;
    private const float CardHeight = 226;
    private const float CardX = 222;
    private const float TrackWidth = 34;
    private const float DiscSize = 104;
    private const float RewardScale = 0.64f;

    /// <summary>The premium side of a step.</summary>
    private static readonly Tone PremiumCard = new("#F7EEFF", "#E5CDFF", "#7A3CC8");

    /// <summary>
    /// The On names are those of the children BuildStep makes under LockLine, and the empty name is
    /// LockLine itself, so a renamed child loses its motion. When locking, the line is full at 0.7
    /// of the clip, while the padlock waits until 0.4 to pop up. When unlocking, the padlock swells
    /// and shrinks away, the line fades from 0.4 on, and the last key switches the whole object
    /// off.
    /// </summary>
    private static readonly AnimatorController LockLine = new AnimatorController()
        .State(
            "BattlePassProgressLineLock",
            AnimationClip
                .Once(0.45f)
                .On("Line")
                .ScaleX((0, 0), (0.7f, 1, Ease.Out), (1, 1))
                .On("Padlock")
                .Scale((0, 0), (0.4f, 0), (1, 1, Ease.OutBack))
        )
        .State(
            "BattlePassProgressLine",
            AnimationClip
                .Once(0.5f)
                .On("Padlock")
                .Scale((0, 1), (0.3f, 1.3f, Ease.Out), (1, 0, Ease.In))
                .TurnZ((0, 0), (0.3f, -20), (1, 30))
                .On("Line")
                .Alpha((0, 1), (0.4f, 1), (1, 0))
                .On("")
                .Active((0, true), (0.99f, true), (1, false))
        );

    /// <summary>
    /// The padlock shakes until 0.4 of the clip, swells to 1.25 by 0.45, then shrinks while it
    /// rises by 70. It fades only from 0.6 on, or 0.42 into the 0.7, so the swell is seen in full.
    /// </summary>
    private static readonly AnimatorController PremiumLock = new AnimatorController()
        .State("Idle")
        .State(
            "UnlockLock",
            AnimationClip
                .Once(0.7f)
                .TurnZ((0, 0), (0.1f, 14), (0.2f, -14), (0.3f, 10), (0.4f, 0))
                .Scale((0, 1), (0.45f, 1.25f, Ease.Out), (1, 0.2f, Ease.In))
                .MoveY((0, 0), (0.45f, 10), (1, 70, Ease.In))
                .Alpha((0, 1), (0.6f, 1), (1, 0))
                .Active((0, true), (0.99f, true), (1, false)),
            next: "Idle"
        );

    public static Template Template { get; } = new("SeasonPassPopup", Build);

    /// <summary>
    /// Static initialisers run from top to bottom, so Step and Bank are not set yet while Template
    /// is made. Template is given Build as a method, which must not run until all three exist.
    /// </summary>
    private static Template Step { get; } = new("SeasonPassStep", BuildStep);

    private static Template Bank { get; } = new("SeasonPassBank", BuildBank);

    private static SceneObject Build()
    {
        var popup = Popup.WithPanel("SeasonPassPopup", "Plinx Pass", SeasonPassArt.Purple, SeasonPassArt.Gold);
        var body = popup.Body;

        var header = body.Box("Header", Inner, 150);
        var next = header.Icon(Surfaces.RoundFace(SeasonPassArt.Gold), 132).At(Anchor.Left, 66, 0).Rect;
        next.Title("Next", 32, SeasonPassArt.Gold, 120).At(0, 38);
        var nextNo = next.Title("2", 64, SeasonPassArt.Gold, 110).At(0, -12);
        // Lies on the same spot as the disc of the next step and is added after it, so it covers
        // the disc once shown.
        var bankPicture = header.Icon(SeasonPassArt.Bank, 150).At(Anchor.Left, 66, 0).Hidden();
        var bar = header.Box("Progress", 590, 110).At(Anchor.Right, -295, 0);
        var meter = bar.Meter(520, 76, SeasonPassArt.Purple);
        // Flush with the right end of the 590 wide box, half of 520 being 260. The bar thus starts
        // at 70, and the ball, which reaches to 92, overlaps its beginning.
        meter.Rect.At(Anchor.Right, -260, 0);
        bar.Icon(SeasonPassArt.Ball, 104).At(Anchor.Left, 40, 0).Bobbing();
        // Under the column headings, over the dimmed first step: clear of the bar and of both headings.
        var barTip = header.Tip("Win levels to collect balls. A full bar reaches the next step!", 640).At(40, -260);

        var headings = body.Box("Headings", Inner, 70);
        headings.Title("Free", 52, Tone.Blue, 300).At(-CardX, 0);
        headings.Icon(Icons.Glow, 260).Tinted(UiColours.Sunshine.WithAlpha(0.6f)).At(CardX, 0);
        headings.Title("Plinx Pass", 52, SeasonPassArt.Purple, 300).At(CardX, 0);
        var info = headings.RoundButton("Info", SeasonPassArt.Info, Tone.Blue, 84);

        var list = body.Box("Ladder", Inner, ListHeight).ScrollList(spacing: 0, padding: 24);
        var buy = body.Button("Get the Pass", SeasonPassArt.Gold, 620, 150, SeasonPassArt.Ticket).Pulsing();

        return popup.Root.Feed(
            new SeasonPassPopupSerialized
            {
                component = new()
                {
                    infoPopupTemplate = SeasonPassPopups.Info,
                    buySeasonPassPopupTemplate = SeasonPassPopups.Buy,
                    giftStepTemplate = Step,
                    scrollRect = list,
                    infoButtonBehaviour = info,
                    buySeasonPassButtonBehaviour = buy,
                    buySeasonPassButtonSceneObject = buy.Object,
                    nextLevelNoText = nextNo,
                    progressText = meter.Label,
                    progressSlider = meter.Slider,
                    bonusChestProgressTargetSceneObject = bankPicture.Object,
                    giftGroupUITable = GiftViews.Table,
                    stepAnimationStartDelayTimer = new(0.5f),
                    bonusBankTemplate = Bank,
                    tutorialProgressBar = bar.Object,
                    tutorialProgressBarMessage = barTip.Object,
                },
            }
        );
    }

    private static SceneObject BuildStep()
    {
        var step = Ui.Piece("SeasonPassStep", Inner, StepHeight);
        // Both tracks are as tall as the step, so they join those of the steps above and below
        // into one line. They fill from opposite ends: grey starts full, and gold, added over it,
        // starts empty.
        var grey = step.Plate(Tone.Grey.Light, TrackWidth, StepHeight, radius: 0);
        (grey.Fill, grey.FillAmount) = (ImageFill.Vertical, 1);
        var gold = step.Plate(SeasonPassArt.Gold.Base, TrackWidth, StepHeight, radius: 0);
        (gold.Fill, gold.FillReversed, gold.FillAmount) = (ImageFill.Vertical, true, 0);

        var (free, freeReward, freeClaim, freeTick) = Side(step, -CardX, Tone.Cream, Tone.Go, glows: false);
        var (premium, premiumReward, premiumClaim, premiumTick) = Side(
            step,
            CardX,
            PremiumCard,
            SeasonPassArt.Gold,
            glows: true
        );
        var padlock = premium.Box("Lock", 84, 84).At(Anchor.TopRight, -34, -34);
        padlock.Object.Add<CanvasGroup>();
        padlock.Icon(Icons.Lock, 84);
        // Under the free card, over the dimmed step below it, clear of the card and of the column headings.
        var freeTip = step.Tip("Every step you reach has a free reward for you to claim!", 420).At(-150, -225);

        // Grey disc, gold disc and number lie on one another in this order. Switching Reached off
        // bares the grey, and the number stays on top either way.
        step.Icon(Surfaces.RoundFace(Tone.Grey), DiscSize);
        var reached = step.Icon(Surfaces.RoundFace(SeasonPassArt.Gold), DiscSize).Named("Reached");
        var number = step.Title("1", 54, Tone.Grey, DiscSize).At(0, 2);

        // Centred on the step's bottom edge, so half of its 56 hangs over the next step and the
        // line marks the border between the two.
        var lockLine = step.Box("LockLine", Inner, 56).At(Anchor.Bottom, 0, 0);
        var line = lockLine.Box("Line", Inner, 14);
        line.Object.Add<CanvasGroup>();
        line.Plate(SeasonPassArt.Purple.Dark.WithAlpha(0.5f), Inner - 40, 10, 5);
        var disc = lockLine.Box("Padlock", 76, 76);
        disc.Icon(Surfaces.RoundFace(SeasonPassArt.Purple), 76);
        disc.Icon(Icons.Lock, 50);

        return step.Object.Feed(
            new GiftStepUISerialized_SeasonPass
            {
                component = new()
                {
                    levelNoBackgroundActive = reached.Object,
                    levelNoText = number,
                    freeClaimedTickGO = freeTick.Object,
                    premiumClaimedTickGO = premiumTick.Object,
                    premiumLockGO = padlock.Object,
                    premiumLockAnimator = UiMotion.Animate(padlock.Object, PremiumLock),
                    backgroundInActiveFillImage = grey,
                    midProgressFill = gold,
                    progressLineLockGO = lockLine.Object,
                    progressLineAnimator = UiMotion.Animate(lockLine.Object, LockLine),
                    freeGiftClaimButtonBehaviour = freeClaim,
                    premiumGiftClaimButtonBehaviour = premiumClaim,
                    freeRewardParent = freeReward,
                    premiumRewardParent = premiumReward,
                    packageOpenPopupTemplate = PackageOpenPopup.Template,
                    tutorialFreeGiftSceneObject = freeReward.Object,
                    tutorialFreeGiftMessageSceneObject = freeTip.Object,
                },
            }
        );
    }

    /// <summary>One side of a step: a card with the reward, its claim button and the tick that replaces it.</summary>
    private static (RectTransform Card, RectTransform Reward, ButtonView Claim, Image Tick) Side(
        RectTransform step,
        float x,
        Tone card,
        Tone button,
        bool glows
    )
    {
        var side = step.Card(CardWidth, CardHeight, card).At(x, 0);
        if (glows)
        {
            side.Rays(240, SeasonPassArt.Gold.Light.WithAlpha(0.55f)).At(0, 34);
            side.Icon(Icons.Glow, 230).Tinted(SeasonPassArt.Gold.Light).At(0, 34);
        }
        // Sits 34 above the middle to leave room for the claim button. It is scaled as a whole, so
        // a gift built at full size shows at 0.64 of it.
        var reward = side.Box("Reward", GiftViews.Size, GiftViews.Size).At(0, 34);
        reward.LocalScale = new Vector3(RewardScale);
        // A low button, so as not to crowd the reward, with a label as large as any other.
        var claim = side.Button("Claim", button, 210, 74, textSize: 40).At(0, -76).Hidden();
        var tick = side.Icon(Icons.Check, 92).At(Anchor.TopRight, -30, -30).Hidden();
        return (side, reward, claim, tick);
    }

    private static SceneObject BuildBank()
    {
        var bank = Ui.Piece("SeasonPassBank", Inner, 390);
        var card = bank.Card(Inner - 20, 360, PremiumCard).At(0, -10);
        card.Rays(360, UiColours.Sunshine.WithAlpha(0.5f)).At(-250, 10);
        card.Icon(SeasonPassArt.Bank, 190).At(-250, 20).Bobbing();
        var padlock = card.Icon(Icons.Lock, 92).At(-190, -50);
        card.Title("Bonus Bank", 56, SeasonPassArt.Purple, 400).At(110, 134);
        var amount = card.Title("0/5000", 50, SeasonPassArt.Gold, 400).At(110, 76);
        var bar = card.Meter(420, 54, SeasonPassArt.Gold);
        bar.Rect.At(110, 24);
        var texts = card.Box("Descriptions", 440, 150).At(110, -90);
        // The four descriptions lie over one another in one box, one for each pairing of pass
        // active or not with stages completed or not, and each goes to the component under the
        // name of its case. Their ball and coin marks are still raw here, so a reworded text must
        // keep them.
        Label Description(string text) => texts.Text(text, 33, 440).Covering().Hidden();

        return bank.Object.Feed(
            new BonusBankComp_SeasonPass
            {
                goldAmountText = amount,
                progressSlider = bar.Slider,
                lockSceneObject = padlock.Object,
                barSceneObject = bar.Object,
                description_SeasonPassActive_StagesCompleted = Description(
                    "Every <ball> balls put <coin> <sprite=Coin> in your bank. It pays at the season's end!"
                ),
                description_SeasonPassInactive_StagesCompleted = Description(
                    "Every <ball> balls put <coin> <sprite=Coin> in the bank. Get the pass to take them home!"
                ),
                description_SeasonPassActive_StagesUncompleted = Description(
                    "Reach the last step, then every <ball> balls add <coin> <sprite=Coin> to your bank."
                ),
                description_SeasonPassInactive_StagesUncompleted = Description(
                    "Past the last step, every <ball> balls add <coin> <sprite=Coin>, paid to pass owners."
                ),
            }
        );
    }
}
