namespace PlinxDash.Game;

/// <summary>What it takes to walk away from a level that was not won.</summary>
public static class LevelExit
{
    /// <summary>Goes to the menu. While that is still locked the level starts again, unless no heart is left.</summary>
    public static void Leave()
    {
        var player = PlayerData.Current;
        if (player.isMainMenuLocked && player.heartData.CanPlay())
        {
            CustomSceneManager.RestartLevel();
            return;
        }
        player.isMainMenuLocked = false;
        CustomSceneManager.LoadMainMenu();
    }
}
