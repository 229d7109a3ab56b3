namespace PlinxDash.Testing;

public sealed partial class GameDriver
{
    private const float PopupSeconds = 0.45f;

    /// <summary>The buttons that put away whatever the menu brings up.</summary>
    private static readonly string[] WaysOn = ["Collect", "Got It", "Close"];

    /// <summary>What the menu's first-time tutorials point at, in their order.</summary>
    private static readonly string[] TutorialTargets = ["WinStreakButton", "Info"];

    public bool IsInMenu => CustomSceneManager.GetSceneType() == SceneType.MainMenu;

    /// <summary>Whether the menu is still showing what it has to show on opening.</summary>
    public bool IsMenuOpening => System<MainMenuStartAnimationSystem>().mainMenuStartAnimationPlaying;

    /// <summary>
    /// Jumps to the main menu as if all levels before this one were won, and the park's first building built unless
    /// <paramref name="skipParkTour"/> is false, when the menu leads into the park as it does one who first gets there.
    /// </summary>
    public GameDriver GoToMenu(int levelNo = 11, bool skipParkTour = true)
    {
        Unlock(levelNo, skipParkTour);
        Player.isMainMenuLocked = false;
        CustomSceneManager.LoadMainMenu();
        return WaitForScene();
    }

    /// <summary>Closes whatever pops up, until the menu is left to the player.</summary>
    public GameDriver SettleMenu()
    {
        while (IsMenuOpening || PopupStack.Count(World) > 0)
        {
            WaitUntil(() => WayOn() is not null || IsOnTour || (!IsMenuOpening && PopupStack.Count(World) == 0));
            Wait(PopupSeconds);
            if (IsOnParkTour)
                BuildFirstParkBuilding();
            else if (IsOnTour)
                TakeTour();
            else if (WayOn() is { } button)
                Click(button).Wait(PopupSeconds);
        }
        return this;
    }

    /// <summary>Goes from the menu into the next level, buying hearts if there are none. In a level it does nothing.</summary>
    public GameDriver PlayFromMenu()
    {
        if (!IsInMenu)
            return this;

        SettleMenu();
        if (!Player.heartData.CanPlay())
        {
            if (!Wallet.CanAfford(EconomySettings.Instance.refillHeartPrice))
                throw new InvalidOperationException("The player has neither a heart nor the coins for a refill.");
            Click("Play").Click("Refill").SettleMenu();
        }
        return Click("Play").WaitForScene();
    }

    /// <summary>Wins the current level in three taps, by playing a tiny board in its place.</summary>
    public GameDriver WinQuickly()
    {
        Open(LevelFile.Parse("QuickWin", "R R R\n. . .", mustBeWinnable: false)).PlayOut();
        WaitUntil(() => CanTap("Continue"), description: "the level-complete popup");
        Wait(PopupSeconds);
        return this;
    }

    /// <summary>Makes the campaign's first levels hard or not, and opens the first with the menu unlocked.</summary>
    public GameDriver StartWithDifficulties(params bool[] areHard)
    {
        foreach (var (index, isHard) in areHard.Index())
            CustomSceneManager.GetLevelScene(index + 1, index + 1).Scene.levelSettings.levelDifficulty = isHard
                ? LevelDifficulty.Hard
                : LevelDifficulty.Easy;
        return GoToMenu(1).PlayFromMenu();
    }

    /// <summary>Goes from a won level into the next, through the ad break and the menu if they come.</summary>
    public GameDriver ContinueToNextLevel() => ContinueAfterWin().PlayFromMenu();

    /// <summary>Leaves a won level, sits out any ad break, and waits for the scene that follows.</summary>
    public GameDriver ContinueAfterWin()
    {
        Click("Continue").WaitUntil(() => IsLoading, description: "the scene after the win");
        return WaitForScene();
    }

    private string? WayOn() =>
        World.Q().Include<HighlightUIComp>().IsEmpty()
            ? WaysOn.FirstOrDefault(CanTap)
            : TutorialTargets.Concat(WaysOn).FirstOrDefault(CanTap);
}
