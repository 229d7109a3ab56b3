namespace PlinxDash.Content;

/// <summary>Derives the scenes, their records and the shipped level list from the levels. A scene's id is its level number.</summary>
public static class LevelOrder
{
    public static void AddTo(Catalog catalog, IReadOnlyList<LevelFile> levels)
    {
        foreach (var level in levels)
            level.AddSceneTo(catalog);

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

    private static SceneObject Records(IReadOnlyList<LevelFile> levels)
    {
        var root = new SceneObject(ResourceC.UniqSceneList);
        root.Add<UniqSceneListBehaviour>();
        foreach (var (index, level) in levels.Index())
        {
            var record = root.Child(level.ScenePath).Add<UniqSceneBehaviour>();
            record.sceneId = index + 1;
            record.sceneRef.scenePath = level.ScenePath;
            record.levelSettings = level.CreateSettings();
        }

        return root;
    }
}
