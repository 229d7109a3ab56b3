/*
 * Opens levels by moving the player's saved progress instead of loading a scene by its number. The
 * list, the number field and the previous and next buttons all end in SetLevel, so each jump
 * changes the save. The win and lose buttons load nothing: they raise a flag on the running
 * level's LevelEndDetectionSystem. The startup hook adds the tab to the overlay after the first
 * scene.
 */
using System.Globalization;
using Tarvo.DevTools;

namespace PlinxDash.Game;

/// <summary>Jumps to any level of the campaign and, inside a level, forces its win or its loss.</summary>
public sealed class LevelTab : DevUITabBase
{
    private const float ListFontSize = 10;
    private static readonly Color LoseColor = Color.Hex("#FF6B6B");
    private static readonly Color WinColor = Color.Hex("#5BE37D");

    /// <summary>How many level numbers past the configured list are offered, served from the difficulty pools.</summary>
    public int repeatedLevelCount = 50;

    private int selectedLevelNo;

    /// <summary>What the list offers for a level number.</summary>
    public static string LevelText(int levelNo)
    {
        var (scene, _, isReal) = CustomSceneManager.GetLevelScene(
            levelNo,
            SceneOrderSettings.Instance.CapListPosition(levelNo)
        );
        var text = $"lvl:{levelNo} id:{scene.sceneId} {scene.levelSettings.GetInfoText()}";
        // A level that GetLevelScene does not report as real gets the prefix, as in "[R]lvl:120
        // id:...".
        return isReal ? text : "[R]" + text;
    }

    /// <summary>Makes a level the player's last unlocked one, and opens it.</summary>
    public static void SetLevel(int levelNo)
    {
        // Must come before the load, which takes no level number and goes by the player's last
        // unlocked level.
        PlayerData.Current.SetLastUnlockedLevel(levelNo);
        SaveUtils.Save<PlayerData>();
        CustomSceneManager.LoadLastUnlockedLevel();
    }

    public override void OnGUI(int width, int height)
    {
        if (CustomSceneManager.GetSceneType() == SceneType.Level)
            DrawInGameButtons();

        var player = PlayerData.Current;
        var levelOrder = SceneOrderSettings.Instance;
        Gui.Label($"Updated From Remote: {levelOrder.UpdatedFromRemoteSettings}");
        Gui.Label($"Last Unlocked Level: {player.lastUnlockedLevel}");
        Gui.Label($"Real Last Unlocked Level: {player.realLastUnlockedLevel}");
        Gui.Label("Level No:");
        Gui.SameLine();
        var typed = Gui.TextField("Level No", selectedLevelNo.ToString(CultureInfo.InvariantCulture));
        // Text that does not parse keeps the last number. Zero and negative numbers are kept too,
        // but the button below ignores them.
        if (int.TryParse(typed, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            selectedLevelNo = number;
        if (Gui.Button($"Go To {selectedLevelNo}") && selectedLevelNo > 0)
            Jump(selectedLevelNo);

        Gui.BeginScroll("Levels");
        // Level numbers start at 1. With 100 configured scenes and the default 50 repeats, the
        // list ends at 150.
        for (var levelNo = 1; levelNo <= levelOrder.scenes.Length + repeatedLevelCount; levelNo++)
            if (Gui.RichButton($"Level {levelNo}", LevelText(levelNo), ListFontSize))
                Jump(levelNo);
        Gui.EndScroll();
    }

    public void DrawInGameButtons()
    {
        var half = Gui.HalfWidth;
        var current = CustomSceneManager.CurrentLevelNo;
        // Stops at the first level: from level 1 the result is Math.Max(0, 1), so level 1 opens
        // again.
        if (Gui.Button("Previous Level", half))
            SetLevel(Math.Max(current - 1, 1));
        Gui.SameLine();
        if (Gui.Button("Next Level", half))
        {
            Log.Info("[NextLevelTab] Next Level Button Clicked");
            SetLevel(current + 1);
        }

        // The controller is looked up only once the button is clicked, and without one the click
        // does nothing. Setting the flag leaves the actual ending of the level to the system.
        if (Gui.Button("Lose", half, textColor: LoseColor) && BotLevel.Controller is { } losing)
            losing.Systems.Get<LevelEndDetectionSystem>().triggerLevelFail = true;
        Gui.SameLine();
        if (Gui.Button("Win", half, textColor: WinColor) && BotLevel.Controller is { } winning)
            winning.Systems.Get<LevelEndDetectionSystem>().triggerLevelComplete = true;
        Gui.Space(8);
    }

    private static void Jump(int levelNo)
    {
        Log.Info($"[LevelTab] Set Last Unlocked Level: {levelNo}");
        SetLevel(levelNo);
    }

    [StartupHook(StartupPhase.AfterFirstScene)]
    private static void InitAfterSceneLoad() => DevUI.Instance.AddTab("Level", new LevelTab());
}
