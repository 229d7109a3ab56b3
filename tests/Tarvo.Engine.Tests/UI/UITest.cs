/*
 * Gives UI tests a running engine, a canvas and helpers to fill it. The test runner creates a new
 * instance for each test, so Game, Canvas and Clicks start afresh, and Dispose shuts the engine
 * down.
 */
namespace Tarvo.Engine.Tests;

/// <summary>A running, empty screen of 540 x 960 pixels with a canvas of 1080 x 1920 units.</summary>
public abstract class UITest : IDisposable
{
    protected UITest()
    {
        // The engine has to run before the canvas is created in its scene.
        Game = EngineDriver.WithScene(() => { });
        Canvas = Canvas.Create("Screen");
    }

    protected static Vector2 Middle => Screen.Size / 2;
    protected EngineDriver Game { get; }
    protected Canvas Canvas { get; }
    protected List<string> Clicks { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// Sizes are canvas units, twice the pixel numbers used for the pointer, and a box starts
    /// centred in its parent.
    /// </summary>
    protected RectTransform Box(string name, float width, float height, Transform? parent = null) =>
        RectTransform.Create(name, parent ?? Canvas.Transform).Place(Anchor.Center, default, new(width, height));

    protected Button AddButton(string name, Transform? parent = null)
    {
        var owner = Box(name, 300, 100, parent).Object;
        owner.Add<Image>();
        var button = owner.Add<Button>();
        button.Clicked += () => Clicks.Add(name);
        return button;
    }
}
