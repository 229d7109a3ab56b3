namespace PlinxDash.Game;

/// <summary>The menu's way into the park.</summary>
public struct WaterParkMainMenuButtonComp : IComponent
{
    public SceneObject attentionGO;
    public SceneObject unlockedGO;
    public SceneObject lockedGO;

    /// <summary>The hand and tint that first lead the player in.</summary>
    public Template tutorialTemplate;
    public Label sceneNameText;
    public Label unlockLevelText;
    public Animator animator;
}

/// <summary>Starts the badge hidden until the first frame decides.</summary>
public sealed class WaterParkMainMenuButtonSerialized : SerializedComponent<WaterParkMainMenuButtonComp>
{
    public override WaterParkMainMenuButtonComp GetComponent()
    {
        component.attentionGO.SetActive(false);
        return component;
    }
}

/// <summary>Flies the park currency won in levels into the button.</summary>
public struct WaterParkCurrencySpawnerComp : IComponent
{
    public Template waterParkCurrencyEntityTemplate;
    public RectTransform waterParkCurrencyTargetPos;
    public RectTransform waterParkCurrencyParentAndSpawnPos;

    /// <summary>While set, no icons start; the menu's entry sequence clears it when the currency's moment comes.</summary>
    public bool paused;
}
