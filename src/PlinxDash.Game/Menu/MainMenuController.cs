namespace PlinxDash.Game;

/// <summary>Owns the main menu's world and calls its systems. Unlike a level, the menu never pauses.</summary>
public sealed class MainMenuController : Behaviour
{
    private const int InitialEntityCapacity = 64;

    public MainMenuTemplateReferences mainMenuTemplateReferences = null!;
    public Camera mainMenuCamera = null!;

    public World World => Systems.World;
    public SystemManager Systems { get; private set; } = null!;

    // After the markers of the scene's objects, which must have registered before they are bound.
    public override int ExecutionOrder => 1;

    public void LoadSceneObjectEntities() => World.BindNewSceneObjectsToEntities();

    protected override void OnCreate()
    {
        FingerInput.ClearFakeData();
        Physics.AutoStep = true;
        Analytics.UpdateUserProperties("main_menu_controller_awake");

        Systems = new SystemManager(new World(InitialEntityCapacity));
        PreAwakeSystems();

        Log.Info($"Number Of Entities: {SceneObjectEntity.RegisteredCount}");
        LoadSceneObjectEntities();
        World.Inject(mainMenuTemplateReferences);
        World.Inject(mainMenuCamera);

        Get<MainMenuStartAnimationSystem>().Awake();
        Get<MainMenuSettingsSystem>().Awake();
    }

    protected override void OnUpdate()
    {
        Get<CustomCurrencySpawnerSystem>().Update();
        Get<HeartSystem>().Update();
        Get<MainMenuSettingsSystem>().Update();
        Get<MainMenuSystem>().Update();
        Get<OpenShopButtonSystem>().MainMenuUpdate(mainMenuTemplateReferences.iapShopPopupTemplate);
        Get<OutOfHeartPopupSystem>().Update();
        Get<ShopSystem>().Update();
        Get<UISystem>().Update();
        Get<TweenSystem>().Update();
        Get<RoutineSystem>().Update();
    }

    protected override void OnLateUpdate()
    {
        Get<GameCurrencyUISystem>().UpdateCurrencyText();
        Get<UISystem>().LateUpdate();
        Get<DirectionalLightStackSystem>().LateUpdate();
        Get<MainCameraStackSystem>().LateUpdate();
        Get<DestroySystem>().LateUpdate();
    }

    /// <summary>Registers the entity constructors that must be in place before anything is bound.</summary>
    private void PreAwakeSystems()
    {
        Get<HeartSystem>().PreAwake();
        Get<GameCurrencyUISystem>().PreAwake();
        Get<CustomCurrencySpawnerSystem>().PreAwake();
        Get<MainMenuSettingsSystem>().PreAwake();
        Get<ShopSystem>().PreAwake();
    }

    private T Get<T>()
        where T : SystemBase, new() => Systems.Get<T>();
}
