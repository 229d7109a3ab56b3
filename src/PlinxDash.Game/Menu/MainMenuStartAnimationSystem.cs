using System.Collections;

namespace PlinxDash.Game;

/// <summary>Plays what the player sees, one thing after another, before the menu is left to them.</summary>
public sealed class MainMenuStartAnimationSystem : SystemBase
{
    private const float ClosingSeconds = 0.25f;

    /// <summary>While this is set, other systems hold back popups of their own.</summary>
    public bool mainMenuStartAnimationPlaying;

    private static PlayerData Player => PlayerData.Current;
    private MainMenuSystem Menu => Get<MainMenuSystem>();

    public static (bool LastPlayedLevelWasHard, bool NextLevelIsHard) GetLevelDifficulties()
    {
        var last = CustomSceneManager.CurrentUniqSceneBehaviour;
        if (last is null && Application.IsEditor)
            Log.Info("Main menu scene opened withing editor");
        var next = CustomSceneManager.GetLevelScene(Player.lastUnlockedLevel, Player.realLastUnlockedLevel).Scene;
        return (last?.levelSettings.IsHardLevel() == true, next.levelSettings.IsHardLevel());
    }

    public void Awake()
    {
        var sequence = EventRoutine(
            MainMenuStartAnimationData.LevelCompleted,
            MainMenuStartAnimationData.ShowRemoveAdsPopup,
            MainMenuStartAnimationData.CoinCount
        );

        // The first step dresses the menu, which can't wait until a frame has been drawn.
        Routine.MoveStep(sequence);
        this.StartRoutine(sequence);
        MainMenuStartAnimationData.Reset();
    }

    private static int TransitionState(bool fromHard, bool toHard) =>
        (fromHard, toHard) switch
        {
            (false, false) => AnimC.StateHash.Base_Layer_PlayButtonEasyToEasyTransition,
            (false, true) => AnimC.StateHash.Base_Layer_PlayButtonEasyToHardTransition,
            (true, true) => AnimC.StateHash.Base_Layer_PlayButtonHardToHardTransition,
            (true, false) => AnimC.StateHash.Base_Layer_PlayButtonHardtoEasyTransition,
        };

    /// <summary>
    /// The counter keeps the balance before the won coins until they fly in, whatever pays coins meanwhile.
    /// </summary>
    private static void HoldBackCoins(int coinCount)
    {
        CurrencyCounters.HoldBack(CurrencyType.CoinCurrency, coinCount);
        CurrencyCounters.JumpTo(CurrencyType.CoinCurrency, Wallet.Coins);
    }

    private static Canvas CanvasOf(RectTransform rect) => rect.Object.FindInParents<Canvas>()!;

    private static Vector2 ScreenPointOf(RectTransform rect) =>
        UIMath.RectWorldToScreen(CanvasOf(rect), rect.Position).XY;

    private static void MoveTo(RectTransform rect, Vector2 screenPoint) =>
        rect.Position = UIMath.ScreenToRectWorld(CanvasOf(rect), screenPoint);

    /// <summary>
    /// What the menu shows as it opens, in priority order; a step runs only when its condition holds at its turn. The
    /// events' first-time routines and result popups come before the no-ads offer, in this order: season pass, wipe-out
    /// first join, win streak, water park, pool race, wipe-out result, lucky wheel. An event adds its step here. The
    /// won level's celebration follows them all (<see cref="Celebration"/>).
    /// </summary>
    private IEnumerable<EntryStep> Steps(EntryHandOver handOver) =>
        [
            new(
                "park transition",
                () => WaterParkTransitionBehaviour.IsRunning,
                ParkMenuEntry.WaitForTransition,
                JumpsMenu: false
            ),
            new("season-pass tutorial", SeasonPassData.IsTutorialDue, StartSeasonPassTutorial),
            new(
                "wipe-out first join",
                () =>
                    !WipeOutData.Get().joinWipeOutPopupFirstTimeShown
                    && WipeOutData.EventState() == EventState_WipeOut.ShowUnlocked,
                Get<WipeOutSystem>().ShowJoinWipeOutPopupFirstTime,
                ShowsPopups: true
            ),
            new(
                "win streak",
                () =>
                    WinStreakData.EventState() == WinStreakData.EventLockStateWinStreak.EventUnlockedForTheFirstTime
                    && WinStreakData.TimeState() == WinStreakData.WinStreakEventTimeState.Available,
                Get<WinStreakTutorialSystem>().WinStreakTutorial,
                Finally: () => Get<WinStreakSystem>().tutorialInProgress = false
            ),
            new(
                "water park",
                () => ParkMenuEntry.TutorialIsDue,
                Get<WaterParkTutorialSystem>().MainMenuTutorial,
                EndsVisit: true
            ),
            new(
                "pool-race tutorial",
                IsPoolRaceTutorialDue,
                () => Get<PoolRaceTutorialSystem>().PoolRaceTutorial(),
                ShowsPopups: true
            ),
            new(
                "wipe-out result",
                () =>
                    WipeOutData.Get().ActiveSession
                        is { popupAnimationState: not WipeOutSession.PopupAnimationState.None },
                ShowWipeOutResult,
                ShowsPopups: true
            ),
            new("lucky wheel", ShowsLuckyWheel, OpenLuckyWheel, ShowsPopups: true),
            new("no-ads offer", () => handOver.ShowNoAdsPopup, OfferNoAds, ShowsPopups: true),
        ];

    /// <summary>
    /// A won level's swimmers, the play button's turn to the next level and the won coins' flight: after every other
    /// step, or before one that ends the visit, since they would never come otherwise.
    /// </summary>
    private IEnumerable<EntryStep> Celebration(EntryHandOver handOver) =>
        [
            new("swimmers", () => handOver.LevelCompleted, ThrowSwimmersIn, JumpsMenu: false),
            new(
                "play button",
                () => handOver.LevelCompleted,
                () => TurnPlayButton(handOver.LastWasHard, handOver.NextIsHard),
                JumpsMenu: false
            ),
            new("coins", () => handOver.CoinCount > 0, FlyCoinsIn),
        ];

    private IEnumerator EventRoutine(bool levelCompleted, bool showNoAdsPopup, int coinCount)
    {
        var (lastWasHard, nextIsHard) = GetLevelDifficulties();
        var handOver = new EntryHandOver(levelCompleted, showNoAdsPopup, coinCount, lastWasHard, nextIsHard);
        Menu.Canvas.playButtonAnimator.Enabled = false;
        if (levelCompleted)
            Menu.Canvas.ShowLevel(Player.lastUnlockedLevel - 1, lastWasHard);
        else
            Menu.Canvas.ShowLevel(Player.lastUnlockedLevel, nextIsHard);
        HoldBackCoins(coinCount);
        PauseEventFlights(levelCompleted);
        mainMenuStartAnimationPlaying = true;
        Get<WinStreakSystem>().tutorialInProgress = true;

        var celebration = new Queue<EntryStep>(Celebration(handOver));
        foreach (var step in Steps(handOver))
        {
            if (step.EndsVisit && IsDue(step))
                yield return Celebrate(celebration, beforeLeaving: true);
            yield return Play(step);
        }
        yield return Celebrate(celebration, beforeLeaving: false);
        mainMenuStartAnimationPlaying = false;
    }

    /// <summary>A step that throws is logged and ends; the steps after it still play, and the sequence ends as ever.</summary>
    private IEnumerator Play(EntryStep step)
    {
        if (IsDue(step))
        {
            // The menu's buttons must stand in their places before anything points at them or starts from them.
            if (step.JumpsMenu)
                Menu.ForceMainMenuCanvasAnimation();
            yield return step.ShowsPopups ? PopupStack.Chain(World, step.Run) : Routine.Guarded(step.Run);
        }
        Log.Guard(step.Finally);
    }

    /// <summary>
    /// Plays the celebration once; the events' own fly-ins follow it. Before a step that leaves the menu, the coins
    /// land first, in sight.
    /// </summary>
    private IEnumerator Celebrate(Queue<EntryStep> celebration, bool beforeLeaving)
    {
        if (celebration.Count == 0)
            yield break;
        while (celebration.TryDequeue(out var step))
            yield return Play(step);
        yield return Routine.WaitSeconds(ClosingSeconds);
        PauseEventFlights(false);
        while (beforeLeaving && CoinsOnTheirWay())
            yield return Routine.Wait;
    }

    private bool CoinsOnTheirWay()
    {
        var coins = Get<GameCurrencyUISystem>().DataEntityOf(CurrencyType.CoinCurrency);
        return coins.IsAlive() && coins.GetComponent<CurrencyDataComp>().notReadyToBeDisplayed > 0;
    }

    private static bool IsDue(EntryStep step)
    {
        try
        {
            return step.When();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>
    /// After a won level, the events' own fly-ins wait for the end of the sequence, so that the coins fly first. An
    /// event with a spawner adds it here.
    /// </summary>
    private void PauseEventFlights(bool paused)
    {
        Q().For((ref SeasonPassCurrencySpawnerComp spawner) => spawner.paused = paused);
        Q().For((ref PoolRaceProgressSpawnerComp spawner) => spawner.paused = paused);
        Q().For((ref WaterParkCurrencySpawnerComp spawner) => spawner.paused = paused);
    }

    private IEnumerator StartSeasonPassTutorial()
    {
        SeasonPassTimeUtils.StartNewSeason(SeasonPassData.Get());
        SeasonPassData.Save();
        return Get<SeasonPassSystem>().SeasonPassTutorial();
    }

    private static bool IsPoolRaceTutorialDue()
    {
        var race = PoolRaceEventData.Get();
        return race.GetState() == PoolRaceEventState.EventUnlockedTutorialNotShown && !race.joinPopupShownFirstTime;
    }

    /// <summary>What the level just played left for this opening of the menu.</summary>
    private sealed record EntryHandOver(
        bool LevelCompleted,
        bool ShowNoAdsPopup,
        int CoinCount,
        bool LastWasHard,
        bool NextIsHard
    );

    /// <summary>One thing that the menu shows as it opens, named for the log and for tests.</summary>
    /// <param name="Finally">Runs when the step's turn is over, whether the step ran or not.</param>
    /// <param name="EndsVisit">The step ends only with the scene, so no step after it comes in this visit.</param>
    /// <param name="ShowsPopups">
    /// The step shows popups and nothing else. They are held as one until the last has gone, and the next step opens its
    /// own in that frame, so that the menu's buttons don't come back in between.
    /// </param>
    private sealed record EntryStep(
        string Name,
        Func<bool> When,
        Func<IEnumerator> Run,
        bool JumpsMenu = true,
        Action? Finally = null,
        bool EndsVisit = false,
        bool ShowsPopups = false
    );

    /// <summary>Once a period, and after a level only the first time ever.</summary>
    private static bool ShowsLuckyWheel()
    {
        var wheel = LuckyWheelData.Get();
        return !wheel.firstTimeShownToday
            && (!MainMenuStartAnimationData.LoadedFromGameLevel || !wheel.firstTimeShown)
            && wheel.dailySpinLeft >= 1;
    }

    private IEnumerator OpenLuckyWheel()
    {
        if (!Get<LuckyWheelSystem>().CreateLuckyWheelPopUp(Player.lastUnlockedLevel, sendEvent: true))
            yield break;
        var wheel = LuckyWheelData.Get();
        wheel.firstTimeShown = wheel.firstTimeShownToday = true;
        LuckyWheelData.Save();
        yield return PopupStack.WhileOpen<LuckyWheelPopUpComp>(World);
    }

    private IEnumerator ShowWipeOutResult()
    {
        Get<WipeOutPopupSystem>().SpawnWipeOutPopup();
        yield return PopupStack.WhileOpen<WipeOutPopupComp>(World);
    }

    private IEnumerator OfferNoAds()
    {
        yield return PopupStack.WhileOpen(World.Instantiate(GetInjection<MainMenuTemplateReferences>().noAdsPopup));
    }

    private IEnumerator ThrowSwimmersIn()
    {
        Get<MainMenuCharacterSystem>().SpawnCharacters();
        yield break;
    }

    private IEnumerator TurnPlayButton(bool fromHard, bool toHard)
    {
        var animator = Menu.Canvas.playButtonAnimator;
        var transition = TransitionState(fromHard, toHard);
        animator.Enabled = true;
        animator.Play(transition, normalizedTime: 0);

        var end = animator.TvoCreateListener(transition, 1);
        while (!end.Update())
            yield return Routine.Wait;
        Menu.Canvas.ShowLevel(Player.lastUnlockedLevel, toHard);
    }

    private IEnumerator FlyCoinsIn()
    {
        Layout.Rebuild(Menu.Canvas.bottomButtonsLayout);
        var start = ScreenPointOf(Menu.Canvas.currencySpawnPos);

        var usualStarts = new List<(RectTransform SpawnPos, Vector2 ScreenPoint)>();
        Q()
            .For(
                (ref CurrencySpawnerComp spawner) =>
                    usualStarts.Add((spawner.spawnPos, ScreenPointOf(spawner.spawnPos)))
            );
        foreach (var (spawnPos, _) in usualStarts)
            MoveTo(spawnPos, start);

        CurrencyCounters.FlyInHeldBack(CurrencyType.CoinCurrency, Wallet.Coins);

        // The spawner makes its coins in the next frame.
        yield return Routine.Wait;
        foreach (var (spawnPos, screenPoint) in usualStarts.Where(usual => !usual.SpawnPos.Object.IsDestroyed))
            MoveTo(spawnPos, screenPoint);
    }
}
