using System.Diagnostics;

namespace PlinxDash.Benchmarks;

/// <summary>
/// Lets the monkey roam the whole game for a long time, and shows whether memory keeps growing: the managed heap after
/// a full collection and the process's working set at each tenth of the run, then the heap's trend after the first
/// tenth, which warms the caches up.
/// </summary>
internal static class SoakReport
{
    private const int Stages = 10;
    private const double Megabyte = 1024 * 1024;

    public static void Print(int frames, int seed)
    {
        var clock = Stopwatch.StartNew();
        using var game = GameDriver.Boot(listens: false);
        var monkey = new Monkey(game, seed);
        var heaps = new List<double>();
        Console.WriteLine($"The monkey {seed} roams for {frames} frames.");
        for (var stage = 0; stage <= Stages; stage++)
        {
            if (stage > 0)
                monkey.Run(frames / Stages);
            var heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
            var collection = GC.GetGCMemoryInfo(GCKind.FullBlocking);
            heaps.Add(heap);
            Console.WriteLine(
                $"{monkey.Frames, 9} frames {clock.Elapsed:hh\\:mm\\:ss}, {monkey.Visits.Count, 3} places: "
                    + $"heap {heap, 6:F1} MB ({collection.FragmentedBytes / Megabyte:F1} MB of it free, "
                    + $"{collection.PinnedObjectsCount} pinned), working set {Environment.WorkingSet / Megabyte, 5:F0} MB"
            );
        }

        var warm = heaps.Skip(1).ToList();
        var perStage = Slope(warm);
        Console.WriteLine(
            $"Heap from {heaps[0]:F1} MB at the start to {heaps[^1]:F1} MB at the end; after warming up it moves "
                + $"{perStage / (frames / Stages) * 100_000:+0.00;-0.00} MB per 100,000 frames "
                + $"(least {warm.Min():F1}, most {warm.Max():F1} MB)."
        );
        Console.WriteLine(
            $"Peak working set {Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte:F0} MB; wall time "
                + $"{clock.Elapsed:hh\\:mm\\:ss}; {monkey.ClockJumps} clock jumps, {monkey.Restarts} restarts; "
                + $"longest away from the menu and the boards {monkey.LongestAway} frames."
        );
        Console.WriteLine(
            "Places, by visits: "
                + string.Join(
                    ", ",
                    monkey.Visits.OrderByDescending(visit => visit.Value).Select(v => $"{v.Key} {v.Value}")
                )
        );
    }

    /// <summary>The least-squares slope of the values, per step.</summary>
    private static double Slope(List<double> values)
    {
        var meanX = (values.Count - 1) / 2.0;
        var meanY = values.Average();
        var covariance = values.Select((y, x) => (x - meanX) * (y - meanY)).Sum();
        var variance = values.Select((_, x) => (x - meanX) * (x - meanX)).Sum();
        return variance == 0 ? 0 : covariance / variance;
    }
}
