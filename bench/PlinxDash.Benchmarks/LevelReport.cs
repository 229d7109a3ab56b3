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

    /// <summary>
    /// Each measured game gives the same frames in the same order, so the figure for a frame is the least it took in
    /// any of them: a frame that another program held up in one game is not held up in all five, while a frame that is
    /// slow of itself is slow in every one. The spread of the 99th percentile is how far leaving out any one game moves
    /// it.
    /// </summary>
    private static void PrintLogic(GameDriver game, LevelFile level)
    {
        var (loads, games) = (new List<double>(), new List<List<(double Milliseconds, long Bytes)>>());
        for (var round = 0; round < WarmUpGames + MeasuredGames; round++)
        {
            var frames = new List<(double Milliseconds, long Bytes)>();
            var load = Measure(() => game.Open(level)).Milliseconds;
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
            if (round < WarmUpGames)
                continue;
            loads.Add(load);
            games.Add(frames);
        }

        var least = LeastFrameByFrame(games);
        var slowest = Percentile(least, 99);
        var leftOut = Enumerable
            .Range(0, games.Count)
            .Select(skipped => Percentile(LeastFrameByFrame([.. games.Where((_, index) => index != skipped)]), 99));
        var ownSlowest = games.ConvertAll(frames => Percentile(frames.ConvertAll(frame => frame.Milliseconds), 99));
        var bytes = games.ConvertAll(frames => frames.Average(frame => (double)frame.Bytes));
        Console.WriteLine($"load:    median {Percentile(loads, 50):F1} ms, slowest {loads.Max():F1} ms");
        Console.WriteLine(
            $"logic:   median {Percentile(least, 50):F3} ms, 99th percentile {slowest:F3} ms, the least of "
                + $"{games.Count} games frame by frame over {least.Count} frames; each game's own 99th percentile "
                + $"{ownSlowest.Min():F3} to {ownSlowest.Max():F3} ms"
        );
        Console.WriteLine(
            Goal.Line(
                "logic a frame, 99th percentile",
                slowest,
                leftOut.Max(figure => Math.Abs(figure - slowest)),
                "F3",
                " ms",
                LogicGoalMilliseconds
            )
        );
        Console.WriteLine(Goal.Line("bytes allocated a frame", bytes.Average(), Goal.Spread(bytes), "F0", "", goal: 0));
    }

    private static List<double> LeastFrameByFrame(List<List<(double Milliseconds, long Bytes)>> games) =>
        [
            .. Enumerable
                .Range(0, games.Min(frames => frames.Count))
                .Select(index => games.Min(frames => frames[index].Milliseconds)),
        ];

    /// <summary>The spread is that of the ratio over the three thirds of the frames, each against its own third.</summary>
    private static void PrintDrawing(GameDriver game, GameWindow window, LevelFile level)
    {
        game.Open(level).Wait(3);
        var full = TimeDrawnFrames(game, window);
        Console.WriteLine($"meshes:  {window.TrianglesDrawn / DrawnFrames} triangles a frame, over all passes");
        Runtime.Catalog.AddScene("Empty", () => new SceneObject("Camera").Add<Camera>());
        Scenes.Load("Empty");
        var empty = TimeDrawnFrames(game, window);
        var (fullMedian, emptyMedian) = (Percentile(full, 50), Percentile(empty, 50));
        var thirds = Enumerable
            .Range(0, 3)
            .Select(third =>
                Percentile(full.GetRange(third * DrawnFrames / 3, DrawnFrames / 3), 50)
                / Percentile(empty.GetRange(third * DrawnFrames / 3, DrawnFrames / 3), 50)
            )
            .ToList();
        Console.WriteLine(
            $"drawing: {fullMedian:F1} ms against an empty frame of {emptyMedian:F1} ms ({window.GraphicsDeviceName})"
        );
        Console.WriteLine(
            Goal.Line(
                "drawing, times an empty frame",
                fullMedian / emptyMedian,
                Goal.Spread(thirds),
                "F1",
                "",
                DrawingGoal
            )
        );
    }

    private static List<double> TimeDrawnFrames(GameDriver game, GameWindow window)
    {
        void Frame()
        {
            game.Step();
            window.Draw();
            window.WaitUntilDrawn();
        }
        return [.. Enumerable.Range(0, DrawnFrames).Select(_ => Measure(Frame).Milliseconds)];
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
