/*
 * Waits for the event named EventName, which Analytics.UpdateUserProperties sends, and then copies
 * the scene, the player's record and the settings into the crash reporter's keys. Other events are
 * ignored. The record goes in twice, as plain JSON and as compressed chunks, and chunksInUse
 * carries the number of chunks over to the next update.
 */
using Tarvo.DevTools;

namespace PlinxDash.Game;

/// <summary>Copies the player's state into the crash reporter as a scene starts, so that a crash can be replayed.</summary>
public sealed class CrashReporterAnalyticsHandler : Handler, IAnalyticsHandler
{
    public const string EventName = "update_user_properties";

    private const int ChunkLength = 512;

    private int chunksInUse;

    public void SendEvent(ParameterMap parameterMap)
    {
        if (parameterMap.TryGet(CommonKeys.EventName, out var name) && name == EventName)
            UpdateUserProperties(parameterMap);
    }

    public void UpdateUserProperties(ParameterMap parameterMap)
    {
        // Held until the method ends, so that CrashKeysFile writes its file once at most, not for
        // each changed key.
        using var _ = Sdks.CrashReporter.HoldStores();
        Set("scene", Scenes.Active.Name);
        SetPlayerRecord(RecordJson.Write(PlayerData.Current));
        Set("extra_info", parameterMap.TryGet(CustomKeys.UpdateUserPropertiesExtraInfo, out var info) ? info : "none");
        Set(
            "player_prefs",
            $"DevUI.Visible:{DevUI.Visible}\nDevUI.LoggedIn:{DevUI.LoggedIn}\nDevUI.ShowHUD:{DevUI.ShowHUD}\n"
        );
        Set("scene_order_settings", JsonCompressor.Compress(RecordJson.Write(SceneOrderSettings.Instance)));
        Set("economy_settings", RecordJson.Write(EconomySettings.Instance));
        Set("ad_settings", RecordJson.Write(AdSettings.Instance));
        Set("iap_bundle_settings", RecordJson.Write(IAPBundleSettings.Instance));
        Set("misc_settings", RecordJson.Write(MiscSettings.Instance));
    }

    private static void Set(string key, string value) => Sdks.CrashReporter.SetCustomKey(key, value);

    private void SetPlayerRecord(string json)
    {
        Set("player_data", json);

        // Chunks left over from a longer record are emptied, or joining them all would give a corrupt text.
        var chunks = JsonCompressor.CompressAndSplit(json, ChunkLength);
        // If the last record took 5 chunks and this one takes 3, indexes 3 and 4 are set to empty
        // texts; if it takes 6, all 6 are filled.
        for (var i = 0; i < Math.Max(chunks.Length, chunksInUse); i++)
            Set($"player_data_compressed_{i}", i < chunks.Length ? chunks[i] : "");
        chunksInUse = chunks.Length;
    }
}
