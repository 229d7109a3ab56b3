using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace PlinxDash.Game;

/// <summary>Rewrites the JSON of a save from another version of the game into today's shape.</summary>
public static class PlayerDataUpgradeHandlers
{
    /// <summary>An upgraded player goes on from here at the latest, so that levels added since get played.</summary>
    private const int FurthestUpgradedListPosition = 401;

    public static void UpgradeExistingData(ref string oldSaveJson, string oldSaveVersion)
    {
        if (oldSaveVersion == Application.Version)
            return;

        Log.Info("Upgrade Existing Data " + oldSaveVersion);
        var save = RecordJson.ParseObject(oldSaveJson);
        if (IsOlderVersion("2.8", oldSaveVersion))
        {
            Log.Info("Upgrading to 2.8");
            ResetToDefault(save, "seasonPassData", new SeasonPassData());
            ResetToDefault(save, "wipeOutData", new WipeOutData());
        }
        if (IsOlderVersion("2.9", oldSaveVersion))
        {
            Log.Info("Upgrading to 2.9");
            GatherHeartFields(save);
            KeepLuckyWheelSetUp(save);
        }
        if (IsOlderVersion("3.1.0", oldSaveVersion))
        {
            Log.Info("Upgrading to 3.1.0");
            CountLengthsOnUtc(save);
        }

        RejoinLevelList(save);
        oldSaveJson = save.ToString(Formatting.None);
    }

    public static bool IsOlderVersion(string baseVersion, string version) =>
        VersionComparer.CompareAppVersions(baseVersion, version) == AppVersionComparisonResult.SecondIsOlder;

    /// <summary>The timers of the record, whose starts count lengths of time.</summary>
    private static readonly string[] Timers =
    [
        "heartData.heartRenewalTimer",
        "heartData.unlimitedHeartTimer",
        "luckyWheelData.dailySpinTimer",
        "wipeOutData.sessionFailedTimer",
        "wipeOutData.activeSession.sessionTimer",
    ];

    /// <summary>The other moments that a length of time is counted from or to.</summary>
    private static readonly string[] LengthMoments =
    [
        "poolRaceEventData.raceStartTimeTicks",
        "poolRaceEventData.raceStartLeftTicks",
        "poolRaceEventData.raceStartFollowedTicks",
        "poolRaceEventData.poolRaceRacers[*].finishedRaceTimeTicks",
    ];

    /// <summary>
    /// Lengths of time were counted on the local clock before, and on the UTC clock since: each moment of one is moved
    /// from the local reading that it was written in to the UTC moment, in the device's zone now, so that every timer
    /// has as much time left as it had. The seeds that were read from a start are kept apart first, so that nobody is
    /// dealt anew. The calendar's moments (the event days and weeks, the season, the install date) stay local.
    /// </summary>
    private static void CountLengthsOnUtc(JObject save)
    {
        KeepSeed(save.SelectToken("wipeOutData.activeSession") as JObject, "seed", "sessionTimer.startTimeTicks");
        KeepSeed(save.SelectToken("poolRaceEventData") as JObject, "raceSeed", "raceStartTimeTicks");
        var moments = Timers
            .SelectMany(timer =>
                new[] { "startTimeTicks", "leftStartTicks", "followedStartTicks" }.Select(m => $"{timer}.{m}")
            )
            .Concat(LengthMoments);
        foreach (var moment in moments.SelectMany(path => save.SelectTokens(path)).OfType<JValue>().ToList())
        {
            // Zero is no moment, and what lies outside the calendar is left for the loading rules to judge.
            if (moment.Value is long ticks && ticks > 0 && ticks <= DateTime.MaxValue.Ticks)
                moment.Value = Application.ToUtc(new DateTime(ticks)).Ticks;
        }
    }

    private static void KeepSeed(JObject? owner, string seed, string start)
    {
        if (
            owner?.SelectToken(start) is JValue { Value: long ticks }
            && owner[seed] is null or { Type: JTokenType.Null }
        )
            owner[seed] = unchecked((int)ticks);
    }

    /// <summary>The record has been read from the old save already, so leaving the member out would keep it.</summary>
    private static void ResetToDefault(JObject save, string member, object record) =>
        save[member] = RecordJson.ParseObject(RecordJson.Write(record));

    private static void GatherHeartFields(JObject save)
    {
        Copy<int>("heartData.health", "heartData.heartCount");
        Copy<DateTimeTimer>("heartRenewalTimer", "heartData.heartRenewalTimer");
        Copy<GrantTimer>("unlimitedHeartTimer", "heartData.unlimitedHeartTimer");

        void Copy<T>(string from, string to)
            where T : notnull, new() => JsonHelper.Set(save, to, JsonHelper.Get(save, from, new T()));
    }

    /// <summary>A player who had the wheel already keeps the spins and free uses that they had.</summary>
    private static void KeepLuckyWheelSetUp(JObject save)
    {
        var timerStarted = JsonHelper.Get(save, "luckyWheelData.dailySpinTimer.startTimeTicks", 0L) != 0;
        var reachedWheel =
            JsonHelper.Get(save, "lastUnlockedLevel", 1) >= LuckyWheelSettings.Instance.unlockReachedLevel;
        if (timerStarted && reachedWheel)
            JsonHelper.Set(save, "luckyWheelData.eventUnlocked", true);
    }

    private static void RejoinLevelList(JObject save)
    {
        var position = Math.Min(JsonHelper.Get(save, "lastUnlockedLevel", 1), FurthestUpgradedListPosition);
        JsonHelper.Set(save, "realLastUnlockedLevel", SceneOrderSettings.Instance.CapListPosition(position));
    }
}
