namespace Tarvo.Engine;

// csharpier-ignore
public enum Key
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    LeftShift,
    RightShift,
    LeftControl,
    RightControl,
    LeftAlt,
    RightAlt,
}

/// <summary>The keys as the game sees them in this frame.</summary>
public static class Keyboard
{
    private static ulong _reported;
    private static ulong _pressedMeanwhile;
    private static ulong _down;
    private static ulong _downBefore;
    private static string _typedMeanwhile = "";

    /// <summary>Stands in <see cref="Typed"/> for a press of Backspace.</summary>
    public const char BackspaceTyped = '\b';

    /// <summary>Stands in <see cref="Typed"/> for a press of Delete.</summary>
    public const char DeleteTyped = '\x7f';

    /// <summary>
    /// The characters that were typed since the last frame, in their order, with the presses of Backspace and Delete
    /// among them as <see cref="BackspaceTyped"/> and <see cref="DeleteTyped"/>: at a low frame rate several edits
    /// fall into one frame, and only their order tells what they made.
    /// </summary>
    public static string Typed { get; private set; } = "";

    public static bool IsDown(Key key) => (_down & Bit(key)) != 0;

    public static bool WentDown(Key key) => (_down & ~_downBefore & Bit(key)) != 0;

    public static bool WentUp(Key key) => (~_down & _downBefore & Bit(key)) != 0;

    /// <summary>
    /// For the host, in the order in which keys and characters come. A key pressed and let go between two frames is
    /// still down for one.
    /// </summary>
    public static void Set(Key key, bool down)
    {
        if (down && (_reported & Bit(key)) == 0 && key is Key.Backspace or Key.Delete)
            _typedMeanwhile += key == Key.Backspace ? BackspaceTyped : DeleteTyped;
        _reported = down ? _reported | Bit(key) : _reported & ~Bit(key);
        _pressedMeanwhile |= _reported & ~_down;
    }

    /// <summary>For the host.</summary>
    public static void Type(string characters) => _typedMeanwhile += characters;

    internal static void BeginFrame()
    {
        (_downBefore, _down, _pressedMeanwhile) = (_down, _reported | _pressedMeanwhile, 0);
        (Typed, _typedMeanwhile) = (_typedMeanwhile, "");
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    [StartupHook(StartupPhase.Reset)]
    private static void Reset()
    {
        _reported = _pressedMeanwhile = _down = _downBefore = 0;
        Typed = _typedMeanwhile = "";
    }
}
