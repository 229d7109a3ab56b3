using System.Runtime.InteropServices;

namespace Tarvo.Engine.Desktop;

/// <summary>
/// Whether a window could open here, asked of the X server as the window library will ask it, so that a game can
/// refuse before it makes anything. The window library speaks only X on Linux.
/// </summary>
public static unsafe class DisplayCheck
{
    /// <summary>Why there is no display to open a window on, as a sentence, or null where there seems to be one.</summary>
    public static string? WhyNone()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var named = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(named))
            return "There is no display to open a window on: DISPLAY is not set.";
        // Without the X library the window can't say more than that it failed; it names the reason itself.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
            return null;
        // Kept loaded: the window opens on it next.
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");
        var display = open(null);
        if (display == 0)
            return $"There is no display to open a window on: no X server answers at DISPLAY={named}.";
        close(display);
        return null;
    }
}
