namespace PlinxDash.Content;

/// <summary>What the level order needs to know of a level.</summary>
public sealed record ListedLevel(
    string ScenePath,
    LevelDifficulty Difficulty,
    IReadOnlyList<Mechanic> Mechanics,
    TutorialType Tutorial
);

/// <summary>Derives the shipped level list and the scene records from the levels. A scene's id is its level number.</summary>
public static class LevelOrder
{
    public static void AddTo(Catalog catalog, IEnumerable<ListedLevel> levels)
    {
        // A new template at each start, because a remote list writes its difficulties into the records.
        catalog.AddResource(ResourceC.UniqSceneList, new Template(ResourceC.UniqSceneList, () => Records(levels)));
        catalog.AddResource(
            SceneOrderSettings.GetResourcesPath(),
            () =>
                new SceneOrderSettings
                {
                    scenes =
                    [
                        .. levels.Select((_, index) => new SceneOrderSettings.SceneEntry { sceneId = index + 1 }),
                    ],
                }
        );
    }

    private static SceneObject Records(IEnumerable<ListedLevel> levels)
    {
        var root = new SceneObject(ResourceC.UniqSceneList);
        root.Add<UniqSceneListBehaviour>();
        foreach (var (index, level) in levels.Index())
        {
            var record = root.Child(level.ScenePath).Add<UniqSceneBehaviour>();
            record.sceneId = index + 1;
            record.sceneRef.scenePath = level.ScenePath;
            record.levelSettings = new()
            {
                levelDifficulty = level.Difficulty,
                mechanics = [.. level.Mechanics],
                tutorialType = level.Tutorial,
            };
        }

        return root;
    }
}
