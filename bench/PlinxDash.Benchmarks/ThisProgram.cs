using System.Diagnostics;

namespace PlinxDash.Benchmarks;

/// <summary>This benchmark program started again with other arguments, so that one measurement can't warm another.</summary>
internal static class ThisProgram
{
    /// <summary>Starts it with its standard output redirected, to be read by the caller.</summary>
    public static Process Start(params string[] args)
    {
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(ThisProgram).Assembly.Location);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

    /// <summary>Waits for the process, once its output has been read, and throws if it failed.</summary>
    public static void Ended(Process process, string[] args)
    {
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"'{string.Join(' ', args)}' ended with code {process.ExitCode}.");
    }
}
