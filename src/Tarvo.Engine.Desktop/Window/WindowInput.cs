using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Tarvo.Engine.Desktop;

/// <summary>Passes the window's mouse and keys on to the engine.</summary>
internal sealed class WindowInput
{
    private static readonly (Key Ours, KeyboardKey Theirs)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()))),
    ];

    private readonly bool _hearsEveryClick = X11Buttons.TryListen();
    private bool _cursorShown = true;

    /// <summary>Call once after each poll of the window's events.</summary>
    public void Forward()
    {
        ForwardMouse();
        ForwardKeys();
    }

    private void ForwardMouse()
    {
        while (X11Buttons.Changes.TryDequeue(out var change))
            SetButton(change.Down, change.Position);

        var position = Raylib.GetMousePosition();
        if (!_hearsEveryClick && Raylib.IsMouseButtonPressed(MouseButton.Left))
            SetButton(down: true, position);
        if (!_hearsEveryClick && Raylib.IsMouseButtonReleased(MouseButton.Left))
            SetButton(down: false, position);

        Pointer.Move(GameWindow.ToScreen(position));
        Pointer.Scroll(Raylib.GetMouseWheelMoveV());
        if (_hearsEveryClick ? X11Buttons.RightPresses > 0 : Raylib.IsMouseButtonPressed(MouseButton.Right))
            Pointer.PressSecondary();
        X11Buttons.RightPresses = 0;
        ShowCursor(Pointer.CursorVisible);
    }

    private void ShowCursor(bool shown)
    {
        if (shown == _cursorShown)
            return;
        _cursorShown = shown;
        if (shown)
            Raylib.ShowCursor();
        else
            Raylib.HideCursor();
    }

    private static void SetButton(bool down, Vector2 inWindow)
    {
        var position = GameWindow.ToScreen(inWindow);
        Pointer.Move(position);
        if (!down)
            Pointer.Release();
        else if (new Rect(Vector2.Zero, Screen.Size).Contains(position))
            Pointer.Press();
    }

    /// <summary>
    /// The window keeps the keys pressed and the characters typed in two queues. They are told on to the engine
    /// woven together again, each character after the press of the key that typed it, so that at a low frame rate
    /// "0", Backspace, "1" still leaves "1".
    /// </summary>
    private static void ForwardKeys()
    {
        // The queue also holds keys that have already been let go, and a key twice when it was pressed twice.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0; )
        {
            foreach (var (ours, theirs) in Keys)
            {
                if ((int)theirs != pressed)
                    continue;
                Keyboard.Set(ours, down: false);
                Keyboard.Set(ours, down: true);
            }
            if (TypesACharacter((KeyboardKey)pressed) && Raylib.GetCharPressed() is not 0 and var typed)
                Keyboard.Type(char.ConvertFromUtf32(typed));
        }
        foreach (var (ours, theirs) in Keys)
            Keyboard.Set(ours, Raylib.IsKeyDown(theirs));
        for (int typed; (typed = Raylib.GetCharPressed()) != 0; )
            Keyboard.Type(char.ConvertFromUtf32(typed));
    }

    /// <summary>The keys of letters, digits, signs and the keypad's digits and signs, unless Control makes them a shortcut.</summary>
    private static bool TypesACharacter(KeyboardKey key) =>
        key
            is KeyboardKey.Space
                or >= KeyboardKey.Apostrophe
                and <= KeyboardKey.Grave
                or >= KeyboardKey.Kp0
                and <= KeyboardKey.KpEqual
        && !Raylib.IsKeyDown(KeyboardKey.LeftControl)
        && !Raylib.IsKeyDown(KeyboardKey.RightControl);
}
