namespace Tarvo.Testing;

public partial class EngineDriver
{
    /// <summary>Starts a game with its start-up hooks but without its first scene, straight in another.</summary>
    public static EngineDriver OpenScene(GameDefinition game, string scene)
    {
        Action<Catalog> addShortcut = catalog => catalog.AddScene("Shortcut", () => Scenes.Load(scene));
        var driver = new EngineDriver(game with { AddContent = addShortcut + game.AddContent });
        driver.WaitUntil(() => Scenes.Active.Index > 0);
        return driver;
    }
}
