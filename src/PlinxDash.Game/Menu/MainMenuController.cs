/*
 * Builds the main menu's world from its scene, then drives that world's systems by explicit calls
 * in a fixed order. Creation loads the entities, injects shared references and starts the opening
 * sequence. Each frame then runs the Update calls, with tweens and routines last, and the late
 * calls settle counters, buttons, lights and cameras on the result. A system that is not called
 * here gets no turn from this class.
 */
using Tarvo.DevTools;

namespace PlinxDash.Game;

/// <summary>Owns the main menu's world and calls its systems. Unlike a level, the menu never pauses.</summary>
public sealed class MainMenuController : SceneController
{
    public MainMenuTemplateReferences mainMenuTemplateReferences = null!;
    public Camera mainMenuCamera = null!;

    protected override void OnCreate()
    {
        Analytics.UpdateUserProperties("main_menu_controller_awake");

        CreateWorld();
        LoadSceneObjectEntities();
        World.Inject(mainMenuTemplateReferences);
        World.Inject(mainMenuCamera);

        // Runs the opening sequence's first step inside this call. That step needs the canvas
        // entity, so the scene's entities come first, and it holds back won coins, so the counters
        // are written after it.
        Get<MainMenuStartAnimationSystem>().Awake();
        Get<MainMenuSettingsSystem>().Awake();

        // The scene is drawn once before its first update, and its counters must read right in that frame too.
        Get<GameCurrencyUISystem>().UpdateCurrencyText();
    }

    protected override void OnUpdate()
    {
        // Presses on the developer overlay must not reach the menu's buttons below it.
        UIInput.Enabled = !DevUI.Visible;

        Get<CustomCurrencySpawnerSystem>().Update();
        Get<HeartSystem>().Update();
        Get<MainMenuSettingsSystem>().Update();
        Get<MainMenuSystem>().Update();
        Get<WaterParkMainMenuButtonSystem>().Update();
        Get<ProfileSystem>().Update();
        Get<SeasonPassSystem>().Update();
        Get<WipeOutSystem>().MainMenuUpdate();
        Get<LuckyWheelSystem>().Update();
        Get<WinStreakSystem>().Update();
        Get<PoolRaceSystem>().Update();
        Get<OpenShopButtonSystem>().MainMenuUpdate();
        Get<OutOfHeartPopupSystem>().Update();
        Get<ShopSystem>().Update();
        Get<ClockTextSystem>().Update();
        Get<UISystem>().Update();
        Get<MainMenuCharacterSystem>().Update();
        Get<TweenSystem>().Update();
        // Routines move on after MainMenuSystem.Update has counted the popups, so its LateUpdate
        // counts again: a last popup that goes here takes the count from 1 to 0 and brings the
        // buttons back this frame.
        Get<RoutineSystem>().Update();
    }

    protected override void OnLateUpdate()
    {
        Get<GameCurrencyUISystem>().UpdateCurrencyText();
        Get<MainMenuSystem>().LateUpdate();
        Get<UISystem>().LateUpdate();
        Get<DirectionalLightStackSystem>().LateUpdate();
        Get<MainCameraStackSystem>().LateUpdate();
        Get<DestroySystem>().LateUpdate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The switch is static and outlives the menu; closing with the overlay open would
        // otherwise leave it off.
        UIInput.Enabled = true;
    }

    protected override void PreAwakeSystems()
    {
        Get<ClockTextSystem>().PreAwake();
        Get<HeartSystem>().PreAwake();
        Get<GameCurrencyUISystem>().PreAwake();
        Get<CustomCurrencySpawnerSystem>().PreAwake();
        Get<MainMenuSettingsSystem>().PreAwake();
        Get<SeasonPassSystem>().PreAwake();
        Get<LuckyWheelSystem>().PreAwake();
        Get<WipeOutSystem>().PreAwake();
        Get<WinStreakSystem>().PreAwake();
        Get<PoolRaceSystem>().PreAwake();
        Get<ShopSystem>().PreAwake();
        Get<ProfileSystem>().PreAwake();
    }
}
