using System.Runtime.InteropServices;

namespace Tarvo.Engine.Desktop;

/// <summary>The memory of the graphics driver and the other native libraries.</summary>
internal static unsafe class NativeHeap
{
    private const int ArenaLimit = -8;
    private const int OwnPagesAbove = -3;

    /// <summary>The driver's threads allocate little; two heaps keep them from waiting on one another.</summary>
    private const int Arenas = 2;

    /// <summary>Smaller than a picture of 256 texels square, larger than the driver's working blocks.</summary>
    private const int LargeBlockBytes = 256 * 1024;

    private static readonly nint TrimFunction = Find("malloc_trim");
    private static readonly nint OptionFunction = Find("mallopt");

    /// <summary>
    /// Sets how Linux's C library keeps memory; call it before the window opens, since the driver starts its threads
    /// then. By default each thread that allocates gets a heap of its own, which holds on to what it frees, and
    /// blocks of up to 32 MB, pictures on the card among them, go into the heaps, where what they leave behind goes
    /// back to the system only at a trim. Large blocks get pages of their own instead, which go back when freed.
    /// </summary>
    public static void Configure()
    {
        if (OptionFunction == 0)
            return;

        var setOption = (delegate* unmanaged<int, int, int>)OptionFunction;
        _ = setOption(ArenaLimit, Arenas);
        _ = setOption(OwnPagesAbove, LargeBlockBytes);
    }

    /// <summary>Gives what has been freed back to the system, which Linux's C library does only when asked.</summary>
    public static void Trim()
    {
        if (TrimFunction != 0)
            _ = ((delegate* unmanaged<nuint, int>)TrimFunction)(0);
    }

    private static nint Find(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
