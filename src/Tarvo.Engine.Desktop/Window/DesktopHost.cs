using System.ComponentModel;
using System.Diagnostics;

namespace Tarvo.Engine.Desktop;

/// <summary>Plays a game in a window, in real time.</summary>
public sealed class DesktopHost(GameWindow window) : IHost
{
    private const int PollsPerSecondWhileMinimised = 8;

    private readonly BootClock _uptime = new();

    /// <summary>Raised after each frame has run, before it is drawn.</summary>
    public event Action? Stepped;

    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;
    public TimeSpan Uptime => _uptime.Elapsed;
    public TimeSpan AwakeTime => _uptime.AwakeTime;
    public string GraphicsDeviceName => window.GraphicsDeviceName;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>Returns when the game quits, the window is closed or the process is told to end.</summary>
    public void Run(GameDefinition game, RunOptions options)
    {
        using var signals = new QuitSignals();
        using var speakers = new Speakers();
        var input = new WindowInput();
        window.ResizeScreen();
        Runtime.Start(game, this, options);
        try
        {
            var clock = new FrameClock();
            while (!signals.Received && !Application.QuitRequested && !Raylib.WindowShouldClose())
            {
                var rate = Application.IsPaused ? PollsPerSecondWhileMinimised : Application.TargetFrameRate;
                var seconds = clock.WaitForNextFrame(rate);
                Raylib.PollInputEvents();
                RunFrame(input, seconds);
                speakers.Follow();
            }
        }
        finally
        {
            Runtime.Stop();
        }
    }

    public bool OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Not a web or mail link: {link}");
            return false;
        }
        if (uri.Scheme == "mailto" && !HasMailProgram())
        {
            Log.Warning($"No program here opens {uri.Scheme} links.");
            return false;
        }

        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
            return true;
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"The link can't be opened: {problem.Message}");
            return false;
        }
    }

    /// <summary>
    /// The opener of a Linux desktop takes any mail link and only later finds that no program wants it, so it is
    /// asked first. Web links always find a browser there, and other systems report a missing program as they start it.
    /// </summary>
    private static bool HasMailProgram()
    {
        const int PatienceMilliseconds = 2000;
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return true;
        try
        {
            var query = new ProcessStartInfo("xdg-mime", ["query", "default", "x-scheme-handler/mailto"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var asked = Process.Start(query)!;
            // Read beside the wait, so that a query that never ends holds the frame no longer than the patience.
            var answer = asked.StandardOutput.ReadToEndAsync();
            _ = asked.StandardError.ReadToEndAsync();
            if (!asked.WaitForExit(PatienceMilliseconds))
            {
                asked.Kill(entireProcessTree: true);
                return false;
            }
            return asked.ExitCode == 0 && answer.Result.Trim() != "";
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public void Report(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Warning)
            Console.Error.WriteLine($"{entry.Level}: {entry.Exception?.ToString() ?? entry.Message}");
        else if (Application.IsEditor)
            Console.WriteLine(entry.Message);
    }

    private void RunFrame(WindowInput input, float seconds)
    {
        Runtime.SetFocus(Raylib.IsWindowFocused());
        Runtime.SetPaused(Raylib.IsWindowMinimized());
        if (Application.IsPaused)
            return;

        window.ResizeScreen();
        input.Forward();
        Runtime.Step(seconds);
        Stepped?.Invoke();
        window.Draw();
    }
}
