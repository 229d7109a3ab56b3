using System.Collections.Concurrent;
using System.Diagnostics;

namespace PlinxDash.LevelTool;

/// <summary>What came of one level.</summary>
/// <param name="Data">Figures for the command to gather, on the same line as the text but not shown.</param>
internal readonly record struct Report(bool IsGood, string Text, string? Data = null);

/// <summary>Spreads levels over processes, since one process can run only one game. They talk in lines: a path, a report.</summary>
internal static class Workers
{
    public const string Flag = "--worker";
    private const string Good = "ok     ";
    private const string Bad = "FAILED ";
    private const char DataMark = '\t';

    /// <summary>Prints a line a level as it is done, and returns the exit code.</summary>
    /// <param name="options">Passed on to every worker, after the command.</param>
    /// <param name="gather">Gets each level's figures, if its report has any.</param>
    public static int Run(
        string command,
        FileInfo[] files,
        int processes,
        IReadOnlyList<string>? options = null,
        Action<FileInfo, string>? gather = null
    )
    {
        var waiting = new ConcurrentQueue<FileInfo>(files);
        var (done, good) = (0, 0);
        void Print(FileInfo file, string line)
        {
            lock (waiting)
            {
                var report = line.Split(DataMark);
                if (report is [_, var data])
                    gather?.Invoke(file, data);
                good += report[0].StartsWith(Good) ? 1 : 0;
                Console.WriteLine(
                    $"[{++done, 3}/{files.Length}] {Path.GetFileNameWithoutExtension(file.Name), -28} {report[0]}"
                );
            }
        }

        Task.WaitAll(
            Enumerable
                .Range(0, Math.Min(processes, files.Length))
                .Select(_ =>
                    Task.Factory.StartNew(
                        () => Feed([command, .. options ?? [], Flag], waiting, Print),
                        TaskCreationOptions.LongRunning
                    )
                )
        );
        Console.WriteLine($"{good} of {files.Length} levels are fine.");
        return good == files.Length ? 0 : 1;
    }

    public static int Serve(Func<string, Report> job)
    {
        while (Console.ReadLine() is { } path)
        {
            var report = Attempt(job, path);
            var data = report.Data is null ? "" : DataMark + report.Data.ReplaceLineEndings(" ");
            Console.WriteLine((report.IsGood ? Good : Bad) + report.Text.ReplaceLineEndings(" ") + data);
        }
        return 0;
    }

    private static void Feed(string[] arguments, ConcurrentQueue<FileInfo> waiting, Action<FileInfo, string> print)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var worker = Process.Start(start)!;
        while (!worker.HasExited && waiting.TryDequeue(out var file))
        {
            worker.StandardInput.WriteLine(file.FullName);
            print(file, worker.StandardOutput.ReadLine() ?? Bad + "the game's process died");
        }
        worker.StandardInput.Close();
        worker.WaitForExit();
    }

    private static Report Attempt(Func<string, Report> job, string path)
    {
        try
        {
            return job(path);
        }
        catch (Exception problem) when (problem is LevelFileException or DriverException or InvalidDataException)
        {
            return new Report(false, $"{problem.Message} {problem.InnerException?.StackTrace?.Split('\n')[0].Trim()}");
        }
    }
}
