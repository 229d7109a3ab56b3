namespace PlinxDash.Game;

/// <summary>The templates that the park's systems make.</summary>
public sealed class WaterParkTemplateReferences : Behaviour
{
    public Template waterParkUITemplate = null!;
    public Template constructSliderUIEntityTemplate = null!;
    public Template tutorialCanvasTemplate = null!;
}

/// <summary>Owns an area's world and calls the park's systems in their order. The UI system runs last here.</summary>
public sealed class WaterParkLevelController : SceneController
{
    public WaterParkTemplateReferences waterParkTemplateReferences = null!;

    protected override void OnCreate()
    {
        CreateWorld();
        World.Instantiate(waterParkTemplateReferences.waterParkUITemplate);
        LoadSceneObjectEntities();
        World.Inject(waterParkTemplateReferences);
        World.Inject(new WaterParkLevelState());

        // The tutorial may reset the park, so it comes before the buildings are restored.
        Get<WaterParkTutorialSystem>().WaterParkFirstBuildingTutorial();
        Get<WaterParkCameraSystem>().Awake();
        Get<WaterParkLevelEndDetectionSystem>().Awake();
        Get<ConstructionAreaSystem>().Awake();
        Get<VisitorSpawnerSystem>().Awake();
        Get<WaterParkPenguinSystem>().Awake();
    }

    protected override void OnUpdate()
    {
        Get<WaterParkUISystem>().Update();
        Get<TargetConstructionSelectionSystem>().Update();
        Get<ConstructionAreaSystem>().Update();
        Get<PiratePathSystem>().Update();
        Get<VisitorSystem>().Update();
        Get<WaterParkPenguinSystem>().Update();
        Get<WaterParkLevelEndDetectionSystem>().Update();
        Get<TweenSystem>().Update();
        Get<RoutineSystem>().Update();
        Get<ClockTextSystem>().Update();
        Get<UISystem>().Update();
    }

    protected override void OnLateUpdate()
    {
        Get<GameCurrencyUISystem>().UpdateCurrencyText();
        Get<UISystem>().LateUpdate();
        Get<DestroySystem>().LateUpdate();
    }

    // A clock that a popup of the park shows ticks as in the other scenes.
    protected override void PreAwakeSystems() => Get<ClockTextSystem>().PreAwake();
}
