using System.Runtime.CompilerServices;

namespace Tarvo.Testing;

/// <summary>
/// Plays a game on the headless host, in a data folder of its own. Any logged exception, and any error that was
/// not expected, is thrown from the step that caused it.
/// </summary>
public partial class EngineDriver : IDisposable
{
    private readonly List<LogEntry> _logs = [];
    private readonly List<string> _expectedErrors = [];
    private readonly (int Width, int Height) _screenBefore = (Screen.Width, Screen.Height);
    private int _checkedLogs;

    /// <param name="prepare">Runs before the game starts, to put files in the data folder or to expect errors.</param>
    public EngineDriver(GameDefinition game, Action<EngineDriver>? prepare = null, bool isEditor = false, int seed = 1)
    {
        // A test that failed in its set-up may have left its game running.
        Runtime.Stop();
        Game = game;
        Options = new RunOptions(Directory.CreateTempSubdirectory("tarvo-").FullName)
        {
            IsEditor = isEditor,
            Seed = seed,
        };
        Host.Reported += Record;
        prepare?.Invoke(this);
        Start();
    }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame, when it is ready to be drawn.</summary>
    public event Action? Stepped;

    public GameDefinition Game { get; set; }

    /// <summary>How the game is run; a change takes effect at the next start.</summary>
    public RunOptions Options { get; set; }
    public HeadlessHost Host { get; } = new();
    public string DataFolder => Options.DataFolder;
    public IReadOnlyList<LogEntry> Logs => _logs;

    /// <summary>How long a frame lasts. Longer frames get through a game with fewer steps.</summary>
    public float FrameSeconds { get; set; } = HeadlessHost.FrameSeconds;

    /// <summary>Starts a game of one scene, with the start-up hooks of the given assemblies.</summary>
    public static EngineDriver WithScene(Action build, params System.Reflection.Assembly[] assemblies) =>
        new(new GameDefinition("Test", "1.0.0", assemblies, catalog => catalog.AddScene("Test", build)));

    /// <summary>Lets errors and exceptions whose message holds this text pass from now on.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    /// <summary>The text of a file in the data folder.</summary>
    public string Read(string path) => File.ReadAllText(Path.Combine(DataFolder, path));

    public bool Logged(string text) => _logs.Exists(entry => entry.Message.Contains(text));

    /// <summary>Forgets the messages so far, for runs so long that they would fill the memory.</summary>
    public void ClearLogs()
    {
        ThrowOnErrors();
        _logs.Clear();
        _checkedLogs = 0;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            Host.Step(FrameSeconds);
            Stepped?.Invoke();
            ThrowOnErrors();
        }
    }

    public void Wait(float seconds) => Step(Maths.CeilToInt(seconds / FrameSeconds - 0.001f));

    public void WaitUntil(
        Func<bool> condition,
        float timeoutSeconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > timeoutSeconds)
                throw new DriverException($"Waited {timeoutSeconds} s in vain for: {description}");
            Step();
        }
    }

    /// <summary>Presses in one frame and releases in the next.</summary>
    public void Tap(Vector2 screenPosition)
    {
        Press(screenPosition);
        Release();
    }

    public void Press(Vector2 screenPosition)
    {
        Pointer.Move(screenPosition);
        Pointer.Press();
        Step();
    }

    public void Release()
    {
        Pointer.Release();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Release();
    }

    /// <summary>Quits and starts again with the same data folder, after the wall clock has moved on.</summary>
    public void Restart(TimeSpan closedFor = default, Action? whileClosed = null)
    {
        Runtime.Stop();
        Host.UtcNow += closedFor;
        whileClosed?.Invoke();
        Start();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Stop();
        Screen.Resize(_screenBefore.Width, _screenBefore.Height);
        Directory.Delete(DataFolder, recursive: true);
        ThrowOnErrors();
    }

    private void Start()
    {
        Runtime.Start(Game, Host, Options);
        ThrowOnErrors();
    }

    private void Record(LogEntry entry)
    {
        lock (_logs)
            _logs.Add(entry);
    }

    // Only the first fault is thrown: the ones after it usually follow from it, and would hide it at disposal.
    private void ThrowOnErrors()
    {
        var first = _checkedLogs;
        _checkedLogs = _logs.Count;
        for (var i = first; i < _checkedLogs; i++)
            if (IsFault(_logs[i]) && !IsExpected(_logs[i].Message))
                throw new DriverException($"Logged in frame {Time.Frame}: {_logs[i].Message}", _logs[i].Exception);
    }

    private bool IsExpected(string message) => _expectedErrors.Exists(message.Contains);

    /// <summary>
    /// An error, or the loader's word that a saved value was mended: what play writes loads as it was written, so a
    /// test that plants such a value says so (<see cref="ExpectMendedSave"/>).
    /// </summary>
    private static bool IsFault(LogEntry entry) =>
        entry.Level >= LogLevel.Error
        || (entry.Level == LogLevel.Warning && entry.Message.StartsWith(MendedSave, StringComparison.Ordinal));

    private const string MendedSave = "[SaveUtils] The saved ";

    /// <summary>Lets the loader's word that it mended a saved value pass from now on, for a test that plants one.</summary>
    public void ExpectMendedSave() => ExpectError(MendedSave);
}
