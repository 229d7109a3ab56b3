/*
 * Launches the game five times, one after another, and judges the median time against a goal of
 * two seconds. Each launch polls the log in its own temporary data folder until the loading
 * screen's closing message appears, then kills the game and deletes the folder.
 */
using System.Diagnostics;

namespace PlinxDash.Benchmarks;

/// <summary>
/// Starts the built game as a new player would, and times it until the loading screen has faded from the first level.
/// It needs a display: put <c>xvfb-run -a -s '-screen 0 1280x1100x24'</c> before the command.
/// </summary>
internal static class LaunchReport
{
    private const int Launches = 5;
    private const double GoalSeconds = 2;
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(10);

    public static void Print(string gameDll)
    {
        var seconds = Enumerable.Range(0, Launches).Select(_ => Launch(gameDll).TotalSeconds).Order().ToList();
        Console.WriteLine($"launch:  {string.Join(", ", seconds.Select(launch => $"{launch:F2}"))} s");
        Console.WriteLine(
            Goal.Line(
                $"launch to the first playable frame, median of {Launches}",
                Goal.Median(seconds),
                Goal.Spread(seconds),
                "F2",
                " s",
                GoalSeconds
            )
        );
    }

    private static TimeSpan Launch(string gameDll)
    {
        // A new, empty folder for each launch keeps saved data from an earlier one out of the
        // figure.
        var dataFolder = Directory.CreateTempSubdirectory("plinx-bench-");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [gameDll, "--data-dir", dataFolder.FullName]);
        try
        {
            while (!dataFolder.EnumerateFiles("log.txt", SearchOption.AllDirectories).Any(TellsOfFirstScene))
            {
                // This is both the pause between looks and the check for an early exit, without
                // which a game that died would be waited for forever.
                if (game.WaitForExit(BetweenLooks))
                    throw new InvalidOperationException($"The game ended with code {game.ExitCode}.");
            }
            return watch.Elapsed;
        }
        finally
        {
            // Kill only asks for the end, so the wait comes before the folder is deleted.
            game.Kill();
            game.WaitForExit();
            dataFolder.Delete(recursive: true);
        }
    }

    private static bool TellsOfFirstScene(FileInfo log)
    {
        // The game may still have the log open for writing, so the reader has to share write
        // access.
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(LoadingUIBehaviour.GoneMessage);
    }
}
