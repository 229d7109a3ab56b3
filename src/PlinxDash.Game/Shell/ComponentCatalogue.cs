/*
 * Finds the component types in the game's assemblies, sorts them and registers them with
 * TypeManager at start-up. The sort follows the Order text: Names splits it at white space, Ranks
 * gives each name its position, and Find sorts the types by that rank. FindAhead can begin the
 * same search early and leaves it in foundAhead, where Register picks it up if it covered the
 * right assemblies; otherwise Register searches on its own. An early search has to be begun before
 * the start it is meant for, and each start needs a new one.
 */
using System.Reflection;

namespace PlinxDash.Game;

/// <summary>Hands the ECS every component struct of the game at start-up; a new component needs no entry here.</summary>
public static class ComponentCatalogue
{
    // The order of the ids, and so of the reset hooks of a destroyed entity. It is only a sort key: a name without a
    // type takes no id, and a type that isn't named comes after these.
    private const string Order = """
        HighlightUIComp ItemJumpAnimationStateHashComp ItemGameGridPosComp InLineComp HandleInputComp
        HandleInputActionComp HandleInputConnectedActionComp HandleInputItemInExtraPoolAreaComp
        HandleInputActionHuggingDudesComp HandleSetEmptyComp IgnoreSetEmptyComp ItemComp InWaitAreaPathWalkerComp
        ActivatePathHandlerComp JumpingComp ToSlidePathWalkerComp ToGridEndPathHandlerComp
        ToGridEndPathWalkerCompletedComp MovementDataComp RegularMovementComp TunnelMovementComp TrampolineMovementComp
        TeleporterMovementComp DudeRopeComp NavMeshAgentComp NavMeshWalkableAreaComp SlideComp SlideGridComp
        TileGroupComp GifTutorialCanvasComp CurrencyCanvasComp CurrencyTagComp CurrencyUIImageComp
        CustomCurrencySpawnerComp LevelCompleteUIPopupComp LevelFailedUIPopupComp LevelFailedPlayOnPopupComp
        ReturnHomePopupComp SettingsPopupComp SelectedToolComp ToolContainerComp ToolDescriptionComp ToolComp
        ExtendPoolAreaToolComp MagicWandToolComp PickAnyToolComp ShuffleToolComp SlotSaverToolComp ToolTintComp
        ToolPurchasePopupComp PackageOpenPopupComp HeartUIComp OutOfHeartPopupComp LuckyWheelButtonComp SpinWheelComp
        LuckyWheelGiftComp LuckyWheelIndicatorComp LuckyWheelPopUpComp SpinComp MainMenuCharacterComp
        MainMenuCharacterSpawnerComp PlayerMainMenuCharacterComp DirectionalLightStackComp MainCameraStackComp
        MainMenuCanvasComp OpenIAPShopButtonComp MainMenuSettingsButtonComp NoAdsToDisplaySpawnerComp
        PoolRaceCurrencyComp PoolRaceChestComp PoolRaceEventStartPopUpComp PoolRaceLinePlayerComp PoolRaceLineComp
        PoolRaceLineDoneComp PoolRaceRaceLineCharacterComp PoolRaceMainMenuComp PoolRaceTimeTextComp
        ProfileMainMenuButtonComp PlayerProfileIconComp ProfileIconRendererComp ProfileCharacterScreenComp
        ProfileEquippedSlotComp ProfileInventoryCategoryButtonComp ProfileInventoryComp
        ProfileCharacterEquipmentChangedComp ProfilePopupComp LockedWithCoinSkinCardComp LockedWithLevelSkinCardComp
        LockedSkinCardComp SkinCardComp UnlockedSkinCardComp SeasonPassCurrencySpawnerComp SeasonPassEventButtonComp
        SeasonPassUnclaimedGiftsPopupComp BonusBankClaimPopupComp_SeasonPass BonusBankComp_SeasonPass
        BuyPopupComp_SeasonPass GiftStepUIComp_SeasonPass SeasonPassInfoPopupComp SeasonPassPopupComp
        SeasonStartedPopupComp_SeasonPass WelcomePopupComp_SeasonPass ShopItemComp_SeasonPass BundleUIComp IAPOfferComp
        PriceTextComp_Shop ProductIdComp_Shop ShopPopupComp FailOfferUIComp NoAdsBundleUIComp NoAdsTintComp NoAdsUIComp
        BuildingBoxComp WaterParkClaimGiftPopupComp ConstructionAnimComp ConstructionAreaComp TargetConstructionAreaComp
        WaitConstructionAnimComp HandleCompletedConstructionComp ConstructionSliderComp NeedBuildingBoxComp
        ConstructionOrderComp WaterParkCurrencySpawnerComp WaterParkMainMenuButtonComp WaterParkPenguinComp
        WaterParkPenguinSpawnerComp PiratePathComp PoolAreaComp VisitorIdleBehaviorComp VisitorPoolAreaBehaviorComp
        VisitorComp VisitorSpawnerComp WaterParkAreaComp WaterParkCameraComp ConstructionButtonComp WaterParkUIComp
        WinStreakButtonComp WinStreakCharacterComp WinStreakPopUpComp WinStreakStepLastComp WinStreakStepNumberComp
        WinStreakStepComp ReadyToClaimComp WinStreakInfoPopUpComp WipeOutButtonUIComp JoinFailedWipeOutPopupComp
        JoinWipeOutPopupComp JoinWonWipeOutPopupComp WipeOutInfoPopupComp WipeOutPlayerProfileComp WipeOutPopupComp
        WipeOutProfileJumpComp WipeOutProfileComp WipeOutStepModelComp WipeOutWinPopupComp WandBoosterAnimationComp
        ItemPickAnimationComp ItemsShuffleAnimationComp ItemInExtraPoolAreaComp CheckBreakComp CheckBreakNeighborComp
        ButtonMovingDownComp CameraSeeTargetComp CannonComp CannonTargetComp ConnectedDudeComp DoorComp DudeBoxComp
        ColoredSlideBoxComp CheckColoredDudeBoxSlideBreakComp IceDudeBoxComp RockDudeBoxComp DudeSlideBoxComp
        CheckDudeBoxSlideBreakComp DudeSpawnerComp DudeWithHatComp ElevatorGridComp ElevatorComp ElevatorAscendComp
        GameGridButtonComp GameUIComp GapComp GiftBoxHolderComp GiftBoxComp RibbonMoveComp RibbonScaleDownComp
        GiftBoxDestroyComp GameGridWallsComp GridAutoPlaceComp HuggingDudesComp AddDelayedHandleInputComp HuggedItemComp
        InitializeComp CheckKeyPathComp KeyComp LockComp ScissorsRopeEdgeComp ScissorsRopeComp ScissorsMovingComp
        ScissorsComp ContinueButtonComp RestartButtonComp LevelFailComp ItemRopeComp DudeRopeDestroyComp MagicPipeComp
        NextMechanicBarComp ParticleComp PinModelComp PinSkinnedMeshScaleComp PinComp PlaceHolderComp
        PoolParticlePointComp SandDudeComp SelectableComp HasPathComp HasConnectedPathComp SelectableStateChangeComp
        SettingsUIComp ExecuteInPauseComp SlideClickedComp SlideBlockerComp MatchHappenedComp SlidingGateComp
        SlidingGateCloseComp SnakeMovementParamComp SnakeMovingComp SnakeComp SwimRingHolderComp SwimRingComp
        SwimRingDropComp TeleporterComp CubeComp TileGeneratorComp CheckMatchComp MatchComp SlideHolderComp
        MatchSoundComp TrampolineComp TunnelEntranceComp TunnelComp TunnelManagerComp GifTutorialComp TutorialComp
        VisibleDudeSpawnerComp WoodenLogPieceComp WoodenLogComp CoinPackUIComp PoolRacePopUpComp PoolRaceContentComp
        PoolRaceButtonComp PoolRaceProgressSpawnerComp TutorialHandComp GridElementComp StartComp TargetComp
        BarPointsComp BarComp CurrencyDataComp CurrencyReferenceComp CurrencySpawnerComp ImageComp
        ImageSpriteSwapperComp InfiniteScrollViewComp ClickedComp ButtonComp SceneObjectActiveToggleComp ShowLaterComp
        SliderComp SpawnerButtonComp TextComp ToggleChangedComp ToggleButtonComp PageButtonComp PagedScrollViewComp
        PopupAnimationComp PopupComp PopupSpawnerButtonComp SelectionGroupComp UIStateComp UIStateChangedComp
        SpringEffectComp TweenComp GridNodeComp GridTemplateCanvasComp GridPositionComp GridComp SceneObjectEntityComp
        TransformComp JoyStickComp AnimatorComp RoutineComp DestroyLaterComp DestroyOutOfScreenComp DestroyTogetherComp
        DetachAndFollowParentComp SpawnChildEntityComp RagdollComp OrbitCameraComp AudioSourceComp SoundPlayComp
        SoundStopComp SoundPauseComp SoundUnpauseComp SoundMuteComp SoundUnmuteComp SoundDestroyComp ClockTextComp
        PopupChainComp
        """;

    /// <summary>
    /// Every component of the game is named here, built or not, so that adding one never moves the ids of the others; a
    /// benchmark sizes its masks by this.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
        Order.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Positions count from 0, so HighlightUIComp has rank 0 and ItemJumpAnimationStateHashComp
    /// rank 1. This must stay below Names, because static initializers run in the order they are
    /// written and Names would still be null. A name listed twice makes ToDictionary throw, which
    /// fails the initialization of the whole class. A renamed struct needs its name changed in the
    /// list too, or it loses its rank and moves behind all the named types, shifting the ids in
    /// between.
    /// </summary>
    private static readonly Dictionary<string, int> Ranks = Names
        .Index()
        .ToDictionary(entry => entry.Item, entry => entry.Index);

    // The types found on a spare core for the next start, and the assemblies searched.
    private static (IReadOnlyList<Assembly> Searched, Lazy<Type[]> Types)? foundAhead;

    /// <summary>Begins the search through every type of the game on a spare core, for the next start of it.</summary>
    public static void FindAhead(IReadOnlyList<Assembly> assemblies) =>
        foundAhead = (assemblies, HeadStart.On(() => Find(assemblies)));

    // First of all hooks, so that any other may use component ids.
    [StartupHook(StartupPhase.Reset, Order = int.MinValue)]
    private static void Register()
    {
        // These are the assemblies of the current start, which an early search must have covered
        // to be of use.
        var assemblies = Runtime.Game.Assemblies;
        // SequenceEqual compares the assemblies pair by pair, so a search of [A, B] serves a start
        // with [A, B], but not one with [B, A] or [A, B, C]. Without a match, or without an early
        // search, this is null and the types are searched for below.
        var ahead =
            foundAhead is { Searched: var searched, Types: var types } && searched.SequenceEqual(assemblies)
                ? types
                : null;
        // Cleared before the result is taken, so that a search serves one start at most and one
        // that didn't match is dropped as well. Left in place, the static field would also keep
        // its assemblies and types referenced.
        foundAhead = null;
        // Value returns only once the early search has its result, so the types are registered by
        // the end of this hook in either case. Both ways go through Find, so the ids don't depend
        // on whether the search was begun early.
        TypeManager.Register(ahead?.Value ?? Find(assemblies));
    }

    /// <summary>
    /// A type without a rank counts as int.MaxValue and so comes last. If ItemComp (rank 11), an
    /// unlisted NewComp and HighlightUIComp (rank 0) are found, the result is HighlightUIComp,
    /// ItemComp, NewComp. The rank goes by the bare name, so types that share a name in different
    /// namespaces tie, as all unlisted ones do. The full name settles such ties, compared ordinally
    /// so that neither the machine's culture nor the order of the search affects the ids.
    /// </summary>
    private static Type[] Find(IReadOnlyList<Assembly> assemblies) =>
        [
            .. TypeManager
                .FindComponentTypes(assemblies)
                .OrderBy(type => Ranks.GetValueOrDefault(type.Name, int.MaxValue))
                .ThenBy(type => type.FullName, StringComparer.Ordinal),
        ];
}
