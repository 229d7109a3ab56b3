using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace PlinxDash.Benchmarks;

/// <summary>
/// Measures every figure that has a goal in one run: the ECS benchmarks, the heaviest level and the full board, the
/// launch and the tour, each in a process of its own so that none warms another's caches, and then lists them all with
/// their goals, each with its spread and judged by one rule (<see cref="Goal.Line"/>). It needs a display, as the level
/// report does.
/// </summary>
internal static partial class GoalReport
{
    /// <summary>
    /// Tours whose peak memory gives the figure and its spread. They play side by side, since their frame times are not
    /// what is judged, and each process's memory is its own.
    /// </summary>
    private const int Tours = 3;

    public static void Print(string gameDll)
    {
        var lines = new List<string>();
        lines.AddRange(EcsFigures(Run("--filter", "*EcsBenchmarks*")));
        lines.AddRange(Goals($"level {GameCensus.HeaviestLevel}", Run("level", $"{GameCensus.HeaviestLevel}")));
        lines.AddRange(Goals("full board", Run("level")));
        lines.AddRange(Goals("", Run("launch", gameDll)));
        lines.Add(TourFigure(RunSideBySide(Tours, "tour")));

        Console.WriteLine();
        Console.WriteLine("Every figure with a goal, from this run:");
        foreach (var line in lines)
            Console.WriteLine($"  {line}");
    }

    private static string TourFigure(IEnumerable<IReadOnlyList<string>> tours)
    {
        var peaks = tours
            .Select(output => output.Single(line => line.StartsWith(TourReport.PeakMessage, StringComparison.Ordinal)))
            .Select(line => Number(line[TourReport.PeakMessage.Length..].Split(' ')[0]))
            .ToList();
        return Goal.Line(
            $"peak memory of the tour, median of {peaks.Count}",
            Goal.Median(peaks),
            Goal.Spread(peaks),
            "F0",
            " MB",
            TourReport.PeakGoalMegabytes,
            $"{string.Join(", ", peaks)} MB"
        );
    }

    /// <summary>
    /// Each benchmark as its ratio to the plain loop with the spread of that ratio, the ones that name a goal marked
    /// met or missed, and what the fastest allocated.
    /// </summary>
    private static IEnumerable<string> EcsFigures(IReadOnlyList<string> output)
    {
        var header = output.FirstOrDefault(line => line.StartsWith("| Method", StringComparison.Ordinal));
        if (header is null)
            throw new InvalidOperationException("The ECS benchmarks printed no table.");
        var columns = Cells(header);
        var (mean, ratio, ratioSpread, allocated) = (
            columns.IndexOf("Mean"),
            columns.IndexOf("Ratio"),
            columns.IndexOf("RatioSD"),
            columns.IndexOf("Allocated")
        );
        var allocating = new List<string>();
        foreach (var row in output.Where(line => line.StartsWith("| '", StringComparison.Ordinal)).Select(Cells))
        {
            var name = row[0].Trim('\'');
            if (row[allocated] != "-")
                allocating.Add(name);
            var measured = Number(row[ratio]);
            if (measured == 1 && name == "Plain loop")
            {
                yield return $"ECS plain loop: {row[mean]} an element, which the ratios below are of";
                continue;
            }
            var (spread, perElement) = (Number(row[ratioSpread]), $"{row[mean]} an element");
            if (GoalOf().Match(name) is { Success: true } goal)
                yield return Goal.Line(
                    $"ECS {goal.Groups["name"].Value}, times the plain loop",
                    measured,
                    spread,
                    "F2",
                    "",
                    Number(goal.Groups["goal"].Value),
                    perElement
                );
            else
                yield return $"ECS {name}: {measured:F2} ± {spread:F2} times the plain loop ({perElement}; "
                    + "no goal, for comparison)";
        }
        yield return $"ECS bytes allocated once warm: {(allocating.Count == 0 ? "none" : string.Join(", ", allocating))} "
            + $"(goal 0, {(allocating.Count == 0 ? "met" : "missed")})";
    }

    private static double Number(string cell) =>
        double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : double.NaN;

    private static IEnumerable<string> Goals(string what, IReadOnlyList<string> output) =>
        output.Where(Goal.IsGoalLine).Select(line => what == "" ? line.Trim() : $"{what}, {line.Trim()}");

    private static List<string> Cells(string row) => [.. row.Trim('|').Split('|').Select(cell => cell.Trim())];

    /// <summary>Runs this program again with other arguments, passing its output through and keeping it.</summary>
    private static List<string> Run(params string[] args)
    {
        using var process = ThisProgram.Start(args);
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            lines.Add(line);
        }
        ThisProgram.Ended(process, args);
        return lines;
    }

    /// <summary>Runs this program as many times at once, and passes on each one's output whole once all have ended.</summary>
    private static List<List<string>> RunSideBySide(int count, params string[] args)
    {
        var processes = Enumerable.Range(0, count).Select(_ => ThisProgram.Start(args)).ToList();
        try
        {
            var outputs = processes.ConvertAll(process => process.StandardOutput.ReadToEndAsync());
            return
            [
                .. processes.Select(
                    (process, index) =>
                    {
                        var lines = outputs[index].Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
                        lines.ForEach(Console.WriteLine);
                        ThisProgram.Ended(process, args);
                        return lines;
                    }
                ),
            ];
        }
        finally
        {
            processes.ForEach(process => process.Dispose());
        }
    }

    [GeneratedRegex(@"^'?(?<name>.+?), goal (?<goal>[\d.]+)'?$")]
    private static partial Regex GoalOf();
}
