/*
 * Builds the scene tree of a prize wheel popup and hands its parts to the components that drive
 * it. Build lays the pieces down from back to front, with helpers for the gift slots, the rim
 * lights, the pointer and the two spin buttons, then feeds references to them into the root and
 * the pointer. The static controllers hold the clips for those pieces, and their On names must
 * match the child names given while building. Nothing here spins the wheel or picks a prize; this
 * code only sets the starting state, in which the parts for later moments are switched off.
 */
namespace PlinxDash.Content;

/// <summary>The wheel popup: a candy wheel of eight gifts under a flicking pointer, lights round its rim.</summary>
public static class LuckyWheelPopup
{
    /// <summary>
    /// Also the test by which SpinButtonOf tells the free button from the ad one, so the two
    /// captions must stay different.
    /// </summary>
    public const string FreeSpinName = "Free Spin";
    public const string AdSpinName = "Spin";

    private const float WheelY = 110;
    private const float RimSize = 880;
    private const float FaceSize = 790;
    private const float SlotRadius = 262;
    private const float SlotScale = 0.6f;
    /// <summary>
    /// 880 / 2 * 0.93 = 409.2, which puts the bulbs' centres between the face's edge at 395 and the
    /// rim's at 440.
    /// </summary>
    private const float BulbRadius = RimSize / 2 * 0.93f;
    private const float SpinButtonY = -520;
    private const float NextSpinsGap = 16;

    /// <summary>
    /// Clip times run from 0 to 1 over the clip's length. Idle and spin light the two halves in
    /// turn, while the prize state gives both the same curve, so the whole rim blinks together,
    /// 0.16 seconds bright and 0.16 dim.
    /// </summary>
    private static readonly AnimatorController Lights = new AnimatorController()
        .State("Idle", Chase(1.6f, 0.45f))
        .State("LuckyWheelSpinLights", Chase(0.24f, 0.2f))
        .State(
            "WheelPrizeLights",
            AnimationClip
                .Looping(0.32f)
                .On("Even")
                .Alpha(t => t < 0.5f ? 1 : 0.15f)
                .On("Odd")
                .Alpha(t => t < 0.5f ? 1 : 0.15f)
        );

    // Kicked aside by a peg, and back before the next one comes.
    private static readonly AnimatorController Flick = new AnimatorController()
        .State("Still", AnimationClip.Looping(1).TurnZ(_ => 0))
        .State(
            "LuckyWheelIndicator",
            AnimationClip.Once(0.22f).TurnZ((0, 0), (0.25f, 24, Ease.Out), (0.8f, 0, Ease.Smooth))
        );

    private static readonly AnimatorController Focus = new AnimatorController()
        .State("Clear", AnimationClip.Looping(1).Alpha(_ => 0))
        .State("PopUpBackgroundFocus", AnimationClip.Once(0.3f).Alpha((0, 0), (1, 1, Ease.Out)))
        .State("PopUpBackgroundTintHide", AnimationClip.Once(0.2f).Alpha((0, 1), (1, 0, Ease.In)));

    /// <summary>
    /// Each state sets both pictures, so a change in either direction leaves just one of them
    /// showing.
    /// </summary>
    private static readonly AnimatorController AdMark = new AnimatorController()
        .State(
            "ADIcon",
            AnimationClip
                .Looping(1.3f)
                .On("Video")
                .Active(_ => true)
                .Scale(t => 1 + 0.06f * Wave.Sin(t))
                .On("Clock")
                .Active(_ => false)
        )
        .State("WaiTimer", AnimationClip.Looping(1).On("Video").Active(_ => false).On("Clock").Active(_ => true));

    /// <summary>
    /// Max cuts off the wave's negative half, so the button swells and rests but never shrinks
    /// below its own size. The waiting state holds the scale at 1, which undoes a swell that was
    /// cut short.
    /// </summary>
    private static readonly AnimatorController SpinButton = new AnimatorController()
        .State("WaitTimerAnim", AnimationClip.Looping(1).Scale(_ => 1))
        .State("RewardedButtonShine", AnimationClip.Looping(1.4f).Scale(t => 1 + 0.035f * MathF.Max(0, Wave.Sin(t))));

    /// <summary>
    /// Static initialisers run from top to bottom, so the controllers that Build reads are already
    /// set when this is created.
    /// </summary>
    public static Template Template { get; } = new("LuckyWheelPopUp", Build);

    /// <summary>
    /// The halves swap at mid-cycle: Chase(0.24f, 0.2f) keeps the even bulbs full and the odd ones
    /// at 0.2 for 0.12 seconds, then the other way round.
    /// </summary>
    private static AnimationClip Chase(float seconds, float dim) =>
        AnimationClip
            .Looping(seconds)
            .On("Even")
            .Alpha(t => t < 0.5f ? 1 : dim)
            .On("Odd")
            .Alpha(t => t < 0.5f ? dim : 1);

    private static SceneObject Build()
    {
        var popup = Popup.Bare("LuckyWheelPopUp");
        var focus = popup.Backdrop.Dim().Named("Focus");
        // The Focus clips fade this group's alpha; starting at 0 keeps the dimming out of sight
        // until one of them raises it.
        focus.Object.Add<CanvasGroup>().Alpha = 0;
        var focusAnimator = UiMotion.Animate(focus.Object, Focus);

        var stage = popup.Stage;
        stage.Ribbon("Lucky Wheel", LuckyWheelArt.Candy, 900).At(0, WheelY + RimSize / 2 + 130);
        popup.ClosedBy(stage.CloseButton().At(400, WheelY + RimSize / 2 + 250));

        var wheel = stage.Box("Wheel", RimSize, RimSize).At(0, WheelY);
        // Laid first, so it lies behind the wheel; at 1100 across it reaches 110 past the rim on
        // each side.
        wheel.Icon(Icons.Glow, RimSize * 1.25f).Tinted(Tone.Gold.Light.WithAlpha(0.55f));
        // The slots are children of the face and turn with it. The rim, lights, hub, highlight and
        // pointer are children of the wheel, so they stay still.
        var spinPart = wheel.Icon(LuckyWheelArt.Face, FaceSize).Named("SpinPart").Rect;
        // ToList builds each slot once, here; a lazy query would build them again whenever it was
        // read. The list runs in slot order, counter-clockwise from the top.
        var slots = Enumerable.Range(0, LuckyWheelArt.Segments).Select(i => Slot(spinPart, i)).ToList();
        wheel.Icon(LuckyWheelArt.Rim, RimSize);
        var lights = AddLights(wheel);
        wheel.Icon(LuckyWheelArt.Hub, 170);
        // Stands where slot 0 is at rest, at the top under the pointer, and marks whichever slot
        // the turned face brings there.
        var highlight = wheel
            .Icon(Icons.Glow, 250)
            .Tinted(Color.White.WithAlpha(0.8f))
            .At(0, SlotRadius)
            .Named("Highlight");
        highlight.Object.SetActive(false);
        var pointer = AddPointer(wheel);

        var spinCount = stage
            .Title("Daily Available: 2/2", 60, LuckyWheelArt.Candy, 900)
            .At(0, WheelY - RimSize / 2 - 70);
        var free = SpinButtonOf(stage.Button(FreeSpinName, Tone.Go, 560, 180), out _);
        // Both stay active until the popup is bound, so that both become entities; the wheel then shows one.
        var ad = SpinButtonOf(stage.Button(AdSpinName, Tone.Coin, 560, 180), out var adMark);

        var zero = stage.Well(700, 130).At(0, SpinButtonY - 190);
        // One row from the left, as long as its words: the time always stands a word's space after the caption,
        // and its digits changing never move the words.
        var line = zero.Row(NextSpinsGap, "Next spins");
        line.Pivot = new Vector2(0, 0.5f);
        line.At(Anchor.Left, 24, 0);
        line.Icon(Icons.Clock, 90).Wiggling();
        line.Caption("Next spins in", 44, 320);
        var time = line.Text("00:00:00", 54, 230);
        zero.Object.SetActive(false);

        var front = popup.Front;
        var prizeLight = front.Rays(900).Named("PrizeRays");
        prizeLight.Object.SetActive(false);
        var tapToClaim = front.Title("Tap to claim", 80, Tone.Blue, 800).At(0, -360);
        tapToClaim.Object.SetActive(false);

        var root = popup.Root;
        root.Feed(
            new LuckyWheelPopUpSerialized
            {
                component = new LuckyWheelPopUpComp
                {
                    spinCountText = spinCount,
                    timeText = time,
                    spinCountZeroGO = zero.Object,
                    spinButtonAdBehaviour = ad,
                    spinButtonFreeBehaviour = free,
                    backgroundAnimator = focusAnimator,
                    iconAnimator = adMark,
                    tapToClaimGO = tapToClaim.Object,
                    lightAnimator = lights,
                    highlightGO = highlight.Object,
                    prizeParticleGO = prizeLight.Object,
                    timerPerSpin = 0.9f,
                    spinCount = 4,
                    spinOffsetAmount = 18,
                    spinOffsetTime = 0.35f,
                    extraSpinAmount = 9,
                    extraSpinRevertTime = 0.45f,
                    giftGroupUITable = GiftViews.Table,
                    prizeParentTransform = front,
                },
                spinPartGOEntity = spinPart.Object.MarkAsEntity(),
                giftGOEntityList = slots,
            }
        );
        root.Feed(new NoAdsToDisplaySpawnerComp { noAdsToDisplayEntityTemplate = NoAdNotice.Template });
        root.Feed(new AnimatorComp { animator = popup.StageAnimator });
        pointer.Feed(
            new LuckyWheelIndicatorComp
            {
                prevSection = -1,
                minIndicatorSpeed = 0.9f,
                maxIndicatorSpeed = 2.6f,
            }
        );
        // The Animator was put on this object by AddPointer, which returns the turning box and not
        // the picture inside it.
        pointer.Feed(new AnimatorComp { animator = pointer.Get<Animator>() });

        // The root is marked first because both buttons take its entity as their receiver. The
        // spin behaviours sit on the buttons' own objects, which is how the ButtonView is found
        // through them.
        var receiver = root.MarkAsEntity();
        free.Object.Get<ButtonView>().AsEntity(receiver);
        ad.Object.Get<ButtonView>().AsEntity(receiver);
        return root;
    }

    /// <summary>A gift's place on the wheel, counter-clockwise from the top, facing out.</summary>
    private static SceneObjectEntity Slot(RectTransform spinPart, int i)
    {
        var angle = LuckyWheelArt.SegmentAngle(i);
        // With y up, the minus on the sine makes the angles run counter-clockwise: 90 degrees
        // gives (-262, 0), the left side. Turning the slot by the same angle points its top away
        // from the hub.
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        var slot = spinPart.Box($"Slot {i}", GiftViews.Size, GiftViews.Size).At(-SlotRadius * sin, SlotRadius * cos);
        slot.LocalRotation = Quaternion.Euler(0, 0, angle);
        slot.LocalScale = new Vector3(SlotScale);
        slot.Object.Feed<LuckyWheelGiftComp>();
        return slot.Object.MarkAsEntity();
    }

    private static Animator AddLights(RectTransform wheel)
    {
        var lights = wheel.Group("Lights");
        var even = lights.Group("Even");
        var odd = lights.Group("Odd");
        even.Object.Add<CanvasGroup>();
        odd.Object.Add<CanvasGroup>();
        // Two bulbs to a segment keeps the count even, so even and odd still alternate where the
        // ring closes.
        const int Bulbs = 2 * LuckyWheelArt.Segments;
        for (var i = 0; i < Bulbs; i++)
        {
            // Runs clockwise from the top, unlike the slots: a quarter of the way round gives
            // (409.2, 0), the right side.
            var (sin, cos) = MathF.SinCos(i * 2 * MathF.PI / Bulbs);
            (i % 2 == 0 ? even : odd).Icon(LuckyWheelArt.Bulb, 62).At(BulbRadius * sin, BulbRadius * cos);
        }
        return UiMotion.Animate(lights.Object, Lights);
    }

    private static SceneObject AddPointer(RectTransform wheel)
    {
        const float Size = 170;
        var pivot = wheel.Box("Pointer", Size, Size).At(0, RimSize / 2 + 20);
        // The pointer swings about a point 136 up its height of 170, so its lower end sweeps
        // widest when it flicks.
        pivot.Pivot = new Vector2(0.5f, 0.8f);
        pivot.Icon(LuckyWheelArt.Pointer, Size).At(0, -Size * 0.3f + Size * 0.3f);
        UiMotion.Animate(pivot.Object, Flick);
        return pivot.Object;
    }

    /// <summary>Gives a spin button its greyed-out look and its motion; the ad one also gets its mark.</summary>
    private static LuckyWheelSpinButtonBehaviour SpinButtonOf(ButtonView button, out Animator adMark)
    {
        button.Rect.At(0, SpinButtonY);
        var mark = button.Face.Box("AdMark", 110, 110).At(Anchor.Right, -80, 4);
        mark.Icon(Icons.Video, 104).Named("Video");
        mark.Icon(Icons.Clock, 100).Named("Clock").Object.SetActive(false);
        adMark = UiMotion.Animate(mark.Object, AdMark);
        // The free button gets the mark and its animator too, but hidden, and Build discards that
        // animator.
        if (button.Label.Text == FreeSpinName)
            mark.Object.SetActive(false);

        // Laid over the button rather than in it, so that it takes the taps itself.
        var greyed = ((RectTransform)button.Rect.Parent!)
            .Plate(Color.Hex("#97A5BC").WithAlpha(0.75f), 560, 180, 48)
            .Blocking()
            .Named("Greyed");
        // The plate is the button's sibling, so it doesn't follow it: its place and its 560 by 180
        // size must be kept equal to the button's by hand.
        greyed.Rect.At(0, SpinButtonY);
        greyed.Object.SetActive(false);
        return button.Object.Add(
            new LuckyWheelSpinButtonBehaviour
            {
                deactivateGO = greyed.Object,
                buttonAnimator = UiMotion.Animate(button.Object, SpinButton),
            }
        );
    }
}
