using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarvo.Engine.Desktop.Tests;

/// <summary>A program that a test starts and listens to. It sees no display but the one it is given.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly BlockingCollection<string> _unread = [];
    private readonly ConcurrentQueue<string> _errors = [];

    public ChildProcess(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Hear(line.Data);
        _process.ErrorDataReceived += (_, line) => HearError(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IEnumerable<string> Errors => _errors;

    /// <summary>Starts one of our own executables.</summary>
    public static ChildProcess Ours(string name, string[] arguments, params (string, string)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{name}.dll"), .. arguments], environment);

    /// <summary>Reads on to the next line of output that starts this way, and returns it.</summary>
    public string WaitFor(string start)
    {
        while (_unread.TryTake(out var line, Patience))
        {
            if (line.StartsWith(start))
                return line;
        }
        throw new TimeoutException($"No line '{start}' came. Errors: {string.Join('\n', _errors)}");
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The process did not end.");
        // Only the wait without a limit also waits for the last of the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("bash", ["-c", $"kill -{name} {_process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _unread.Dispose();
    }

    private void Hear(string? line)
    {
        if (line is null)
            _unread.CompleteAdding();
        else
            _unread.Add(line);
    }

    private void HearError(string? line)
    {
        if (line is not null)
            _errors.Enqueue(line);
    }
}
