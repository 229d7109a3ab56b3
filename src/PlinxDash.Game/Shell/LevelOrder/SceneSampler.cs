/*
 * Sorts the replayable levels by difficulty into shuffled lists when built, then answers lookups
 * by arithmetic alone, with no memory of earlier calls. Difficulties are read only in the
 * constructor, so a later change needs a new sampler. SceneOrderSettings gets one by dropping its
 * campaign.
 */
using static PlinxDash.Game.LevelDifficulty;

namespace PlinxDash.Game;

/// <summary>Gives the listed levels in order and after them an endless ten-level cycle, the same for every player.</summary>
public sealed class SceneSampler
{
    private const int ShuffleSeed = 0;

    private static readonly LevelDifficulty[] Cycle =
    [
        Medium,
        Medium,
        Medium,
        Hard,
        VeryHard,
        Medium,
        Medium,
        Medium,
        Hard,
        SuperHard,
    ];

    private readonly List<UniqSceneBehaviour> sceneList;
    private readonly Bucket[] sceneBuckets;

    public SceneSampler(IEnumerable<UniqSceneBehaviour> levels)
    {
        sceneList = [.. levels];
        var byDifficulty = ShuffledByDifficulty();
        var lists = Array.ConvertAll(Cycle, difficulty => ListFor(difficulty, byDifficulty));
        // Lists compare by reference, so places that fell back to the same list are counted
        // together and don't repeat each other's draws.
        sceneBuckets =
        [
            .. lists.Select(
                (list, place) => new Bucket(list, lists[..place].Count(list.Equals), lists.Count(list.Equals))
            ),
        ];
    }

    public UniqSceneBehaviour GetLevelScene(int levelNo)
    {
        // Also keeps the remainder below from dividing by zero: with any level listed, no bucket
        // is empty.
        if (sceneList.Count == 0)
            throw new InvalidOperationException("The level order has no playable scene.");
        if (levelNo <= sceneList.Count)
            return sceneList[levelNo - 1];

        // With 50 listed levels, level 64 gives 13, so round 1, place 3, a Hard one. If Hard has
        // five scenes and its own two places, the draw is 0 + 2 * 1 = 2, the third scene.
        var (round, place) = Math.DivRem(levelNo - sceneList.Count - 1, Cycle.Length);
        var bucket = sceneBuckets[place];
        return bucket.Scenes[(bucket.DrawsBefore + bucket.DrawsPerRound * round) % bucket.Scenes.Count];
    }

    private Dictionary<LevelDifficulty, List<UniqSceneBehaviour>> ShuffledByDifficulty()
    {
        // The generator is shared, so its state is put back after the fixed seed has been used.
        var stateBefore = GameRandom.State;
        GameRandom.Seed(ShuffleSeed);
        var byDifficulty = new Dictionary<LevelDifficulty, List<UniqSceneBehaviour>>();
        // Levels with a tutorial are left out of the cycle, unless ListFor ends at the whole list.
        var replayable = sceneList.Where(scene => scene.levelSettings.tutorialType == TutorialType.None);
        foreach (var group in replayable.GroupBy(scene => scene.levelSettings.levelDifficulty))
        {
            byDifficulty[group.Key] = [.. group];
            byDifficulty[group.Key].TvoShuffle();
        }

        GameRandom.State = stateBefore;
        return byDifficulty;
    }

    private List<UniqSceneBehaviour> ListFor(
        LevelDifficulty difficulty,
        Dictionary<LevelDifficulty, List<UniqSceneBehaviour>> byDifficulty
    )
    {
        if (byDifficulty.TryGetValue(difficulty, out var list))
            return list;

        if (difficulty == Easy)
        {
            Log.Error("[SceneOrderSettings] Difficulty not found. Returning all scenes.");
            return sceneList;
        }

        // SuperHard goes straight to Hard, passing over VeryHard; from Hard it goes down one step
        // at a time until Easy ends the recursion.
        var lower = difficulty > Hard ? Hard : difficulty - 1;
        Log.Warning($"[SceneOrderSettings] Difficulty not found. Using lower difficulty. {difficulty}=>{lower}");
        return ListFor(lower, byDifficulty);
    }

    /// <summary>A place in the cycle; places that share a list take its scenes in turn.</summary>
    private readonly record struct Bucket(List<UniqSceneBehaviour> Scenes, int DrawsBefore, int DrawsPerRound);
}
