using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarvo.Engine.Desktop;

/// <summary>
/// The time since it started, the machine's sleep included, which a stopwatch leaves out: on Linux the kernel's boot
/// clock, on macOS its monotonic clock, which goes on in sleep there, and on Windows the tick count, which does too.
/// Elsewhere, or where the system refuses the first reading, it falls back to the stopwatch, which then counts no sleep.
/// </summary>
internal sealed class BootClock
{
    private readonly Func<long?>? _read;
    private readonly long _startTicks;
    private readonly Stopwatch _awake;
    private readonly Lock _gate = new();
    private long _lastTicks;
    private long _lastAwakeTicks;

    public BootClock()
        : this(SleepingClock()) { }

    /// <param name="read">The sleeping clock's reading in ticks, or nothing when the system refuses it.</param>
    /// <remarks>The stopwatch starts last, so that the awake time is never more than the time in all.</remarks>
    internal BootClock(Func<long?>? read)
    {
        var start = read?.Invoke();
        (_read, _startTicks) = start is { } ticks ? (read, ticks) : (null, 0);
        _awake = Stopwatch.StartNew();
    }

    /// <summary>Whether sleep is counted here, rather than the stopwatch read.</summary>
    public bool CountsSleep => _read is not null;

    /// <summary>
    /// The time since the clock started, sleep and all. It never goes back, nor falls behind the awake time, since a
    /// leap of the wall clock is told from it: a reading that the system refuses, or one behind the last, gives the
    /// last one moved on by the stopwatch, so that only the sleep meanwhile goes uncounted until the clock reads again.
    /// </summary>
    public TimeSpan Elapsed
    {
        get
        {
            if (_read is null)
                return _awake.Elapsed;
            lock (_gate)
            {
                var awake = _awake.Elapsed.Ticks;
                var movedOn = _lastTicks + (awake - _lastAwakeTicks);
                var reading = _read() - _startTicks;
                _lastTicks = reading > movedOn ? reading.Value : movedOn;
                _lastAwakeTicks = awake;
                return new TimeSpan(_lastTicks);
            }
        }
    }

    /// <summary>The time since the clock started that the machine was awake.</summary>
    public TimeSpan AwakeTime => _awake.Elapsed;

    /// <summary>The reading in ticks of this system's clock that goes on in sleep; none where there is no such clock.</summary>
    internal static Func<long?>? SleepingClock()
    {
        if (OperatingSystem.IsWindows())
            return () => Environment.TickCount64 * TimeSpan.TicksPerMillisecond;
        var clock =
            OperatingSystem.IsLinux() ? Posix.BootTime
            : OperatingSystem.IsMacOS() ? Posix.DarwinMonotonic
            : -1;
        return clock < 0 ? null : () => Posix.Read(clock);
    }

    private static class Posix
    {
        public const int BootTime = 7;
        public const int DarwinMonotonic = 6;

        /// <summary>The clock's reading in ticks, or nothing where the system refuses it.</summary>
        public static long? Read(int clock) =>
            clock_gettime(clock, out var time) == 0
                ? (long)time.Seconds * TimeSpan.TicksPerSecond + (long)time.Nanoseconds / 100
                : null;

        [StructLayout(LayoutKind.Sequential)]
        public struct TimeSpec
        {
            public nint Seconds;
            public nint Nanoseconds;
        }

        // Why a reading was refused is never asked: every refusal is met alike.
        [DllImport("libc")]
        private static extern int clock_gettime(int clock, out TimeSpec time);
    }
}
