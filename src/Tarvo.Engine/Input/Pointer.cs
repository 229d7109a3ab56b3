namespace Tarvo.Engine;

/// <summary>The mouse as the game sees it in this frame. A press and its release never share a frame.</summary>
public static class Pointer
{
    private static readonly Queue<(bool Down, Vector2 Position)> Changes = new();
    private static Vector2 _latestPosition;
    private static Vector2 _pendingWheel;

    public static Vector2 Position { get; private set; }
    public static bool IsDown { get; private set; }
    public static bool WentDown { get; private set; }
    public static bool WentUp { get; private set; }

    /// <summary>The notches turned in this frame; y is positive away from the user.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The other button, the right one: pressed in this frame. A press between two frames counts in the next.</summary>
    public static bool SecondaryWentDown { get; private set; }

    /// <summary>Whether the host shows the system's cursor over the window. The game may hide it.</summary>
    public static bool CursorVisible { get; set; } = true;

    private static bool _secondaryPressed;

    /// <summary>For the host, as are <see cref="Press"/>, <see cref="Release"/> and <see cref="Scroll"/>.</summary>
    public static void Move(Vector2 position) => _latestPosition = position;

    public static void Press() => Changes.Enqueue((true, _latestPosition));

    public static void Release() => Changes.Enqueue((false, _latestPosition));

    public static void Scroll(Vector2 notches) => _pendingWheel += notches;

    /// <summary>For the host: the other button went down.</summary>
    public static void PressSecondary() => _secondaryPressed = true;

    internal static void BeginFrame()
    {
        var (down, position) = Changes.TryDequeue(out var change) ? change : (IsDown, _latestPosition);
        (WentDown, WentUp) = (down && !IsDown, !down && IsDown);
        (IsDown, Position) = (down, position);
        (Wheel, _pendingWheel) = (_pendingWheel, default);
        (SecondaryWentDown, _secondaryPressed) = (_secondaryPressed, false);
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset()
    {
        Changes.Clear();
        (IsDown, _latestPosition, _pendingWheel, _secondaryPressed, CursorVisible) = (
            false,
            default,
            default,
            false,
            true
        );
        BeginFrame();
    }
}
