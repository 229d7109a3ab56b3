/*
 * Gathers mistakes as messages in a list that the caller owns, rather than throwing. Check first
 * makes sure that each entry has a playable record, and only then looks at build settings,
 * duplicates and the order of tutorials. Those later checks walk IterateUniqueScenes, which
 * silently drops unplayable entries, so their level numbers are right only once the first check
 * has passed.
 */
namespace PlinxDash.Game;

/// <summary>Finds the mistakes that can be made in a level list.</summary>
public static class SceneOrderSettingsChecks
{
    public static void Check(SceneOrderSettings settings, List<string> errors)
    {
        // The list may already hold messages from elsewhere, so growth is what counts, not whether
        // it is empty.
        var errorsBefore = errors.Count;
        MissingUniqScene(settings, errors);
        if (errors.Count > errorsBefore)
            return;

        BuildSettings(settings, errors);
        DuplicateScenes(settings, errors);
        TutorialOrder(settings, errors);
    }

    private static void MissingUniqScene(SceneOrderSettings settings, List<string> errors)
    {
        foreach (var entry in settings.scenes)
        {
            if (UniqSceneListBehaviour.GetPlayableScene(entry.sceneId) is null)
                errors.Add(
                    $"Scene with id {entry.sceneId} don't have a corresponding uniq scene, uniq scene is either don't exist or removed."
                );
        }
    }

    private static void BuildSettings(SceneOrderSettings settings, List<string> errors)
    {
        foreach (var (index, scene) in settings.IterateUniqueScenes().Index())
        {
            if (!Scenes.Exists(scene.sceneRef.scenePath))
                errors.Add($"Level {index + 1}: {scene.sceneRef.scenePath} is not in build settings");
        }
    }

    private static void DuplicateScenes(SceneOrderSettings settings, List<string> errors)
    {
        var paths = new HashSet<string>();
        foreach (var scene in settings.IterateUniqueScenes())
        {
            // Catches two records with different ids that share one scene file; an id listed twice
            // is reported here as well as below.
            if (!paths.Add(scene.sceneRef.scenePath))
                errors.Add("UniqSceneList contains duplicate scene " + scene.sceneRef.scenePath);
        }

        var positionsById = new Dictionary<int, List<int>>();
        foreach (var (index, entry) in settings.scenes.Index())
        {
            // Positions count from 1. An id at 4, 9 and 12 gives two messages, the first with "4,
            // 9" and the second with "4, 9, 12".
            if (positionsById.TryAdd(entry.sceneId, [index + 1]))
                continue;
            var positions = positionsById[entry.sceneId];
            positions.Add(index + 1);
            errors.Add(
                $"Scene with id {entry.sceneId} is duplicated in scene order settings: {string.Join(", ", positions)}"
            );
        }
    }

    private static void TutorialOrder(SceneOrderSettings settings, List<string> errors)
    {
        var met = new HashSet<Mechanic>();
        foreach (var (index, scene) in settings.IterateUniqueScenes().Index())
        {
            // HashSet.Add serves as a predicate with a side effect: it is true only for a mechanic
            // not met before, and remembers it. After a level with Hut, one with Hut and Cabin
            // gives just Cabin. This must run for each level in order, even those with a tutorial.
            var fresh = Array.FindAll(scene.levelSettings.mechanics, met.Add);
            if (scene.levelSettings.tutorialType == TutorialType.None)
                errors.AddRange(
                    fresh.Select(mechanic =>
                        $"{mechanic} is first in {index + 1} but it's tutorial has not been showed yet"
                    )
                );
            if (fresh.Length > 1)
                errors.Add(
                    $"Tutorial Level {index + 1} has more than one first time mechanic {string.Join(",", fresh)}"
                );
        }
    }
}
