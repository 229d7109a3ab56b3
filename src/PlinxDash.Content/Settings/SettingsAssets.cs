namespace PlinxDash.Content;

/// <summary>Ships each settings class with the values of the JSON file of its name in this folder.</summary>
public static class SettingsAssets
{
    public static void AddTo(Catalog catalog)
    {
        Add<EconomySettings>(catalog);
        Add<IAPBundleSettings>(catalog);
        Add<GameSettings>(catalog);
        Add<GameSettingsRemote>(catalog);
        Add<MiscSettings>(catalog);
        Add<AdSettings>(catalog);
        Add<SupportSettings>(catalog);
        Add<LuckyWheelSettings>(catalog);
        Add<WinStreakSettings>(catalog);
        Add<SeasonPassSettings>(catalog);
        Add<WipeOutSettings>(catalog);
        Add<PoolRaceEventSettings>(catalog);
        Add<WaterParkSettings>(catalog);
        Add<WaterParkSceneSettings>(catalog);
    }

    private static void Add<T>(Catalog catalog)
        where T : GlobalSettings<T>, new() => catalog.AddResource(GlobalSettings<T>.GetResourcesPath(), Read<T>);

    private static T Read<T>()
        where T : class, new()
    {
        var name = $"Settings/{typeof(T).Name}.json";
        using var file = new StreamReader(
            typeof(SettingsAssets).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name)
        );
        return RecordJson.Read<T>(file.ReadToEnd());
    }
}
