using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarvo.Engine.Desktop;

/// <summary>
/// The time since it started, the machine's sleep included, which a stopwatch leaves out: on Linux the kernel's boot
/// clock, on macOS its monotonic clock, which goes on in sleep there, and on Windows the tick count, which does too.
/// Elsewhere, or where the system refuses the reading, it falls back to the stopwatch, which then counts no sleep.
/// </summary>
internal sealed class BootClock
{
    private readonly Func<long>? _readTicks = SleepingClock();
    private readonly long _startTicks;
    private readonly Stopwatch _awake;

    /// <summary>The stopwatch starts last, so that the awake time is never more than the time in all.</summary>
    public BootClock()
    {
        _startTicks = _readTicks?.Invoke() ?? 0;
        _awake = Stopwatch.StartNew();
    }

    /// <summary>Whether sleep is counted here, rather than the stopwatch read.</summary>
    public bool CountsSleep => _readTicks is not null;

    /// <summary>The time since the clock started, sleep and all.</summary>
    public TimeSpan Elapsed => _readTicks is { } read ? new TimeSpan(read() - _startTicks) : _awake.Elapsed;

    /// <summary>The time since the clock started that the machine was awake.</summary>
    public TimeSpan AwakeTime => _awake.Elapsed;

    private static Func<long>? SleepingClock()
    {
        if (OperatingSystem.IsWindows())
            return () => Environment.TickCount64 * TimeSpan.TicksPerMillisecond;
        var clock =
            OperatingSystem.IsLinux() ? Posix.BootTime
            : OperatingSystem.IsMacOS() ? Posix.DarwinMonotonic
            : -1;
        if (clock < 0 || Posix.Read(clock) is null)
            return null;
        return () => Posix.Read(clock) ?? 0;
    }

    private static class Posix
    {
        public const int BootTime = 7;
        public const int DarwinMonotonic = 6;

        /// <summary>The clock's reading in ticks, or nothing where the system has no such clock.</summary>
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

        [DllImport("libc", SetLastError = true)]
        private static extern int clock_gettime(int clock, out TimeSpec time);
    }
}
