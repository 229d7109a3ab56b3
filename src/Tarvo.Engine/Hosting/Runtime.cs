using System.Globalization;

namespace Tarvo.Engine;

/// <summary>The engine's main loop, for a host to drive. One game runs at a time; it can be stopped and started again.</summary>
public static class Runtime
{
    public static bool IsRunning { get; private set; }
    public static GameDefinition Game { get; private set; } = new("", "0", [], _ => { });
    public static IHost Host { get; private set; } = new HeadlessHost();
    public static RunOptions Options { get; private set; } = new("");
    public static Catalog Catalog { get; private set; } = new();

    // The content listed on a spare core for the next start of this game, while the window opens.
    private static (GameDefinition Game, Lazy<Catalog> Catalog)? prepared;

    /// <summary>Begins on spare cores what <see cref="Start"/> will need of the game; call it with the head start on.</summary>
    public static void Prepare(GameDefinition game)
    {
        StartupHooks.FindAhead(game.Assemblies);
        prepared = (game, HeadStart.On(() => ListContent(game)));
    }

    /// <summary>Runs the start-up hooks and opens the catalog's first scene.</summary>
    public static void Start(GameDefinition game, IHost host, RunOptions options)
    {
        if (IsRunning)
            throw new InvalidOperationException($"'{Game.Name}' is still running.");
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var listed =
            prepared is { Game: var preparedFor, Catalog: var catalog } && ReferenceEquals(preparedFor, game)
                ? catalog
                : null;
        prepared = null;
        (Game, Host, Options, Catalog) = (game, host, options, new Catalog());
        Directory.CreateDirectory(options.DataFolder);
        Scenes.UnloadAll();
        Application.Reset();
        Time.Reset();
        GameRandom.Seed(options.Seed ?? Environment.TickCount);
        Preferences.Load();
        Catalog = listed?.Value ?? ListContent(game);
        IsRunning = true;

        StartupHooks.Run(StartupPhase.Reset, game.Assemblies);
        if (Preferences.LoadFault is { } fault)
            Log.Warning(fault);
        StartupHooks.Run(StartupPhase.BeforeFirstScene, game.Assemblies);
        if (Scenes.All.Count > 0)
            Scenes.Activate(Scenes.All[0]);
        StartupHooks.Run(StartupPhase.AfterFirstScene, game.Assemblies);
    }

    /// <summary>Runs one frame. Afterwards the scene is ready to be drawn.</summary>
    public static void Step(float seconds)
    {
        Time.BeginFrame(seconds);
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Audio.Advance();
        UIFrame.Begin();

        Lifecycle.RunPendingStarts();
        Time.RunFixedSteps(FixedStep);
        Physics.Interpolate();

        Lifecycle.Run(Callback.Update);
        NavMeshAgent.StepAll(Time.Delta);
        EngineRoutine.StepAll();
        Animator.AdvanceAll();

        Lifecycle.Run(Callback.LateUpdate);
        ParticleSystem.AdvanceAll();

        Lifecycle.DestroyDoomed();
        Scenes.AdvanceLoads();
        UIFrame.End();
    }

    private static Catalog ListContent(GameDefinition game)
    {
        var catalog = new Catalog();
        game.AddContent(catalog);
        return catalog;
    }

    public static void SetFocus(bool focused)
    {
        if (Application.IsFocused == focused)
            return;
        Application.IsFocused = focused;
        Lifecycle.Broadcast(Callback.FocusChanged);
    }

    public static void SetPaused(bool paused)
    {
        if (Application.IsPaused == paused)
            return;
        Application.IsPaused = paused;
        Lifecycle.Broadcast(Callback.PauseChanged);
    }

    /// <summary>Sends the quit notice, destroys everything and writes the preferences.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        Lifecycle.Broadcast(Callback.Quit);
        Scenes.UnloadAll();
        Log.Guard(() => Preferences.Save());
        Log.DropListeners();
        IsRunning = false;
    }

    private static void FixedStep()
    {
        Lifecycle.Run(Callback.FixedUpdate);
        Log.Guard(Physics.FixedStep);
    }
}
