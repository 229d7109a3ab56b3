using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarvo.Engine.Desktop;

/// <summary>
/// The window library carries on after failing to open a window, and crashes. Its log message is the only
/// sign beforehand, so this listens for it and ends the process in good order.
/// </summary>
internal static unsafe class StartGuard
{
    private static readonly string[] NoDisplaySigns = ["Failed to initialize GLFW", "Failed to get primary monitor"];

    // The codes say that OpenGL itself, its version or its pixel format is unavailable.
    private static readonly string[] NoOpenGlSigns =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    private static string? _opening;

    public static void OpenWindow(Vector2Int size, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
        _opening = title;
        Raylib.InitWindow(size.X, size.Y, title);
        _opening = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (_opening is not null && NoDisplaySigns.Any(message.Contains))
            GiveUp("there is no display to open a window on");
        else if (_opening is not null && NoOpenGlSigns.Any(message.Contains))
            GiveUp("the graphics driver does not offer OpenGL 3.3");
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
