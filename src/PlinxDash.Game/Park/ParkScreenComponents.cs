namespace PlinxDash.Game;

/// <summary>The park screen: the currency, the build button and the ways out of the area.</summary>
public struct WaterParkUIComp : IComponent
{
    /// <summary>Flying currency and the sliders are placed on this canvas.</summary>
    public Canvas canvas;
    public SceneObject buildButtonGO;

    /// <summary>Shown in the last area once it is complete.</summary>
    public SceneObject comingSoonGO;
    public Template claimGiftPopupTemplate;
    public ButtonBehaviour returnMainMenuButtonBehaviour;
    public ButtonBehaviour nextLevelButtonBehaviour;

    /// <summary>Back to the menu when there is nothing to build with.</summary>
    public ButtonBehaviour continueButtonBehaviour;
    public Label waterParkCurrencyText;
}

/// <summary>Starts the screen with the build button showing and the ways on hidden.</summary>
public sealed class WaterParkUISerialized : SerializedComponent<WaterParkUIComp>
{
    public override WaterParkUIComp GetComponent()
    {
        component.comingSoonGO.SetActive(false);
        component.nextLevelButtonBehaviour.Object.SetActive(false);
        component.buildButtonGO.SetActive(true);
        return component;
    }
}

/// <summary>The popup that shows what a completed area paid.</summary>
public struct WaterParkClaimGiftPopupComp : IComponent
{
    public GiftGroupUITable giftGroupUITable;
    public RectTransform giftContainer;
}

/// <summary>Tags the park's camera.</summary>
public struct WaterParkCameraComp : IComponent;

/// <summary>The hold-to-build button: while it is held, currency is paid into the building ever faster.</summary>
public struct ConstructionButtonComp : IComponent
{
    public Template currencyUITemplate;
    public SceneObject holdToBuildButtonGO;

    /// <summary>Where the icons fly to; it is moved onto the target's slider while paying.</summary>
    public RectTransform targetRectTransform;

    /// <summary>Where the icons start, and the rectangle that screen points are converted in.</summary>
    public RectTransform spawnRectTransform;
    public Animator buttonAnimator;
    public bool isButtonHold;

    /// <summary>The seconds per paid unit now; authored as the starting pace.</summary>
    public float currencySpawnTime;
    public float minCurrencySpawnTime;

    /// <summary>Seconds per unit taken off the pace each second that the button is held.</summary>
    public float currencySpawnTimeDecreaseRate;
    public float initCurrencySpawnTime;
    public float currencySpawnTimer;
}

/// <summary>Starts the pace full, so that the first frame of a hold pays at once, and lets the pointer hold the button.</summary>
public sealed class ConstructionButtonSerialized : SerializedComponent<ConstructionButtonComp>
{
    public PointerTrigger eventTrigger = null!;

    public override ConstructionButtonComp GetComponent()
    {
        component.initCurrencySpawnTime = component.currencySpawnTimer = component.currencySpawnTime;
        var entity = Object.Get<SceneObjectEntity>().entity;
        eventTrigger.ClearAll();
        eventTrigger.Down += () => Hold(entity, true);
        eventTrigger.Up += () => Hold(entity, false);
        return component;
    }

    private static void Hold(Entity entity, bool held)
    {
        if (entity.IsAliveWith<ConstructionButtonComp>())
            entity.GetComponent<ConstructionButtonComp>().isButtonHold = held;
    }
}
