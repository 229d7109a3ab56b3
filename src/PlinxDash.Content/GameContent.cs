using System.Reflection;
using Tarvo.DevTools;

namespace PlinxDash.Content;

/// <summary>Plinx Dash as the engine starts it.</summary>
public static class GameContent
{
    /// <summary>The layers whose start-up hooks run and whose components are registered, from the bottom.</summary>
    private static readonly Assembly[] Assemblies =
    [
        typeof(SceneObjectEntity).Assembly,
        typeof(SaveUtils).Assembly,
        typeof(Logger).Assembly,
        typeof(PlayerData).Assembly,
        typeof(GameContent).Assembly,
    ];

    public static GameDefinition Definition { get; } =
        new("Plinx Dash", BuiltVersion, Assemblies, AddContent) { Identifier = "com.tarvogames.plinxdash" };

    /// <summary>
    /// The version that the build gives every assembly of the game, the executable's among them (Directory.Build.props),
    /// without the commit that the build may add after a "+": the saves' upgrades compare dotted numbers alone.
    /// </summary>
    private static string BuiltVersion =>
        typeof(GameContent)
            .Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!
            .InformationalVersion.Split('+')[0];

    private static void AddContent(Catalog catalog)
    {
        LoadingScreens.AddTo(catalog);
        SettingsAssets.AddTo(catalog);
        SdkContent.AddTo(catalog);
        SaveRefusedStrip.AddTo(catalog);
        PurchaseScreens.AddTo(catalog);
        ToolCatalogue.AddTo(catalog);
        ProfileContent.AddTo(catalog);
        PoolRacePopup.AddTo(catalog);
        MainMenuScene.AddTo(catalog);
        ParkAreas.AddTo(catalog);
        WipeOutPopup.AddTo(catalog);
        RecordingHand.AddTo(catalog);
        ExampleScenes.AddTo(catalog);
        LevelOrder.AddTo(catalog, LevelLibrary.Campaign);
        catalog.AddResource(ResourceC.HardLevelIntro, LevelHud.HardLevelIntro);
    }
}
