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

    private static readonly List<ParameterMap> AwaitingSave = [];

    public static void Send(this ParameterMap analyticsEvent) => AnalyticsService.Instance.SendEvent(analyticsEvent);

    /// <summary>
    /// Holds the report of a reward back until the player's record that pays it has been written: a game killed before
    /// then comes back without the reward, and must not have reported it.
    /// </summary>
    public static void SendOnceSaved(this ParameterMap analyticsEvent) => AwaitingSave.Add(analyticsEvent.Copy());

    /// <summary>Called once the player's record is on disk.</summary>
    public static void SendSavedRewards()
    {
        var reports = AwaitingSave.ToArray();
        AwaitingSave.Clear();
        foreach (var report in reports)
            report.Send();
    }

    [StartupHook(StartupPhase.Reset)]
    private static void ForgetUnsaved() => AwaitingSave.Clear();

    /// <summary>Has the crash reporter note the player's present state, and where it was asked to.</summary>
    public static void UpdateUserProperties(string occasion) =>
        ParameterMap
            .New()
            .Set(CommonKeys.EventName, CrashReporterAnalyticsHandler.EventName)
            .Set(CustomKeys.UpdateUserPropertiesExtraInfo, occasion)
            .Send();
}
