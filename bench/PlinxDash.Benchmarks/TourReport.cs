/*
 * Plays a scripted session in a window and prints, for each stop, the median and slowest frame,
 * the time spent loading and the memory in use. Print opens the window and hands it to an
 * instance, whose Play walks through the stops in order. The driver's Stepping and Stepped events
 * bracket a step: BeginFrame starts the stopwatch, and FinishFrame draws and adds the time to
 * _frames. Stop empties that list before its action and sums it up afterwards.
 */
using System.Diagnostics;
using Tarvo.Engine.Desktop;

namespace PlinxDash.Benchmarks;

/// <summary>
/// Plays a session in a window, through levels, menu and shop, and tells each stop's slowest frame and the memory
/// used. Publish this project first, so that it is compiled ahead like the game. It needs a display.
/// </summary>
internal sealed class TourReport
{
    private const int Megabyte = 1024 * 1024;
    private const int LevelsBetweenMechanics = 4;
    private const int MovesInEachLevel = 3;
    public const int PeakGoalMegabytes = 250;
    public const string PeakMessage = "peak memory of the tour: ";
    private const float FrameSeconds = 1 / 20f;

    private readonly GameWindow _window;
    private readonly AudioMixer _mixer = new();
    private readonly float[] _speaker = new float[(int)(FrameSeconds * AudioClip.SampleRate)];
    private readonly Stopwatch _frame = new();
    private readonly List<(double Milliseconds, bool IsCovered)> _frames = [];
    private bool _isLoading;

    private TourReport(GameWindow window) => _window = window;

    public static void Print()
    {
        PrintMemory("runtime");
        WarmUp.Begin();
        using var window = new GameWindow("Tour benchmark", new Vector2Int(540, 960), waitForMonitor: false);
        window.ResizeScreen();
        PrintMemory($"window ({window.GraphicsDeviceName})");
        new TourReport(window).Play();
    }

    private static void PrintMemory(string after)
    {
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(
            $"{after, -64} memory {process.WorkingSet64 / Megabyte} MB, peak {process.PeakWorkingSet64 / Megabyte} MB, "
                + $"managed {GC.GetTotalMemory(forceFullCollection: false) / Megabyte} MB"
        );
    }

    private void Play()
    {
        using var game = GameDriver.Launch(listens: false);
        game.FrameSeconds = FrameSeconds;
        game.Stepping += BeginFrame;
        game.Stepped += FinishFrame;

        Stop("boot", () => game.WaitForScene());
        Stop("level 1", () => game.PlaySolution(LevelLibrary.Campaign[0]));
        Stop("win", () => game.WaitUntil(() => game.CanTap("Continue")));
        Stop("level 2", () => game.ContinueToNextLevel().Wait(1));
        Stop("settings", () => game.Click("Settings").Click("Close").Wait(1));
        Stop("menu", () => game.GoToMenu().SettleMenu());
        Stop("shop", () => game.Click("Shop").Wait(1));
        // Stops at levels 5, 9, 13 and so on, as far as the campaign goes.
        for (var levelNo = 5; levelNo <= LevelLibrary.Campaign.Count; levelNo += LevelsBetweenMechanics)
            Stop($"level {levelNo}", () => PlayFirstMoves(game, levelNo));
        Stop("menu again", () => game.GoToMenu().SettleMenu());
        // The system keeps this peak for the life of the process, so it also covers start-up and
        // short spikes between the stops' readings.
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"{PeakMessage}{process.PeakWorkingSet64 / Megabyte} MB, goal {PeakGoalMegabytes} MB");
    }

    private static void PlayFirstMoves(GameDriver game, int levelNo)
    {
        game.GoToLevel(levelNo);
        // A solution cell that isn't open to a move at this point is passed over, so fewer than
        // three moves may be made.
        foreach (var cell in LevelLibrary.Campaign[levelNo - 1].Solution.Take(MovesInEachLevel))
            if (game.AwaitMove().Contains(cell))
                game.Move(cell);
    }

    private void BeginFrame()
    {
        // Played out as the device's thread would, outside the frame's time, so that sounds end and make room.
        _mixer.Fill(_speaker);
        // Looked up before the step, so a frame in which the loader goes away still counts as
        // loading.
        _isLoading = Scenes.Find<SceneLoaderBehaviour>() is not null;
        _frame.Restart();
    }

    private void FinishFrame()
    {
        // Drawn and waited for before the stopwatch is read, so a frame's time includes its
        // drawing.
        _window.Draw();
        _window.WaitUntilDrawn();
        _mixer.Follow();
        _frames.Add((_frame.Elapsed.TotalMilliseconds, _isLoading));
    }

    private void Stop(string name, Action play)
    {
        _frames.Clear();
        play();
        // Sorted upwards, so the last is the slowest and the middle one the median; of four
        // frames, that is the third. A stop must yield at least one uncovered frame, since both
        // figures index this list.
        var seen = _frames.Where(frame => !frame.IsCovered).Select(frame => frame.Milliseconds).Order().ToList();
        var loading = _frames.Where(frame => frame.IsCovered).Sum(frame => frame.Milliseconds);
        PrintMemory(
            $"{name, -10} median {seen[seen.Count / 2], 3:F0} ms, slowest {seen[^1], 4:F0} ms, loading {loading, 4:F0} ms"
        );
    }
}
