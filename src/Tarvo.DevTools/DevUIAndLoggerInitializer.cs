/*
 * Brings up logging and the developer overlay in two startup hooks. The first starts the log file,
 * then logs the device in if the build is a debug one, the install is a developer's or it was
 * logged in already. The second, after the first scene, adds the overlay's tabs whatever the login
 * state.
 */
namespace Tarvo.DevTools;

/// <summary>Starts the developer tools that run in every build.</summary>
public static class DevUIAndLoggerInitializer
{
    public static void LogIn()
    {
        DevUI.LoggedIn = true;
        Log.Info("[DevUI] Logged In");
    }

    [StartupHook(StartupPhase.Reset, Order = int.MinValue)]
    private static void InitOnSubsystem()
    {
        // Comes before LogIn, since outside the editor Logger.Init trims an overlong log only
        // while DevUI.LoggedIn is false.
        Logger.Init();
        var developerInstall = Application.InstallMode == InstallMode.Developer;
        if (!EasyBuild.GetReport().IsDebugBuild && !developerInstall && !DevUI.LoggedIn)
            return;

        var wasLoggedIn = DevUI.LoggedIn;
        Log.Info(wasLoggedIn ? "[DevUI] Already Logged In" : "[DevUI] Development Build Detected");
        if (!wasLoggedIn && !Application.IsEditor)
            DevUI.Visible = true;
        LogIn();
    }

    [StartupHook(StartupPhase.AfterFirstScene)]
    private static void InitAfterSceneLoad()
    {
        if (!Application.IsEditor)
            InputLoggerBehaviour.StartInputLogging();

        var overlay = DevUI.Instance;
        overlay.AddTab("Main", new MainTab());
        overlay.AddTab("BuildReport", new BuildReportTab());
        overlay.AddTab("Performance", new PerformanceTab());
        overlay.AddTab("Logs", new LogTab());
        overlay.AddTab("BuildScenes", new BuildSceneTab());
        overlay.AddTab("Hierarchy", new HierarchyTab());
    }
}
