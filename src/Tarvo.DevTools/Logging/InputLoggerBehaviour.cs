namespace Tarvo.DevTools;

/// <summary>Logs the screen size and where each touch begins and ends, so that a log can be retraced.</summary>
public sealed class InputLoggerBehaviour : Behaviour
{
    public static void StartInputLogging()
    {
        var logger = new SceneObject("[TarvoInputLogger]");
        logger.KeepAcrossScenes();
        logger.Add<InputLoggerBehaviour>();
    }

    protected override void OnCreate() =>
        Log.Info($"[InputLogger] Screen width and height: {Screen.Width}/{Screen.Height}");

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            LogTouch("Began");
        if (Pointer.WentUp)
            LogTouch("Ended");
    }

    // The numbers are written apart and handed over as text, since the message's template would box them.
    private static void LogTouch(string phase)
    {
        Span<char> x = stackalloc char[24];
        Span<char> y = stackalloc char[24];
        Pointer.Position.X.TryFormat(x, out var xLength);
        Pointer.Position.Y.TryFormat(y, out var yLength);
        Log.Info($"[Input] 0 {phase} {x[..xLength]},{y[..yLength]}");
    }
}
