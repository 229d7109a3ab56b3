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

    private static void LogTouch(string phase) =>
        Log.Info($"[Input] 0 {phase} {Pointer.Position.X},{Pointer.Position.Y}");
}
