using System.Runtime.InteropServices;

namespace Tarvo.Engine.Desktop;

/// <summary>
/// Hears each press and release of the left button, and each press of the right one, as they arrive from the X
/// server. The window library only tells the state after all waiting events, which loses a click that begins and
/// ends between two frames.
/// </summary>
internal static unsafe class X11Buttons
{
    private const int PressEvent = 4;
    private const int ReleaseEvent = 5;
    private const byte LeftButton = 1;
    private const byte RightButton = 3;

    // Places in the event as it is sent.
    private const int ButtonOffset = 1;
    private const int PositionOffset = 24;

    private static delegate* unmanaged<nint, nint, byte*, int> decode;

    /// <summary>In window coordinates, oldest first.</summary>
    public static Queue<(bool Down, Vector2 Position)> Changes { get; } = new();

    /// <summary>The presses of the right button not yet told on.</summary>
    public static int RightPresses { get; set; }

    /// <summary>False where the window is not an X window.</summary>
    public static bool TryListen()
    {
        if (
            !OperatingSystem.IsLinux()
            || Driver.XDisplay == 0
            || !NativeLibrary.TryLoad("libX11.so.6", out var library)
        )
            return false;

        var setDecoder = (delegate* unmanaged<nint, int, void*, void*>)
            NativeLibrary.GetExport(library, "XESetWireToEvent");
        delegate* unmanaged<nint, nint, byte*, int> listener = &Hear;
        decode = (delegate* unmanaged<nint, nint, byte*, int>)setDecoder(Driver.XDisplay, PressEvent, listener);
        setDecoder(Driver.XDisplay, ReleaseEvent, listener);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Hear(nint display, nint decoded, byte* sent)
    {
        const int typeBits = 0x7F;
        var position = (short*)(sent + PositionOffset);
        var pressed = (*sent & typeBits) == PressEvent;
        if (sent[ButtonOffset] == LeftButton)
            Changes.Enqueue((pressed, new Vector2(position[0], position[1])));
        else if (sent[ButtonOffset] == RightButton && pressed)
            RightPresses++;
        return decode(display, decoded, sent);
    }
}
