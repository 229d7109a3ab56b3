/*
 * Builds a level's world when its scene is created and then drives it frame by frame. OnCreate
 * makes the world, its interface and the injected objects before it wakes the systems. OnUpdate
 * runs the interface first, then the board unless the level is paused, then tweens and routines;
 * OnLateUpdate finishes the frame. The shared LevelState carries the pause and tutorial flags
 * between the systems and this schedule.
 */
namespace PlinxDash.Game;

/// <summary>Owns a level's world and calls its systems. The order of these calls is the whole schedule of a level.</summary>
public sealed class LevelController : SceneController
{
    public TemplateReferences templateReferences = null!;
    public WallReferences wallReferences = null!;

    /// <summary>
    /// Handed to the tween and routine systems during a pause, to limit their queries to entities
    /// with ExecuteInPauseComp.
    /// </summary>
    private readonly ComponentMask pauseMask = new();
    private readonly LevelState levelState = new();
    /// <summary>
    /// Raised by each physics step, copied into LevelState by OnUpdate and cleared in OnLateUpdate.
    /// Three steps before a frame give 3, none give 0.
    /// </summary>
    private int fixedUpdateCounter;

    protected override void OnCreate()
    {
        if (CustomSceneManager.CurrentLevelNo == MiscSettings.Instance.showRateUsLevel)
            RateUsUtils.ShowRateUs();
        LevelAnalytics.SceneStarted();

        pauseMask.Include<ExecuteInPauseComp>();
        CreateWorld();
        Log.Info($"Level Started: Level No: {CustomSceneManager.CurrentLevelNo}, Scene: {Scenes.Active.Name}");
        LoadSceneObjectEntities();
        World.Instantiate(templateReferences.gameUI);
        World.Instantiate(templateReferences.currencyCanvas);
        // Must come before AwakeSystems: a LevelSystem fetches LevelState and TemplateReferences
        // through GetInjection on first use and keeps what it got.
        InjectLevelObjects();
        AwakeSystems();
        Tarvo.DevTools.DevUI.Instance.AddTab("Creative", new CreativeTab());

        // The scene is drawn once before its first update, and its counters must read right in that frame too.
        Get<GameCurrencyUISystem>().UpdateCurrencyText();

        // The locks set above must be on disk before a kill, which skips the save on quitting.
        PlayerData.Current.Save();
    }

    protected override void OnFixedUpdate() => fixedUpdateCounter++;

    protected override void OnUpdate()
    {
        levelState.nFixedUpdateCall = fixedUpdateCounter;
        UpdateInterface();

        // Read after the interface, so that a pause asked for in this frame already holds.
        var paused = levelState.paused;
        // The local copy holds for the rest of this method, so a pause set by the board still lets
        // this frame's tweens and routines run unmasked. OnLateUpdate reads the flag afresh and
        // holds back destruction in that same frame.
        if (!paused)
        {
            Get<GameGridPlacementSystem>().PreUpdate();
            // Runs before onlyTutorialActive is read, so that a change the tutorial makes to the
            // flag decides about the board in this very frame.
            Get<TutorialSystem>().Update();
            if (!levelState.onlyTutorialActive)
                UpdateBoard();
            // Comes after the board, to judge the state this frame has produced, and runs even
            // while only the tutorial is active.
            Get<LevelEndDetectionSystem>().Update();
        }
        UpdateTweensAndRoutines(paused ? pauseMask : null);
    }

    protected override void OnLateUpdate()
    {
        // Cleared only after OnUpdate has copied it; otherwise steps would be counted again in the
        // next frame.
        fixedUpdateCounter = 0;
        Get<DudeRopeSystem>().LateUpdate();
        Get<TutorialSystem>().LateUpdate();
        Get<GameCurrencyUISystem>().UpdateCurrencyText();
        Get<UISystem>().LateUpdate();
        Get<SoundSystem>().LateUpdate();
        if (!levelState.paused)
            Get<DestroySystem>().LateUpdate();
    }

    protected override void PreAwakeSystems()
    {
        // Goes first because it subscribes to the making of systems, and the Get calls below may
        // make them.
        RegisterCheats();
        Get<RemoteConfigSystem>().PreAwake();
        Get<ClockTextSystem>().PreAwake();
        Get<HeartSystem>().PreAwake();
        Get<GameCurrencyUISystem>().PreAwake();
        Get<CustomCurrencySpawnerSystem>().PreAwake();
        Get<SettingsSystem>().PreAwake();
        Get<ReturnHomePopupSystem>().PreAwake();
        Get<LevelFailedUIPopupSystem>().PreAwake();
        Get<LevelFailedPlayOnPopupSystem>().PreAwake();
        Get<ShopSystem>().PreAwake();
        Get<SeasonPassPopupSystem>().PreAwake();
        Get<WipeOutSystem>().PreAwake();
        Get<WinStreakSystem>().PreAwake();
        Get<PlayerProfileIconSystem>().PreAwake();
    }

    private void InjectLevelObjects()
    {
        World.Inject(levelState);
        World.Inject(templateReferences);
        World.Inject(wallReferences);
        World.Inject(new LevelEvents());
        // A scene without a LevelSettingsBehaviour gets the defaults: easy, no mechanics, no
        // tutorial.
        World.Inject(Scenes.Find<LevelSettingsBehaviour>()?.levelSettings ?? new LevelSettings());
        // Call this once per LevelState: the dictionary is filled with Add, which throws on a
        // repeated key, as it also does when two templates share a dude type.
        levelState.SetDudeSpawnerDictionary(templateReferences.dudeTemplates);
    }

    private void AwakeSystems()
    {
        Get<TileAreaMatchSystem>().Awake();
        Get<SettingsSystem>().Awake();
        Get<GameUISystem>().Awake();
        Get<ToolBeltSystem>().Awake();
        Get<LevelEndDetectionSystem>().Awake();
        Get<GameGridCreationSystem>().Awake();
        Get<WaterButtonSystem>().Awake();
        Get<SelectableSystem>().Awake();
        Get<DudeReleaseSystem>().StockQueuedDudes();
        // Follows grid creation and the stocking of queued dudes, and precedes the tutorial's own
        // start.
        Get<ShuffleBoosterSystem>().ShuffleWithoutAnimation();
        Get<TutorialSystem>().Awake();
        Get<CameraSystem>().Awake();
    }

    /// <summary>
    /// Runs in paused frames too, so that popups can still be answered and the pause lifted.
    /// </summary>
    private void UpdateInterface()
    {
        Get<HeartSystem>().Update();
        Get<CustomCurrencySpawnerSystem>().Update();
        Get<OpenShopButtonSystem>().InGameUpdate();
        // Its keep-playing button marks the settings popup's close button as clicked.
        // SettingsSystem and UISystem come later in this list, so the mark is set before their
        // turn in the same frame.
        Get<ReturnHomePopupSystem>().Update();
        Get<OutOfHeartPopupSystem>().Update();
        Get<LevelFailedPlayOnPopupSystem>().Update();
        Get<LevelFailedUIPopupSystem>().Update();
        Get<LevelCompleteUIPopupSystem>().Update();
        Get<ToolBeltSystem>().Update();
        Get<ToolPurchasePopupSystem>().Update();
        Get<SettingsSystem>().Update();
        Get<ShopSystem>().Update();
        Get<SeasonPassPopupSystem>().Update();
        Get<WipeOutSystem>().InGameUpdate();
        Get<ClockTextSystem>().Update();
        Get<UISystem>().Update();
    }

    /// <summary>
    /// Skipped while the level is paused or only the tutorial is active. Input comes before the
    /// obstacles and movement, so they work with this frame's taps.
    /// </summary>
    private void UpdateBoard()
    {
        Get<SelectableSystem>().PreUpdate();
        Get<TileAreaMatchSystem>().Update();
        Get<GameInputSystem>().Update();
        Get<HandleInputSystem>().Update();

        Get<VisibleDudeSpawnerSystem>().Update();
        Get<DudeSpawnerSystem>().Update();
        Get<MagicPipeSystem>().Update();
        Get<HuggingDudesSystem>().Update();
        Get<ColoredSlideBoxSystem>().Update();
        Get<DudeSlideBoxSystem>().Update();
        Get<SwimRingSystem>().Update();
        Get<DudeWithHatSystem>().Update();
        Get<ScissorsRopeSystem>().Update();
        Get<GiftBoxSystem>().Update();
        Get<SnakeObstacleSystem>().Update();
        Get<PinObstacleSystem>().Update();
        Get<WoodenLogSystem>().Update();
        Get<CannonSystem>().Update();
        Get<SlidingGateSystem>().Update();

        Get<SlideClickedSystem>().Update();
        Get<SlideBlockerSystem>().Update();
        Get<WaterButtonSystem>().Update();
        Get<KeyLockSystem>().Update();
        Get<GameGridButtonSystem>().Update();

        // Steps the tunnel, trampoline, teleporter and slide-ride systems from inside, so listing
        // those here as well would run them twice a frame. The mark for a dude that reached the
        // exit row is removed at the start of the next call: systems below see it in this frame,
        // those above in the next.
        Get<MovementSystem>().Update();
        Get<SlotSaverBoosterSystem>().Update();
        Get<MagicWandBoosterSystem>().Update();
        Get<PickAnyBoosterSystem>().Update();
        Get<ShuffleBoosterSystem>().Update();
        Get<ElevatorSystem>().Update();
    }

    private void UpdateTweensAndRoutines(ComponentMask? mask)
    {
        var (tweens, routines) = (Get<TweenSystem>(), Get<RoutineSystem>());
        // Assigned in every frame, null included, because the mask stays on the systems and would
        // otherwise outlast the pause.
        tweens.ComponentMaskThatEffectsAllQueries = routines.ComponentMaskThatEffectsAllQueries = mask;
        tweens.Update();
        routines.Update();
        // No mask means no pause; lingering effects, such as a rider's drifting wake, stand still
        // during one.
        if (mask is null)
            Get<LingeringEffectSystem>().Update();
    }

    /// <summary>Offers the controller, its state and each system it makes to the editor's cheat window.</summary>
    private void RegisterCheats()
    {
        Tarvo.DevTools.CheatManager.Add(this, scanAll: false);
        Tarvo.DevTools.CheatManager.Add(levelState, scanAll: true);
        // Reaches only systems made after this subscription.
        Systems.OnNewSystem += system => Tarvo.DevTools.CheatManager.Add(system, scanAll: false);
    }
}
