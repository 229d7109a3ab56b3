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

    /// <summary>Each benchmark that names a goal, as its ratio to the plain loop, and what the fastest allocated.</summary>
    private static IEnumerable<string> EcsFigures(IReadOnlyList<string> output)
    {
        var header = output.FirstOrDefault(line => line.StartsWith("| Method", StringComparison.Ordinal));
        if (header is null)
            throw new InvalidOperationException("The ECS benchmarks printed no table.");
        var columns = Cells(header);
        var (ratio, allocated) = (columns.IndexOf("Ratio"), columns.IndexOf("Allocated"));
        var allocating = new List<string>();
        foreach (var row in output.Where(line => line.StartsWith("| '", StringComparison.Ordinal)).Select(Cells))
        {
            if (row[allocated] != "-")
                allocating.Add(row[0].Trim('\''));
            if (GoalOf().Match(row[0]) is not { Success: true } goal)
                continue;
            var (name, limit) = (
                goal.Groups["name"].Value,
                double.Parse(goal.Groups["goal"].Value, CultureInfo.InvariantCulture)
            );
            var measured = double.Parse(row[ratio], CultureInfo.InvariantCulture);
            yield return $"ECS {name}: {measured:F2} times the plain loop (goal {limit:F1}, {Verdict(measured <= limit)})";
        }
        yield return $"ECS bytes allocated once warm: {(allocating.Count == 0 ? "none" : string.Join(", ", allocating))} "
            + $"(goal none, {Verdict(allocating.Count == 0)})";
    }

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
