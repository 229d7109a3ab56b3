/*
 * Turns the player's saved progress into a scene to load, and remembers which level that was. A
 * load picks the level's scene from its two numbers, records the choice in static state and hands
 * the path to SceneLoaderBehaviour. The reward getters read that recorded level, while a win moves
 * only the saved numbers, so the rewards still describe the level just played until the next
 * LoadLevel.
 */
namespace PlinxDash.Game;

/// <summary>Moves the player between scenes and knows which level is being played.</summary>
public static class CustomSceneManager
{
    public const string PreloadScene = "Preload";
    public const string MainMenuScene = "MainMenu";

    /// <summary>The player's number for the level loaded last; 0 before the first.</summary>
    public static int CurrentLevelNo { get; private set; }

    public static UniqSceneBehaviour? CurrentUniqSceneBehaviour { get; private set; }

    /// <summary>The level came from the list, not from the endless cycle after it.</summary>
    public static bool IsRealLevel { get; private set; }

    public static int LevelNoUsedForSampling { get; private set; }

    /// <summary>
    /// Before the first LoadLevel there is no level, which counts as not hard, so the rewards fall
    /// back to the normal ones.
    /// </summary>
    private static bool CurrentLevelIsHard => CurrentUniqSceneBehaviour?.levelSettings.IsHardLevel() == true;

    /// <summary>
    /// Any name not matched here counts as a level, so a new scene of another kind needs its own
    /// arm.
    /// </summary>
    public static SceneType GetSceneType() =>
        Scenes.Active.Name switch
        {
            "lumeno_scene" => SceneType.Lumeno,
            PreloadScene => SceneType.Preload,
            MainMenuScene => SceneType.MainMenu,
            var name when name.StartsWith("WaterParkScene", StringComparison.Ordinal) => SceneType.WaterPark,
            _ => SceneType.Level,
        };

    public static (UniqSceneBehaviour Scene, int LevelNoUsedForSampling, bool IsReal) GetLevelScene(
        int levelNo,
        int realLevelNo
    )
    {
        var levelOrder = SceneOrderSettings.Instance;
        // With 50 scenes listed, position 50 is real and is used itself. Position 51 at level 120
        // is past the list, so 120 is used instead: the position stops there, while the level
        // number keeps growing and still tells levels apart.
        var isReal = realLevelNo <= levelOrder.SceneCount;
        var used = isReal ? realLevelNo : levelNo;
        return (levelOrder.GetLevelScene(used), used, isReal);
    }

    /// <summary>
    /// The state is set before the load is requested, so it already names the new level while the
    /// old scene is still active.
    /// </summary>
    public static void LoadLevel(int levelNo, int realLevelNo)
    {
        (CurrentUniqSceneBehaviour, LevelNoUsedForSampling, IsRealLevel) = GetLevelScene(levelNo, realLevelNo);
        CurrentLevelNo = levelNo;
        Log.Info($"LoadLevel: {levelNo} isReal: {IsRealLevel} sceneId{CurrentUniqSceneBehaviour.sceneId}");
        SceneLoaderBehaviour.LoadScene(CurrentUniqSceneBehaviour.sceneRef.scenePath);
    }

    public static void LoadLastUnlockedLevel() =>
        LoadLevel(PlayerData.Current.lastUnlockedLevel, PlayerData.Current.realLastUnlockedLevel);

    public static void LoadMainMenu() => SceneLoaderBehaviour.LoadScene(MainMenuScene);

    /// <summary>At once, with no loading screen.</summary>
    public static void RestartLevel() => Scenes.Load(Scenes.Active.Path);

    public static void LevelCompletedApplyProgression()
    {
        var player = PlayerData.Current;
        player.lastUnlockedLevel++;
        // Capped after the step, so the position rests one past the list while lastUnlockedLevel
        // keeps counting.
        player.realLastUnlockedLevel = SceneOrderSettings.Instance.CapListPosition(player.realLastUnlockedLevel + 1);
        player.Save();
    }

    public static int GetCurrentSceneCoinReward() =>
        CurrentLevelIsHard
            ? EconomySettings.Instance.hardLevelCoinReward
            : EconomySettings.Instance.normalLevelCoinReward;

    public static int GetCurrentSceneSeasonPassCurrencyReward() => SeasonPassData.LevelReward(CurrentLevelIsHard);

    /// <summary>The park currency that winning the level just played pays, when the park pays at all.</summary>
    public static int GetCurrentSceneWaterParkCurrencyReward()
    {
        var settings = WaterParkSettings.Instance;
        if (!settings.enabled)
            return 0;
        return CurrentLevelIsHard ? settings.hardLevelCurrencyReward : settings.normalLevelCurrencyReward;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Init() =>
        (CurrentLevelNo, CurrentUniqSceneBehaviour, IsRealLevel, LevelNoUsedForSampling) = (0, null, false, 0);
}
