namespace PlinxDash.Game;

/// <summary>Where a running level stands.</summary>
public sealed class LevelState
{
    public enum GameState
    {
        Game,
        LevelComplete,
        LevelFailed,
        PickAnyBooster,
    }

    public bool paused;
    public bool onlyTutorialActive;
    public GameState state;

    /// <summary>The physics steps taken since the previous frame.</summary>
    public int nFixedUpdateCall;
    public float levelStartTime;

    /// <summary>The play-ons bought in this level.</summary>
    public int levelFailCount;

    /// <summary>From a dude's type to the template from which such a dude is made.</summary>
    public readonly Dictionary<Template, Template> dudeSpawnerDictionary = [];

    public bool HasEnded => state is GameState.LevelComplete or GameState.LevelFailed;

    public void SetDudeSpawnerDictionary(Template[] dudeTemplates)
    {
        foreach (var template in dudeTemplates)
            dudeSpawnerDictionary.Add(template.Root.Fed<ItemComp>().type, template);
    }
}

/// <summary>What a level announces to whoever listens.</summary>
public sealed class LevelEvents
{
    public Action<bool>? onPause;
}
