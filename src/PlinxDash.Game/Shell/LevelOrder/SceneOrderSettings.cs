namespace PlinxDash.Game;

/// <summary>Says which scene each level number plays, and where each mechanic and tutorial first appears.</summary>
public sealed class SceneOrderSettings : GlobalSettings<SceneOrderSettings>
{
    public SceneEntry[] scenes = [];

    private Campaign? campaign;

    public bool UpdatedFromRemoteSettings { get; private set; }

    /// <summary>The length of the list, counting entries that name no playable scene.</summary>
    public int SceneCount => scenes.Length;

    public IReadOnlyList<UniqSceneBehaviour> Levels => Setup().Levels;

    /// <summary>Sorted by first level.</summary>
    public IReadOnlyList<MechanicEntry> MechanicEntries => Setup().MechanicEntries;

    public IReadOnlyDictionary<TutorialType, int> ToolTypeToFirstLevel => Setup().FirstLevelOfTutorial;

    public UniqSceneBehaviour GetLevelScene(int levelNo) => Setup().Sampler.GetLevelScene(levelNo);

    /// <summary>A player's position stops one past the end of the list, to go on from there when the list grows.</summary>
    public int CapListPosition(int position) => Math.Min(position, SceneCount + 1);

    /// <summary>How far the player has come towards the next new mechanic; false once all have been met.</summary>
    public bool GetNewMechanicProgression(
        int currentLevelNo,
        out float progression,
        out int remainingLevels,
        out Mechanic mechanic
    )
    {
        var previousFirstLevel = 1;
        foreach (var next in MechanicEntries)
        {
            if (next.firstLevel > currentLevelNo)
            {
                remainingLevels = next.firstLevel - currentLevelNo - 1;
                progression = 1 - remainingLevels / (float)Math.Max(1, next.firstLevel - previousFirstLevel);
                mechanic = next.mechanic;
                return true;
            }

            previousFirstLevel = next.firstLevel;
        }

        (progression, remainingLevels, mechanic) = (0, 0, Mechanic.Hut);
        return false;
    }

    /// <summary>Replaces the list and the levels' difficulties; refuses a list that would leave nothing to play.</summary>
    public void ApplyRemoteSettings(RemoteSceneOrderSettings remote)
    {
        if (remote.levels.All(entry => UniqSceneListBehaviour.GetPlayableScene(entry.sceneId) is null))
        {
            Log.Error("[SceneOrderSettings] The remote level list has no usable entry.");
            return;
        }

        Array.ForEach(remote.levels, ApplyDifficulty);
        scenes = [.. remote.levels.Select(entry => new SceneEntry { sceneId = entry.sceneId })];
        campaign = null;
        UpdatedFromRemoteSettings = true;
        Log.Info("[SceneOrderSettings] Remote settings applied.");
    }

    public IEnumerable<UniqSceneBehaviour> IterateUniqueScenes() =>
        scenes.Select(entry => UniqSceneListBehaviour.GetPlayableScene(entry.sceneId)).OfType<UniqSceneBehaviour>();

    private static void ApplyDifficulty(RemoteSceneEntry entry)
    {
        if (UniqSceneListBehaviour.GetScene(entry.sceneId) is not { } scene)
            Log.Error($"Scene not found. SceneId: {entry.sceneId}");
        else if (entry.levelDifficulty is < LevelDifficulty.Easy or > LevelDifficulty.SuperHard)
            Log.Error($"[SceneOrderSettings] Invalid difficulty {entry.levelDifficulty}. SceneId: {entry.sceneId}");
        else
            scene.levelSettings.levelDifficulty = entry.levelDifficulty;
    }

    /// <summary>Makes the next use build the level order again, as after a reset.</summary>
    public void ForgetSetup() => campaign = null;

    private Campaign Setup() => campaign ??= Resolve();

    private Campaign Resolve()
    {
        foreach (var entry in scenes.Where(entry => UniqSceneListBehaviour.GetPlayableScene(entry.sceneId) is null))
            Log.Error($"Scene not found or removed. SceneId: {entry.sceneId}");
        return new([.. IterateUniqueScenes()]);
    }

    /// <summary>One place in the level list.</summary>
    public struct SceneEntry
    {
        public int sceneId;
    }

    /// <summary>Everything that follows from the list.</summary>
    private sealed class Campaign
    {
        public Campaign(UniqSceneBehaviour[] levels)
        {
            Levels = levels;
            Sampler = new(levels);
            for (var levelNo = 1; levelNo <= levels.Length; levelNo++)
            {
                var settings = levels[levelNo - 1].levelSettings;
                FirstLevelOfTutorial.TryAdd(settings.tutorialType, levelNo);
                foreach (var mechanic in settings.mechanics)
                {
                    if (!MechanicEntries.Exists(entry => entry.mechanic == mechanic))
                        MechanicEntries.Add(new(mechanic, levelNo));
                }
            }
        }

        public UniqSceneBehaviour[] Levels { get; }
        public SceneSampler Sampler { get; }
        public List<MechanicEntry> MechanicEntries { get; } = [];
        public Dictionary<TutorialType, int> FirstLevelOfTutorial { get; } = [];
    }
}

/// <summary>The level in which a mechanic first appears.</summary>
public readonly record struct MechanicEntry(Mechanic mechanic, int firstLevel);
