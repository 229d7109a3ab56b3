/*
 * Defines which events are reported and turns a sender's ParameterMap into the named values that
 * go with each. A Field pairs an outgoing name with a way to read one key, and Catalogue lists the
 * fields of each event. LumenoAnalyticsHandler asks IsKnown first, then calls ReadParameters,
 * which walks the event's list and reads each value from the map. To add an event, give it an
 * entry in Catalogue and have its sender set every key that the entry's fields read.
 */
namespace PlinxDash.Game;

/// <summary>The catalogue of analytics events: the values that each must carry, and the names they go out under.</summary>
public static class AnalyticsEvents
{
    /// <summary>
    /// Constants, since LumenoAnalyticsHandler uses them as case labels to pick the publisher's own
    /// level calls over the general one.
    /// </summary>
    public const string LevelStarted = "level_started_common";
    public const string LevelFailed = "level_failed_common";
    public const string LevelCompleted = "level_completed_common";

    /// <summary>
    /// The fields must stay above Catalogue: static initializers run in textual order, so a field
    /// declared below it would still be null when the lists are built.
    /// </summary>
    private static readonly Field Money = From("money", CustomKeys.Money);
    private static readonly Field MetaCurrencyWallet = From("meta_currency_wallet", CustomKeys.MetaCurrencyWallet);
    private static readonly Field Heart = From("heart", CustomKeys.Heart);
    private static readonly Field Reason = From("reason", CustomKeys.Reason);
    private static readonly Field PlayTime = From("time", CustomKeys.Time);
    private static readonly Field RewardedType = From("rewarded_type", CustomKeys.RewardedType);
    private static readonly Field BoosterType = From("booster_type", CustomKeys.BoosterType);
    private static readonly Field OfferType = From("offer_type", CustomKeys.OfferType);
    private static readonly Field ItemName = From("item_name", CustomKeys.ItemName);
    private static readonly Field Source = From("source", CustomKeys.Source);
    private static readonly Field LevelType = From("level_type", CommonKeys.LevelType);
    private static readonly Field Value = From("value", CustomKeys.Value);
    private static readonly Field IsJoinable = From("is_joinable", CustomKeys.IsJoinable);
    private static readonly Field PopupShowType = From("popup_show_type", CustomKeys.PopupShowType);
    private static readonly Field EventId = From("event_id", CustomKeys.EventID);
    private static readonly Field IsSpinable = From("is_spinable", CustomKeys.IsSpinable);
    private static readonly Field CurrentDay = From("current_day", CustomKeys.CurrentDay);
    private static readonly Field RewardAmount = From("reward_amount", CustomKeys.RewardAmount);
    private static readonly Field PassStartDate = From("battle_pass_start_date", CustomKeys.BattlePassStartDate);
    private static readonly Field PassFinishDate = From("battle_pass_finish_date", CustomKeys.BattlePassFinishDate);
    /// <summary>
    /// The key's own text is total_steps; what goes out is the name given here.
    /// </summary>
    private static readonly Field PassTotalStep = From("battle_total_step", CustomKeys.BattleTotalStep);
    private static readonly Field PassTier = From("tier", CustomKeys.BattlePassTier);
    private static readonly Field PassGoldenTicketActivated = From(
        "golden_ticket_activated",
        CustomKeys.BattlePassGoldenTicketActivated
    );
    /// <summary>
    /// Goes out in camel case although the key's text is reward_type, since the name sent is taken
    /// from here alone.
    /// </summary>
    private static readonly Field PassRewardType = From("rewardType", CustomKeys.BattlePassRewardType);
    /// <summary>
    /// One key serves both frenzy fields: a sender sets PlinxFrenzyStep to 4, say, and the event's
    /// list decides whether it goes out as reached_step or failed_step.
    /// </summary>
    private static readonly Field FrenzyReachedStep = From("reached_step", CustomKeys.PlinxFrenzyStep);
    private static readonly Field FrenzyFailedStep = From("failed_step", CustomKeys.PlinxFrenzyStep);
    private static readonly Field LastUnlockedMetaLevel = From(
        "last_unlocked_meta_level",
        CustomKeys.LastUnlockedMetaLevel
    );
    private static readonly Field LastUnlockedBuilding = From(
        "last_unlocked_building",
        CustomKeys.LastUnlockedBuilding
    );
    /// <summary>
    /// Shares its outgoing name with FrenzyReachedStep but reads another key. The two can't stand
    /// in one event's list, since adding a repeated name to the parameters throws.
    /// </summary>
    private static readonly Field ReachedStep = From("reached_step", CustomKeys.ReachedStep);
    private static readonly Field TubeCount = From("tube_count", CustomKeys.TubeCount);
    private static readonly Field RewardStep = From("reward_step", CustomKeys.RewardStep);
    private static readonly Field DroppedStep = From("dropped_step", CustomKeys.DroppedStep);
    private static readonly Field CurrentStep = From("current_step", CustomKeys.CurrentStep);

    /// <summary>
    /// The order within a list is the order in which the values are read and added. An empty list
    /// still makes its event known, so that it is sent without values, while LumenoAnalyticsHandler
    /// drops a name that has no entry. A field added to a list must have its key set by each sender
    /// of that event, or reading it throws.
    /// </summary>
    private static readonly Dictionary<string, Field[]> Catalogue = new()
    {
        // Levels
        [LevelStarted] = [Money, MetaCurrencyWallet],
        [LevelFailed] = [Heart, Reason],
        [LevelCompleted] = [PlayTime, Heart],
        // Playing on and giving up
        ["keep_playing_clicked"] = [Money, Heart],
        ["keep_playing_purchased"] = [Money, Heart],
        ["keep_playing_cantafford"] = [Money, Heart],
        ["giveup_clicked"] = [Heart],
        ["giveup_cantafford"] = [Heart, Money],
        // Hearts and rewarded ads
        ["heartrefill_clicked"] = [],
        ["heartrefill_cantafford"] = [],
        ["heartrefill_purchased"] = [],
        ["rw_ad_tapped"] = [RewardedType],
        ["rw_ad_completed"] = [RewardedType],
        ["rw_ad_failed"] = [RewardedType],
        // Boosters
        ["booster_used"] = [BoosterType],
        ["booster_purchased"] = [BoosterType],
        ["booster_cantafford"] = [BoosterType],
        // Offers and purchases
        ["offer_shown"] = [OfferType],
        ["offer_accepted"] = [OfferType],
        ["offer_rejected"] = [OfferType],
        ["iap_item_tapped"] = [ItemName],
        ["iap_item_purchased"] = [ItemName, Source],
        ["iap_item_failed"] = [ItemName, Reason],
        ["iap_store_opened"] = [Source],
        // Rewards and event popups
        ["consumable_item_gained"] = [LevelType, ItemName, Source, Value],
        ["event_join_popup_showed"] = [IsJoinable, PopupShowType, EventId],
        // Lucky wheel
        ["daily_spin_popup_showed"] = [IsSpinable, CurrentDay],
        ["daily_spin_home_icon_clicked"] = [CurrentDay],
        ["daily_spin_popup_close_clicked"] = [CurrentDay],
        ["daily_spin_spin_button_clicked"] = [CurrentDay],
        ["daily_spin_reward_won"] = [RewardedType, CurrentDay, RewardAmount],
        // Season pass
        ["battle_pass_activated"] = [PassStartDate, PassFinishDate, PassTotalStep],
        ["battle_pass_deactivated"] = [PassTier],
        ["battle_pass_information_popup_opened"] = [],
        ["battle_pass_tier_unlocked"] = [PassTier, PassGoldenTicketActivated],
        ["battle_pass_reward_claimed"] = [PassTier, PassRewardType],
        ["battle_pass_golden_ticket_activated"] = [PassTier, Source],
        ["battle_pass_event_popup_activated_button_clicked"] = [PassTier],
        ["battle_pass_event_purchase_premium_popup_showed"] = [PassTier],
        ["event_home_icon_clicked"] = [EventId],
        // Wipe-out
        ["plinx_frenzy_joined"] = [],
        ["plinx_frenzy_step_reached"] = [FrenzyReachedStep, EventId],
        ["plinx_frenzy_step_failed"] = [FrenzyFailedStep, EventId],
        ["plinx_frenzy_reward_claimed"] = [Value],
        ["plinx_frenzy_unlocked"] = [],
        // Water park
        ["meta_feature_unlocked"] = [MetaCurrencyWallet, LastUnlockedMetaLevel, LastUnlockedBuilding],
        ["meta_scene_opened"] = [MetaCurrencyWallet, LastUnlockedMetaLevel, LastUnlockedBuilding],
        ["meta_building_completed"] = [MetaCurrencyWallet, LastUnlockedMetaLevel, LastUnlockedBuilding],
        ["meta_scene_completed"] = [MetaCurrencyWallet, LastUnlockedMetaLevel, LastUnlockedBuilding],
        ["meta_reward_claimed"] = [ItemName, Value, LastUnlockedMetaLevel, LastUnlockedBuilding],
        // Win streak
        ["event_popup_showed"] = [EventId, PopupShowType],
        ["win_streak_activated"] = [],
        ["win_streak_event_step_reached"] = [EventId, ReachedStep, TubeCount],
        ["win_streak_event_reward_unlocked"] = [EventId, RewardStep, TubeCount],
        ["win_streak_event_reward_claimed"] = [EventId, ItemName, RewardStep, TubeCount],
        ["win_streak_event_step_fall"] = [EventId, DroppedStep, TubeCount],
        ["win_streak_event_tubes_refreshed"] = [EventId, CurrentStep, TubeCount],
        ["win_streak_event_tube_lost"] = [EventId, CurrentStep, TubeCount],
    };

    /// <summary>
    /// To be asked before ReadParameters, whose lookup throws for a name outside the catalogue. A
    /// null name counts as unknown.
    /// </summary>
    public static bool IsKnown(string? name) => name is not null && Catalogue.ContainsKey(name);

    /// <summary>Null for an event that has no values; throws if the map lacks one.</summary>
    public static EventParameters? ReadParameters(string name, ParameterMap map)
    {
        var parameters = new EventParameters();
        // For level_failed_common with Heart at 3, this adds heart = 3 and then the reason.
        // Whatever else the map holds is left out, so a key that no field of the event reads is
        // never sent from here.
        foreach (var field in Catalogue[name])
            parameters.Add(field.Name, field.Read(map));
        // The list of heartrefill_clicked, for one, is empty, so it yields null rather than an
        // empty set.
        return parameters.Count > 0 ? parameters : null;
    }

    /// <summary>
    /// Keeps the key's type inside the lambda and hands the value on as an object, so that fields
    /// of text, int and double fit in one array. The map is read when Read is called, not when the
    /// field is built.
    /// </summary>
    private static Field From<T>(string name, ParameterMapKey<T> key) => new(name, map => map.Get(key));

    private sealed record Field(string Name, Func<ParameterMap, object?> Read);
}
