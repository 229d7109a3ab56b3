/*
 * Kills a real game process in the middle of saving and checks that the next start loads the last
 * finished save. The test starts this assembly as a child process, whose Main saves without end
 * and prints its pages. The parent reads that output, kills the child after a random delay and
 * compares the first page of the next run with the last page of the one before.
 */
using System.Diagnostics;

namespace Tarvo.Framework.Tests;

public sealed class KilledWhileSavingTests
{
    private const int Players = 4;
    private const int KillsEach = 25;

    [Fact]
    public Task A_killed_game_comes_back_with_its_last_finished_save() =>
        Task.WhenAll(Enumerable.Range(0, Players).Select(seed => Task.Run(() => KillAgainAndAgain(new Random(seed)))));

    /// <summary>The game that gets killed: it prints the page that it loaded, each page once saved, and any error.</summary>
    private static void Main(string[] args)
    {
        var host = new HeadlessHost();
        host.Reported += entry => Console.WriteLine(entry.Message);
        Runtime.Start(Diary.Game, host, new RunOptions(args[0]));

        // A long record widens the moment in which a file is half written.
        Diary.Current.text = new string('x', 200_000);
        while (true)
        {
            // The page is printed before the next one is written, so a printed page is one that
            // was loaded or fully saved.
            Console.WriteLine(Diary.Current.page);
            Diary.WritePage(Diary.Current.page + 1);
        }
    }

    private static async Task KillAgainAndAgain(Random random)
    {
        var folder = Directory.CreateTempSubdirectory("tarvo-kill-");
        var lastReported = 0;
        // The bound is inclusive because the state left by one kill is checked by the run after
        // it.
        for (var kill = 0; kill <= KillsEach; kill++)
        {
            var pages = await SaveUntilKilled(folder.FullName, TimeSpan.FromMilliseconds(random.Next(40)));
            // If the last printed page was 7, the save of 8 may have finished before it could be
            // printed, so both 7 and 8 are right.
            Assert.InRange(pages[0], lastReported, lastReported + 1);
            lastReported = pages[^1];
        }

        folder.Delete(recursive: true);
    }

    private static async Task<int[]> SaveUntilKilled(string dataFolder, TimeSpan delay)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Diary).Assembly.Location, dataFolder])
        {
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(start)!;
        var output = game.StandardOutput;
        // Waiting for two lines makes sure that the game has loaded and finished one save before
        // the kill, so pages has a first entry and the run makes progress.
        var loadedAndFirstSaved = $"{await output.ReadLineAsync()}\n{await output.ReadLineAsync()}\n";
        await Task.Delay(delay);
        game.Kill();

        var lines = (loadedAndFirstSaved + await output.ReadToEndAsync()).Split(
            '\n',
            StringSplitOptions.RemoveEmptyEntries
        );
        await game.WaitForExitAsync();
        // An error printed by the child is not a number, so it fails the test here.
        return Array.ConvertAll(lines, int.Parse);
    }
}
