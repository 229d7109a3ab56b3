using System.Collections;

namespace PlinxDash.Game;

/// <summary>One run of the auto-play bot: one attempt at the loaded level.</summary>
public sealed class AutoPlayData
{
    /// <summary>The level scene's name and the strategy's, which together name the run's move tree.</summary>
    public string sceneName = "";

    /// <summary>The cells tapped, in order.</summary>
    public List<Vector2Int> moves = [];

    /// <summary>Won, or stuck with nothing left to tap.</summary>
    public bool isLevelCompleted;

    /// <summary>The level teaches something, so the bot passed it without playing.</summary>
    public bool isTutorial;
}

/// <summary>
/// A developer's bot that plays level after level without a player, to find levels that can't be finished or that get
/// stuck. It taps through level play's own tap handling, retries a level, plays it again or goes on to the next.
/// </summary>
public sealed partial class AutoPlayBehaviour : Behaviour
{
    /// <summary>Preference that collects a line for every dead end that the bot ran into.</summary>
    public const string ScenesStuckKey = "ScenesStuck";

    public const string ObjectName = "[Tarvo] AutoPlayBehaviour";

    private const string ScenesCannotBePassedKey = "ScenesCannotBePassed";

    /// <summary>Uses of the pool booster, two slots each: ten extra slots in all.</summary>
    private const int TileAreaBoosterUses = 5;

    /// <summary>What the developer overlay's test tab starts the bot with.</summary>
    public const int DefaultAttempts = 5;

    public const int DefaultRepeats = 2;

    public static AutoPlayBehaviour? instance { get; private set; }

    public World? world;
    public SystemManager? sm;
    public readonly Dictionary<string, MoveTree> sceneToMoveTree = [];
    public readonly List<AutoPlayData> playDataList = [];

    /// <summary>Failed runs of a level after which the bot gives up on it.</summary>
    public int attemptCountPerLevel = DefaultAttempts;

    /// <summary>Won runs of a level before the bot goes on.</summary>
    public int repeatCountPerLevel;

    /// <summary>Gives every level ten extra pool slots before it is played.</summary>
    public bool useTileAreaBooster;

    /// <summary>Plays each level once with every strategy in turn.</summary>
    public bool tryEveryStrategyAndPass;

    public int completeCounter;
    public int failCounter;
    public Strategy currentStrategy;
    public int realLastUnlockedLevel;
    public AutoPlayData currentPlayData = new();
    public Strategy[] strategyPoolArray = [];
    public Strategy[] guaranteedWinPoolArray = [Strategy.RandomGuaranteedWin];

    /// <summary>Step mode: after the first press of the space key, each press lets one move through.</summary>
    public bool stopAutoPlay;

    private Routine? playRoutine;

    public static string ScenesStuck
    {
        get => Preferences.GetString(ScenesStuckKey);
        set => Preferences.SetString(ScenesStuckKey, value);
    }

    public static string ScenesCannotBePassed
    {
        get => Preferences.GetString(ScenesCannotBePassedKey);
        set => Preferences.SetString(ScenesCannotBePassedKey, value);
    }

    private LevelState State => world!.GetInjection<LevelState>();

    /// <summary>Starts a bot on a new object, as the test tab's button does; none if one runs already.</summary>
    public static AutoPlayBehaviour? Launch(int attempts, int repeats, bool useTileAreaBooster)
    {
        var bot = new SceneObject(ObjectName).Add(
            new AutoPlayBehaviour
            {
                attemptCountPerLevel = attempts,
                repeatCountPerLevel = repeats,
                useTileAreaBooster = useTileAreaBooster,
            }
        );
        return instance == bot ? bot : null;
    }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes();
        Object.Name = ObjectName;
        strategyPoolArray = Enum.GetValues<Strategy>();
    }

    protected override void OnStart()
    {
        if (instance != this)
            return;
        // The bot must meet the board as it was authored.
        GameSettingsRemote.Instance.shuffleEnabled = false;
        playRoutine = new Routine(PlayRoutine());
    }

    protected override void OnUpdate()
    {
        if (playRoutine is null)
            return;
        if (Keyboard.WentDown(Key.Space))
            stopAutoPlay = true;
        if (playRoutine.Update())
            playRoutine = new Routine(PlayRoutine());
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => instance = null;

    private IEnumerator PlayRoutine()
    {
        yield return BotLevel.WaitForLevel();
        var controller = BotLevel.Controller!;
        (world, sm) = (controller.World, controller.Systems);

        currentStrategy = tryEveryStrategyAndPass
            ? strategyPoolArray[(completeCounter + failCounter) % strategyPoolArray.Length]
            : Strategy.BestMatchScoreAndNewTileRevealSelectPositionXAscending;
        currentPlayData = new AutoPlayData { sceneName = $"{Scenes.Active.Name}_{currentStrategy}" };
        Log.Info("Current Strategy: " + currentStrategy);

        if (!world.Q().Include<TutorialComp>().IsEmpty())
        {
            currentPlayData.isTutorial = true;
            yield return HandleCompletion();
            yield break;
        }

        if (useTileAreaBooster || guaranteedWinPoolArray.Contains(currentStrategy))
            for (var i = 0; i < TileAreaBoosterUses; i++)
            {
                sm.Get<PoolAreaBoosterSystem>().IncreaseMatchAreaCount();
                yield return Routine.Wait;
            }

        realLastUnlockedLevel = PlayerData.Current.realLastUnlockedLevel;
        var outcome = new RunOutcome();
        yield return PlayMoves(outcome);
        EndRun(outcome.completed);
        yield return outcome.completed ? HandleCompletion() : HandleFailure();
    }

    private IEnumerator PlayMoves(RunOutcome outcome)
    {
        MoveNode? lastMove = null;
        while (true)
        {
            while (stopAutoPlay && !Keyboard.WentDown(Key.Space))
                yield return Routine.Wait;
            yield return WaitUntilCalm();

            List<Entity> pickable;
            while ((pickable = Pickable()).Count == 0)
            {
                if (State.state == LevelState.GameState.LevelComplete)
                {
                    outcome.completed = true;
                    yield break;
                }
                if (PoolHasRoom && Pool.groupDataList.Exists(group => !Pool.IsComplete(group)))
                {
                    RecordDeadEnd();
                    outcome.completed = true;
                    yield break;
                }
                yield return Routine.Wait;
            }

            var move = GetBestPickAndShowScores(pickable, lastMove, currentStrategy);
            currentPlayData.moves.Add(CellOf(move.bestEntity));
            move.bestEntity.AddComponent<HandleInputComp>();
            yield return WaitUntilCalm();

            while (!PoolHasRoom && State.state != LevelState.GameState.LevelFailed)
                yield return Routine.Wait;
            var failed = State.state == LevelState.GameState.LevelFailed;
            lastMove = MoveTreeOf(currentPlayData.sceneName).AddMove(currentPlayData.moves, failed, Pickable().Count);
            if (failed || State.state == LevelState.GameState.LevelComplete)
            {
                outcome.completed = !failed;
                yield break;
            }
        }
    }

    /// <summary>Lasts at least two frames, and ends in the frame after the board was first found calm.</summary>
    private IEnumerator WaitUntilCalm()
    {
        yield return Routine.Wait;
        bool reacting;
        do
        {
            reacting = sm!.Get<LevelEndDetectionSystem>().WaitForReactions();
            yield return Routine.Wait;
        } while (reacting);
    }

    /// <summary>The occupants that can be tapped, from the bottom row up, each row from the left.</summary>
    private List<Entity> Pickable()
    {
        var board = Board;
        var pickable = new List<Entity>();
        foreach (var cell in board.description.IterateBottomLeftToTopRight())
            if (
                board.GetCell(cell) is var occupant
                && occupant.IsAliveWith<SelectableComp>()
                && !pickable.Contains(occupant)
            )
                pickable.Add(occupant);
        return pickable;
    }

    private bool PoolHasRoom => Pool.HasTileEmptySpace(sm!.Get<SlideBlockerSystem>().GetSlideBlockingMatchCount());

    private MoveTree MoveTreeOf(string runName)
    {
        if (sceneToMoveTree.TryGetValue(runName, out var tree))
            return tree;
        // Only a record to read in the hierarchy: inactive, so that no search of the scene has to walk it.
        var root = new SceneObject(runName, Transform);
        root.SetActive(false);
        return sceneToMoveTree[runName] = new MoveTree(root.Transform);
    }

    private void RecordDeadEnd()
    {
        ScenesStuck += " Stuck Info : " + BotLevel.Info + " \n";
        Preferences.Save();
        var moves = string.Join(",", currentPlayData.moves.Select(cell => $"{cell.X}-{cell.Y}"));
        Log.Info("[AutoPlay] Stuck at " + moves + " " + BotLevel.Info);
    }

    private void EndRun(bool completed)
    {
        currentPlayData.isLevelCompleted = completed;
        playDataList.Add(currentPlayData);
        // A run that ended before its first move has no tree yet.
        var tries = sceneToMoveTree.TryGetValue(currentPlayData.sceneName, out var tree) ? tree.GetLeafNodeCount() : 0;
        Log.Info($"[AutoPlay] Uniq Tries: {tries}");
        if (completed)
            Log.Info($"[AutoPlay] Level Completed Try:{RunsInARow(currentPlayData.sceneName)} {BotLevel.Info}");
        else
            Log.Info("[AutoPlay] Level Failed " + BotLevel.Info);
    }

    private int RunsInARow(string runName)
    {
        var count = 0;
        for (var i = playDataList.Count - 1; i >= 0 && playDataList[i].sceneName == runName; i--)
            count++;
        return count;
    }

    private IEnumerator HandleCompletion()
    {
        yield return Routine.Wait;
        if (CustomSceneManager.CurrentLevelNo == 0)
        {
            CustomSceneManager.RestartLevel();
            yield break;
        }

        completeCounter++;
        var done =
            (
                tryEveryStrategyAndPass
                    ? currentStrategy == strategyPoolArray[^1]
                    : completeCounter >= repeatCountPerLevel
            ) || currentPlayData.isTutorial;
        if (done)
        {
            sm!.Get<LevelEndDetectionSystem>().triggerLevelComplete = true;
            yield return BotLevel.WaitFrames(2);
            GoToNextLevel();
            yield break;
        }

        if (State.state == LevelState.GameState.LevelComplete)
        {
            // The level is to be played again, so the win must not count.
            yield return Routine.Wait;
            PlayerData.Current.lastUnlockedLevel--;
            PlayerData.Current.realLastUnlockedLevel = realLastUnlockedLevel;
            PlayerData.Current.Save();
        }
        CustomSceneManager.RestartLevel();
    }

    private IEnumerator HandleFailure()
    {
        if (CustomSceneManager.CurrentLevelNo != 0)
            failCounter++;
        if (failCounter >= attemptCountPerLevel && !tryEveryStrategyAndPass)
        {
            CustomSceneManager.LevelCompletedApplyProgression();
            Log.Warning("Warning: Failed too many times, going to next level, Scene : " + Scenes.Active.Name);
            GoToNextLevel();
            yield break;
        }
        CustomSceneManager.RestartLevel();
    }

    private void GoToNextLevel()
    {
        currentStrategy = strategyPoolArray[0];
        CustomSceneManager.LoadLastUnlockedLevel();
        completeCounter = failCounter = 0;
    }

    /// <summary>How a run's moves ended, handed out of the routine that plays them.</summary>
    private sealed class RunOutcome
    {
        public bool completed;
    }
}
