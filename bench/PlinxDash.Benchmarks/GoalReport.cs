using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace PlinxDash.Benchmarks;

/// <summary>
/// Measures every figure that has a goal in one run: the ECS benchmarks, the heaviest level and the full board, the
/// launch and the tour, each in a process of its own so that none warms another's caches, and then lists them all with
/// their goals. It needs a display, as the level report does.
/// </summary>
internal static partial class GoalReport
{
    public static void Print(string gameDll)
    {
        var lines = new List<string>();
        lines.AddRange(EcsFigures(Run("--filter", "*EcsBenchmarks*")));
        lines.AddRange(Goals($"level {GameCensus.HeaviestLevel}", Run("level", $"{GameCensus.HeaviestLevel}")));
        lines.AddRange(Goals("full board", Run("level")));
        lines.AddRange(Goals("", Run("launch", gameDll)));
        lines.AddRange(Goals("", Run("tour")));

        Console.WriteLine();
        Console.WriteLine("Every figure with a goal, from this run:");
        foreach (var line in lines)
            Console.WriteLine($"  {line}");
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
        var (mean, ratio, spread, allocated) = (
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
            var figure = $"{measured:F2} ± {Number(row[spread]):F2} times the plain loop ({row[mean]})";
            if (GoalOf().Match(name) is { Success: true } goal)
            {
                var limit = Number(goal.Groups["goal"].Value);
                yield return $"ECS {goal.Groups["name"].Value}: {figure} "
                    + $"(goal {limit:0.0##}, {EcsVerdict(measured, Number(row[spread]), limit)})";
            }
            else
                yield return $"ECS {name}: {figure} (no goal, for comparison)";
        }
        yield return $"ECS bytes allocated once warm: {(allocating.Count == 0 ? "none" : string.Join(", ", allocating))} "
            + $"(goal none, {Verdict(allocating.Count == 0)})";
    }

    /// <summary>
    /// Met only when the ratio stays under the goal by more than its spread, so that a noisy run can't claim it; and
    /// unsteady where the spread is over a tenth of the ratio, which says the run is not to be trusted either way.
    /// </summary>
    private static string EcsVerdict(double ratio, double spread, double goal)
    {
        // A spread that can't be read is taken as no steadiness at all.
        var verdict = Verdict(ratio + spread < goal);
        return double.IsNaN(spread) || spread > ratio / 10 ? $"{verdict}, unsteady" : verdict;
    }

    private static double Number(string cell) =>
        double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : double.NaN;

    private static IEnumerable<string> Goals(string what, IReadOnlyList<string> output) =>
        output
            .Where(line => line.Contains("(goal", StringComparison.Ordinal))
            .Select(line => what == "" ? line.Trim() : $"{what}, {line.Trim()}");

    private static string Verdict(bool met) => met ? "met" : "missed";

    private static List<string> Cells(string row) => [.. row.Trim('|').Split('|').Select(cell => cell.Trim())];

    /// <summary>Runs this program again with other arguments, passing its output through and keeping it.</summary>
    private static List<string> Run(params string[] args)
    {
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(GoalReport).Assembly.Location);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);

        var lines = new List<string>();
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            lines.Add(line);
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"'{string.Join(' ', args)}' ended with code {process.ExitCode}.");
        return lines;
    }

    [GeneratedRegex(@"^'?(?<name>.+?), goal (?<goal>[\d.]+)'?$")]
    private static partial Regex GoalOf();
}
