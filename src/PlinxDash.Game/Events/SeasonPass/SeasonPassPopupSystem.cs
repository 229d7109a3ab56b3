/*
 * Runs the pass's popups from the season's record and settings. PreAwake sets up the popups and
 * the bank; Build lays out the ladder and gives its steps the climb animation, which leads from
 * the last step seen to the last one reached. Update has a fixed order: it reads the progress
 * first, since the handlers after it use that field, then lets RunPopup move the climb before the
 * steps draw it. Purchases and claims change the record, and the next frame's progress shows them.
 */
namespace PlinxDash.Game;

/// <summary>The ladder popup: builds its steps, climbs to the steps reached since it was last seen, and pays claims.</summary>
public sealed partial class SeasonPassPopupSystem : SystemBase
{
    public const string EventId = "BATTLE_PASS";

    /// <summary>Steps per second of the climb.</summary>
    private const float ClimbSpeed = 2;
    private const float TickPopSeconds = 0.15f;
    private const float ClaimRise = 75;
    private const float ClaimRiseSeconds = 0.35f;
    private const float ClaimFadeDelay = 0.15f;
    private const float ClaimFadeSeconds = 0.25f;

    /// <summary>
    /// The progress as it was at the start of this Update. Build and OpenPurchase ask the record
    /// afresh instead, as they can run outside it.
    /// </summary>
    private Progress_SeasonPass progress;

    private static SeasonPassSettings Settings => SeasonPassSettings.Instance;
    private static SeasonPassData Data => SeasonPassData.Get();

    public void PreAwake()
    {
        C().For((Entity entity, ref BuyPopupComp_SeasonPass popup) => SetUpPurchase(popup));
        C().For((ref SeasonPassPopupComp popup) => Build(ref popup));
        C().For(static (ref BonusBankComp_SeasonPass bank) => FillInBankNumbers(bank));
    }

    public void Update()
    {
        progress = Data.GetProgress();
        Q().For(RunPopupStep);
        Q().For(ShowBankStep);
        Q().For(RunStepStep);
        Q().For(RunPurchaseStep);
        // Any touch counts, not just one on the package.
        if (FingerInput.Default().downThisFrame)
            Q().For(static (ref PackageOpenPopupComp package) => SpeedUp(package));
    }

    // Made once, since lambdas that use the system would make new delegates every frame.
    private Filter.IteratorWithEntity<SeasonPassPopupComp> RunPopupStep => field ??= RunPopup;
    private Filter.Iterator<BonusBankComp_SeasonPass> ShowBankStep =>
        field ??= (ref BonusBankComp_SeasonPass bank) => ShowBank(bank);
    private Filter.Iterator<GiftStepUIComp_SeasonPass> RunStepStep => field ??= RunStep;
    /// <summary>
    /// RunPurchase takes its popup by "in", which doesn't fit the delegate's "ref", so a lambda
    /// stands between them.
    /// </summary>
    private Filter.IteratorWithEntity<BuyPopupComp_SeasonPass> RunPurchaseStep =>
        field ??= (Entity entity, ref BuyPopupComp_SeasonPass popup) => RunPurchase(entity, popup);

    /// <summary>Lays out every step and the bank, and stands the list at the last step that was seen.</summary>
    private void Build(ref SeasonPassPopupComp popup)
    {
        var data = Data;
        var reached = data.GetProgress().lastUnlockedGiftStep;
        // Needs at least one step, or the clamp below throws; the settings' own check asks for 1
        // to MostSteps.
        var steps = Settings.giftSteps;

        // A ladder made shorter from afar must not leave the list standing past its end.
        var start = Math.Clamp(data.lastAnimatedStepNo, 1, steps.Length);
        // With step 3 seen last and step 6 reached, the climb runs from 3 to 6, which takes 1.5
        // seconds at ClimbSpeed once its delay is over.
        popup.stepAnimation = new(start, reached);

        var content = popup.scrollRect.Content;
        var views = new List<GiftStepUIComp_SeasonPass>();
        for (var level = 1; level <= steps.Length; level++)
            views.Add(AddStep(popup, content, level, start, isLast: level == steps.Length));
        World.Instantiate(popup.bonusBankTemplate, content);
        // The places of the steps must be settled before the locks are moved by their world pose
        // and the list is scrolled to a step.
        Layout.Rebuild(content);

        // The locks of every step go above all the steps, into the last one's layer.
        var overlay = views[^1].progressLineLockGO.Transform.Parent;
        foreach (var view in views.SkipLast(1))
        {
            // The lock keeps its place on the screen though its parent changes. The last step's
            // locks are skipped, as their layer is the one that the others join.
            view.progressLineLockGO.Transform.SetParent(overlay, keepWorldPose: true);
            view.premiumLockGO.Transform.SetParent(overlay, keepWorldPose: true);
        }

        // Steps are found by their place among the content's children, level 1 at index 0. This
        // holds because the bank is added after them.
        popup.UpdateScrollPos((RectTransform)content.GetChild(start - 1), 1);
        // Counts as seen from here on, so a popup closed in mid-climb doesn't repeat the climb
        // next time. The start was read above, before this overwrites it.
        data.lastAnimatedStepNo = reached;
        Analytics
            .Event("event_popup_showed")
            .Set(CustomKeys.EventID, EventId)
            .Set(CustomKeys.PopupShowType, data.tutorialShown ? "clicked" : "forced")
            .Send();
    }

    private GiftStepUIComp_SeasonPass AddStep(
        in SeasonPassPopupComp popup,
        RectTransform content,
        int level,
        int start,
        bool isLast
    )
    {
        // Held by reference, so that the values below go into the component itself and not into a
        // copy of it.
        ref var step = ref World.Instantiate(popup.giftStepTemplate, content).GetComponent<GiftStepUIComp_SeasonPass>();
        step.level = level;
        step.levelNoText.Text = $"{level}";
        step.giftEntry = Settings.giftSteps[level - 1];
        step.giftStepAnimationSeasonPass = popup.stepAnimation;
        step.freeRewardParent.TvoDestroyChildren();
        step.premiumRewardParent.TvoDestroyChildren();
        step.progressLineLockGO.SetActive(false);
        popup.giftGroupUITable.Show(step.giftEntry.freeGift, step.freeRewardParent);
        popup.giftGroupUITable.Show(step.giftEntry.premiumGift, step.premiumRewardParent);
        // The line begins where the climb begins, not at the step reached; MoveLockLine puts it
        // there later.
        if (level == start && !isLast)
        {
            step.progressLineLockGO.SetActive(true);
            step.progressLineAnimator.Play(AnimC.StateHash.Base_Layer_BattlePassProgressLineLock, 1);
        }
        return step;
    }

    /// <summary>
    /// Replaces the tags in the view's own text, so they are gone afterwards: with 100 coins per
    /// level, "&lt;coin&gt;" becomes "100" and stays so for this view.
    /// </summary>
    private static void FillInBankNumbers(in BonusBankComp_SeasonPass bank)
    {
        var settings = Settings.bonusBankSettings;
        foreach (var description in Descriptions(bank))
            description.Text = description
                .Text.Replace("<coin>", $"{settings.coinPerLevel}")
                .Replace("<ball>", $"{settings.ballsNecessaryToCompleteEachLevel}");
    }

    /// <summary>
    /// ShowBank picks from these by index, so the order is fixed: the completed pair first, and in
    /// each pair the text for pass owners first.
    /// </summary>
    private static Label[] Descriptions(in BonusBankComp_SeasonPass bank) =>
        [
            bank.description_SeasonPassActive_StagesCompleted,
            bank.description_SeasonPassInactive_StagesCompleted,
            bank.description_SeasonPassActive_StagesUncompleted,
            bank.description_SeasonPassInactive_StagesUncompleted,
        ];

    private void RunPopup(Entity entity, ref SeasonPassPopupComp popup)
    {
        var reached = progress.lastUnlockedGiftStep;
        var climbed = (int)popup.stepAnimation.progress;
        // The delay runs down only while the popup is topmost, since the timer isn't updated
        // otherwise; a popup above it also halts the climb.
        if (PopupStack.IsTopmost(entity) && popup.stepAnimationStartDelayTimer.Update(Time.Delta))
            popup.stepAnimation.Update(ClimbSpeed * Time.Delta, reached);
        // Compares whole steps: going from 2.9 to 3.1 plays the sound, from 3.1 to 3.4 doesn't.
        if ((int)popup.stepAnimation.progress > climbed)
            GameSounds.Play(GameSound.PassStepReached);

        Data.lastAnimatedStepNo = reached;
        popup.buySeasonPassButtonSceneObject.SetActive(!Data.Activated);
        ShowHeader(popup);

        if (popup.infoButtonBehaviour.clicked)
        {
            World.Instantiate(popup.infoPopupTemplate);
            Analytics.Event("battle_pass_information_popup_opened").Send();
        }
        if (popup.buySeasonPassButtonBehaviour.clicked)
            OpenPurchase(popup.buySeasonPassPopupTemplate);

        var climb = popup.stepAnimation;
        // The list follows the climb only while it lasts, so that the player can scroll freely
        // afterwards. At 3.25 the fraction passed on is 0.25.
        if (!climb.IsCompleted)
            popup.UpdateScrollPos(
                (RectTransform)popup.scrollRect.Content.GetChild(climb.AnimatedLevelNo - 1),
                climb.progress - (int)climb.progress
            );
    }

    /// <summary>Opens the pass's buy popup, from the ladder or from the shop's card.</summary>
    public void OpenPurchase(Template buyPopupTemplate)
    {
        World.Instantiate(buyPopupTemplate);
        Analytics
            .Event("battle_pass_event_popup_activated_button_clicked")
            .Set(CustomKeys.BattlePassTier, Data.GetProgress().lastUnlockedGiftStep)
            .Send();
    }

    private void ShowHeader(in SeasonPassPopupComp popup)
    {
        var inBank = progress.allGiftStepsAreaCompleted;
        popup.nextLevelNoText.Object.SetActive(!inBank);
        popup.bonusChestProgressTargetSceneObject.SetActive(inBank);
        if (!inBank)
            popup.nextLevelNoText.Text = $"{progress.lastUnlockedGiftStep + 1}";

        var finished = inBank && progress.allBonusBankLevelsAreCompleted;
        popup.progressText.Text = finished
            ? "Finished!"
            : $"{progress.currentStepCollectedBalls}/{progress.currentStepNecessaryBallCount}";
        popup.progressSlider.Value = finished ? 1 : progress.CurrentStepFillAmount;
    }

    private void ShowBank(in BonusBankComp_SeasonPass bank)
    {
        var bought = Data.Activated;
        var completed = progress.allGiftStepsAreaCompleted;
        bank.lockSceneObject.SetActive(!bought);
        var descriptions = Descriptions(bank);
        // Shows exactly one text: a completed ladder without the pass gives 0 + 1, an uncompleted
        // one without it 2 + 1.
        for (var i = 0; i < descriptions.Length; i++)
            descriptions[i].Object.SetActive(i == (completed ? 0 : 2) + (bought ? 0 : 1));
        bank.barSceneObject.SetActive(completed);

        var most = Settings.bonusBankSettings.maxCurrency;
        bank.goldAmountText.Text = $"{progress.bonusBankCollectedCoinCount}/{most}";
        // The cast keeps the division from dropping its fraction: 1200 of 5000 coins is 0.24,
        // where whole numbers would give 0.
        bank.progressSlider.NormalizedValue = (float)progress.bonusBankCollectedCoinCount / most;
    }

    private static void SpeedUp(in PackageOpenPopupComp package)
    {
        // Touches add up: an animator at speed 1 runs at 4 after three of them.
        foreach (var animator in package.allAnimators)
            animator.Speed += 1;
    }
}
