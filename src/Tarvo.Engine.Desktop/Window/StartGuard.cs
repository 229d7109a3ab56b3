using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarvo.Engine.Desktop;

/// <summary>
/// The window library carries on after failing to open a window, and crashes. Its log message is the only
/// sign beforehand, so this listens for it and ends the process in good order, with the library's own reason.
/// </summary>
internal static unsafe class StartGuard
{
    /// <summary>How the library passes on an error of the layer below it, which names the real reason.</summary>
    private const string ErrorSign = "GLFW: Error: ";

    /// <summary>The library's lines that say that the window won't open.</summary>
    private static readonly string[] FailureSigns =
    [
        "Failed to initialize GLFW",
        "Failed to get primary monitor",
        "Failed to initialize Window",
    ];

    // The codes say that OpenGL itself, its version or its pixel format is unavailable.
    private static readonly string[] NoOpenGlSigns = ["Error: 65542", "Error: 65543", "Error: 65545"];

    private const string DescriptionSign = " Description: ";

    /// <summary>The errors that say that no X server can be reached at all.</summary>
    private static readonly string[] NoDisplaySigns =
    [
        "Failed to open display",
        "DISPLAY environment variable is missing",
    ];

    private static string? _opening;
    private static string? _lastError;

    public static void OpenWindow(Vector2Int size, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
        (_opening, _lastError) = (title, null);
        Raylib.InitWindow(size.X, size.Y, title);
        _opening = null;
    }

    /// <summary>
    /// Why the window won't open, from one line of the library's log and the last error that it reported before it
    /// while the window was opening; null while nothing says so.
    /// </summary>
    internal static string? WhyNotOpened(string message, string? lastError)
    {
        if (NoOpenGlSigns.Any(message.Contains))
            return $"the graphics driver does not offer OpenGL 3.3 (the window library says: {Reason(message)})";
        if (!FailureSigns.Any(message.Contains))
            return null;
        var reason = Reason(lastError ?? message);
        // Only the library's own word tells a display that can't be reached from a window that failed on it.
        return NoDisplaySigns.Any(reason.Contains)
            ? $"there is no display to open a window on ({reason})"
            : $"the window library could not open the window: {reason}";
    }

    /// <summary>
    /// The words of an error that the library passed on ("X11: Failed to open display :0"), or its own line without
    /// its name ("Failed to get primary monitor").
    /// </summary>
    private static string Reason(string message) =>
        message.IndexOf(DescriptionSign, StringComparison.Ordinal) is >= 0 and var at
            ? message[(at + DescriptionSign.Length)..]
            : message.Replace("GLFW: ", "", StringComparison.Ordinal);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (_opening is not null && WhyNotOpened(message, _lastError) is { } reason)
            GiveUp(reason);
        else if (_opening is not null && message.StartsWith(ErrorSign, StringComparison.Ordinal))
            _lastError = message;
        else if (message.StartsWith("SHADER") && message.Contains("error"))
            Console.Error.WriteLine(message);
    }

    /// <summary>Ends with 2, the code of a start refused for a reason that is given, as the game's own refusals.</summary>
    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"{_opening} can't start: {reason}.");
        Environment.Exit(2);
    }
}
