namespace PlinxDash.Game;

/// <summary>The root of the resource that holds a record of every level scene.</summary>
public sealed class UniqSceneListBehaviour : Behaviour
{
    public const string UniqSceneListResourcePath = "UniqSceneList";

    private static Dictionary<int, UniqSceneBehaviour>? sceneMap;

    public static UniqSceneBehaviour? GetScene(int sceneId) => (sceneMap ??= ReadRecords()).GetValueOrDefault(sceneId);

    /// <summary>The record, unless it is missing or withdrawn.</summary>
    public static UniqSceneBehaviour? GetPlayableScene(int sceneId) =>
        GetScene(sceneId) is { removed: false } scene ? scene : null;

    private static Dictionary<int, UniqSceneBehaviour> ReadRecords()
    {
        var records = new Dictionary<int, UniqSceneBehaviour>();
        foreach (
            var record in Resources
                .Require<Template>(UniqSceneListResourcePath)
                .Root.AllInChildren<UniqSceneBehaviour>()
        )
            records[record.sceneId] = record;
        return records;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Init() => sceneMap = null;
}
