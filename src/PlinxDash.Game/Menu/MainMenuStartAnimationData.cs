namespace PlinxDash.Game;

/// <summary>What a level leaves for the main menu to celebrate. The next menu to open takes it.</summary>
public static class MainMenuStartAnimationData
{
    /// <summary>The coins won; the record has them already.</summary>
    public static int CoinCount { get; set; }

    public static bool LevelCompleted { get; private set; }
    public static bool ShowRemoveAdsPopup { get; set; }

    /// <summary>The level was won or lost, rather than left.</summary>
    public static bool LoadedFromGameLevel { get; set; }

    public static void NoteWin(int coins) => (LoadedFromGameLevel, LevelCompleted, CoinCount) = (true, true, coins);

    /// <summary>For a win that leads straight to the next level: a later menu may well follow a defeat.</summary>
    public static void ForgetWin() => (LevelCompleted, CoinCount) = (false, 0);

    [StartupHook(StartupPhase.Reset)]
    public static void Reset() =>
        (CoinCount, LevelCompleted, ShowRemoveAdsPopup, LoadedFromGameLevel) = (0, false, false, false);
}
