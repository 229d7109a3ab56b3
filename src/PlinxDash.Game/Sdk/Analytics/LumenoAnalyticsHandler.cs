namespace PlinxDash.Game;

/// <summary>Sends each event of the <see cref="AnalyticsEvents"/> catalogue to the publisher, and ignores any other.</summary>
public sealed class LumenoAnalyticsHandler : Handler, IAnalyticsHandler
{
    public void SendEvent(ParameterMap parameterMap)
    {
        if (!parameterMap.TryGet(CommonKeys.EventName, out var name) || !AnalyticsEvents.IsKnown(name))
            return;

        // Read in the editor too, where an event that lacks a value should fail loudly.
        var level = parameterMap.Get(CommonKeys.LevelNo);
        var parameters = AnalyticsEvents.ReadParameters(name, parameterMap);
        if (Application.IsEditor)
            return;

        switch (name)
        {
            case AnalyticsEvents.LevelStarted:
                Sdks.Analytics.LevelStarted(level, SceneIdOf(level), parameters);
                break;
            case AnalyticsEvents.LevelCompleted:
                Sdks.Analytics.LevelCompleted(level, SceneIdOf(level), parameters);
                break;
            case AnalyticsEvents.LevelFailed:
                Sdks.Analytics.LevelFailed(level, SceneIdOf(level), parameters);
                break;
            default:
                Sdks.Analytics.Event(name, level, parameters, originalLevelId: "");
                break;
        }
    }

    /// <summary>A level scene that was opened directly has no number, and so no place in the list.</summary>
    private static string SceneIdOf(int level) =>
        level < 1 ? "" : SceneOrderSettings.Instance.GetLevelScene(level).sceneId.ToString();
}
