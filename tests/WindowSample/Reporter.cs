/*
 * Prints one line for each thing the game notices: a resize, Escape, focus, pause and quit. On
 * start it first renders the scene into a small texture and prints whether two of its pixels are
 * right.
 */
namespace Tarvo.WindowSample;

/// <summary>Prints what the game hears from the window, a line each.</summary>
internal sealed class Reporter : Behaviour
{
    private Vector2 _screenSize;

    protected override void OnStart()
    {
        var camera = Object.Get<Camera>();
        var photo = camera.Target = new Texture(40, 40);
        camera.Render();
        camera.Target = null;
        // At 90 degrees the view reaches 10 units each way at depth 10, so in 40 pixels the checks
        // at (-2.5, -5) land on (15, 30), with rows counted from the top.
        var checks = photo.GetPixel(15, 30);
        var grey = Math.Abs(checks.R - 0.5f) < 0.02f && checks.R == checks.G && checks.G == checks.B;
        Console.WriteLine(
            $"photo red at top right, grey checks at bottom left: {photo.GetPixel(25, 10) == Color.Red && grey}"
        );
    }

    protected override void OnUpdate()
    {
        // The field starts at zero, so the first frame reports the size too.
        if (Screen.Size != _screenSize)
            Console.WriteLine($"screen {Screen.Width}x{Screen.Height}");
        _screenSize = Screen.Size;
        if (Keyboard.WentDown(Key.Escape))
            Console.WriteLine("escape");
    }

    protected override void OnFocusChanged(bool focused) => Console.WriteLine($"focus {focused}");

    protected override void OnPauseChanged(bool paused) => Console.WriteLine($"pause {paused}");

    protected override void OnQuit() => Console.WriteLine("quit");
}
