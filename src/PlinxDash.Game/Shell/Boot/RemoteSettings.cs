/*
 * Looks up each group of settings under a key that ends in its version, and lays the JSON found
 * there over the shipped instance. The groups are applied one by one, and an error while applying
 * one is logged, so the rest still get their turn. The player's level position is fitted to a
 * replaced level list only at the end.
 */
namespace PlinxDash.Game;

/// <summary>Lays the remote configuration over the shipped level order and settings, once, at boot.</summary>
public static class RemoteSettings
{
    public static void ApplyRemoteSettings()
    {
        LogAllValues();
        LevelListRemote();
        UpdateFromRemote<EconomySettings>("economic_settings", version: 1);
        UpdateFromRemote<IAPBundleSettings>("iap_bundle_settings", version: 2);
        UpdateFromRemote<AdSettings>("ad_settings", version: 1);
        UpdateFromRemote<MiscSettings>("misc_settings", version: 1);
        UpdateFromRemote<SeasonPassSettings>("season_pass_settings", version: 1);
        UpdateFromRemote<GameSettingsRemote>("game_settings", version: 1);
        UpdateFromRemote<LuckyWheelSettings>("lucky_wheel_settings", version: 1);
        UpdateFromRemote<WipeOutSettings>("wipe_out_settings", version: 1);

        // Last, because loading the record renews and caps the hearts, which must follow the remote rules.
        if (SceneOrderSettings.Instance.UpdatedFromRemoteSettings)
            KeepPlayerWithinLevelList();
    }

    private static void LogAllValues()
    {
        // The values are listed only for the log, so an error here is caught and boot goes on to
        // apply the settings.
        try
        {
            var values = Sdks.RemoteConfig.GetAll();
            Log.Info($"[RemoteSettings] Count: {values.Count}");
            foreach (var (key, value) in values)
                Log.Info($"[RemoteSettings] Key: {OutsideText.ForLog(key)} Value: {OutsideText.ForLog(value)}");
        }
        catch (Exception error)
        {
            Log.Error("[RemoteSettings] Debug Error");
            Console.WriteLine(error);
        }
    }

    private static void LevelListRemote()
    {
        if (GetRemoteJson("level_list", version: 4) is not { } json)
            return;

        Log.Info("[RemoteSettings] Override Level List");
        try
        {
            SceneOrderSettings.Instance.ApplyRemoteSettings(RecordJson.Read<RemoteSceneOrderSettings>(json));
        }
        catch (Exception error)
        {
            Log.Error(
                $"RemoteSettings Parse Error: JSON: {OutsideText.ForLog(json)} Error: {OutsideText.ForLog(error.Message)}"
            );
        }
    }

    private static void KeepPlayerWithinLevelList()
    {
        var player = PlayerData.Current;
        // The record may hold a position that a new, shorter list doesn't have. The change is made
        // in memory only; PreloadBehaviour saves the record after the settings are applied.
        player.realLastUnlockedLevel = SceneOrderSettings.Instance.CapListPosition(player.realLastUnlockedLevel);
    }

    /// <summary>
    /// The version is part of the key: IAPBundleSettings is read from "iap_bundle_settings_2", and
    /// a value under "iap_bundle_settings_1" is ignored. Raising the number here therefore leaves
    /// values stored for the old one unused.
    /// </summary>
    private static void UpdateFromRemote<T>(string remoteKey, int version)
        where T : RemotelyTunedSettings<T>
    {
        Log.Info($"[RemoteSettings] UpdateFromRemote {remoteKey}_{version}");
        if (GetRemoteJson(remoteKey, version) is not { } json)
            return;

        Log.Info("[RemoteSettings] Override " + typeof(T).Name);
        try
        {
            GlobalSettings<T>.Instance.Overwrite(json);
        }
        catch (Exception error)
        {
            Log.Error(
                $"[RemoteSettings] Parse Error: JSON: {OutsideText.ForLog(json)} Error: {OutsideText.ForLog(error.Message)}"
            );
        }
    }

    /// <summary>
    /// A missing value, an empty text and "{}" all mean that the shipped settings stay. The
    /// comparison is exact, so a text value of "{ }" is passed on as JSON, while RemoteConfigFile
    /// writes an empty object as "{}", which is ignored.
    /// </summary>
    private static string? GetRemoteJson(string key, int version) =>
        Sdks.RemoteConfig.Get($"{key}_{version}") is { } json and not ("" or "{}") ? json : null;
}
