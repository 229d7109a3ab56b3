namespace Tarvo.Engine;

/// <summary>Runs a game without a window, on a clock that moves only when it is stepped.</summary>
public sealed class HeadlessHost : IHost
{
    public const float FrameSeconds = 1f / 60f;

    public event Action<LogEntry>? Reported;

    public DateTime UtcNow { get; set; } = new(2030, 1, 15, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A zone of the host's own, so that no run depends on the machine's zone or its zone data: the time of the
    /// prime meridian in winter, an hour ahead of it in summer, changing as much of Europe does.
    /// </summary>
    public TimeZoneInfo TimeZone { get; set; } = SummerTimeZone;

    /// <summary>The local clock of <see cref="TimeZone"/>; setting it moves <see cref="UtcNow"/>.</summary>
    public DateTime LocalNow
    {
        get => Application.ToLocal(UtcNow, TimeZone);
        set => UtcNow = Application.ToUtc(value, TimeZone);
    }

    /// <summary>Summer time from the last Sunday of March, 01:00, to the last Sunday of October, 02:00 summer time.</summary>
    public static readonly TimeZoneInfo SummerTimeZone = TimeZoneInfo.CreateCustomTimeZone(
        "Headless Time",
        TimeSpan.Zero,
        "Headless Time",
        "Headless Standard Time",
        "Headless Summer Time",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                    new DateTime(1, 1, 1, 1, 0, 0),
                    3,
                    5,
                    DayOfWeek.Sunday
                ),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                    new DateTime(1, 1, 1, 2, 0, 0),
                    10,
                    5,
                    DayOfWeek.Sunday
                )
            ),
        ]
    );
    public TimeSpan Uptime { get; private set; }
    public TimeSpan AwakeTime { get; private set; }
    public string GraphicsDeviceName { get; set; } = "Headless";
    public string Clipboard { get; set; } = "";
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Whether a program takes the links, as a mail program takes mail links.</summary>
    public bool OpensLinks { get; set; } = true;

    /// <summary>
    /// Lets time pass while the game runs, as in a long wait between two frames: the wall clock and the game's running
    /// time move together, which a clock set forward does not.
    /// </summary>
    public void Pass(TimeSpan span)
    {
        UtcNow += span;
        Uptime += span;
        AwakeTime += span;
    }

    /// <summary>
    /// Lets the machine sleep between two frames: the wall clock and the running time that counts sleep move, the
    /// awake time that frames count on does not.
    /// </summary>
    public void Sleep(TimeSpan span)
    {
        UtcNow += span;
        Uptime += span;
    }

    public void Step(float seconds = FrameSeconds)
    {
        Pass(TimeSpan.FromSeconds(seconds));
        Runtime.Step(seconds);
    }

    public bool OpenLink(string link)
    {
        OpenedLinks.Add(link);
        return OpensLinks;
    }

    public void Report(LogEntry entry) => Reported?.Invoke(entry);
}
