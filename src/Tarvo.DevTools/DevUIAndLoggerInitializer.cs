namespace Tarvo.DevTools;

/// <summary>Starts the developer tools that run in every build.</summary>
public static class DevUIAndLoggerInitializer
{
    [StartupHook(StartupPhase.Reset, Order = int.MinValue)]
    private static void InitOnSubsystem() => Logger.Init();

    [StartupHook(StartupPhase.AfterFirstScene)]
    private static void InitAfterSceneLoad()
    {
        if (!Application.IsEditor)
            InputLoggerBehaviour.StartInputLogging();
    }
}
