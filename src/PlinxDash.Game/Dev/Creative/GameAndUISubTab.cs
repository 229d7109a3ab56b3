/*
 * Hides or shows a level's heads-up display and settings button, and carries the choice from level
 * to level through the preferences. At each level start InitAfterSceneLoad finds the two UI
 * objects in the level's entity world, loads the saved flags and applies them. OnGUI flips a flag
 * on a click, saves it at once and applies both flags again. Flags and objects are static, and
 * Reset puts them back to their defaults at startup.
 */
using Tarvo.DevTools;

namespace PlinxDash.Game;

/// <summary>Whether the level's settings button and its heads-up display are shown.</summary>
public sealed class GameAndUIContext
{
    public bool showSettingsUI = true;
    public bool showGameUI = true;

    /// <summary>
    /// The stored form, with the settings flag first: a hidden settings button and a shown display
    /// give "False|True". LoadGameAndUIContext reads the parts in this order, so the two must
    /// change together.
    /// </summary>
    public override string ToString() => $"{showSettingsUI}|{showGameUI}";
}

/// <summary>Hides the level's UI for recordings, from the first frame of every level, and flips the ad removal.</summary>
public sealed class GameAndUISubTab : CreativeSubTab
{
    public const string PrefsKey = "game_and_ui";
    private static readonly Color OnColor = Color.Hex("#5BE37D");
    private static readonly Color OffColor = Color.Hex("#FF6B6B");

    public static GameAndUIContext gameAndUIContext { get; private set; } = new();
    public static SceneObject? gameUIGO { get; private set; }
    public static SceneObject? settingsUI { get; private set; }

    public override string TabName => "Game and UI";

    public override void InitAfterSceneLoad()
    {
        gameAndUIContext = new GameAndUIContext();
        var marker = Scenes.Find<SceneObjectEntity>();
        // Returning here leaves the default flags in force and the object fields as they were,
        // perhaps holding destroyed objects, hence the IsDestroyed tests in ApplyGameAndUIContext.
        if (marker is null || !marker.entity.IsAlive() || CustomSceneManager.GetSceneType() != SceneType.Level)
            return;
        var world = marker.entity.World;
        (gameUIGO, settingsUI) = (null, null);
        // If no entity matches, the field stays null and its flag changes nothing on screen; if
        // several do, the last one visited is kept.
        world.Q().For((ref GameUIComp _, ref TransformComp ui) => gameUIGO = ui.transform.Object);
        world.Q().For((ref SettingsUIComp _, ref TransformComp ui) => settingsUI = ui.transform.Object);
        gameAndUIContext = LoadGameAndUIContext(PrefsKey);
        ApplyGameAndUIContext(gameAndUIContext);
    }

    public static GameAndUIContext LoadGameAndUIContext(string key)
    {
        // Text that is not exactly two booleans, such as "True" or "True|x", gives the defaults
        // with both parts shown.
        var parts = Preferences.GetString(key).Split('|');
        return
            parts.Length == 2
            && bool.TryParse(parts[0], out var showSettings)
            && bool.TryParse(parts[1], out var showGame)
            ? new GameAndUIContext { showSettingsUI = showSettings, showGameUI = showGame }
            : new GameAndUIContext();
    }

    public static void SaveGameAndUIContext(string key, GameAndUIContext context)
    {
        Preferences.SetString(key, context.ToString());
        Preferences.Save();
    }

    public static void ApplyGameAndUIContext(GameAndUIContext context)
    {
        if (gameUIGO is { IsDestroyed: false })
            gameUIGO.SetActive(context.showGameUI);
        if (settingsUI is { IsDestroyed: false })
            settingsUI.SetActive(context.showSettingsUI);
    }

    public override void OnGUI(int width, int height)
    {
        var context = gameAndUIContext;
        if (Switch("Game UI Displayed", "Game UI Hidden", context.showGameUI))
        {
            context.showGameUI = !context.showGameUI;
            SaveGameAndUIContext(PrefsKey, context);
        }
        if (Switch("Settings UI Displayed", "Settings UI Hidden", context.showSettingsUI))
        {
            context.showSettingsUI = !context.showSettingsUI;
            SaveGameAndUIContext(PrefsKey, context);
        }
        // Applied on each draw and not just after a click, so an object switched by other code
        // returns to its flag while the page is drawn.
        ApplyGameAndUIContext(context);

        var player = PlayerData.Current;
        if (
            Gui.Button(player.adsRemoved ? "Ads Removed" : "Ads Allowed", textColor: player.adsRemoved ? OnColor : null)
        )
        {
            player.adsRemoved = !player.adsRemoved;
            SaveUtils.Save<PlayerData>();
        }
    }

    /// <summary>
    /// Returns whether the button was clicked, not the new state; the caller does the flipping.
    /// </summary>
    private static bool Switch(string displayed, string hidden, bool shown) =>
        Gui.Button($"{(shown ? displayed : hidden)}##{displayed}", textColor: shown ? OnColor : OffColor);

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => (gameAndUIContext, gameUIGO, settingsUI) = (new GameAndUIContext(), null, null);
}
