namespace PlinxDash.Game;

/// <summary>The pass's button in the menu, and the templates of what it opens.</summary>
public struct SeasonPassEventButtonComp : IComponent
{
    public Label timeLeftText;
    public Label unlockAtLevelText;
    public SceneObject notificationSceneObject;
    public Label notificationText;
    public Image stageProgressBar;

    /// <summary>Stands in for the time while the popup has newly reached steps to show.</summary>
    public SceneObject openTextSceneObject;
    public SceneObject activeStateSceneObject;
    public SceneObject inactiveStateSceneObject;
    public Template seasonPassPopupTemplate;
    public Template tutorialPopupTemplate;
    public Template endPopupTemplate;
    public Template bonusBankClaimPopupTemplate;
    public Template unclaimedGiftPopupTemplate;
    public Template newSeasonStartPopupTemplate;
}

/// <summary>Flies the won balls to the button, one little ball for each.</summary>
public struct SeasonPassCurrencySpawnerComp : IComponent
{
    public Template seasonPassCurrencyEntityTemplate;
    public RectTransform seasonPassCurrencyTargetPos;
    public RectTransform seasonPassCurrencyParentAndSpawnPos;
    public Animator animator;

    /// <summary>Set while the menu's opening has its own flights to show first.</summary>
    public bool paused;
}

/// <summary>The ladder of the season, with its header, its bank and its buy and info buttons.</summary>
public struct SeasonPassPopupComp : IComponent
{
    public Template infoPopupTemplate;
    public Template buySeasonPassPopupTemplate;
    public Template giftStepTemplate;

    /// <summary>Its content holds the step views in order, then the bank.</summary>
    public ScrollView scrollRect;
    public ButtonBehaviour infoButtonBehaviour;
    public ButtonBehaviour buySeasonPassButtonBehaviour;
    public SceneObject buySeasonPassButtonSceneObject;
    public Label nextLevelNoText;
    public Label progressText;
    public Slider progressSlider;
    public SceneObject bonusChestProgressTargetSceneObject;
    public GiftGroupUITable giftGroupUITable;
    public GiftStepAnimation_SeasonPass stepAnimation;
    public Timer stepAnimationStartDelayTimer;
    public Template bonusBankTemplate;
    public SceneObject tutorialProgressBar;
    public SceneObject tutorialProgressBarMessage;

    /// <summary>Scrolls so that the point at a share of the step's height, from its top, is mid-view.</summary>
    public readonly void UpdateScrollPos(RectTransform stepRectTransform, float normalizedLevelProgress)
    {
        var height = stepRectTransform.SizeDelta.Y;
        var content = scrollRect.Content.Size.Y;
        var view = scrollRect.Viewport.Size.Y;
        var y = stepRectTransform.AnchoredPosition.Y;
        scrollRect.VerticalNormalizedPosition =
            (y + 0.5f * height - normalizedLevelProgress * height + 0.5f * view) / (content - view) + 1;
    }
}

/// <summary>Starts with the progress bar's message hidden, for the tour to show.</summary>
public sealed class SeasonPassPopupSerialized : SerializedComponent<SeasonPassPopupComp>
{
    public override SeasonPassPopupComp GetComponent()
    {
        component.tutorialProgressBarMessage.SetActive(false);
        return component;
    }
}

/// <summary>One step of the ladder: its number, its free and premium reward, and the line that climbs past it.</summary>
public struct GiftStepUIComp_SeasonPass : IComponent
{
    public SceneObject levelNoBackgroundActive;
    public Label levelNoText;
    public SceneObject freeClaimedTickGO;
    public SceneObject premiumClaimedTickGO;
    public SceneObject premiumLockGO;
    public Animator premiumLockAnimator;
    public bool premiumLockInitialized;
    public Image backgroundInActiveFillImage;
    public Image midProgressFill;

    /// <summary>Drawn below the last reached step.</summary>
    public SceneObject progressLineLockGO;
    public Animator progressLineAnimator;
    public ButtonBehaviour freeGiftClaimButtonBehaviour;
    public ButtonBehaviour premiumGiftClaimButtonBehaviour;
    public RectTransform freeRewardParent;
    public RectTransform premiumRewardParent;

    /// <summary>The step's number, from 1.</summary>
    public int level;
    public SeasonPassGiftEntry giftEntry;
    public GiftStepAnimation_SeasonPass giftStepAnimationSeasonPass;
    public Template packageOpenPopupTemplate;
    public SceneObject tutorialFreeGiftSceneObject;
    public SceneObject tutorialFreeGiftMessageSceneObject;
}

/// <summary>Starts with the free reward's message hidden, for the tour to show.</summary>
public sealed class GiftStepUISerialized_SeasonPass : SerializedComponent<GiftStepUIComp_SeasonPass>
{
    public override GiftStepUIComp_SeasonPass GetComponent()
    {
        component.tutorialFreeGiftMessageSceneObject.SetActive(false);
        return component;
    }
}

/// <summary>The bank above the ladder. Its descriptions carry "&lt;coin&gt;" and "&lt;ball&gt;" for the numbers.</summary>
public struct BonusBankComp_SeasonPass : IComponent
{
    public Label goldAmountText;
    public Slider progressSlider;
    public SceneObject lockSceneObject;
    public SceneObject barSceneObject;
    public Label description_SeasonPassActive_StagesCompleted;
    public Label description_SeasonPassInactive_StagesCompleted;
    public Label description_SeasonPassActive_StagesUncompleted;
    public Label description_SeasonPassInactive_StagesUncompleted;
}

/// <summary>Marks the popup that tells how the pass works.</summary>
public struct SeasonPassInfoPopupComp : IComponent;

/// <summary>The season's end: the rewards that were reached and paid without a claim.</summary>
public struct SeasonPassUnclaimedGiftsPopupComp : IComponent
{
    public GiftGroupUITable giftGroupUITable;
    public RectTransform giftContainer;

    /// <summary>Shows the rewards on the counters, the coins flying in, and then closes the popup.</summary>
    public ButtonBehaviour collectButtonBehaviour;
}

/// <summary>The season's end: the coins of the bank.</summary>
public struct BonusBankClaimPopupComp_SeasonPass : IComponent
{
    public Label coinAmountText;

    /// <summary>Where the coins set off for their counter.</summary>
    public RectTransform coinIcon;

    /// <summary>Lets the coins fly in, and then closes the popup.</summary>
    public ButtonBehaviour collectButtonBehaviour;
}

/// <summary>The new season and its time.</summary>
public struct SeasonStartedPopupComp_SeasonPass : IComponent
{
    public Label timeText;
}

/// <summary>Sells the two passes.</summary>
public struct BuyPopupComp_SeasonPass : IComponent
{
    public Label plinxPassPriceText;
    public Label ultimatePassPriceText;
    public Label timeText;
    public ButtonBehaviour plinxPassBuyButton;
    public ButtonBehaviour ultimatePassBuyButton;
    public Template welcomePopupTemplate;
}

/// <summary>Marks the thanks for a bought pass.</summary>
public struct WelcomePopupComp_SeasonPass : IComponent;

/// <summary>The pass's card in the shop, which opens the pass's buy popup.</summary>
public struct ShopItemComp_SeasonPass : IComponent
{
    public Template buyPopupTemplate;
}
