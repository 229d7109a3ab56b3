using System.Diagnostics;
using Tarvo.Engine.Desktop;

namespace PlinxDash.Benchmarks;

/// <summary>
/// Plays one level and times every frame, since a hitch shows in the slowest frames and not in their mean. It needs a
/// display: put <c>xvfb-run -a</c> before the command.
/// </summary>
internal static class LevelReport
{
    private const int WarmUpGames = 6;
    private const int MeasuredGames = 5;
    private const int DrawnFrames = 120;
    private const int FramesBetweenTaps = 20;
    private const double LogicGoalMilliseconds = 0.25;
    private const int DrawingGoal = 10;

    /// <summary>Eighty dudes, dealt so that row after row can be cleared from the left.</summary>
    private static LevelFile FullBoard
    {
        get
        {
            string Row(int y) =>
                string.Join(' ', Enumerable.Range(y * 10, 10).Select(i => Token.ColourLetters[i / 3 % 8]));
            var rows = Enumerable.Range(0, 8).Reverse().Select(Row);
            var taps = Enumerable.Range(0, 80).Select(i => $"{i % 10},{i / 10 + 2}");
            var text = $"{string.Join('\n', rows)}\n. . . . . . . . . .\nsolution: {string.Join(' ', taps)}";
            return LevelFile.Parse("full-board", text, mustBeWinnable: false);
        }
    }

    /// <param name="levelNo">A level of the campaign, or none for a full board of 80 dudes.</param>
    public static void Print(int? levelNo)
    {
        var level = levelNo is { } number ? LevelLibrary.Campaign[number - 1] : FullBoard;
        using var window = new GameWindow("Level benchmark", new Vector2Int(540, 960), waitForMonitor: false);
        window.ResizeScreen();
        using var game = GameDriver.Boot(listens: false);
        game.GoToLevel(LevelLibrary.Campaign.Count);
        Console.WriteLine($"{level.Name}, {level.Dudes.Count} dudes");

        PrintLogic(game, level);
        PrintDrawing(game, window, level);
    }

    private static void PrintLogic(GameDriver game, LevelFile level)
    {
        var (loads, frames) = (new List<double>(), new List<(double Milliseconds, long Bytes)>());
        for (var round = 0; round < WarmUpGames + MeasuredGames; round++)
        {
            if (round == WarmUpGames)
                (loads, frames) = ([], []);
            loads.Add(Measure(() => game.Open(level)).Milliseconds);
            foreach (var cell in level.Solution)
            {
                game.WaitUntil(() => game.CanLeave(cell.X, cell.Y) && game.Pool.HasTileEmptySpace(0));
                Pointer.Move(game.AimAt(game.At(cell.X, cell.Y), game.Board.GridPosToWorldPos(cell)));
                Pointer.Press();
                Pointer.Release();
                for (var frame = 0; frame < FramesBetweenTaps; frame++)
                    frames.Add(Measure(() => game.Step()));
                game.Settle();
            }
        }

        var times = frames.ConvertAll(frame => frame.Milliseconds);
        Console.WriteLine($"load:    median {Percentile(loads, 50):F1} ms, slowest {loads.Max():F1} ms");
        Console.WriteLine(
            $"logic:   median {Percentile(times, 50):F3} ms, 99th percentile {Percentile(times, 99):F3} ms "
                + $"(goal {LogicGoalMilliseconds:F2}), {frames.Average(frame => frame.Bytes):F0} bytes a frame "
                + $"(goal 0), over {frames.Count} frames"
        );
    }

    private static void PrintDrawing(GameDriver game, GameWindow window, LevelFile level)
    {
        game.Open(level).Wait(3);
        var full = MedianDrawnFrame(game, window);
        Console.WriteLine($"meshes:  {window.TrianglesDrawn / DrawnFrames} triangles a frame, over all passes");
        Runtime.Catalog.AddScene("Empty", () => new SceneObject("Camera").Add<Camera>());
        Scenes.Load("Empty");
        var empty = MedianDrawnFrame(game, window);
        Console.WriteLine(
            $"drawing: {full:F1} ms, {full / empty:F1} times an empty frame of {empty:F1} ms (goal {DrawingGoal}, "
                + $"{window.GraphicsDeviceName})"
        );
    }

    private static double MedianDrawnFrame(GameDriver game, GameWindow window)
    {
        void Frame()
        {
            game.Step();
            window.Draw();
            window.WaitUntilDrawn();
        }
        return Percentile([.. Enumerable.Range(0, DrawnFrames).Select(_ => Measure(Frame).Milliseconds)], 50);
    }

    private static (double Milliseconds, long Bytes) Measure(Action work)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);
}
