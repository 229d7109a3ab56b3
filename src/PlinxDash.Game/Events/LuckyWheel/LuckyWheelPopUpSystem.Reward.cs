/*
 * Plays out the end of a spin, from the stopped wheel to a fresh popup. TurnWheel starts
 * GainRewardEffect from the last callback of its tween, when Spin has already paid the prize and
 * stored its segment and HeldReward in SpinWheelComp. LiftPrizes turns each popup with that
 * component into a Prize, and the prizes then fly to the centre, wait for a tap and are sent off
 * one after another. The order matters: the slot leaves the popup before the popup hides, and the
 * new wheel opens before the spun one is told to close.
 */
using System.Collections;

namespace PlinxDash.Game;

public sealed partial class LuckyWheelPopUpSystem
{
    /// <summary>
    /// Three rounds of 0.15 s on and 0.1 s off make the highlight phase last about 0.75 s.
    /// </summary>
    private const int Blinks = 3;
    private const float BlinkOnSeconds = 0.15f;
    private const float BlinkOffSeconds = 0.1f;
    private const float ToCentreSeconds = 0.75f;
    private const float PromptSeconds = 0.25f;
    private const float PrizeScale = 1.5f;
    private const float BounceScale = 1.75f;
    private const float AfterRewardSeconds = 0.5f;

    /// <summary>
    /// Shows the segment that was won, waits for a tap, and sends the prize off as its kind goes: boosters to the play
    /// button, coins to the counter, unlimited hearts with a bounce. Then a fresh wheel replaces this one. The prize
    /// itself was paid when the wheel started to turn; the counters show it as it is sent off.
    /// </summary>
    public IEnumerator GainRewardEffect()
    {
        foreach (var popup in Popups())
            popup.lightAnimator.Play(AnimC.StateHash.Base_Layer_WheelPrizeLights);
        for (var blink = 0; blink < Blinks; blink++)
        {
            ShowHighlights(true);
            yield return Routine.WaitSeconds(BlinkOnSeconds);
            ShowHighlights(false);
            yield return Routine.WaitSeconds(BlinkOffSeconds);
        }

        var prizes = LiftPrizes();
        GameSounds.Play(GameSound.WheelPrize);
        foreach (var prize in prizes)
            prize.FlyToCentre();
        // One animation moves all the prizes, so they reach the centre together.
        yield return Routine.Animate(
            ToCentreSeconds,
            t =>
            {
                foreach (var prize in prizes)
                    prize.MoveToCentre(Easing.SmoothStop2(t));
            }
        );

        yield return ShowTapToClaim();
        // Taps are looked at only from here on, once a frame, so one made during the flight or
        // while the prompt grows does not claim the prize.
        while (!FingerInput.Default().downThisFrame)
            yield return Routine.Wait;

        // Read after the tap, so boosters aim at where the button is then. Without a menu canvas
        // there is no play button, and the world origin stands in as the target.
        var target = Q().Include<MainMenuCanvasComp>().IsEmpty()
            ? Vector3.Zero
            : Get<MainMenuSystem>().Canvas.playButton.Object.Transform.Position;
        foreach (var prize in prizes)
            prize.Popup.backgroundAnimator.Play(AnimC.StateHash.Base_Layer_PopUpBackgroundTintHide);
        HideTapToClaim();
        foreach (var prize in prizes)
            yield return SendOff(prize, target);

        Get<LuckyWheelSystem>().CreateLuckyWheelPopUp(PlayerData.Current.lastUnlockedLevel, false);
        // Only spun wheels carry SpinWheelComp, so the fresh popup stays open. The same component
        // keeps Update from reporting this close as a click by the player.
        Q().Include<SpinWheelComp>().For((ref PopupComp popup) => popup.SetCloseButtonClicked(true));
    }

    /// <summary>
    /// Takes every wheel popup present at the moment of the call, spun or not, whereas LiftPrizes
    /// takes only those with SpinWheelComp.
    /// </summary>
    private List<LuckyWheelPopUpComp> Popups()
    {
        var popups = new List<LuckyWheelPopUpComp>();
        Q().For((ref LuckyWheelPopUpComp popup) => popups.Add(popup));
        return popups;
    }

    private void ShowHighlights(bool shown)
    {
        foreach (var popup in Popups())
            popup.highlightGO.SetActive(shown);
    }

    /// <summary>Takes the won slot out of each spun wheel, which hides while the slot stays in front.</summary>
    private List<Prize> LiftPrizes()
    {
        var prizes = new List<Prize>();
        Q()
            .Include<SpinWheelComp>()
            .For(
                (Entity entity, ref LuckyWheelPopUpComp popup, ref AnimatorComp animator) =>
                {
                    var slot = popup.giftEntityArray[entity.GetComponent<SpinWheelComp>().giftIdx];
                    var rect = (RectTransform)slot.GetComponent<TransformComp>().transform;
                    // Moved beside the popup's animated object, the slot is not hidden with it by
                    // the animation played next. Keeping the world pose prevents a visible jump.
                    rect.SetParent(animator.animator.Object.Transform.Parent, keepWorldPose: true);
                    animator.animator.Play(AnimC.StateHash.Base_Layer_PopUp_Hide);
                    popup.backgroundAnimator.Play(AnimC.StateHash.Base_Layer_PopUpBackgroundFocus);
                    var spin = entity.GetComponent<SpinWheelComp>();
                    // The first gift of the group alone decides how the prize is sent off.
                    prizes.Add(new Prize(popup, rect, popup.giftGroups[spin.giftIdx].gifts[0], spin.prize));
                }
            );
        return prizes;
    }

    private IEnumerator ShowTapToClaim()
    {
        var prompts = Popups().Select(popup => popup.tapToClaimGO).ToList();
        foreach (var prompt in prompts)
        {
            prompt.SetActive(true);
            // Scaled to zero in the same step as the activation, so the prompt grows from nothing
            // instead of appearing at full size first.
            prompt.Transform.LocalScale = Vector3.Zero;
        }
        yield return Routine.Animate(
            PromptSeconds,
            t =>
            {
                foreach (var prompt in prompts)
                    prompt.Transform.LocalScale = new Vector3(Easing.SmoothStop2(t));
            }
        );
        // The particles wait until the prompts have grown fully.
        foreach (var popup in Popups())
            popup.prizeParticleGO.SetActive(true);
    }

    private void HideTapToClaim()
    {
        foreach (var popup in Popups())
        {
            popup.backgroundAnimator.Play(AnimC.StateHash.Base_Layer_PopUpBackgroundTintHide);
            // A short swell to 1.1 and then a shrink to nothing, 0.1 s in all. Nobody waits for
            // it, so the send-off begins while the prompt is still closing.
            popup
                .tapToClaimGO.Transform.Tween(isLocal: true)
                .ScaleTo(0.025f, new Vector3(1.1f), Easing.SmoothStop2)
                .ScaleTo(0.075f, Vector3.Zero, Easing.SmoothStart2)
                .RunRoutine();
        }
    }

    private IEnumerator SendOff(Prize prize, Vector3 target)
    {
        // Read before anything moves the slot again; after the flight to the centre it is
        // PrizeScale, and Bounce starts from it.
        var heldScale = prize.Slot.LocalScale.X;
        switch (prize.Gift.type)
        {
            case GiftType.ShuffleTool or GiftType.ExtendPoolAreaTool or GiftType.PickAnyTool or GiftType.MagicWandTool:
                var from = prize.Slot.Position;
                // The position moves evenly while SmoothStart6 holds the shrinking back, so the
                // booster stays visible for most of the way and vanishes at the button.
                yield return Routine.Animate(
                    0.25f,
                    t =>
                    {
                        prize.Slot.Position = Vector3.Lerp(from, target, t);
                        prize.Slot.LocalScale = new Vector3(1 - Easing.SmoothStart6(t));
                    }
                );
                break;
            case GiftType.Coin:
                yield return FlyCoins(prize, heldScale);
                break;
            case GiftType.UnlimitedHeart:
                yield return Routine.WaitSeconds(0.2f);
                // Revealed before the bounce, so the counter changes while the heart is still on
                // screen. The common call after the switch then runs a second time for this kind.
                prize.Held?.Reveal();
                yield return Bounce(prize.Slot, heldScale, 0.1f, 0.15f);
                break;
        }
        // Boosters and any other kind show as they arrive; coins and unlimited hearts have shown on their way.
        prize.Held?.Reveal();
        yield return Routine.WaitSeconds(AfterRewardSeconds);
    }

    /// <summary>Lets the counter's coins fly from the prize, and waits until the last has landed.</summary>
    private static IEnumerator FlyCoins(Prize prize, float heldScale)
    {
        // Taken before the bounce but awaited after it, so the shorter of the two does not cut the
        // other off. It is null when the prize holds no reward, and then the bounce is all there
        // is.
        var landing = prize.Held?.FlyInFrom(prize.Slot);
        yield return Bounce(prize.Slot, heldScale, 0.05f, 0.1f);
        if (landing is not null)
            yield return landing;
    }

    /// <summary>
    /// Swells the slot from its held scale to 1.75, then shrinks it from there to zero. The second
    /// leg starts where the first ends, so the scale does not jump.
    /// </summary>
    private static IEnumerator Bounce(RectTransform slot, float heldScale, float upSeconds, float downSeconds)
    {
        yield return Routine.Animate(
            upSeconds,
            t => slot.LocalScale = new Vector3(Maths.Lerp(heldScale, BounceScale, Easing.SmoothStop2(t)))
        );
        yield return Routine.Animate(
            downSeconds,
            t => slot.LocalScale = new Vector3((1 - Easing.SmoothStart2(t)) * BounceScale)
        );
    }

    /// <summary>The won slot of a spun wheel, on its way from the wheel to the middle of the screen.</summary>
    private sealed class Prize(LuckyWheelPopUpComp popup, RectTransform slot, Gift gift, HeldReward? held)
    {
        private Vector3 startPosition;
        private Vector3 centre;
        private Vector3 startScale;

        public LuckyWheelPopUpComp Popup { get; } = popup;
        public RectTransform Slot { get; } = slot;
        public Gift Gift { get; } = gift;
        public HeldReward? Held { get; } = held;

        /// <summary>
        /// Moves nothing yet: it records the start pose and the target that MoveToCentre blends
        /// between, so it must run first. The slot must already have its new parent, and that
        /// parent must lie under a Canvas.
        /// </summary>
        public void FlyToCentre()
        {
            startScale = Slot.LocalScale;
            startPosition = Slot.Position;
            var canvas = Slot.Object.FindInParents<Canvas>()!;
            centre = UIMath.ScreenToRectWorld(canvas, Screen.Size / 2);
        }

        /// <summary>
        /// Expects progress that is already eased: 0 gives the recorded pose, 1 the centre of the
        /// screen at PrizeScale.
        /// </summary>
        public void MoveToCentre(float progress)
        {
            Slot.Position = Vector3.Lerp(startPosition, centre, progress);
            Slot.LocalScale = Vector3.Lerp(startScale, new Vector3(PrizeScale), progress);
        }
    }
}
