namespace PlinxDash.Game;

/// <summary>Whether the character is emptying tubes, filling them, or at rest.</summary>
public enum CharacterLifeState
{
    Draining = 0,
    Filling = 1,
    Done = 2,
}

/// <summary>Which way the ladder runs in its list.</summary>
public enum SliderDirection
{
    UP_DOWN = 0,
    DOWN_UP = 1,
}

/// <summary>Where the popup's climb stands.</summary>
public enum ProgressState
{
    Progressing = 0,
    DoneMove = 1,
    Done = 2,
}

/// <summary>The position of the popup's climb, as a share of the whole ladder.</summary>
public sealed class WinStreakAnimation(float currentProgress, float maxValue)
{
    public float progress = currentProgress;

    public float MaxValue { get; } = maxValue;

    public float GetProgress() => progress;

    /// <summary>Moves toward the target by a step; true once it is there.</summary>
    public bool Update(float delta, float target)
    {
        var distance = MathF.Abs(target - progress);
        if (distance <= delta)
        {
            progress = target;
            return true;
        }
        progress += MathF.Sign(target - progress) * delta;
        if (MathF.Abs(target - progress) >= delta)
            return false;
        progress = target;
        return true;
    }
}

/// <summary>The win streak's button in the menu.</summary>
public struct WinStreakButtonComp : IComponent
{
    /// <summary>Tells a player who has not seen the event yet that it is new.</summary>
    public RectTransform notificationIcon;
    public RectTransform readyToClaimIcon;

    /// <summary>How far the streak is from the last step to the next.</summary>
    public Image currentProgressButtonImage;
    public Template winStreakPopUpEntityTemplate;
    public Template winStreakTutorialTemplate;
    public Label winStreakEventTimerText;

    /// <summary>Shown in place of the timer while rewards wait.</summary>
    public SceneObject winStreakOpenTextGO;
    public Label readyToClaimText;

    /// <summary>Targets of the steps whose claim notice is pending.</summary>
    public List<int> claimReadyStep;

    /// <summary>The wins counted so far, on the button's face.</summary>
    public Label streakCountText;
}

/// <summary>Finds the count of the claim badge, and starts with no notices.</summary>
public sealed class WinStreakButtonSerialized : SerializedComponent<WinStreakButtonComp>
{
    public override WinStreakButtonComp GetComponent()
    {
        var button = component;
        button.readyToClaimText = button.readyToClaimIcon.Object.FindInChildren<Label>(includeInactive: true)!;
        button.claimReadyStep = [];
        return button;
    }
}

/// <summary>The diver with its oxygen tubes.</summary>
public struct WinStreakCharacterComp : IComponent
{
    /// <summary>One tube empties: three to two, two to one, one to none.</summary>
    public int[] animationHashes;

    /// <summary>One tube fills: two to three, one to two, none to one.</summary>
    public int[] animationHashesReverse;
    public CharacterLifeState lifeState;
}

public sealed class WinStreakCharacterSerialized : SerializedComponent<WinStreakCharacterComp>;

/// <summary>Marks the popup that explains the win streak.</summary>
public struct WinStreakInfoPopUpComp : IComponent;

public sealed class WinStreakInfoPopUpSerialized : SerializedComponent<WinStreakInfoPopUpComp>;

/// <summary>The popup with the ladder, the diver and the climb.</summary>
public struct WinStreakPopUpComp : IComponent
{
    public SliderDirection sliderDirection;
    public ScrollView winStreakScrollRect;
    public RectTransform contentTransform;

    /// <summary>Keeps taps off the ladder while it climbs.</summary>
    public SceneObject inputBlock;
    public Template winStreakStepEntityTemplate;
    public Template winStreakStepLastEntityTemplate;

    /// <summary>Step 0, below the first step's number.</summary>
    public RectTransform winStreakFirstStepNumberRectTransform;
    public RectTransform indicatorTransform;
    public Label indicatorText;
    public ButtonBehaviour infoButtonBehaviour;
    public SceneObject infoTutorialArrow;
    public Template infoPopUpEntityTemplate;
    public Label eventTimeCounter;
    public Template characterEntityTemplate;
    public Entity winStreakCharacterEntity;
    public RectTransform characterContentTransform;
    public WinStreakAnimation winStreakAnimation;
    public Timer winStreakAnimationStartDelayTimer;

    /// <summary>Speeds are shares of the whole ladder per second.</summary>
    public float winStreakAnimationSpeed;
    public float winStreakAnimationSpeedCurrent;
    public float winStreakAnimationSpeedMax;
    public float winStreakAnimationAcceleration;
    public float targetProgress;
    public ProgressState progressState;

    /// <summary>The step views in ladder order.</summary>
    public List<Entity> stepEntities;

    public readonly void UpdateScroll(float nValue) =>
        winStreakScrollRect.VerticalNormalizedPosition =
            sliderDirection == SliderDirection.DOWN_UP ? nValue : 1 - nValue;
}

/// <summary>Finds the indicator's number.</summary>
public sealed class WinStreakPopUpSerialized : SerializedComponent<WinStreakPopUpComp>
{
    public override WinStreakPopUpComp GetComponent()
    {
        var popup = component;
        popup.indicatorText = popup.indicatorTransform.Object.FindInChildren<Label>(includeInactive: true)!;
        popup.stepEntities = [];
        return popup;
    }
}

/// <summary>One step's view: its chest, its reward list, its number and its claim effect.</summary>
public struct WinStreakStepComp : IComponent
{
    public Template packagePopUpEntityTemplate;
    public Template winStreakStepNumberEntityTemplate;
    public Entity winStreakStepNumberEntity;
    public RectTransform winStreakStepNumberReferenceTransform;
    public RectTransform stepDescription;

    /// <summary>Where the chest shows its headline amount at rest, so that the ladder tells what each step pays.</summary>
    public RectTransform? stepHeadline;
    public GiftGroupUITable giftGroupUITable;
    public Vector3 chestDescriptionItemsScale;

    /// <summary>Chest pictures by <see cref="GiftChestType"/>.</summary>
    public SceneObject[] chestTypes;
    public SceneObject claimParticleGO;
    public Template giftTemplate;
    public RectTransform rewardTransform;
    public WinStreakGiftData winStreakGiftData;
    public bool instancesCreated;
    public Animator stepCheckAnimator;

    /// <summary>How far into this step's segment the diver may climb, as a share of it.</summary>
    public float characterLimit;
}

public sealed class WinStreakStepSerialized : SerializedComponent<WinStreakStepComp>;

/// <summary>Marks the ladder's last step, with its shine.</summary>
public struct WinStreakStepLastComp : IComponent
{
    public SceneObject lastStepShineGO;
}

public sealed class WinStreakStepLastSerialized : SerializedComponent<WinStreakStepLastComp>;

/// <summary>A step's number on the ladder, with its claim button and its stretch of the slider below it.</summary>
public struct WinStreakStepNumberComp : IComponent
{
    public Label stepNumberText;
    public ButtonBehaviour claimButtonBehaviour;
    public Animator claimButtonAnimator;
    public SceneObject claimableParticleGO;
    public Slider progressSlider;
    public RectTransform sliderPartParent;

    /// <summary>One segment mark: a copy stands for each win between two steps.</summary>
    public SceneObject sliderPart;
}

public sealed class WinStreakStepNumberSerialized : SerializedComponent<WinStreakStepNumberComp>;

/// <summary>Marks a step view whose claimable state is shown.</summary>
public struct ReadyToClaimComp : IComponent;
