using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Tarvo.Engine.Desktop;

/// <summary>The one window of the process, which shows the running game in portrait proportion.</summary>
public sealed class GameWindow : IDisposable
{
    private const float ShareOfMonitorHeight = 0.88f;
    private static readonly Vector2Int Proportion = new(9, 16);
    private static readonly Vector2Int SmallestSize = new(180, 320);
    private static readonly Color Surround = Color.Hex("#1D3461");

    private readonly FramePainter _painter;
    private bool _showsHand;

    /// <summary>Opens the window. Where that is impossible, says why on standard error and ends the process
    /// with 2; <see cref="DisplayCheck"/> asks beforehand whether there is a display.</summary>
    /// <param name="size">Without it the window is as tall as suits the monitor.</param>
    /// <param name="waitForMonitor">Whether showing a picture waits for the monitor's next refresh.</param>
    public GameWindow(string title, Vector2Int? size = null, bool waitForMonitor = true)
    {
        // Elsewhere windows are measured in real pixels, so one that fits the monitor is sharp as it is.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.HiddenWindow
                | ConfigFlags.AlwaysRunWindow
                | density
                | (waitForMonitor ? ConfigFlags.VSyncHint : 0)
        );
        NativeHeap.Configure();
        StartGuard.OpenWindow(size ?? SmallestSize, title);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSize.X, SmallestSize.Y);
        if (size is null)
            FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();

        _painter = new FramePainter();
        Camera.TextureRenderer = _painter.DrawInto;
    }

    public string GraphicsDeviceName => Driver.DeviceName;

    /// <summary>Of meshes, over all passes and frames so far; for measuring.</summary>
    public long TrianglesDrawn => _painter.TrianglesDrawn;

    /// <summary>The largest portrait rectangle that fits the window, in pixels from its bottom left corner.</summary>
    internal static Rect PictureArea
    {
        get
        {
            var scale = Math.Min(PixelSize.X / Proportion.X, PixelSize.Y / Proportion.Y);
            var size = Vector2.Round(new Vector2(Proportion.X, Proportion.Y) * scale);
            return new Rect(Vector2.Truncate((PixelSize - size) / 2), size);
        }
    }

    private static Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Gives the engine's screen the size of the picture that the window has room for.</summary>
    public void ResizeScreen() => Screen.Resize((int)PictureArea.Width, (int)PictureArea.Height);

    /// <summary>Draws the game and shows it.</summary>
    public void Draw()
    {
        _painter.DrawScreen().CopyToWindow((int)PictureArea.X, (int)PictureArea.Y, Surround);
        Raylib.SwapScreenBuffer();
        ShowHand(UIInput.IsPointerOverControl);
    }

    /// <summary>Draws the game into a texture of the screen's size, whatever the window's.</summary>
    public Texture Capture()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        _painter.DrawScreen().CopyTo(picture);
        return picture;
    }

    /// <summary>Returns once the graphics device has finished all that it was given; for measuring.</summary>
    public void WaitUntilDrawn() => Driver.WaitUntilDrawn();

    public void SetIcon(Texture icon) => Pictures.AsImage(icon, Raylib.SetWindowIcon);

    public void Dispose()
    {
        Camera.TextureRenderer = null;
        _painter.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Converts from the window system's coordinates, which count down from the top left corner.</summary>
    internal static Vector2 ToScreen(Vector2 inWindow)
    {
        var pixels = inWindow * PixelSize.X / Math.Max(1, Raylib.GetScreenWidth());
        return new Vector2(pixels.X, PixelSize.Y - pixels.Y) - PictureArea.Min;
    }

    // Each change makes a new system cursor, so only real changes are passed on.
    private void ShowHand(bool show)
    {
        if (_showsHand != show)
            Raylib.SetMouseCursor(show ? Raylib_cs.MouseCursor.PointingHand : Raylib_cs.MouseCursor.Default);
        _showsHand = show;
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var scale = (int)Math.Min(room.X / Proportion.X, room.Y * ShareOfMonitorHeight / Proportion.Y);
        var size = Vector2.Max(new Vector2(Proportion.X, Proportion.Y) * scale, new(SmallestSize.X, SmallestSize.Y));
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(room - size, Vector2.Zero) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
