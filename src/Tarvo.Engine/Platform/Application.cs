namespace Tarvo.Engine;

/// <summary>What the game can know about, and ask of, the program and the machine that it runs in.</summary>
public static class Application
{
    public const int DefaultFrameRate = 60;

    public static string Name => Runtime.Game.Name;

    /// <summary>Dotted integers with no suffix; saves are upgraded by comparing it.</summary>
    public static string Version => Runtime.Game.Version;

    public static string DataFolder => Runtime.Options.DataFolder;
    public static bool IsEditor => Runtime.Options.IsEditor;
    public static bool IsDebugBuild => Runtime.Options.IsDebugBuild;
    public static InstallMode InstallMode => Runtime.Options.InstallMode;

    /// <summary>The reverse-domain name under which the game is published.</summary>
    public static string Identifier => Runtime.Game.Identifier;

    public static string DeviceName => Environment.MachineName;
    public static string GraphicsDeviceName => Runtime.Host.GraphicsDeviceName;
    public static bool IsFocused { get; internal set; } = true;

    /// <summary>Whether the window is minimised.</summary>
    public static bool IsPaused { get; internal set; }

    public static bool QuitRequested { get; private set; }
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The host's wall clock.</summary>
    public static DateTime UtcNow => Runtime.Host.UtcNow;

    /// <summary>
    /// How long the game has run, the machine's sleep included wherever the system keeps a clock through it, on a clock
    /// that no setting of the wall clock moves and that never goes back: the time that the wall clock should have moved
    /// by meanwhile (<see cref="IHost.Uptime"/>).
    /// </summary>
    public static TimeSpan Uptime => Runtime.Host.Uptime;

    /// <summary>The host's wall clock in its zone.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo TimeZone => Runtime.Host.TimeZone;

    /// <summary>No zone puts its clock forward by more in one change, so this long before a skipped reading the old offset holds.</summary>
    private const int LongestClockChangeHours = 3;

    /// <summary>A moment of the UTC clock as the host's zone reads it.</summary>
    public static DateTime ToLocal(DateTime utc) => ToLocal(utc, TimeZone);

    /// <summary>The UTC moment at which the host's zone reads <paramref name="local"/>.</summary>
    public static DateTime ToUtc(DateTime local) => ToUtc(local, TimeZone);

    /// <summary>
    /// The zone's reading of a UTC moment, of any kind; held inside the calendar, whose ends the zone's offset would
    /// otherwise cross.
    /// </summary>
    public static DateTime ToLocal(DateTime utc, TimeZoneInfo zone)
    {
        var offset = zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)).Ticks;
        var ticks = Math.Clamp(utc.Ticks + offset, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        return new DateTime(ticks, zone == TimeZoneInfo.Local ? DateTimeKind.Local : DateTimeKind.Unspecified);
    }

    /// <summary>
    /// The UTC moment at which the zone reads <paramref name="local"/>. A reading that the spring change skips is
    /// counted with the offset from before the change, as a clock not yet put forward reads it; one that the autumn
    /// change reads twice is taken as its first.
    /// </summary>
    public static DateTime ToUtc(DateTime local, TimeZoneInfo zone)
    {
        var reading = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var offset = zone.IsAmbiguousTime(reading)
            ? zone.GetAmbiguousTimeOffsets(reading).Max()
            : zone.GetUtcOffset(zone.IsInvalidTime(reading) ? reading.AddHours(-LongestClockChangeHours) : reading);
        var ticks = Math.Clamp(reading.Ticks - offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        return new DateTime(ticks, DateTimeKind.Utc);
    }

    public static string Clipboard
    {
        get => Runtime.Host.Clipboard;
        set => Runtime.Host.Clipboard = value;
    }

    /// <summary>False when nothing on this computer opens such a link, such as a mail link without a mail program.</summary>
    public static bool OpenLink(string link) => Runtime.Host.OpenLink(link);

    /// <summary>Asks the host to stop the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void Reset() =>
        (IsFocused, IsPaused, QuitRequested, TargetFrameRate) = (true, false, false, DefaultFrameRate);
}
