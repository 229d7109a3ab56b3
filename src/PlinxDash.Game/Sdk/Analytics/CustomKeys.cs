/*
 * Ties each value carried in a ParameterMap to a typed key, so that the code that sets it and the
 * code that reads it agree on its type. VantorAdHandler reads the ad keys,
 * CrashReporterAnalyticsHandler reads UpdateUserPropertiesExtraInfo, and the fields of
 * AnalyticsEvents read the others and choose the names they are sent under.
 */
namespace PlinxDash.Game;

/// <summary>The keys of the game's analytics events and ad requests; their texts serve for printing only.</summary>
public static class CustomKeys
{
    public static readonly ParameterMapKey<InterstitialSource> InterstitialAdSource = new(
        "vantor.interstitialAdSource"
    );
    public static readonly ParameterMapKey<RewardedCategory> RewardedAdCategory = new("vantor.rewardedAdCategory");
    public static readonly ParameterMapKey<RewardedSource> RewardedAdSource = new("vantor.rewardedAdSource");
    public static readonly ParameterMapKey<string> RewardedAdItem = new("vantor.rewardedAdItem");
    /// <summary>
    /// Read with TryGet, so unlike the values in the events catalogue it may be missing; the crash
    /// reporter is then given "none".
    /// </summary>
    public static readonly ParameterMapKey<string> UpdateUserPropertiesExtraInfo = new(
        "update_user_property_extra_info"
    );
    public static readonly ParameterMapKey<int> Money = new("money");
    public static readonly ParameterMapKey<int> Heart = new("heart");
    public static readonly ParameterMapKey<string> BoosterType = new("booster_type");
    public static readonly ParameterMapKey<string> ItemName = new("item_name");
    public static readonly ParameterMapKey<string> Source = new("source");
    public static readonly ParameterMapKey<string> Reason = new("reason");
    /// <summary>
    /// The one key here that holds a double.
    /// </summary>
    public static readonly ParameterMapKey<double> Time = new("time");
    public static readonly ParameterMapKey<string> OfferType = new("offer_type");
    public static readonly ParameterMapKey<string> RewardedType = new("rewarded_type");
    /// <summary>
    /// Holds text, not a bool: an event's values are texts, ints or doubles, so a sender has to
    /// turn a yes or no into text first.
    /// </summary>
    public static readonly ParameterMapKey<string> IsSpinable = new("is_spinable");
    public static readonly ParameterMapKey<string> EventID = new("event_id");
    public static readonly ParameterMapKey<string> IsJoinable = new("is_joinable");
    public static readonly ParameterMapKey<string> PopupShowType = new("popup_show_type");
    public static readonly ParameterMapKey<int> CurrentDay = new("current_day");
    public static readonly ParameterMapKey<int> Value = new("value");
    public static readonly ParameterMapKey<int> RewardAmount = new("reward_amount");
    public static readonly ParameterMapKey<string> BattlePassStartDate = new("battle_pass_start_date");
    public static readonly ParameterMapKey<string> BattlePassFinishDate = new("battle_pass_finish_date");
    public static readonly ParameterMapKey<string> BattlePassRewardType = new("reward_type");
    public static readonly ParameterMapKey<int> BattleTotalStep = new("total_steps");
    public static readonly ParameterMapKey<int> BattlePassTier = new("tier");
    /// <summary>
    /// Holds an int, where IsSpinable and IsJoinable hold text; AnalyticsEvents passes the value on
    /// without converting it.
    /// </summary>
    public static readonly ParameterMapKey<int> BattlePassGoldenTicketActivated = new("golden_ticket_activated");
    /// <summary>
    /// The events catalogue sends this as reached_step or failed_step, depending on the event, and
    /// never as step.
    /// </summary>
    public static readonly ParameterMapKey<int> PlinxFrenzyStep = new("step");
    public static readonly ParameterMapKey<int> MetaCurrencyWallet = new("meta_currency_wallet");
    public static readonly ParameterMapKey<int> LastUnlockedMetaLevel = new("last_unlocked_meta_level");
    public static readonly ParameterMapKey<int> LastUnlockedBuilding = new("last_unlocked_building");
    public static readonly ParameterMapKey<int> ReachedStep = new("reached_step");
    public static readonly ParameterMapKey<int> RewardStep = new("reward_step");
    public static readonly ParameterMapKey<int> TubeCount = new("tube_count");
    public static readonly ParameterMapKey<int> DroppedStep = new("dropped_step");
    public static readonly ParameterMapKey<int> CurrentStep = new("current_step");

    /// <summary>
    /// Sets the three keys that VantorAdHandler.ShowRewarded reads with Get, so a rewarded request
    /// needs either this call or all three set by hand. Source comes before category here, the
    /// reverse of IPublisherAds.ShowRewarded.
    /// </summary>
    public static void SetVantorRewardedParameters(
        ParameterMap parameterMap,
        RewardedSource source,
        RewardedCategory category,
        string item
    ) => parameterMap.Set(RewardedAdSource, source).Set(RewardedAdCategory, category).Set(RewardedAdItem, item);
}
