namespace PlinxDash.Content;

/// <summary>
/// Ships each settings class with the values of the JSON file of its name in this folder. The files are read on spare
/// cores as the game starts, since the first scene reads most of them.
/// </summary>
public static class SettingsAssets
{
    private static readonly Action<Catalog>[] Shipped =
    [
        Add<EconomySettings>,
        Add<IAPBundleSettings>,
        Add<GameSettings>,
        Add<GameSettingsRemote>,
        Add<MiscSettings>,
        Add<AdSettings>,
        Add<SupportSettings>,
        Add<LuckyWheelSettings>,
        Add<WinStreakSettings>,
        Add<SeasonPassSettings>,
        Add<WipeOutSettings>,
        Add<PoolRaceEventSettings>,
        Add<WaterParkSettings>,
        Add<WaterParkSceneSettings>,
    ];

    /// <summary>The settings classes that ship with a file.</summary>
    public static IEnumerable<Type> Classes => Shipped.Select(add => add.Method.GetGenericArguments()[0]);

    public static void AddTo(Catalog catalog) => Array.ForEach(Shipped, add => add(catalog));

    private static void Add<T>(Catalog catalog)
        where T : GlobalSettings<T>, new()
    {
        var asset = HeadStart.On(Read<T>);
        catalog.AddResource(GlobalSettings<T>.GetResourcesPath(), () => asset.Value);
    }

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
