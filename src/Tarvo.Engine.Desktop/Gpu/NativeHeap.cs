using System.Runtime.InteropServices;

namespace Tarvo.Engine.Desktop;

/// <summary>The memory of the graphics driver and the other native libraries.</summary>
internal static unsafe class NativeHeap
{
    private static readonly nint TrimFunction = NativeLibrary.TryGetExport(
        NativeLibrary.GetMainProgramHandle(),
        "malloc_trim",
        out var address
    )
        ? address
        : 0;

    /// <summary>Gives what has been freed back to the system, which Linux's C library does only when asked.</summary>
    public static void Trim()
    {
        if (TrimFunction != 0)
            _ = ((delegate* unmanaged<nuint, int>)TrimFunction)(0);
    }
}
