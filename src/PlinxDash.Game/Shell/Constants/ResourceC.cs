/*
 * Keeps resource paths as compile-time constants, so a mistyped name at a place of use fails to
 * compile, while a wrong path shows only on loading. The first group holds bare names, the second
 * paths below the GlobalSettings folder. Being const, a value is copied into each assembly that
 * uses it, so those must be rebuilt after a change.
 */
namespace PlinxDash.Game;

/// <summary>The paths of the resources that rules load by name.</summary>
public static class ResourceC
{
    public const string ServiceProvider = "ServiceProvider";
    public const string LoadingUI = "LoadingUI";
    /// <summary>
    /// UniqSceneListBehaviour.UniqSceneListResourcePath holds the same text on its own; renaming
    /// the resource means changing both.
    /// </summary>
    public const string UniqSceneList = "UniqSceneList";
    public const string HardLevelIntro = "HardLevelIntro";
    public const string ToolManager = "ToolManager";
    public const string PoolRacePopupEntity = "PoolRacePopupEntity";
    public const string ProfileIconRendererEntity = "ProfileIconRendererEntity";
    public const string ProfileItemDataContainer = "ProfileItemDataContainer";
    public const string IAPManager = "IAPManager";
    public const string WipeOutPopupEntity = "WipeOutPopupEntity";
    public const string RecordingHand = "RecordingHand";
    public const string GameData = "GameData";
    /// <summary>
    /// The value has a hyphen, which an identifier can't contain, so the name differs from it.
    /// </summary>
    public const string NULL_ComponentMask = "NULL-ComponentMask";

    /// <summary>
    /// These paths are verbatim strings because they hold a single backslash, which a plain literal
    /// would read as the start of an escape.
    /// </summary>
    public const string GlobalSettingsAttributionIdSettings = @"GlobalSettings\AttributionIdSettings";
    public const string GlobalSettingsAdSettings = @"GlobalSettings\AdSettings";
    public const string GlobalSettingsEconomySettings = @"GlobalSettings\EconomySettings";
    public const string GlobalSettingsGameSettings = @"GlobalSettings\GameSettings";
    public const string GlobalSettingsIAPBundleSettings = @"GlobalSettings\IAPBundleSettings";
    public const string GlobalSettingsLuckyWheelSettings = @"GlobalSettings\LuckyWheelSettings";
    public const string GlobalSettingsMiscSettings = @"GlobalSettings\MiscSettings";
    public const string GlobalSettingsPoolRaceEventSettings = @"GlobalSettings\PoolRaceEventSettings";
    public const string GlobalSettingsSceneOrderSettings = @"GlobalSettings\SceneOrderSettings";
    public const string GlobalSettingsSeasonPassSettings = @"GlobalSettings\SeasonPassSettings";
    public const string GlobalSettingsWaterParkSceneSettings = @"GlobalSettings\WaterParkSceneSettings";
    public const string GlobalSettingsWaterParkSettings = @"GlobalSettings\WaterParkSettings";
    public const string GlobalSettingsWinStreakSettings = @"GlobalSettings\WinStreakSettings";
    public const string GlobalSettingsWipeOutSettings = @"GlobalSettings\WipeOutSettings";
}
