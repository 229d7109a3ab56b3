namespace PlinxDash.Game;

/// <summary>The events by which a level reports its start and its end.</summary>
public static class LevelAnalytics
{
    public static void SceneStarted() => Analytics.UpdateUserProperties("level_controller_awake");

    public static void Started() =>
        Analytics
            .Event(AnalyticsEvents.LevelStarted)
            .WithMoney()
            .Set(CustomKeys.MetaCurrencyWallet, WaterParkData.Get().currency.value)
            .Send();

    public static void Completed(double seconds) =>
        Analytics.Event(AnalyticsEvents.LevelCompleted).Set(CustomKeys.Time, seconds).WithHearts().Send();

    public static void Failed(string reason) =>
        Analytics.Event(AnalyticsEvents.LevelFailed).Set(CustomKeys.Reason, reason).WithHearts().Send();

    /// <summary>
    /// A reward that an event or the park gave: what, from where and how much, and whether levels loop yet. It is sent
    /// once the record that pays it has been saved.
    /// </summary>
    public static void ConsumableGained(string item, string source, int value) =>
        Analytics
            .Event("consumable_item_gained")
            .Set(
                CommonKeys.LevelType,
                PlayerData.Current.realLastUnlockedLevel < SceneOrderSettings.Instance.SceneCount ? "normal" : "loop"
            )
            .Set(CustomKeys.ItemName, item)
            .Set(CustomKeys.Source, source)
            .Set(CustomKeys.Value, value)
            .SendOnceSaved();

    /// <summary>Adds the player's coins, held to the 32 bits that the event has room for.</summary>
    public static ParameterMap WithMoney(this ParameterMap analyticsEvent) =>
        analyticsEvent.Set(CustomKeys.Money, int.CreateSaturating(PlayerData.Current.coinCurrency.value));

    public static ParameterMap WithHearts(this ParameterMap analyticsEvent) =>
        analyticsEvent.Set(CustomKeys.Heart, HeartData.Get().EventHeartCount());
}
