namespace PlinxDash.Game;

/// <summary>How features report: <c>Analytics.Event("booster_used").Set(CustomKeys.BoosterType, name).Send()</c>.</summary>
public static class Analytics
{
    /// <summary>Begins an event on the shared map; the level is the one that the player has reached, unless given.</summary>
    public static ParameterMap Event(string name, int? levelNo = null)
    {
        var level = levelNo ?? PlayerData.Current.lastUnlockedLevel;
        return ParameterMap.New().Set(CommonKeys.EventName, name).Set(CommonKeys.LevelNo, level);
    }

    public static void Send(this ParameterMap analyticsEvent) => AnalyticsService.Instance.SendEvent(analyticsEvent);

    /// <summary>Has the crash reporter note the player's present state, and where it was asked to.</summary>
    public static void UpdateUserProperties(string occasion) =>
        ParameterMap
            .New()
            .Set(CommonKeys.EventName, CrashReporterAnalyticsHandler.EventName)
            .Set(CustomKeys.UpdateUserPropertiesExtraInfo, occasion)
            .Send();
}
