namespace PlinxDash.Game;

/// <summary>The outside components that the game talks to. A real SDK plugs in here, in place of its stand-in.</summary>
public static class Sdks
{
    public static IRemoteConfig RemoteConfig { get; set; } = null!;
    public static IPublisher Publisher { get; set; } = null!;
    public static IPublisherAds Ads { get; set; } = null!;
    public static IPublisherAnalytics Analytics { get; set; } = null!;
    public static IAttribution Attribution { get; set; } = null!;
    public static ICrashReporter CrashReporter { get; set; } = null!;
    public static IReviewFlow Review { get; set; } = null!;

    /// <summary>Null on a device that cannot vibrate.</summary>
    public static IVibrator? Vibrator { get; set; }

    [StartupHook(StartupPhase.Reset)]
    private static void UseStandIns()
    {
        var eventFile = new AnalyticsFile(Path.Combine(Application.DataFolder, "analytics.jsonl"));
        RemoteConfig = new RemoteConfigFile(Path.Combine(Application.DataFolder, "remote_config.json"));
        Publisher = new LocalPublisher();
        Ads = new HouseAds();
        Analytics = eventFile;
        Attribution = eventFile;
        CrashReporter = new CrashKeysFile(Path.Combine(Application.DataFolder, "crash_keys.json"));
        Review = new NoReviewFlow();
        Vibrator = null;
    }
}
