using System.Globalization;
using System.Text.RegularExpressions;

namespace PlinxDash.Benchmarks;

/// <summary>
/// How every report says a figure against its goal, so that each row of the goals report reads alike and is judged by
/// one rule: the figure, its spread, the goal, and whether it was met.
/// </summary>
internal static partial class Goal
{
    /// <summary>
    /// A figure that should stay under its goal. Met only when the figure stays under the goal by more than its
    /// spread, so that a noisy run can't claim it (a goal of nothing is met only by nothing, with no spread); and
    /// unsteady where the spread is over a tenth of the figure, which says the run is not to be trusted either way.
    /// </summary>
    /// <param name="detail">What else the reader needs to weigh the figure, said before the goal.</param>
    public static string Line(
        string what,
        double figure,
        double spread,
        string format,
        string unit,
        double goal,
        string? detail = null
    )
    {
        // A spread that can't be read is taken as no steadiness at all.
        var met = goal == 0 ? figure == 0 && spread == 0 : figure + spread < goal;
        var unsteady = double.IsNaN(spread) || spread > figure / 10;
        var verdict = (met ? "met" : "missed") + (unsteady ? ", unsteady" : "");
        var before = detail is null ? "" : $"{detail}; ";
        return $"{what}: {figure.ToString(format, CultureInfo.InvariantCulture)} ± "
            + $"{spread.ToString(format, CultureInfo.InvariantCulture)}{unit} ({before}goal {goal.ToString("0.###", CultureInfo.InvariantCulture)}{unit}, {verdict})";
    }

    /// <summary>Whether a report's line is one that <see cref="Line"/> made, for the goals report to collect.</summary>
    public static bool IsGoalLine(string line) => Judged().IsMatch(line);

    /// <summary>The standard deviation of a sample; none for a single value.</summary>
    public static double Spread(IReadOnlyCollection<double> values)
    {
        if (values.Count < 2)
            return double.NaN;
        var mean = values.Average();
        return Math.Sqrt(values.Sum(value => (value - mean) * (value - mean)) / (values.Count - 1));
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) / 2];
    }

    [GeneratedRegex(@"goal [\d.]+[^()]*, (met|missed)(, unsteady)?\)$")]
    private static partial Regex Judged();
}
