namespace PlinxDash.Benchmarks;

/// <summary>Lets the monkey play for a long time, and shows whether memory keeps growing.</summary>
internal static class SoakReport
{
    private const int Stages = 10;
    private const double Megabyte = 1024 * 1024;

    public static void Print(int frames, int seed)
    {
        using var game = GameDriver.Boot();
        var monkey = new Monkey(game, seed);
        for (var stage = 0; stage <= Stages; stage++)
        {
            if (stage > 0)
                monkey.Run(frames / Stages);
            Console.WriteLine(
                $"{(long)frames * stage / Stages, 9} frames, {monkey.Visited.Count, 3} scenes: "
                    + $"heap {GC.GetTotalMemory(forceFullCollection: true) / Megabyte:F1} MB, process {Environment.WorkingSet / Megabyte:F0} MB"
            );
        }
    }
}
