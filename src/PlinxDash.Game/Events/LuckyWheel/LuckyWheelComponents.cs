namespace PlinxDash.Game;

/// <summary>The wheel's button in the menu, with the spins left or the wait for the next ones.</summary>
public struct LuckyWheelButtonComp : IComponent
{
    public Label spinText;
    public Template luckyWheelPopUpEntityTemplate;
}

/// <summary>The wheel popup: the wheel, its spin buttons, and what the reward presentation shows.</summary>
public struct LuckyWheelPopUpComp : IComponent
{
    public Label spinCountText;
    public Label timeText;
    public SceneObject spinCountZeroGO;
    public LuckyWheelSpinButtonBehaviour spinButtonAdBehaviour;
    public LuckyWheelSpinButtonBehaviour spinButtonFreeBehaviour;
    public Animator backgroundAnimator;
    public Animator iconAnimator;
    public SceneObject tapToClaimGO;
    public Animator lightAnimator;
    public SceneObject highlightGO;
    public SceneObject prizeParticleGO;

    /// <summary>The part of the wheel that turns.</summary>
    public Entity spinPartEntity;

    /// <summary>Seconds for each full turn of the main spin.</summary>
    public float timerPerSpin;

    /// <summary>Full turns of the main spin.</summary>
    public int spinCount;

    /// <summary>The wind-up before the spin, in degrees and seconds.</summary>
    public float spinOffsetAmount;
    public float spinOffsetTime;

    /// <summary>How far the wheel overshoots its segment, and how long it takes to come back.</summary>
    public float extraSpinAmount;
    public float extraSpinRevertTime;
    public GiftGroupUITable giftGroupUITable;
    public GiftGroup[] giftGroups;
    public int giftCount;

    /// <summary>The segments' slots in order, counter-clockwise from the pointer.</summary>
    public Entity[] giftEntityArray;
    public RectTransform prizeParentTransform;

    /// <summary>The spin button that the player has now: the free one while free uses are left.</summary>
    public readonly LuckyWheelSpinButtonBehaviour CurrentSpinButton =>
        LuckyWheelData.Get().freeUsesLeft < 1 ? spinButtonAdBehaviour : spinButtonFreeBehaviour;
}

/// <summary>Binds the wheel's turning part and its segment slots to their entities.</summary>
public sealed class LuckyWheelPopUpSerialized : SerializedComponent<LuckyWheelPopUpComp>
{
    public SceneObjectEntity spinPartGOEntity = null!;
    public List<SceneObjectEntity> giftGOEntityList = [];

    public override LuckyWheelPopUpComp GetComponent() =>
        component with
        {
            spinPartEntity = spinPartGOEntity.entity,
            giftCount = giftGOEntityList.Count,
            giftEntityArray = [.. giftGOEntityList.Select(slot => slot.entity)],
        };
}

/// <summary>One segment's slot on the wheel, holding the view of its gift.</summary>
public struct LuckyWheelGiftComp : IComponent
{
    public SceneObject giftGO;
}

/// <summary>The pointer, which flicks each time a segment passes it, slower as the wheel slows.</summary>
public struct LuckyWheelIndicatorComp : IComponent
{
    public int prevSection;
    public float minIndicatorSpeed;
    public float maxIndicatorSpeed;
    public bool indicatorCanBeUpdated;
}

/// <summary>A spin asked for or running, and the segment it landed on.</summary>
public struct SpinWheelComp : IComponent
{
    public int giftIdx;

    /// <summary>The prize, paid as the wheel starts and kept off the counters until the player claims it.</summary>
    public HeldReward? prize;
}

/// <summary>The asked-for spin starts in this frame.</summary>
public struct SpinComp : IComponent;

/// <summary>A spin button, greyed out while no spin is left.</summary>
public sealed class LuckyWheelSpinButtonBehaviour : Behaviour
{
    public SceneObject deactivateGO = null!;
    public Animator buttonAnimator = null!;

    public void NotClickable() => deactivateGO.SetActive(true);

    public void Clickable()
    {
        deactivateGO.SetActive(false);
        if (buttonAnimator.Current.Is(AnimC.StateHash.Base_Layer_WaitTimerAnim))
            buttonAnimator.Play(AnimC.StateHash.Base_Layer_RewardedButtonShine, normalizedTime: 0);
    }
}
