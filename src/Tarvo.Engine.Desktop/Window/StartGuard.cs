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
    private static string _program = "";

    public static void Watch(string programName)
    {
        _program = programName;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var message = Marshal.PtrToStringUTF8((nint)format) ?? "";
        if (message.Contains("Failed to initialize GLFW") || message.Contains("Failed to get primary monitor"))
            GiveUp("there is no display to open a window on");
        else if (message.Contains("Failed to initialize Window") || message.Contains("Failed to initialize graphic"))
            GiveUp("the graphics driver does not offer OpenGL 3.3");
        else if (message.StartsWith("SHADER") && message.Contains("error"))
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
    }

    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"{_program} can't start: {reason}.");
        Environment.Exit(1);
    }
}
