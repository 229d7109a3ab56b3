using System.Collections;

namespace PlinxDash.Game;

/// <summary>What both bots need of the level that is loaded: they have no world of their own.</summary>
public static class BotLevel
{
    public static LevelController? Controller => Scenes.Find<LevelController>();

    /// <summary>How a bot names the level in its log and in the list of stuck levels.</summary>
    public static string Info => $"LevelNo:{CustomSceneManager.CurrentLevelNo} SceneName:{Scenes.Active.Name}";

    /// <summary>
    /// Waits a frame, then until no scene is loading and a level has come up. A bot started in the main menu or the
    /// park waits here for the first level.
    /// </summary>
    public static IEnumerator WaitForLevel()
    {
        yield return Routine.Wait;
        while (Scenes.Find<SceneLoaderBehaviour>() is not null || Controller is null)
            yield return Routine.Wait;
    }

    public static IEnumerator WaitFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
            yield return Routine.Wait;
    }
}
