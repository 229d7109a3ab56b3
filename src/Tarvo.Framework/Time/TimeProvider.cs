namespace Tarvo.Framework;

/// <summary>A wall clock, read in UTC; the local reading follows from the host's zone.</summary>
public interface ITimeProvider
{
    DateTime UtcNow { get; }
}

/// <summary>The device's clock.</summary>
public sealed class DefaultTimeProvider : ITimeProvider
{
    public DateTime UtcNow => Application.UtcNow;
}

/// <summary>
/// The one wall clock of the game's rules; replacing it moves every timer and event at once. Lengths of time count on
/// <see cref="UtcNow"/>, so that summer time and a new zone move none of them; what follows the calendar (a season's
/// month, a week's window, a day's event hour) reads <see cref="Now"/>, the same moment in the device's zone.
/// </summary>
public static class TimeProvider
{
    private static ITimeProvider timeProvider = new DefaultTimeProvider();

    /// <summary>A leap of the clock shorter than this, such as a clock set right by a few seconds, is taken as time.</summary>
    private static readonly long LeastLeap = TimeSpan.FromMinutes(1).Ticks;

    private static long lastUtcTicks = long.MinValue;
    private static long lastUptimeTicks;
    private static long forwardLeapTicks;
    private static long backLeapTicks;

    /// <summary>
    /// The clock, held at <see cref="Ranges.LatestClock"/> at the latest: a device clock past the last moment that the
    /// rules can work a period out from reads as that moment, so that nothing play writes lies past it.
    /// </summary>
    public static DateTime UtcNow
    {
        get
        {
            var utc = timeProvider.UtcNow;
            var read =
                utc.Ticks < Ranges.LatestClock.Ticks
                    ? DateTime.SpecifyKind(utc, DateTimeKind.Utc)
                    : DateTime.SpecifyKind(Ranges.LatestClock, DateTimeKind.Utc);
            Observe(read.Ticks);
            return read;
        }
    }

    /// <summary>
    /// How far the clock has leapt forward while the game ran, beyond the time that it ran meanwhile: a clock set
    /// forward, as by the developer offset, rather than time passing. It counts from the process's start and only
    /// grows: nothing that puts a clock back zeroes it, which counts as a leap back in <see cref="LeapTicks"/>.
    /// </summary>
    public static long ForwardLeapTicks
    {
        get
        {
            _ = UtcNow;
            return forwardLeapTicks;
        }
    }

    /// <summary>
    /// How far the clock has been set while the game ran, its leaps forward less its leaps back, from the process's
    /// start: what a timer that stands still against the clock's settings moves by between two readings. The two
    /// counts behind it only grow.
    /// </summary>
    public static long LeapTicks
    {
        get
        {
            _ = UtcNow;
            return forwardLeapTicks - backLeapTicks;
        }
    }

    /// <summary>
    /// Compares each reading with the last against the game's own running time, which no clock setting moves and which
    /// counts the machine's sleep (<see cref="Application.Uptime"/>), so that a night asleep is time passed, not a leap.
    /// </summary>
    private static void Observe(long utc)
    {
        var up = Application.Uptime.Ticks;
        if (lastUtcTicks != long.MinValue)
        {
            var leap = utc - lastUtcTicks - (up - lastUptimeTicks);
            if (leap >= LeastLeap)
                forwardLeapTicks += leap;
            else if (leap <= -LeastLeap)
                backLeapTicks -= leap;
        }
        (lastUtcTicks, lastUptimeTicks) = (utc, up);
    }

    /// <summary>The same moment as <see cref="UtcNow"/>, in the device's zone, and as it, never past the latest clock.</summary>
    public static DateTime Now
    {
        get
        {
            var local = Application.ToLocal(UtcNow);
            return local.Ticks < Ranges.LatestClock.Ticks ? local : new DateTime(Ranges.LatestClock.Ticks, local.Kind);
        }
    }

    /// <summary>Replaces the clock; a change that sets it forward is a leap, as any other clock set forward is.</summary>
    public static void ChangeTimeProvider(ITimeProvider newTimeProvider) => timeProvider = newTimeProvider;

    /// <summary>Puts the device's clock back, as the developer offset's reset does; a leap forward is one here too.</summary>
    public static void ResetTimeProvider() => ChangeTimeProvider(new DefaultTimeProvider());

    /// <summary>
    /// A new run of the game has the device's clock and a host whose running time begins again, so the last reading
    /// is no measure of the next. The leaps seen stay counted.
    /// </summary>
    [StartupHook(StartupPhase.Reset)]
    private static void BeginRun()
    {
        ResetTimeProvider();
        lastUtcTicks = long.MinValue;
    }
}

/// <summary>The device's clock moved by a fixed span, so that a tester can step across timers and events.</summary>
public sealed class TimeProviderWithTimeOffset(TimeSpan offset) : ITimeProvider
{
    public TimeSpan Offset => offset;

    /// <summary>Held inside the calendar, however far the offset reaches.</summary>
    public DateTime UtcNow =>
        new(
            (long)
                Int128.Clamp(
                    (Int128)Application.UtcNow.Ticks + offset.Ticks,
                    DateTime.MinValue.Ticks,
                    DateTime.MaxValue.Ticks
                ),
            DateTimeKind.Utc
        );
}
