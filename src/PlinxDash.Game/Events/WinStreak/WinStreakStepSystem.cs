/*
 * Runs the steps of the win streak ladder, from building their views to paying their rewards.
 * CreateStep is called for each step while the popup is built, and links the step to a separate
 * number entity that holds its claim button. Each frame Update handles taps on chests, then
 * claims, then compares the popup's climb with the step targets. ReadyToClaimComp marks a step
 * that the climb has reached, claimed or not, while the record's two maps remember which steps
 * were reached and which were paid. Claim pays and saves before it starts ClaimGiftStepEffect, so
 * the routine can be cut short without changing what the player owns.
 */
using System.Collections;

namespace PlinxDash.Game;

/// <summary>
/// The steps of the popup's ladder: a step turns claimable as the climb passes it, and a claim pays at once and then
/// shows it, opening packages first and letting the single rewards fly up out of the chest.
/// </summary>
public sealed class WinStreakStepSystem : SystemBase
{
    private const float GiftSpacingSeconds = 0.25f;
    /// <summary>
    /// In local units, covered over the pop and the fade together.
    /// </summary>
    private const float GiftRise = 100;
    private const float GiftPopSeconds = 0.1f;
    private const float GiftFadeSeconds = 0.9f;
    private const float ShineShrinkSeconds = 0.15f;
    private const string Source = "WIN_STREAK";

    private static WinStreakSettings Settings => WinStreakSettings.Instance;

    private static WinStreakData Record => WinStreakData.Get();

    /// <summary>Gives a step view its number beside it on the ladder, its chest and its step.</summary>
    public static void CreateStep(Entity stepEntity, int giftDataIdx, World world)
    {
        var data = Settings.winStreakSteps[giftDataIdx];
        ref var step = ref stepEntity.GetComponent<WinStreakStepComp>();
        var numberEntity = world.Instantiate(step.winStreakStepNumberEntityTemplate);
        // Taken again because creating an entity may move component storage, and a write through
        // the earlier ref could then miss the step.
        step = ref stepEntity.GetComponent<WinStreakStepComp>();
        step.winStreakStepNumberEntity = numberEntity;

        var number = (RectTransform)numberEntity.GetTransform();
        var reference = step.winStreakStepNumberReferenceTransform;
        number.SetParent(reference, keepWorldPose: false);
        number.Position = reference.Position;
        (number.LocalRotation, number.LocalScale) = (Quaternion.Identity, Vector3.One);
        // The number is first placed on its reference point, then moved beside the steps with its
        // world pose kept. Sharing one parent lets the popup measure the gaps between numbers. The
        // scale is set again afterwards, since keeping the pose can change it.
        number.SetParent(stepEntity.GetTransform().Parent, keepWorldPose: true);
        number.LocalScale = Vector3.One;

        ref var view = ref numberEntity.GetComponent<WinStreakStepNumberComp>();
        // The last step has its claim button inside its own view. Storing it in the number's
        // component lets Claim, TurnClaimable and TurnLocked treat every step alike. The button
        // must exist and carry an Animator on the same object; it may be inactive.
        if (stepEntity.HasComponent<WinStreakStepLastComp>())
        {
            view.claimButtonBehaviour = stepEntity
                .GetSceneObject()
                .FindInChildren<ButtonBehaviour>(includeInactive: true)!;
            view.claimButtonAnimator = view.claimButtonBehaviour.Object.Get<Animator>();
            if (Record.winStreakGiftClaimedMap.IsUnlocked(KeyOf(data)))
                stepEntity.GetComponent<WinStreakStepLastComp>().lastStepShineGO.SetActive(false);
        }
        // The enum value is the index into chestTypes, so Premium shows entry 2. Regular and Gold
        // leave the template's chest as it is.
        if (data.chestType is GiftChestType.SemiPremium or GiftChestType.Premium)
        {
            step.chestTypes[0].SetActive(false);
            step.chestTypes[(int)data.chestType].SetActive(true);
        }
        view.stepNumberText.Text = $"{data.winStreakTargetCount}";
        // The popup reads its targets from this copy, so CreateStep has to finish for every step
        // before the numbers are joined or the diver is placed.
        step.winStreakGiftData = data;
        // The headline is the step's first kind of gift summed over its bundles: for every step of ours, its coins.
        if (step.stepHeadline is { } headline && GiftGroup.MergeGifts(data.giftGroup) is [var lead, ..])
            step.giftGroupUITable.Show(lead, headline);
    }

    public void Update()
    {
        // Claims come before the reached check, so a step that turns claimable in this frame can
        // be claimed from the next one.
        UpdateDescriptions();
        ApplyGifts();
        UpdateClaimableSteps();
    }

    /// <summary>A reward's view that pops up out of the chest and floats away; the counters show it as it pops up.</summary>
    public Transform CreateGiftEffect(GiftGroup group, HeldReward held, in WinStreakStepComp step, float spawnTime)
    {
        var gift = step.giftTemplate.Instantiate(step.rewardTransform);
        var fade = gift.Add<CanvasGroup>();
        var entity = gift.BindToEntity(World);
        var view = step.giftGroupUITable.Show(group, gift.Transform);
        // Hidden by scale until GiftEffect pops it up, because the gift exists from now on but may
        // wait for its turn.
        if (view is not null)
            view.Transform.LocalScale = Vector3.Zero;
        entity.StartRoutine(GiftEffect(entity, fade, spawnTime, held));
        return gift.Transform;
    }

    public static IEnumerator GiftEffect(Entity entity, CanvasGroup canvasGroup, float spawnTime, HeldReward held)
    {
        yield return Routine.WaitSeconds(spawnTime);
        // The counters show what the claim paid as the player sees it come out of the chest, and leave it out until then.
        held.Reveal();
        var transform = entity.GetTransform();
        // Read after the wait, because ClaimGiftStepEffect lays out and reparents the waiting
        // gifts once it has created them all.
        var origin = transform.LocalPosition;
        var target = origin + new Vector3(0, GiftRise, 0);
        var icon = transform.ChildCount > 0 ? transform.GetChild(0) : null;
        yield return Routine.Animate(
            GiftPopSeconds,
            t =>
            {
                if (icon is not null)
                    icon.LocalScale = new Vector3(t);
                // The pop covers the first tenth of the rise, 10 of 100 units, and the fade
                // carries on from there with the other 90, so the two movements join without a
                // jump.
                transform.LocalPosition = origin + Maths.Clamp01(0.1f * t) * (target - origin);
            }
        );
        yield return Routine.Animate(
            GiftFadeSeconds,
            t =>
            {
                canvasGroup.Alpha = 1 - Easing.SmoothStart6(t);
                transform.LocalPosition = origin + Maths.Clamp01(0.1f + 0.9f * t) * (target - origin);
            }
        );
        entity.Destroy();
    }

    /// <summary>
    /// Shows the claim: the packages open one after another, then the single rewards fly up. The counters show each
    /// reward as it appears: a package's once its popup has closed, a single one as it rises.
    /// </summary>
    public IEnumerator ClaimGiftStepEffect(Entity stepEntity, IReadOnlyList<(GiftGroup Group, HeldReward Held)> paid)
    {
        // Both filters keep the order of payment, so packages and singles each appear in the order
        // of the step's gift groups.
        var queue = new Queue<(GiftGroup Group, HeldReward Held)>(
            paid.Where(claim => !IsSingle(claim.Group)).Concat(paid.Where(claim => IsSingle(claim.Group)))
        );
        var flying = new List<Transform>();
        var count = 0;
        while (queue.TryDequeue(out var claim))
        {
            // The step can disappear while a package is open. Stopping here loses only the show,
            // since Claim has already paid and saved.
            if (!stepEntity.IsAlive())
                yield break;
            if (IsSingle(claim.Group))
            {
                // Singles do not wait for each other here; each gets a later start instead. The
                // third one starts after 0.5 seconds and, with 0.1 of pop and 0.9 of fade, is gone
                // after about 1.5.
                flying.Add(
                    CreateGiftEffect(
                        claim.Group,
                        claim.Held,
                        stepEntity.GetComponent<WinStreakStepComp>(),
                        count * GiftSpacingSeconds
                    )
                );
                count++;
                continue;
            }
            var package = World.Instantiate(stepEntity.GetComponent<WinStreakStepComp>().packagePopUpEntityTemplate);
            package.GetComponent<PackageOpenPopupComp>().Setup(claim.Group);
            // Holds the queue until this package's popup is gone, so the next package, or the
            // first single, cannot cover it.
            while (package.IsAlive())
                yield return Routine.Wait;
            claim.Held.Reveal();
        }
        if (!stepEntity.IsAlive())
            yield break;

        // Fetched only now because a ref local cannot be used across a yield, and the waits above
        // may span many frames.
        ref var step = ref stepEntity.GetComponent<WinStreakStepComp>();
        step.claimParticleGO.SetActive(true);
        // Claim left the check active but switched its animator off and set its scale to zero;
        // this is where it becomes visible.
        step.stepCheckAnimator.Enabled = true;
        step.stepCheckAnimator.Play(AnimC.StateHash.Base_Layer_CheckAnim, 0);
        if (stepEntity.HasComponent<WinStreakStepLastComp>())
            stepEntity
                .GetComponent<WinStreakStepLastComp>()
                .lastStepShineGO.Transform.Tween(isLocal: true)
                .ScaleTo(ShineShrinkSeconds, Vector3.Zero, Easing.SmoothStart2)
                .RunRoutine();

        // The row is laid out while the gifts are still in it. They then move up one level with
        // their world pose kept, so they rise from their places in the row.
        Layout.Rebuild(step.rewardTransform);
        foreach (var gift in flying.Where(gift => !gift.Object.IsDestroyed))
            gift.SetParent(step.rewardTransform.Parent, keepWorldPose: true);
    }

    private static bool IsSingle(GiftGroup group) => group.giftGroupType == GiftGroupType.Single;

    /// <summary>
    /// The key is made from the target alone, so changing a step's target in the settings also
    /// separates it from what the record holds for it.
    /// </summary>
    private static string KeyOf(in WinStreakGiftData data) =>
        WinStreakData.WinStreakGiftClaimedMapKey(data.winStreakTargetCount);

    /// <summary>A tap on a step's chest opens or closes its list of rewards.</summary>
    private void UpdateDescriptions() =>
        Q()
            .Include<ClickedComp>()
            .For(
                (ref WinStreakStepComp step) =>
                {
                    // The parent is what opens and closes, so it is switched even though the test
                    // looks at the description inside it.
                    var list = step.stepDescription.Parent!.Object;
                    if (step.stepDescription.Object.ActiveInHierarchy)
                    {
                        list.SetActive(false);
                        return;
                    }
                    list.SetActive(true);
                    // The rewards are built at the first opening and reused later; a step without
                    // gift groups simply shows an empty list.
                    if (!step.instancesCreated)
                    {
                        foreach (var group in step.winStreakGiftData.giftGroup ?? [])
                            if (step.giftGroupUITable.Show(group, step.stepDescription) is { } view)
                                view.Transform.LocalScale = step.chestDescriptionItemsScale;
                        step.instancesCreated = true;
                    }
                    Layout.Rebuild(step.stepDescription.Parent as RectTransform ?? step.stepDescription);
                }
            );

    /// <summary>Pays a claimed step into the record and saves at once; the routine only shows it.</summary>
    private void ApplyGifts()
    {
        // Gathered first and claimed after the query, because Claim starts a routine and removes a
        // component, which would change the entities being walked. Steps with a RoutineComp are
        // left out.
        var claimed = new List<Entity>();
        Q()
            .Include<ReadyToClaimComp>()
            .Exclude<RoutineComp>()
            .For(
                (Entity entity, ref WinStreakStepComp step) =>
                {
                    if (NumberOf(step).claimButtonBehaviour.clicked)
                        claimed.Add(entity);
                }
            );
        foreach (var entity in claimed)
            Claim(entity);
    }

    private void Claim(Entity entity)
    {
        ref var step = ref entity.GetComponent<WinStreakStepComp>();
        ref var number = ref NumberOf(step);
        var button = number.claimButtonBehaviour;
        // Blocked at once, because the button stays visible until its press animation has played.
        button.buttons[0].Interactable = false;
        number.claimButtonAnimator.Play(AnimC.StateHash.Base_Layer_ButtonPress, 0);
        number.claimButtonAnimator.TvoAddListener(
            AnimC.StateHash.Base_Layer_ButtonPress,
            1,
            () => button.Object.SetActive(false)
        );

        var check = step.stepCheckAnimator;
        // Active but invisible. If the climb still covers the step, UpdateClaimableSteps runs
        // TurnClaimable on it later in this frame, and an active check tells it that the claim is
        // already being shown.
        check.Object.SetActive(true);
        check.Enabled = false;
        check.Transform.LocalScale = Vector3.Zero;

        var target = step.winStreakGiftData.winStreakTargetCount;
        var paid = new List<(GiftGroup, HeldReward)>();
        // A step without gift groups pays nothing but is still marked as claimed.
        foreach (var group in step.winStreakGiftData.giftGroup ?? [])
        {
            paid.Add((group, HeldReward.Pay(entity, group)));
            foreach (var gift in group.gifts)
                ReportClaim(gift, target);
        }
        // Marked and saved before the routine starts, so closing the popup during the show leaves
        // the step claimed.
        Record.winStreakGiftClaimedMap.Unlock(KeyOf(step.winStreakGiftData));
        WinStreakData.Save();

        entity.StartRoutine(ClaimGiftStepEffect(entity, paid));
        entity.RemoveComponent<ReadyToClaimComp>();
    }

    /// <summary>
    /// Called for each gift, not each group: a group of two gifts sends two reports with the same
    /// step target.
    /// </summary>
    private static void ReportClaim(Gift gift, int target)
    {
        LevelAnalytics.ConsumableGained($"{gift.type}", Source, gift.amount);
        WinStreakData
            .Report("win_streak_event_reward_claimed")
            .Set(CustomKeys.ItemName, $"{gift.type}")
            .Set(CustomKeys.RewardStep, target)
            .Set(CustomKeys.TubeCount, Record.winStreakLives)
            .SendOnceSaved();
    }

    /// <summary>Turns the steps that the climb has passed claimable, and back when the week restarts.</summary>
    private void UpdateClaimableSteps()
    {
        var climb = 0f;
        // Without a popup, or before its animation is set, the climb counts as 0 and reaches no
        // step with a target above 0.
        Q().For((ref WinStreakPopUpComp popup) => climb = popup.winStreakAnimation?.progress ?? 0);
        var record = Record;
        var top = (float)Settings.MaxWinStreakCount;

        var reached = new List<Entity>();
        Q()
            .Exclude<ReadyToClaimComp>()
            .For(
                (Entity entity, ref WinStreakStepComp step) =>
                {
                    // The target is divided by the same top as the climb: target 5 of 20 is
                    // reached at 0.25. The streak must also be above 0, so a climb still standing
                    // high after a reset does not turn steps claimable.
                    if (climb >= step.winStreakGiftData.winStreakTargetCount / top && record.winStreakCount > 0)
                        reached.Add(entity);
                }
            );
        foreach (var entity in reached)
            TurnClaimable(entity);

        // Looked up after the loop above, where TurnClaimable has entered new steps in the ready
        // map, so a step reached in this frame is not locked again.
        var lapsed = new List<Entity>();
        Q()
            .Include<ReadyToClaimComp>()
            .For(
                (Entity entity, ref WinStreakStepComp step) =>
                {
                    if (!record.winStreakReadyToClaimMap.IsUnlocked(KeyOf(step.winStreakGiftData)))
                        lapsed.Add(entity);
                }
            );
        foreach (var entity in lapsed)
            TurnLocked(entity);
    }

    private static void TurnClaimable(Entity entity)
    {
        var record = Record;
        ref var step = ref entity.GetComponent<WinStreakStepComp>();
        ref var number = ref NumberOf(step);
        var key = KeyOf(step.winStreakGiftData);
        // An unclaimed step gets its button. A claimed one gets its check, unless that is already
        // active because Claim has just prepared it for the routine.
        if (!record.winStreakGiftClaimedMap.IsUnlocked(key))
        {
            number.claimButtonBehaviour.Object.SetActive(true);
            var release = entity.HasComponent<WinStreakStepLastComp>()
                ? AnimC.StateHash.Base_Layer_LastStepClaimButton
                : AnimC.StateHash.Base_Layer_WinStreakReleaseClaimButton;
            number.claimButtonAnimator.Play(release, 0);
        }
        else if (!step.stepCheckAnimator.Object.ActiveSelf)
        {
            step.stepCheckAnimator.Object.SetActive(true);
            step.stepCheckAnimator.Play(AnimC.StateHash.Base_Layer_CheckAnim, 1);
        }

        var numberAnimator = step.winStreakStepNumberEntity.GetComponent<AnimatorComp>().animator;
        // The ready map tells a step reached earlier from one reached just now. Only a new one
        // gets the particles and a save, so reopening the popup does not celebrate it again.
        if (record.winStreakReadyToClaimMap.IsUnlocked(key))
            numberAnimator.Play(AnimC.StateHash.Base_Layer_NumofStepWinState, 1);
        else
        {
            number.claimableParticleGO.SetActive(true);
            numberAnimator.Play(AnimC.StateHash.Base_Layer_NumofStepWinState, 0);
            record.winStreakReadyToClaimMap.Unlock(key);
            WinStreakData.Save();
        }
        // Added last, since step and number are refs into component storage that adding a
        // component may move.
        entity.AddComponent<ReadyToClaimComp>();
    }

    private static void TurnLocked(Entity entity)
    {
        ref var step = ref entity.GetComponent<WinStreakStepComp>();
        ref var number = ref NumberOf(step);
        number.claimButtonBehaviour.Object.SetActive(false);
        number.claimableParticleGO.SetActive(false);
        step.stepCheckAnimator.Object.SetActive(false);
        step.winStreakStepNumberEntity.GetComponent<AnimatorComp>()
            .animator.Play(AnimC.StateHash.Base_Layer_NumofStepWinStateReverse, 0);
        // Without this component the step is again a candidate in UpdateClaimableSteps, so it can
        // be reached anew in the next week.
        entity.RemoveComponent<ReadyToClaimComp>();
    }

    private static ref WinStreakStepNumberComp NumberOf(in WinStreakStepComp step) =>
        ref step.winStreakStepNumberEntity.GetComponent<WinStreakStepNumberComp>();
}
