namespace PlinxDash.Testing;

/// <summary>Plays Plinx Dash as a person would: it boots the real game and taps the screen.</summary>
public sealed partial class GameDriver : EngineDriver
{
    private GameDriver(Action<EngineDriver>? prepare, bool isEditor, int seed, bool listens)
        : base(GameContent.Definition, prepare, isEditor, seed)
    {
        if (listens)
            ListenToTheGame();
    }

    public PlayerData Player => PlayerData.Current;
    public bool IsInLevel => CustomSceneManager.GetSceneType() == SceneType.Level;

    /// <summary>Starts a new installation, and stops at the first frame of its boot.</summary>
    /// <param name="listens">
    /// Whether the driver's own mixer follows the game's sounds and checks their key. A benchmark turns it off, so that
    /// it measures the game alone.
    /// </param>
    public static GameDriver Launch(
        Action<EngineDriver>? prepare = null,
        bool isEditor = false,
        int seed = 1,
        bool listens = true
    ) => new(prepare, isEditor, seed, listens);

    /// <summary>Starts a new installation and waits for the first level.</summary>
    public static GameDriver Boot(Action<EngineDriver>? prepare = null, bool listens = true) =>
        Launch(prepare, listens: listens).WaitForScene();

    /// <summary>Boots, then opens a board written as a level file. Its colours need not add up.</summary>
    /// <param name="prepare">Runs before the board is opened, to change the player's record or to expect errors.</param>
    public static GameDriver Play(string board, Action<GameDriver>? prepare = null)
    {
        var level = LevelFile.Parse("TestBoard", board, mustBeWinnable: false);
        var game = Boot();
        prepare?.Invoke(game);
        return game.Open(level);
    }

    /// <summary>Replaces the current scene with that level's, under the current level number.</summary>
    public GameDriver Open(LevelFile level)
    {
        level.AddSceneTo(Runtime.Catalog);
        Scenes.Load(level.ScenePath);
        Step(2);
        return this;
    }

    /// <summary>
    /// Jumps to a level of the campaign as if all before it were won, and the park's first building built unless
    /// <paramref name="skipParkTour"/> is false, when the menu leads into the park as it does one who first gets there.
    /// </summary>
    public GameDriver GoToLevel(int levelNo, bool skipParkTour = true)
    {
        Unlock(levelNo, skipParkTour);
        Player.isMainMenuLocked = Player.IsWithinMenuLockLevels;
        CustomSceneManager.LoadLastUnlockedLevel();
        return WaitForScene();
    }

    /// <summary>Waits until the boot, or a change of scene that is under way, has brought a scene that can be played.</summary>
    public GameDriver WaitForScene()
    {
        Step(2);
        WaitUntil(() => CustomSceneManager.GetSceneType() != SceneType.Preload && !IsLoading);
        Step();
        return this;
    }

    /// <summary>A zone of a fixed offset, such as one that a flight from the host's winter time lands in.</summary>
    public static TimeZoneInfo FixedZone(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0;+0}", TimeSpan.FromHours(hours), "Flown to", "Flown to");

    /// <summary>
    /// Lets real time pass, with the game running meanwhile or closed, as a player who waits; <see cref="Travel"/> sets
    /// the clock instead, which a running game tells from time passing.
    /// </summary>
    public GameDriver WaitOut(TimeSpan span, bool restarted, float settleSeconds = 1)
    {
        if (restarted)
            Restart(span);
        else
            Host.Pass(span);
        WaitForScene().Wait(settleSeconds);
        return this;
    }

    /// <summary>
    /// Moves the clock by <paramref name="span"/>, back or ahead, with the game closed over the move or running through
    /// it, and waits until the scene has taken it in.
    /// </summary>
    public GameDriver Travel(TimeSpan span, bool restarted, float settleSeconds = 1)
    {
        if (restarted)
            Restart(span);
        else
            Host.UtcNow += span;
        WaitForScene().Wait(settleSeconds);
        return this;
    }

    /// <summary>Waits for a button to appear and come to rest, then taps it.</summary>
    public GameDriver Click(string nameOrText)
    {
        const float SpringSeconds = 0.3f;
        if (!CanTap(nameOrText))
        {
            // One that the overlay's corner lies over fails at once, in the tap.
            WaitUntil(() => CanTap(nameOrText) || LiesUnderGui(nameOrText), description: $"the button '{nameOrText}'");
            Wait(SpringSeconds);
        }
        TapButton(nameOrText);
        Step();
        return this;
    }

    /// <summary>
    /// Fails unless every label in view on the object with this name (or path, as "Gifts/CoinGift"), or below it, is drawn at least as high as the
    /// smallest text of the game: a scaled card shrinks the letters that it holds.
    /// </summary>
    public GameDriver CheckTextSizes(string rootName)
    {
        var labels = VisibleLabels().Where(label => $"/{label.Object}/".Contains($"/{rootName}/")).ToList();
        if (labels.Count == 0)
            throw new DriverException($"No label of '{rootName}' is in view.");
        foreach (var label in labels.Where(label => label.DrawnFontSize() < Ui.SmallestText - 0.5f))
            throw new DriverException(
                $"'{label.PlainText}' of '{label.Object}' is drawn {label.DrawnFontSize():0.#} units high,"
                    + $" under the {Ui.SmallestText} of the smallest text."
            );
        return this;
    }

    private void Unlock(int levelNo, bool skipParkTour = true)
    {
        Player.SetLastUnlockedLevel(levelNo);
        // Once the park opens, the menu lets a player do nothing else until they have built its first building.
        if (skipParkTour && levelNo >= WaterParkSettings.Instance.unlockReachedLevel)
            Park.tutorialShown = true;
    }

    private static bool IsLoading =>
        Scenes.Find<SceneLoaderBehaviour>() is not null || Scenes.Find<LoadingUIBehaviour>() is not null;
}
