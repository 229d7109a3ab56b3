/*
 * Builds the ladder popup and the pieces it is filled with. The popup holds only the foot of the
 * ladder, the diver's carrier and the indicator; steps, rail numbers and the diver go to its
 * component as templates. A step and its number are separate pieces, joined by a reference
 * transform on the step that marks the number's place on the rail. Positions therefore come from
 * shared constants, and moving the rail or the chests shifts what is measured from them. The
 * animators' states are found by name and their clips by child path, so names are part of the
 * wiring.
 */
namespace PlinxDash.Content;

/// <summary>
/// The win streak's popup: the ladder in a scrolling window, its steps from the bottom up, the diver climbing beside
/// the rail and the streak's number pointing at it, with the time left and the info button above.
/// </summary>
public static class WinStreakPopup
{
    /// <summary>Where the rail runs, from the ladder's middle.</summary>
    internal const float RailX = -230;

    private const float LadderWidth = 900;
    private const float StepHeight = 300;
    private const float LastStepHeight = 400;
    private const float StartHeight = 370;
    private const float ChestX = 180;
    private const float ChestSize = 230;
    private const float BadgeSize = 116;
    private const float SliderThickness = 34;
    private const float ClaimWidth = 250;
    /// <summary>
    /// The Claim button is a child of the number on the rail, not of the step, so it needs the
    /// distance from rail to chest: 180 + 230 = 410.
    /// </summary>
    private const float ClaimOffsetX = ChestX - RailX;
    private const float ClaimY = -118;

    // Midway between the numbers on the rail and the Claim buttons under the chests, so that the climbing diver covers
    // neither a button nor a chest.
    private const float DiverX = (RailX + BadgeSize / 2 + ChestX - ClaimWidth / 2) / 2;
    private const float HeadlineX = 385;
    private const float HeadlineScale = 0.65f;
    private const float RewardsWidth = 330;
    /// <summary>
    /// Keeps the card's right edge 10 inside the ladder: 450 - 10 - 165 = 275, and 275 + 165 = 440
    /// of 450.
    /// </summary>
    private const float RewardsX = LadderWidth / 2 - 10 - RewardsWidth / 2;
    private const float IndicatorX = RailX - 140;

    /// <summary>
    /// The builders read the animator controllers at the end of the class, which are initialised
    /// after these templates. They must not run during static initialisation, or those controllers
    /// would still be null.
    /// </summary>
    public static Template Template { get; } = new("WinStreakPopup", Build);

    public static Template Step { get; } = new("WinStreakStep", () => BuildStep(last: false));

    public static Template LastStep { get; } = new("WinStreakStepLast", () => BuildStep(last: true));

    public static Template StepNumber { get; } = new("WinStreakStepNumber", BuildNumber);

    public static Template FlyingGift { get; } = new("WinStreakGift", () => Ui.Piece("WinStreakGift", 170, 170).Object);

    private static Tone Accent => WinStreakIcons.Accent;

    private static SceneObject Build()
    {
        var popup = Popup.Bare("WinStreakPopup");
        popup.Backdrop.Dim();
        var frame = popup.Stage.Picture(Surfaces.Panel(Accent), LadderWidth + 70, 1640).Named("Frame").Blocking().Rect;
        frame.At(0, -40);
        frame.Ribbon("Win Streak", Tone.Orange, 900).At(Anchor.Top, 0, 4);
        popup.ClosedBy(frame.CloseButton().At(Anchor.TopRight, -14, 66));

        var time = frame.Badge("0d 0h", Tone.White, 70, 320).At(Anchor.Top, 0, -150);
        time.Rect.Icon(Icons.Clock, 76).At(Anchor.Left, -10, 0);
        var info = frame.RoundButton("Info", WinStreakIcons.Info, Tone.Blue, 110).At(Anchor.TopLeft, 96, -150);
        // Placed on the info button by the tutorial, it points down at it from above.
        var arrow = frame.Box("InfoArrow", 120, 120);
        arrow.Icon(Icons.Arrow, 110).At(0, 110).Bobbing();
        arrow.Object.SetActive(false);

        var window = frame.Box("Ladder", LadderWidth, 1330).At(Anchor.Bottom, 0, 720);
        window.Plate(Color.Hex("#D9F7FA"), LadderWidth, 1330, 36);
        var list = window.Group("Window").ScrollList(spacing: 0, padding: 0);
        var content = list.Content!;
        // Reversed, the layout puts its first child at the bottom. Start is added first and so
        // becomes the foot, and steps added after it stack upwards. With no spacing, the distance
        // between ordinary steps is exactly their height of 300.
        content.Object.Get<VerticalLayout>().Reverse = true;
        var start = content.Box("Start", LadderWidth, StartHeight);
        var stepZero = StartMark(start);

        var indicator = Indicator(window);
        var carrier = window.Box("Diver", 240, 280).At(DiverX, 0);
        // Takes the carrier out of layout groups' reckoning, so that it keeps the position it is
        // given and takes no room among the steps.
        carrier.Object.Add(new LayoutElement { Ignore = true });

        var block = popup.Front.Group("InputBlock");
        // An image with no alpha is not seen but still catches taps. It is left active here, and
        // the component receives the object as its input block.
        block.Object.Add(new Image { Alpha = 0 }).Blocking();

        return popup.Root.Feed(
            new WinStreakPopUpSerialized
            {
                component = new()
                {
                    sliderDirection = SliderDirection.UP_DOWN,
                    winStreakScrollRect = list,
                    contentTransform = content,
                    inputBlock = block.Object,
                    winStreakStepEntityTemplate = Step,
                    winStreakStepLastEntityTemplate = LastStep,
                    winStreakFirstStepNumberRectTransform = stepZero,
                    indicatorTransform = indicator,
                    infoButtonBehaviour = info,
                    infoTutorialArrow = arrow.Object,
                    infoPopUpEntityTemplate = WinStreakInfoPopup.Template,
                    eventTimeCounter = time.Label.Counting(ShownClock.WinStreakEnd),
                    characterEntityTemplate = WinStreakDiver.Template,
                    characterContentTransform = carrier,
                    winStreakAnimationStartDelayTimer = new Timer(0.45f),
                    winStreakAnimationSpeed = 0.05f,
                    winStreakAnimationSpeedMax = 0.6f,
                    winStreakAnimationAcceleration = 0.45f,
                },
            }
        );
    }

    /// <summary>The foot of the ladder, with step 0 on the rail.</summary>
    private static RectTransform StartMark(RectTransform start)
    {
        // The diver stands on step 0 above the hint, clear of it and of the list's bottom edge.
        var hint = start
            .Plate(Color.Hex("#8FE6FA"), LadderWidth - 40, 90, 40)
            .Named("Hint")
            .At(0, -StartHeight / 2 + 60);
        hint.Rect.Caption("Win levels in a row to climb!", 40, LadderWidth - 120);
        // Step 0 has no step piece of its own, so its number is made here and handed to the
        // component as the first place on the rail. Its height is 370 / 2 - 85 = 100 above the
        // middle of the foot.
        var zero = start.Box("Step0", BadgeSize, BadgeSize).At(RailX, StartHeight / 2 - 85);
        zero.Object.Add(new LayoutElement { Ignore = true });
        zero.Icon(Surfaces.RoundFace(Accent), BadgeSize * 0.8f);
        zero.Title("0", 52, Accent);
        return zero;
    }

    /// <summary>The streak's number in an orange flag that points at the rail.</summary>
    private static RectTransform Indicator(RectTransform window)
    {
        var indicator = window.Box("Indicator", 150, 100).At(Anchor.Top, IndicatorX, -50);
        indicator.Object.Add(new LayoutElement { Ignore = true });
        // The arrow goes in before the flag so that its tail is hidden: the flag's right edge is
        // at -10 + 60 = 50 and the arrow starts at 62 - 42 = 20, which tucks 30 under it.
        indicator.Icon(Icons.Arrow, 84).Tilted(90).At(62, 0);
        indicator.Picture(Surfaces.Badge(Tone.Orange), 120, 92, 92 / Surfaces.StripHeight).At(-10, 0);
        indicator.Title("0", 54, Tone.Orange, 110).At(-10, 2);
        return indicator;
    }

    /// <summary>
    /// Builds both kinds of step so that they share one component layout. The last one is 400 high
    /// instead of 300, has a larger chest with rays behind it, and is fed a second component for
    /// its shine.
    /// </summary>
    private static SceneObject BuildStep(bool last)
    {
        var height = last ? LastStepHeight : StepHeight;
        var step = Ui.Piece(last ? "WinStreakStepLast" : "WinStreakStep", LadderWidth, height);
        // Null on ordinary steps, as is the shine below; the null-forgiving marks further down
        // hold only because they sit behind the same test of last.
        var claimLast = last ? ClaimButton(step, "ClaimTop").At(ChestX, -height / 2 + 58) : null;

        var shine = last ? step.Rays(520, Tone.Coin.Light.WithAlpha(0.8f)).At(ChestX, 20) : null;
        var chestSize = last ? ChestSize * 1.15f : ChestSize;
        var chest = step.Box("Chest", chestSize, chestSize).At(ChestX, last ? 30 : 14);
        var tap = chest.Clickable();
        // Stacks one picture per grade in the chest's box, with the array index as the grade and
        // only grade 0 showing at first. On the last step the golden chest takes the place of
        // grade 0. The selection adds scene objects as it runs, so it must be run just once;
        // spreading it into the array does that here, before the check mark is added.
        SceneObject[] chests =
        [
            .. WinStreakIcons
                .Chests.Take(3)
                .Select(
                    (sprite, grade) =>
                    {
                        var picture = chest
                            .Icon(last && grade == 0 ? WinStreakIcons.Chests[3] : sprite, chestSize)
                            .Bobbing();
                        picture.Object.SetActive(grade == 0);
                        return picture.Object;
                    }
                ),
        ];
        // Sized and offset from the chest, so it follows the larger one: for 230 it is 115 wide
        // and sits 69 to the right and 50.6 down.
        var check = chest.Icon(Icons.Check, chestSize * 0.5f).At(chestSize * 0.3f, -chestSize * 0.22f);
        var checkAnimator = UiMotion.Animate(check.Object, CheckMotion);
        check.Object.SetActive(false);

        var burst = step.Box("Burst", 0, 0).At(ChestX, 10);
        burst.LocalScale = new Vector3(110);
        Effects.Confetti(burst);
        burst.Object.Add(new AudioSource { Clip = Sounds.Confetti });
        // Confetti and sound hang on this one object, so the component has a single switch for
        // both.
        burst.Object.SetActive(false);

        // What the step pays in all, led by its coins, beside its chest in the shared gift view.
        var headline = step.Row(0, "Headline").At(HeadlineX, last ? 60 : 30);
        headline.LocalScale = new Vector3(HeadlineScale);

        // Over the chest and its headline, clear of the rail and the diver, which are drawn after the steps. Taps pass
        // to the chest.
        var rewards = step.Box("Rewards", RewardsWidth, 180).At(RewardsX, last ? 40 : 14);
        rewards.Picture(Surfaces.Card(Tone.Cream), RewardsWidth, 180);
        // The negative gap matches the scale of 0.55 given to the component below. Layout counts
        // gifts at full size, so for a size of 100 the distance between them is 100 - 45 = 55,
        // just the width of a gift drawn at 0.55. Change one and the other must follow.
        var description = rewards.Row(-GiftViews.Size * 0.45f, "Description").At(0, 4);
        rewards.Object.SetActive(false);

        var flyFrom = step.Row(0, "RewardStart").At(ChestX, 20);
        // An empty box that only marks where the step's number belongs. On the last step it lies
        // low, at -200 + 80 = -120, while on the others it is level with the middle.
        var reference = step.Box("NumberPlace", BadgeSize, BadgeSize).At(RailX, last ? -height / 2 + 80 : 0);

        var root = step.Object;
        root.Feed(
            new WinStreakStepSerialized
            {
                component = new()
                {
                    packagePopUpEntityTemplate = PackageOpenPopup.Template,
                    winStreakStepNumberEntityTemplate = StepNumber,
                    winStreakStepNumberReferenceTransform = reference,
                    stepDescription = description,
                    stepHeadline = headline,
                    giftGroupUITable = GiftViews.Table,
                    chestDescriptionItemsScale = new Vector3(0.55f),
                    chestTypes = chests,
                    claimParticleGO = burst.Object,
                    giftTemplate = FlyingGift,
                    rewardTransform = flyFrom,
                    stepCheckAnimator = checkAnimator,
                    characterLimit = 1,
                },
            }
        );
        root.Feed(new ButtonSerialized { component = new() { buttons = [tap.Button] } });
        if (last)
        {
            claimLast!.Object.SetActive(false);
            root.Feed(new WinStreakStepLastComp { lastStepShineGO = shine!.Object });
        }
        return root;
    }

    /// <summary>
    /// Builds what belongs to a rail number: its stretch of slider, the badge and the Claim button.
    /// The slider is made first and the badge after it, so that the badge covers the rail's end.
    /// </summary>
    private static SceneObject BuildNumber()
    {
        var number = Ui.Piece("WinStreakStepNumber", BadgeSize, BadgeSize);
        number.Object.Add(new LayoutElement { Ignore = true });

        // Turned about, so that its stretch of slider reaches down to the number below.
        var holder = number.Box("SliderHolder", 0, 0).Tilted(180);
        var slider = SliderBar(holder);
        var marks = slider.Rect.Group("Marks");
        var mark = marks.Plate(Color.White.WithAlpha(0.85f), 6, SliderThickness - 14, 3).Named("Mark");
        mark.Rect.At(new Vector2(0, 0.5f));
        // Hidden here and handed over together with its parent, so the slider shows no mark until
        // the component acts on it. At 34 - 14 = 20 high, it stays inside the track.
        mark.Object.SetActive(false);

        var badge = number.Box("Badge", BadgeSize, BadgeSize);
        badge.Icon(Surfaces.Disc, BadgeSize).Tinted(Accent.Dark).At(0, -5);
        // The gold face lies under the accent one, and winning fades the upper face to reveal it.
        // NumberMotion finds them by the paths Badge and Badge/Face, so renaming either box, or
        // swapping the two faces, breaks the change to gold.
        badge.Icon(Surfaces.RoundFace(Tone.Gold), BadgeSize).Named("Won");
        badge.Icon(Surfaces.RoundFace(Accent), BadgeSize).Named("Face");
        var label = badge.Title("0", 54, Accent, BadgeSize - 16);
        var sparkles = badge.Box("Sparkles", 0, 0);
        sparkles.Icon(Icons.Sparkle, 56).At(48, 44).Twinkling();
        sparkles.Icon(Icons.Sparkle, 40).At(-50, -38).Twinkling(phase: 0.4f);
        sparkles.Object.SetActive(false);

        var claim = ClaimButton(number, "Claim").At(ClaimOffsetX, ClaimY);
        // Hidden until claimed for use by the component. Its animator, read back below, is the one
        // ClaimButton put on it.
        claim.Object.SetActive(false);

        return number
            .Object.Feed(
                new WinStreakStepNumberSerialized
                {
                    component = new()
                    {
                        stepNumberText = label,
                        claimButtonBehaviour = claim,
                        claimButtonAnimator = claim.Object.Get<Animator>(),
                        claimableParticleGO = sparkles.Object,
                        progressSlider = slider,
                        sliderPartParent = marks,
                        sliderPart = mark.Object,
                    },
                }
            )
            .Feed(new AnimatorComp { animator = UiMotion.Animate(number.Object, NumberMotion) });
    }

    /// <summary>A stretch of the rail that fills with orange as the streak passes it. It runs along its x.</summary>
    private static Slider SliderBar(RectTransform holder)
    {
        var bar = holder.Box("Slider", 100, SliderThickness).Tilted(-90);
        // The last figure scales the strip's art to the wanted thickness. The fill uses 34 - 8 =
        // 26, which with its inset of 4 on both sides makes up the track's 34.
        bar.Picture(Surfaces.Track, 0, 0, SliderThickness / Surfaces.StripHeight).Covering();
        var area = bar.Group("Fill Area");
        var fill = area.Box("Fill", 0, 0);
        fill.Picture(Surfaces.Capsule(Tone.Orange), 0, 0, (SliderThickness - 8) / Surfaces.StripHeight)
            .Covering(4, 4, 4, 4);
        (fill.AnchorMin, fill.AnchorMax, fill.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        // The slider sets its value by moving the fill's anchors, so the fill has no size of its
        // own to add; otherwise some orange would show at zero. Not being interactable keeps the
        // player from dragging it.
        return bar.Object.Add(new Slider { FillRect = fill, Interactable = false });
    }

    private static ButtonView ClaimButton(RectTransform parent, string name)
    {
        var button = parent.Button("Claim", Tone.Go, ClaimWidth, 96).Named(name);
        // Leaves an Animator on the button, which BuildNumber fetches with Get; without this call
        // there would be none to hand over.
        UiMotion.Animate(button.Object, ClaimMotion);
        return button;
    }

    /// <summary>
    /// Both entrances grow the button from nothing and lead into Waiting, which pulses between 0.99
    /// and 1.07. The last step's entrance is the showier, reaching 1.25 at 0.3 seconds. ButtonPress
    /// names no next state and ends at scale 0, so the button stays out of sight after a press.
    /// </summary>
    private static readonly AnimatorController ClaimMotion = new AnimatorController()
        .State(
            "WinStreakReleaseClaimButton",
            AnimationClip.Once(0.35f).Scale((0, 0), (1, 1, Ease.OutBack)),
            next: "Waiting"
        )
        .State(
            "LastStepClaimButton",
            AnimationClip.Once(0.5f).Scale((0, 0), (0.6f, 1.25f, Ease.OutBack), (1, 1)),
            next: "Waiting"
        )
        .State("Waiting", AnimationClip.Looping(1.3f).Scale(t => 1.03f + 0.04f * Wave.Sin(t)))
        .State("ButtonPress", AnimationClip.Once(0.25f).Scale((0, 1), (0.3f, 0.85f), (1, 0, Ease.InBack)));

    /// <summary>
    /// Key times are fractions of the clip: the check swells from nothing to 1.3 by 0.24 seconds
    /// and settles at 1 by 0.4.
    /// </summary>
    private static readonly AnimatorController CheckMotion = new AnimatorController().State(
        "CheckAnim",
        AnimationClip.Once(0.4f).Scale((0, 0), (0.6f, 1.3f, Ease.Out), (1, 1, Ease.OutBack))
    );

    /// <summary>The number turns gold and bounces when its step is reached, and back when the week restarts.</summary>
    private static readonly AnimatorController NumberMotion = new AnimatorController()
        .State("Locked")
        .State(
            "NumofStepWinState",
            AnimationClip
                .Once(0.45f)
                .On("Badge")
                .Scale((0, 1), (0.4f, 1.3f, Ease.Out), (1, 1, Ease.OutBack))
                .On("Badge/Face")
                .Alpha((0, 1), (0.4f, 0), (1, 0))
        )
        .State("NumofStepWinStateReverse", AnimationClip.Once(0.3f).On("Badge/Face").Alpha((0, 0), (1, 1)));
}
