/*
 * Draws the tester's page and starts each action from its button's click within OnGUI. RunTests
 * gathers the service checks, the level order's errors and the log's error entries into one
 * coloured report, which stays in testResults until the next run. Longer jobs go to behaviours on
 * new scene objects, among them TempBehaviour, which wipes the stored data and loads the first
 * scene. DrawAdTests shows and changes the live ad timers, ad settings and player record.
 */
using System.Globalization;
using System.Text;
using Tarvo.DevTools;

namespace PlinxDash.Game;

/// <summary>
/// What a tester needs before a release: a reset to a fresh install, a self-test of the services, the level order and
/// the log's errors, the save as text, the bots and the scene traversal, and the pacing of interstitials.
/// </summary>
public sealed class TestTab : DevUITabBase
{
    private const float ResultsHeight = 160;
    private const float MediationReportSeconds = 5;

    public int nAttemptsAutoPlay = AutoPlayBehaviour.DefaultAttempts;
    public int nRepeatAutoPlay = AutoPlayBehaviour.DefaultRepeats;
    public bool useTileAreaBooster;

    /// <summary>The lines of the last self-test, in rich text.</summary>
    public string testResults = "";

    /// <summary>The hand for screen recordings, while it is shown.</summary>
    private SceneObject? hand;

    public void RunTests()
    {
        var results = new StringBuilder();
        // Fits RuntimeTests.LogFunction, so the service checks write to the same builder, in the
        // same format, as the errors added below.
        void Line(string message, bool success) =>
            results.Append($"* <color={(success ? "green" : "red")}>{message}</color>\n");

        RuntimeTests.SDK(Line);
        var errors = new List<string>();
        SceneOrderSettingsChecks.Check(SceneOrderSettings.Instance, errors);
        foreach (var error in errors)
            Line(error, false);

        results.Append("-- Error Logs --\n");
        // Carries over from line to line, because an entry can span several: a line starting with
        // '[' opens an entry, and the lines after it belong to it. Of "[Error] x", "at y" and
        // "[Info] z", the first two are reported and the third is dropped.
        var inError = false;
        foreach (var line in Logger.ReadFullLog().Split('\n'))
        {
            if (line.StartsWith('['))
            {
                // Tests the entry that has just ended, so it must run before inError is set for
                // the new one. It puts a blank line after each error.
                if (inError)
                    results.Append('\n');
                inError = line.StartsWith("[Error", StringComparison.Ordinal);
            }
            if (inError)
                Line(line, false);
        }
        // An error at the very end of the log has no following entry to close it.
        if (inError)
            results.Append('\n');
        testResults = results.ToString();
    }

    public override void OnGUI(int width, int height)
    {
        // The wipe waits for TempBehaviour's late update, since the rest of this draw still reads
        // the player's record.
        if (Gui.Button("Reset And Restart"))
            new SceneObject("Restart").Add<TempBehaviour>();
        if (Gui.Button("Run Tests"))
            RunTests();
        Gui.RichTextArea("Test Results", testResults, ResultsHeight);
        if (Gui.Button("Share Save Data"))
            Application.Clipboard = RecordJson.Write(PlayerData.Current);

        Gui.Label("-- Auto Play Settings --");
        nAttemptsAutoPlay = NumberField("Number of Attempts", "Attempts", nAttemptsAutoPlay);
        nRepeatAutoPlay = NumberField("Number of Repeat", "Repeats", nRepeatAutoPlay);
        useTileAreaBooster = Gui.Toggle("Use Tile Area Booster", useTileAreaBooster);
        if (Gui.Button("Start Auto Play"))
            AutoPlayBehaviour.Launch(nAttemptsAutoPlay, nRepeatAutoPlay, useTileAreaBooster);
        Gui.Space(4);
        if (Gui.Button("Auto Play With Booster"))
            AutoPlayWithBoosterBehaviour.Launch();
        Gui.Space(4);
        if (Gui.Button("Traverse Build Settings Scenes"))
        {
            // Has to outlive the scene it is made in, as the traversal moves on to other scenes.
            var traversal = new SceneObject("");
            traversal.KeepAcrossScenes();
            traversal.Add<TraverseBehaviour>();
        }
        if (Gui.Button($"Recording Hand: {hand is { IsDestroyed: false }}"))
            ToggleRecordingHand();
        if (Gui.Button("Test Save Compressor"))
            new SceneObject("Save Compressor Test").Add<TestBehaviour>();
        if (Gui.Button("Mediation Debugger"))
            NotificationManager.AddNotification(RuntimeTests.MediationReport(), MediationReportSeconds);
        DrawAdTests();
    }

    /// <summary>Puts the hand over every scene that follows, or takes it away.</summary>
    private void ToggleRecordingHand()
    {
        // A hand that was destroyed elsewhere counts as absent, so the next click makes a new one
        // instead of destroying it twice.
        if (hand is { IsDestroyed: false })
        {
            hand.Destroy();
            hand = null;
            return;
        }
        hand = Resources.Require<Template>(ResourceC.RecordingHand).Instantiate();
        hand.KeepAcrossScenes();
    }

    private static void DrawAdTests()
    {
        var player = PlayerData.Current;
        var settings = AdSettings.Instance;
        Gui.Label("--- Ad Tests ---");
        // With another kind of rule handler, the reasons and timers are left out and the two timer
        // buttons below do nothing.
        if (AdService.Instance.adRuleHandler is AdRuleHandler rules)
        {
            // An empty text means that no rule holds the next interstitial back. Otherwise the
            // reasons are listed under the label, without their last line break.
            var reasons = rules.SkipInterRules();
            Gui.Label("Skip Next Inter: " + (reasons.Length == 0 ? "false" : "\n" + reasons.TrimEnd('\n')));
        }
        Gui.Label($"Install Date {player.InstallDate()}");
        Gui.Label($"Day {player.GetDaysSinceInstall()}");
        var half = Gui.HalfWidth;
        // Shifts the stored date itself, so "++" makes the install a day more recent and "--" a
        // day older.
        if (Gui.Button("Install Date 1 Day++", half))
            MoveInstallDate(TimeSpan.FromDays(1));
        Gui.SameLine();
        if (Gui.Button("Install Date 1 Day--", half))
            MoveInstallDate(-TimeSpan.FromDays(1));

        Gui.Space(4);
        if (AdService.Instance.adRuleHandler is AdRuleHandler timers)
        {
            Gui.Label("Inter Display Timer " + Seconds(timers.interIntervalTimer));
            Gui.Label("First Inter Display Timer " + Seconds(timers.firstInterDisplayTimer));
        }
        Gui.Label($"First Level To Display Inter: {settings.firstLevelToDisplayInter}");
        Gui.Label($"Inter Display Level Frequency: {settings.interDisplayLevelFrequency}");
        Gui.Label($"First Day To Display Inter: {settings.firstDayToDisplayInter}");
        if (Gui.Button("Inter Display Timer - Force Complete") && AdService.Instance.adRuleHandler is AdRuleHandler a)
            a.interIntervalTimer.ForceComplete();
        if (
            Gui.Button("First Inter Display Timer - Force Complete")
            && AdService.Instance.adRuleHandler is AdRuleHandler b
        )
            b.firstInterDisplayTimer.ForceComplete();
        // The run-time copy only: a restart brings the settings back.
        if (Gui.Button("First Level To Display Inter - Set To Zero"))
            settings.firstLevelToDisplayInter = 0;
        if (Gui.Button("Inter Display Level Frequency - Set To Zero"))
            settings.interDisplayLevelFrequency = 0;

        Gui.Space(4);
        Gui.Label($"Ads Removed: {player.adsRemoved}");
        if (Gui.Button("Remove Ads##Test"))
        {
            player.adsRemoved = true;
            SaveUtils.Save<PlayerData>();
        }

        Gui.Space(4);
        if (Gui.Button("Show Inter"))
        {
            var parameters = ParameterMap.New().Set(CustomKeys.InterstitialAdSource, InterstitialSource.Other);
            Log.Info("[SDKTab] Show Inter");
            AdService.Instance.ShowInter(parameters, () => Log.Info("[SDKTab] Inter Closed"));
        }
        if (Gui.Button("Show Reward"))
        {
            var parameters = ParameterMap.New();
            CustomKeys.SetVantorRewardedParameters(parameters, RewardedSource.Other, RewardedCategory.Other, "test");
            Log.Info("[SDKTab] Show Reward");
            AdService.Instance.ShowRewarded(parameters, watched => Log.Info($"[SDKTab] Reward Closed {watched}"));
        }
        if (Gui.Button("Show Rate Us"))
            RateUsUtils.ShowRateUs();
        // Nothing here catches the exception, so it leaves OnGUI and ends the draw at its last
        // button.
        if (Gui.Button("Test Crash"))
            throw new TestCrashException();
    }

    /// <summary>
    /// Both numbers are rounded to whole ones: 12.4 remaining out of 30 reads "12/30".
    /// </summary>
    private static string Seconds(Timer timer) => $"{timer.TimeRemaining:0}/{timer.Duration:0}";

    /// <summary>
    /// Returns the typed number, or the old value if the text is not a whole number or overflows an
    /// int, as 99999999999 does. Zero and negative numbers pass through.
    /// </summary>
    private static int NumberField(string label, string name, int value)
    {
        Gui.Label(label);
        Gui.SameLine();
        var typed = Gui.TextField(name, value.ToString(CultureInfo.InvariantCulture));
        return int.TryParse(typed, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : value;
    }

    /// <summary>
    /// A tick is 100 nanoseconds, so a day adds or takes 864,000,000,000. The save follows at once,
    /// so the moved date survives a restart.
    /// </summary>
    private static void MoveInstallDate(TimeSpan change)
    {
        PlayerData.Current.installDateTicks += change.Ticks;
        SaveUtils.Save<PlayerData>();
    }

    [StartupHook(StartupPhase.AfterFirstScene)]
    private static void InitAfterSceneLoad() => DevUI.Instance.AddTab("Test", new TestTab());

    /// <summary>Thrown on purpose, for the crash reporter to record.</summary>
    public sealed class TestCrashException() : Exception("Test crash from the developer overlay");
}

/// <summary>Puts the install back to how a new one starts: no preferences, no saves, the real clock.</summary>
public sealed class TempBehaviour : Behaviour
{
    private bool done;

    protected override void OnLateUpdate()
    {
        if (done)
            return;
        // Set before the work, so that the wipe is not repeated in the next frame, even if one of
        // the steps throws.
        done = true;
        Preferences.DeleteAll();
        Preferences.Save();
        SaveUtils.ResetAllData();
        // Deleting the preferences does not touch the clock already in use; this puts the default
        // one back. It also writes the offset's two keys again, as switched off and zero.
        TimeTab.ResetOffset();
        SceneOrderSettings.Instance.ForgetSetup();
        ServiceProvider.Instance?.Object.Destroy();
        // Comes after the resets, so that the first scene starts from the emptied data.
        Scenes.Load(Scenes.All[0].Path);
        Log.Info("[Tarvo] Reset And Restart");
    }
}

/// <summary>Asks each outside service whether it came up.</summary>
public static class RuntimeTests
{
    public delegate void LogFunction(string message, bool success);

    /// <summary>
    /// Reports each check whether it passes or fails, and goes on after a failure, so one run shows
    /// the state of all the services.
    /// </summary>
    public static void SDK(LogFunction log)
    {
        var purchases = Service<IAPService>.Instance.IsInitialized();
        log(purchases ? "IAP Service Initialized" : "IAP Service Not Initialized", purchases);

        var ads = Scenes.Find<VantorAdHandler>();
        if (ads is null)
            log("Vantor Ad Handler Not Found", false);
        else
            log(
                ads.Initialized ? "Vantor Ad Handler Initialized" : "Vantor Ad Handler Not Initialized",
                ads.Initialized
            );

        // Two separate results: the reporter can be available while its collection is switched
        // off.
        var reporter = Sdks.CrashReporter;
        var available = reporter.CheckDependencies();
        log(available ? "Crash Reporter Initialized" : "Crash Reporter Not Initialized", available);
        var collecting = reporter.IsCollectionEnabled;
        log(collecting ? "Crash Collection Enabled" : "Crash Collection Disabled", collecting);

        // Repeats the ad handler's own flag, and a missing handler counts as false: the report
        // then holds both "Vantor Ad Handler Not Found" and "Ad Mediation Not Initialized".
        var mediation = ads?.Initialized == true;
        log(mediation ? "Ad Mediation Initialized" : "Ad Mediation Not Initialized", mediation);
    }

    /// <summary>What the ad mediation has to offer now, as its debugger shows it.</summary>
    public static string MediationReport() =>
        $"Ads: interstitial {(Sdks.Ads.HasInterstitial ? "ready" : "not ready")}, "
        + $"rewarded {(Sdks.Ads.HasRewarded ? "ready" : "not ready")}";
}
