using System.Diagnostics;

namespace Tarvo.Engine.Desktop.Tests;

public sealed class BootClockTests
{
    /// <summary>
    /// The running time that a leap of the wall clock is told from counts sleep on this system, goes on, and is never
    /// behind a stopwatch started after it, nor behind its own awake time, which count no sleep.
    /// </summary>
    [Fact]
    public void The_desktop_running_time_counts_sleep_advances_and_keeps_up_with_a_stopwatch()
    {
        var clock = new BootClock();
        var watch = Stopwatch.StartNew();
        Assert.Equal(
            OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsWindows(),
            clock.CountsSleep
        );

        var first = clock.Elapsed;
        var deadline = Stopwatch.StartNew();
        while (clock.Elapsed < first + TimeSpan.FromMilliseconds(20) && deadline.Elapsed < TimeSpan.FromSeconds(30))
            Thread.Yield();

        var watched = watch.Elapsed;
        var elapsed = clock.Elapsed;
        Assert.True(elapsed >= first + TimeSpan.FromMilliseconds(20), $"The clock stood at {elapsed}.");
        Assert.True(elapsed >= watched, $"{elapsed} is behind the stopwatch's {watched}.");
        var awake = clock.AwakeTime;
        var later = clock.Elapsed;
        Assert.True(awake <= later, $"{awake} awake, {later} in all.");
    }
}
