/*
 * Draws one ladder step at its moment of the climb and pays out its two gifts. RunStep runs on the
 * step views from the system's Update, once the progress field is fresh; it takes the reached look
 * from the climb animation, but the claims and the purchase from the season's record. A click
 * leads to Claim, which closes the button, pays the gift, marks the claim and saves. The tweens
 * touch the view alone, so the payment doesn't wait for them.
 */
using static PlinxDash.Game.GiftStepAnimation_SeasonPass;

namespace PlinxDash.Game;

// Each step view of the ladder: its look at this moment of the climb, and its two claims.
public sealed partial class SeasonPassPopupSystem
{
    private void RunStep(ref GiftStepUIComp_SeasonPass step)
    {
        var data = Data;
        var level = step.level;
        var freeClaimed = data.IsFreeClaimed(level);
        var premiumClaimed = data.IsPremiumClaimed(level);
        var bought = data.Activated;

        // The look follows the climb and not the record: a step that the balls have reached can
        // still look locked until the climb gets there, and its claim buttons wait with it.
        var look = step.giftStepAnimationSeasonPass.GetProgress(level);
        var reachedLook = look.stepState != StepState.Locked;
        step.levelNoBackgroundActive.SetActive(reachedLook);
        // The inactive background covers what the fill leaves: a fill of 0.25 leaves 0.75 of it
        // showing. A locked step is covered whole.
        step.backgroundInActiveFillImage.FillAmount = reachedLook ? 1 - look.fillAmount : 1;
        step.midProgressFill.FillAmount = look.fillAmount;
        ShowButton(step.freeGiftClaimButtonBehaviour, reachedLook && !freeClaimed);
        ShowButton(step.premiumGiftClaimButtonBehaviour, reachedLook && bought && !premiumClaimed);
        if (look.stepState == StepState.Locked)
            step.progressLineLockGO.SetActive(false);
        else if (look.stepState == StepState.Unlocked)
            MoveLockLine(step);

        step.freeClaimedTickGO.SetActive(freeClaimed);
        step.premiumClaimedTickGO.SetActive(premiumClaimed);
        UpdatePremiumLock(ref step, bought);

        // One claim at most for a step in a frame: if both buttons are clicked at once, the free
        // one is taken.
        if (step.freeGiftClaimButtonBehaviour.clicked)
            Claim(step, premium: false);
        else if (step.premiumGiftClaimButtonBehaviour.clicked)
            Claim(step, premium: true);
    }

    private static void ShowButton(ButtonBehaviour button, bool show) => button.Object.SetActive(show);

    /// <summary>The lock line hangs under the last reached step, and opens on the steps that the climb passes.</summary>
    private void MoveLockLine(in GiftStepUIComp_SeasonPass step)
    {
        var isLast = step.level == Settings.giftSteps.Length;
        // Runs every frame, so the check for a hidden line keeps the lock animation from starting
        // again while it shows. The last step never gets a line, since no step lies below it.
        if (step.level == progress.lastUnlockedGiftStep && !step.progressLineLockGO.ActiveSelf && !isLast)
        {
            step.progressLineLockGO.SetActive(true);
            step.progressLineAnimator.Play(AnimC.StateHash.Base_Layer_BattlePassProgressLineLock, 0);
        }
        else if (step.level != progress.lastUnlockedGiftStep && step.progressLineLockGO.ActiveSelf)
        {
            step.progressLineAnimator.Play(AnimC.StateHash.Base_Layer_BattlePassProgressLine);
        }
    }

    /// <summary>A lock that is shown as the pass is bought springs open while the ladder is in front.</summary>
    private void UpdatePremiumLock(ref GiftStepUIComp_SeasonPass step, bool bought)
    {
        // The first run only matches the lock to the purchase, so a pass bought earlier opens
        // without a lock and without the unlocking animation.
        if (!step.premiumLockInitialized)
        {
            step.premiumLockGO.SetActive(!bought);
            step.premiumLockInitialized = true;
            return;
        }
        var top = PopupStack.Topmost(World);
        // The buy popup lies over the ladder when the pass is bought, so the animation waits until
        // the ladder is topmost and can be seen.
        if (step.premiumLockGO.ActiveSelf && bought && top.IsAlive() && top.HasComponent<SeasonPassPopupComp>())
            step.premiumLockAnimator.Play(AnimC.StateHash.Base_Layer_UnlockLock);
    }

    /// <summary>
    /// Doesn't check again that the step is reached, unclaimed or paid for: it relies on RunStep
    /// showing the button only then.
    /// </summary>
    private void Claim(in GiftStepUIComp_SeasonPass step, bool premium)
    {
        var (button, tick, parent, gift) = premium
            ? (
                step.premiumGiftClaimButtonBehaviour,
                step.premiumClaimedTickGO,
                step.premiumRewardParent,
                step.giftEntry.premiumGift
            )
            : (
                step.freeGiftClaimButtonBehaviour,
                step.freeClaimedTickGO,
                step.freeRewardParent,
                step.giftEntry.freeGift
            );
        button.SetInputActive(false);
        button.Object.SetActive(false);
        tick.SetActive(true);
        PopTick(tick);
        FloatAway(parent);

        var data = Data;
        // A single reward shows as it floats away; a package's gifts show once its popup has dealt them out.
        if (gift.giftGroupType == GiftGroupType.Single)
            gift.ApplyToPlayerData(PlayerData.Current);
        else
        {
            var package = World.Instantiate(step.packageOpenPopupTemplate);
            package.GetComponent<PackageOpenPopupComp>().Setup(gift);
            HeldReward.Pay(package, gift);
        }
        if (premium)
            data.premiumGiftClaimedMap.Unlock(SeasonPassData.PremiumClaimKey(step.level));
        else
            data.freeGiftClaimedMap.Unlock(SeasonPassData.FreeClaimKey(step.level));
        // Saved after both the payment and the claim mark: a save between them could leave a gift
        // that is paid but can be claimed again.
        SeasonPassData.Save();
        CurrencyCounters.JumpTo(CurrencyType.CoinCurrency, PlayerData.Current.coinCurrency.value);
        Analytics
            .Event("battle_pass_reward_claimed")
            .Set(CustomKeys.BattlePassTier, step.level)
            .Set(CustomKeys.BattlePassRewardType, premium ? "paid" : "free")
            .Send();
    }

    /// <summary>
    /// Grows from nothing to 1.1 of its size and settles back to 1, each half taking
    /// TickPopSeconds.
    /// </summary>
    private void PopTick(SceneObject tick) =>
        tick.BindToEntity(World)
            .Tween(isLocal: true)
            .SetScaleRelative(Vector3.Zero)
            .ScaleToRelative(TickPopSeconds, new Vector3(1.1f), Easing.SmoothStop2)
            .ScaleToRelative(TickPopSeconds, Vector3.One, Easing.SmoothStart2);

    /// <summary>A copy of the claimed reward rises and fades; it stays, unseen, until the popup goes.</summary>
    private void FloatAway(RectTransform rewardParent)
    {
        var copy = rewardParent.Object.Copy(rewardParent.Parent);
        var fade = copy.Add<CanvasGroup>();
        // Both tweens start together: the rise ends at 0.35 seconds, while the fade waits 0.15,
        // runs 0.25 and so ends at 0.4, just after it.
        copy.BindToEntity(World)
            .Tween(isLocal: true)
            .Move(ClaimRiseSeconds, new Vector3(0, ClaimRise, 0), Easing.SmoothStop2)
            .And(isLocal: true)
            .Wait(ClaimFadeDelay)
            .Generic(ClaimFadeSeconds, Easing.SmoothStart2, t => fade.Alpha = 1 - t);
    }
}
