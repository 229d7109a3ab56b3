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

        RejoinLevelList(save);
        oldSaveJson = save.ToString(Formatting.None);
    }

    public static bool IsOlderVersion(string baseVersion, string version) =>
        VersionComparer.CompareAppVersions(baseVersion, version) == AppVersionComparisonResult.SecondIsOlder;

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
