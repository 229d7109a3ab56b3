/*
 * Runs a wheel popup from the tap on its spin button to the moment the wheel stops. Two components
 * carry the state: RequestSpin adds SpinWheelComp to mark the popup as taken, and DelaySpin adds
 * SpinComp, a one-time order that Update hands to Spin. Spin draws the segment, pays and saves it,
 * and only then starts the tween whose end launches GainRewardEffect. SpinWheelComp stays on after
 * the spin and blocks further taps; it is taken off again only when an ad could not be shown or
 * was not watched.
 */
using System.Collections;

namespace PlinxDash.Game;

/// <summary>The wheel popup: asks for a spin, free or for an ad, pays the segment it lands on, and turns the wheel.</summary>
public sealed partial class LuckyWheelPopUpSystem : SystemBase
{
    private const float AfterAdSeconds = 0.75f;
    /// <summary>
    /// The share of the flick animation after which a pointer may start a new flick.
    /// </summary>
    private const float PointerTickEnd = 0.8f;
    private const string RewardedItem = "_luckyWheel";

    private static LuckyWheelData Data => LuckyWheelData.Get();

    /// <summary>Which segment lies under the pointer when the wheel has turned clockwise by the angle (-180 to 180).</summary>
    public static int GetAngleSection(float currentAngle, int sectionCount, float anglePerSection)
    {
        const float Tolerance = 0.001f;
        var half = anglePerSection * 0.5f;
        // Segment i is centred on i times the segment angle. With 8 segments of 45 degrees the
        // centres run 0, 45, 90, 135, then -180, -135, -90, -45, so a turn of -100 falls within
        // 22.5 of -90 and gives 6.
        var centre = 0f;
        for (var i = 0; i < sectionCount; i++, centre += anglePerSection)
        {
            // Angles come in as -180 to 180, so the centres must jump to the negative side at half
            // a turn. This needs a centre to land on 180, as an even number of equal segments
            // gives; the tolerance absorbs rounding from the repeated adding.
            if (MathF.Abs(centre - 180) < Tolerance)
                centre = -180;
            if (currentAngle >= centre - half && currentAngle <= centre + half)
                return i;
            // The segment opposite the start straddles the wrap. With 8 segments, -170 is caught
            // by the check above around -180, while 170 is caught here, and both give 4.
            if (currentAngle >= 180 - half && currentAngle <= 180 + half && i == sectionCount / 2)
                return i;
        }
        return -1;
    }

    /// <summary>How far the part has turned clockwise from its authored pose, wrapped to -180..180.</summary>
    public static float ClockwiseTurn(Transform part)
    {
        // Brings the part's up direction into its parent's space, so a rotated parent does not
        // count as a turn of the wheel. Passing X before Y measures from up towards the right: an
        // up of (1, 0) gives 90.
        var up = Quaternion.Inverse(part.Parent?.Rotation ?? Quaternion.Identity) * part.Up;
        return MathF.Atan2(up.X, up.Y) * 180 / MathF.PI;
    }

    public void Update()
    {
        if (Data.dailySpinLeft == 0)
            DeActivateSpin();
        Q().For((ref LuckyWheelPopUpComp popup) => OfferAdOnceFreeUsesAreGone(popup));
        // A popup with SpinWheelComp is left out, since its close comes from the reward sequence
        // and not from the player.
        Q()
            .Exclude<SpinWheelComp>()
            .For(
                (ref LuckyWheelPopUpComp _, ref PopupComp popup) =>
                {
                    if (popup.IsCloseButtonClicked())
                        LuckyWheelSystem.Report("daily_spin_popup_close_clicked").Send();
                }
            );
        // RoutineComp keeps a fresh popup deaf while the wait started by SpawnPopUp runs; the
        // other two exclusions stop a second request while one is pending or turning.
        Q()
            .Include<ClickedComp>()
            .Exclude<RoutineComp, SpinWheelComp, SpinComp>()
            .For((Entity entity, ref LuckyWheelPopUpComp popup) => RequestSpin(entity));
        Q().Include<SpinComp>().For((Entity entity, ref LuckyWheelPopUpComp popup) => Spin(entity, ref popup));
        // Comes last, so the count and the button already reflect a spin paid in this same update.
        Q().For((ref LuckyWheelPopUpComp popup) => ShowSpinsLeft(popup));
    }

    /// <summary>Greys out the spin button and shows the clock on its ad mark.</summary>
    public void DeActivateSpin() =>
        Q()
            .For(
                (ref LuckyWheelPopUpComp popup) =>
                {
                    popup.spinCountZeroGO.SetActive(true);
                    popup.CurrentSpinButton.buttonAnimator.Play(AnimC.StateHash.Base_Layer_WaitTimerAnim);
                    popup.iconAnimator.Play(AnimC.StateHash.Base_Layer_WaiTimer);
                }
            );

    /// <summary>Starts the asked-for spin on every wheel popup, after the ad has closed if there was one.</summary>
    public IEnumerator DelaySpin(bool waitForAddDelay)
    {
        if (waitForAddDelay)
            yield return Routine.WaitSeconds(AfterAdSeconds);
        // The popups are gathered first, so that no component is added while the query is still
        // running.
        var popups = new List<Entity>();
        Q().For((Entity entity, ref LuckyWheelPopUpComp _) => popups.Add(entity));
        // Only the wheels that asked for it: a second wheel popup, opened over the shop, has asked for nothing.
        foreach (
            var popup in popups.Where(popup => popup.HasComponent<SpinWheelComp>() && !popup.HasComponent<SpinComp>())
        )
            popup.AddComponent<SpinComp>();
    }

    private static void OfferAdOnceFreeUsesAreGone(in LuckyWheelPopUpComp popup)
    {
        // Once the free button has been hidden this returns early, so the swap is made a single
        // time for each popup.
        if (Data.freeUsesLeft != 0 || !popup.spinButtonFreeBehaviour.Object.ActiveInHierarchy)
            return;
        popup.spinButtonFreeBehaviour.Object.SetActive(false);
        popup.spinButtonAdBehaviour.Object.SetActive(true);
    }

    private static void ShowSpinsLeft(in LuckyWheelPopUpComp popup)
    {
        popup.spinCountText.Text = $"Daily Available: {LuckyWheelSystem.SpinsLeftText()}";
        if (Data.dailySpinLeft > 0)
        {
            popup.spinCountZeroGO.SetActive(false);
            popup.CurrentSpinButton.Clickable();
            // Only an icon still showing the clock is switched back after a renewal; otherwise the
            // ad icon would restart every frame.
            if (popup.iconAnimator.Current.Is(AnimC.StateHash.Base_Layer_WaiTimer))
                popup.iconAnimator.Play(AnimC.StateHash.Base_Layer_ADIcon);
        }
        else
        {
            popup.spinCountZeroGO.SetActive(true);
            popup.CurrentSpinButton.NotClickable();
            popup.timeText.Text = LuckyWheelSystem.GetLuckySpinTimeLeft(Data);
        }
    }

    private void RequestSpin(Entity popupEntity)
    {
        // PaySegment takes a spin off without checking, so this test is what keeps the count from
        // going below zero.
        if (Data.dailySpinLeft < 1)
            return;

        var free = Data.freeUsesLeft > 0;
        LuckyWheelSystem.Report("daily_spin_spin_button_clicked").Send();
        if (!free && !AdService.Instance.HasRewarded())
        {
            World.Instantiate(popupEntity.GetComponent<NoAdsToDisplaySpawnerComp>().noAdsToDisplayEntityTemplate);
            return;
        }

        var request = ParameterMap.New();
        CustomKeys.SetVantorRewardedParameters(request, RewardedSource.Meta, RewardedCategory.Other, RewardedItem);
        // Must be in place before the ad is shown: DelaySpin starts only popups that have it, and
        // it shuts out further taps in the meantime.
        popupEntity.AddComponent<SpinWheelComp>();
        if (free)
        {
            popupEntity.StartRoutine(DelaySpin(false));
            return;
        }

        // A spin that has been paid for with an ad must not be lost to a close in the pause before it starts.
        SetClosable(popupEntity, false);
        // Any result but NoFill leaves the rest to OnAdClosed, which either starts the spin or
        // undoes the request.
        if (
            AdService.Instance.ShowRewarded(request, watched => OnAdClosed(popupEntity, watched)) != ShowAdResult.NoFill
        )
            return;

        // The ad went between asking and showing: nothing is spent.
        popupEntity.RemoveComponent<SpinWheelComp>();
        SetClosable(popupEntity, true);
        World.Instantiate(popupEntity.GetComponent<NoAdsToDisplaySpawnerComp>().noAdsToDisplayEntityTemplate);
    }

    private void OnAdClosed(Entity popupEntity, bool watched)
    {
        // The popup may have gone while the ad was open. Nothing has been deducted by then, as
        // spins are counted only in PaySegment.
        if (!popupEntity.IsAlive() || !popupEntity.HasComponent<LuckyWheelPopUpComp>())
            return;
        if (watched)
        {
            popupEntity.StartRoutine(DelaySpin(true));
            return;
        }
        // An ad that was not watched costs no spin: the popup can be tapped and closed again.
        popupEntity.RemoveComponent<SpinWheelComp>();
        SetClosable(popupEntity, true);
    }

    private static void SetClosable(Entity popupEntity, bool closable)
    {
        foreach (var close in popupEntity.GetComponent<PopupComp>().closeButtonBehaviourList ?? [])
            close.SetInputActive(closable);
    }

    private void Spin(Entity popupEntity, ref LuckyWheelPopUpComp popup)
    {
        // A free spin reaches this point with its close buttons still active, so they are locked
        // here for both kinds.
        SetClosable(popupEntity, false);
        var segments = popup.giftGroups.Length;
        // The result is settled before anything moves; TurnWheel only turns the wheel to match it.
        var idx = GameRandom.Range(0, segments);
        var prize = PaySegment(popupEntity, popup.giftGroups[idx]);
        popup.spinCountText.Text = $"Daily Available: {LuckyWheelSystem.SpinsLeftText()}";
        Q().For((ref LuckyWheelButtonComp button) => button.spinText.Text = LuckyWheelSystem.SpinsLeftText());
        // Saved before the turn, so leaving the game during the animation loses neither the prize
        // nor the record of the spent spin.
        LuckyWheelData.Save();

        GameSounds.Play(GameSound.WheelSpins);
        var turn = TurnWheel(popupEntity, popup, idx, segments);
        TickPointers(popup.spinPartEntity, segments, turn);
        // Fills in the component that RequestSpin added empty; LiftPrizes reads both values once
        // the wheel has stopped.
        popupEntity.GetComponent<SpinWheelComp>() = new SpinWheelComp { giftIdx = idx, prize = prize };
        // Without this the next update would spin and pay again.
        popupEntity.RemoveComponent<SpinComp>();
    }

    /// <summary>Pays now, before the wheel turns; the counters show the prize once it is claimed.</summary>
    private static HeldReward PaySegment(Entity popupEntity, GiftGroup group)
    {
        // A free spin also uses up a daily one: 2 daily and 2 free become 1 and 1. The caller does
        // the saving.
        var data = Data;
        if (data.freeUsesLeft > 0)
            data.freeUsesLeft--;
        data.dailySpinLeft--;
        var prize = HeldReward.Pay(popupEntity, group);

        // The whole group is paid, but the reports name only its first gift.
        var gift = group.gifts[0];
        LevelAnalytics.ConsumableGained($"{gift.type}", "daily_spin", gift.amount);
        LuckyWheelSystem
            .Report("daily_spin_reward_won")
            .Set(CustomKeys.RewardedType, $"{gift.type}")
            .Set(CustomKeys.RewardAmount, gift.amount)
            .SendOnceSaved();
        return prize;
    }

    /// <summary>A wind-up, the main turn past the segment, and the settle back onto it. Returns the whole time.</summary>
    private float TurnWheel(Entity popupEntity, in LuckyWheelPopUpComp popup, int idx, int segments)
    {
        var secondsPerDegree = popup.timerPerSpin / 360;
        // The cast keeps the division from being done in whole numbers. Segment 3 of 8 lies at 135
        // degrees.
        var segmentAngle = (float)idx / segments * 360;
        var fullTurns = 360 * popup.spinCount;
        // The turn speed is timerPerSpin seconds for 360 degrees. With 1 second, 3 full turns, an
        // offset of 10 and segment 3, the time is (1080 + 10 + 135) / 360, about 3.4 seconds.
        var mainSeconds =
            secondsPerDegree * fullTurns + popup.spinOffsetAmount * secondsPerDegree + secondsPerDegree * segmentAngle;
        var lights = popup.lightAnimator;

        // Finishes any tween still running on the wheel, so that two do not turn it at once.
        popup.spinPartEntity.ForceCompleteTween();
        // The wind-up and the overshoot cancel out: offset - (extra + offset + full turns +
        // segment) + extra leaves minus full turns and segment. The wheel thus rests with the
        // drawn segment under the pointer, provided it started from its authored pose.
        popup
            .spinPartEntity.Tween(isLocal: true)
            .Rotate(popup.spinOffsetTime, Vector3.UnitZ, popup.spinOffsetAmount, Easing.SmoothStop2)
            .AddCallback(() => lights.Play(AnimC.StateHash.Base_Layer_LuckyWheelSpinLights, normalizedTime: 0))
            .Rotate(
                mainSeconds,
                Vector3.UnitZ,
                -(popup.extraSpinAmount + popup.spinOffsetAmount + fullTurns + segmentAngle),
                Easing.SmoothStop3
            )
            .Rotate(popup.extraSpinRevertTime, Vector3.UnitZ, popup.extraSpinAmount, Easing.SmoothStop2)
            .AddCallback(() =>
            {
                GameSounds.Play(GameSound.WheelStops);
                if (popupEntity.IsAlive())
                    popupEntity.StartRoutine(GainRewardEffect());
            });
        return mainSeconds + popup.spinOffsetTime + popup.extraSpinRevertTime;
    }

    /// <summary>Makes every pointer flick as each segment passes it, more slowly as the wheel slows down.</summary>
    private void TickPointers(Entity spinPart, int segments, float totalTime)
    {
        var anglePerSection = 360f / segments;
        var pointers = new List<Entity>();
        Q().For((Entity entity, ref LuckyWheelIndicatorComp _) => pointers.Add(entity));
        foreach (var pointer in pointers)
        {
            pointer.GetComponent<LuckyWheelIndicatorComp>().indicatorCanBeUpdated = true;
            pointer.ForceCompleteTween();
            pointer
                .Tween()
                .Generic(
                    totalTime,
                    Easing.SmoothStop3,
                    t =>
                    {
                        if (pointer.IsAlive() && spinPart.IsAlive())
                            Tick(pointer, spinPart, segments, anglePerSection, t);
                    }
                );
        }
    }

    private static void Tick(Entity pointer, Entity spinPart, int segments, float anglePerSection, float t)
    {
        var angle = ClockwiseTurn(spinPart.GetComponent<TransformComp>().transform);
        var section = GetAngleSection(angle, segments, anglePerSection);
        ref var indicator = ref pointer.GetComponent<LuckyWheelIndicatorComp>();
        // A tick needs a change of segment, so frames spent within the same one stay silent, as
        // does an angle that matches none.
        if (section == -1 || section == indicator.prevSection)
            return;

        GameSounds.Play(GameSound.WheelTicks);
        var animator = pointer.GetComponent<AnimatorComp>().animator;
        // The sound marks each change seen, but the flick restarts only once the last one has
        // played to PointerTickEnd; otherwise a fast wheel would hold the pointer at its first
        // frames.
        if (indicator.indicatorCanBeUpdated)
        {
            animator.Play(AnimC.StateHash.Base_Layer_LuckyWheelIndicator, normalizedTime: 0);
            animator.TvoAddListener(
                AnimC.StateHash.Base_Layer_LuckyWheelIndicator,
                PointerTickEnd,
                () =>
                {
                    if (pointer.IsAlive())
                        pointer.GetComponent<LuckyWheelIndicatorComp>().indicatorCanBeUpdated = true;
                }
            );
        }
        indicator.indicatorCanBeUpdated = false;
        // Blends from the maximum to the minimum speed as t goes from 0 to 1: with 2 and 0.5, half
        // way gives 1.25.
        animator.Speed =
            indicator.maxIndicatorSpeed
            + Math.Clamp(t, 0, 1) * (indicator.minIndicatorSpeed - indicator.maxIndicatorSpeed);
        indicator.prevSection = section;
    }
}
