namespace PlinxDash.Game;

/// <summary>Sends each event of the <see cref="AnalyticsEvents"/> catalogue to the publisher, and ignores any other.</summary>
public sealed class LumenoAnalyticsHandler : Handler, IAnalyticsHandler
{
    /// <summary>Nothing that happens in the editor is reported.</summary>
    private static IPublisherAnalytics? Publisher => Application.IsEditor ? null : Sdks.Analytics;

    public static void Event(string type, int level, EventParameters? parameters, string originalLevelId) =>
        Publisher?.Event(type, level, parameters, originalLevelId);

    public static void Event_LevelStarted(int level, string originalLevelId, EventParameters? parameters) =>
        Publisher?.LevelStarted(level, originalLevelId, parameters);

    public static void Event_LevelCompleted(int level, string originalLevelId, EventParameters? parameters) =>
        Publisher?.LevelCompleted(level, originalLevelId, parameters);

    public static void Event_LevelFailed(int level, string originalLevelId, EventParameters? parameters) =>
        Publisher?.LevelFailed(level, originalLevelId, parameters);

    public void SendEvent(ParameterMap parameterMap)
    {
        if (!parameterMap.TryGet(CommonKeys.EventName, out var name) || !AnalyticsEvents.IsKnown(name))
            return;

        // Read in the editor too, where an event that lacks a value should fail loudly.
        var level = parameterMap.Get(CommonKeys.LevelNo);
        var parameters = AnalyticsEvents.ReadParameters(name, parameterMap);
        switch (name)
        {
            case AnalyticsEvents.LevelStarted:
                Event_LevelStarted(level, SceneIdOf(level), parameters);
                break;
            case AnalyticsEvents.LevelCompleted:
                Event_LevelCompleted(level, SceneIdOf(level), parameters);
                break;
            case AnalyticsEvents.LevelFailed:
                Event_LevelFailed(level, SceneIdOf(level), parameters);
                break;
            default:
                Event(name, level, parameters, originalLevelId: "");
                break;
        }
    }

    /// <summary>
    /// The scene being played, which is not the one at the level's number in the list once the list has grown past
    /// a player. A level scene that was opened directly has no number, and so no place in the list.
    /// </summary>
    private static string SceneIdOf(int level) =>
        level < 1 ? ""
        : level == CustomSceneManager.CurrentLevelNo && CustomSceneManager.CurrentUniqSceneBehaviour is { } played
            ? played.sceneId.ToString()
        : SceneOrderSettings.Instance.GetLevelScene(level).sceneId.ToString();
}
