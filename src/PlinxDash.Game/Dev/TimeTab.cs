using System.Globalization;
using Tarvo.DevTools;

namespace PlinxDash.Game;

/// <summary>
/// Moves the game's clock by a stored offset, from a second to a year at a time, so that hearts, events and daily
/// counters can be stepped through without touching the device's clock. The offset outlives restarts.
/// </summary>
public sealed class TimeTab : DevUITabBase
{
    private const string EnabledKey = "tarvo.debug.timeOffsetEnabled";
    private const string TicksKey = "tarvo.debug.timeOffsetInTicks";
    private static readonly TimeSpan InstallDateStep = TimeSpan.FromHours(12);

    private static readonly (string Name, TimeSpan Step)[] Steps =
    [
        ("Second", TimeSpan.FromSeconds(1)),
        ("Minute", TimeSpan.FromMinutes(1)),
        ("Hour", TimeSpan.FromHours(1)),
        ("Day", TimeSpan.FromDays(1)),
        ("Month", TimeSpan.FromDays(30)),
        ("Year", TimeSpan.FromDays(365)),
    ];

    public static bool TimeOffsetEnabled
    {
        get => Preferences.GetInt(EnabledKey) == 1;
        set => Preferences.SetInt(EnabledKey, value ? 1 : 0);
    }

    public static long TimeOffsetInTicks
    {
        get =>
            long.TryParse(
                Preferences.GetString(TicksKey, "0"),
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out var ticks
            )
                ? ticks
                : 0;
        set => Preferences.SetString(TicksKey, value.ToString(CultureInfo.InvariantCulture));
    }

    public static void AddOffset(TimeSpan change)
    {
        TimeOffsetEnabled = true;
        TimeOffsetInTicks += change.Ticks;
        TimeProvider.ChangeTimeProvider(new TimeProviderWithTimeOffset(new TimeSpan(TimeOffsetInTicks)));
    }

    public static void ResetOffset()
    {
        TimeOffsetEnabled = false;
        TimeOffsetInTicks = 0;
        TimeProvider.ResetTimeProvider();
    }

    public override void OnGUI(int width, int height)
    {
        var player = PlayerData.Current;
        // The zone's offset beside the local time, since timers count on the UTC clock and the calendar on this one.
        var utc = TimeProvider.UtcNow;
        var offset = Application.ToLocal(utc) - utc;
        var sign = offset < TimeSpan.Zero ? "-" : "+";
        Gui.Label($"Time: {Application.ToLocal(utc):dd/MM/yyyy HH:mm:ss} (UTC{sign}{offset:hh\\:mm})");
        Gui.Label($"InstallDate: {player.InstallDate():dd/MM/yyyy HH:mm:ss}");
        Gui.Label($"Day: {player.GetDaysSinceInstall()}");
        Gui.Label($"TimeOffsetEnabled: {TimeOffsetEnabled}");
        Gui.Label($"TimeOffset: {new TimeSpan(TimeOffsetInTicks):dd\\:hh\\:mm\\:ss}");
        if (Gui.Button("Reset"))
            ResetOffset();

        var half = Gui.HalfWidth;
        foreach (var (name, step) in Steps)
        {
            if (Gui.Button($"{name}++", half))
                AddOffset(step);
            Gui.SameLine();
            if (Gui.Button($"{name}--", half))
                AddOffset(-step);
        }
        if (Gui.Button("Install Date 12 Hours++", half))
            MoveInstallDate(InstallDateStep);
        Gui.SameLine();
        if (Gui.Button("Install Date 12 Hours--", half))
            MoveInstallDate(-InstallDateStep);
    }

    private static void MoveInstallDate(TimeSpan change)
    {
        PlayerData.Current.installDateTicks += change.Ticks;
        SaveUtils.Save<PlayerData>();
    }

    // After the default clock is put back, and before the first scene's timers run.
    [StartupHook(StartupPhase.BeforeFirstScene, Order = int.MinValue)]
    private static void InitOffset()
    {
        if (TimeOffsetEnabled)
            TimeProvider.ChangeTimeProvider(new TimeProviderWithTimeOffset(new TimeSpan(TimeOffsetInTicks)));
    }

    [StartupHook(StartupPhase.AfterFirstScene)]
    private static void InitAfterSceneLoad() => DevUI.Instance.AddTab("Time", new TimeTab());
}
