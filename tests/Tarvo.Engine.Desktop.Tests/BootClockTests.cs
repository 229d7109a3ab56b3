using System.Diagnostics;
using System.Globalization;
using TimeProvider = Tarvo.Framework.TimeProvider;

namespace Tarvo.Engine.Desktop.Tests;

public sealed class BootClockTests
{
    /// <summary>How far the boot clock of the namespace that the clock is read in stands ahead of this machine's.</summary>
    private static readonly TimeSpan BootedEarlier = TimeSpan.FromDays(1000);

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

    /// <summary>
    /// On Linux the clock is the kernel's boot clock, which counts suspend, not its monotonic clock, which doesn't.
    /// The two read alike on a machine that has never slept, so it is read in a namespace whose boot clock alone is
    /// set far ahead: there it stands with the boot time that /proc/uptime gives, moved on as far.
    /// </summary>
    [ClockNamespaceFact]
    public void On_linux_the_running_time_is_read_off_the_boot_clock()
    {
        var before = BootTime();
        using var child = new ChildProcess(
            "unshare",
            [.. ClockNamespace.Arguments(BootedEarlier), "dotnet", typeof(BootClockTests).Assembly.Location]
        );
        var line = child.WaitFor(SleepingClockSays);
        var after = BootTime();
        Assert.Equal(0, child.WaitForExit());

        var read = new TimeSpan(long.Parse(line[SleepingClockSays.Length..], CultureInfo.InvariantCulture));
        // /proc/uptime is cut to hundredths of a second.
        var slack = TimeSpan.FromMilliseconds(10);
        Assert.InRange(read - BootedEarlier, before - slack, after + slack);
    }

    /// <summary>
    /// A machine that sleeps, then refuses the clock's reading, gives one far behind the last, or wakes from a second
    /// night while refusing it: the running time never goes back and never moves by more than the time gone by, so a
    /// night asleep is no leap of the wall clock, and nothing that the clock does makes one, while a clock set forward
    /// still is one.
    /// </summary>
    [Fact]
    public void The_running_time_never_goes_back_nor_makes_a_leap_whatever_the_clock_reads()
    {
        var machine = new SleepingMachine();
        var folder = Directory.CreateTempSubdirectory("tarvo-boot-clock-");
        Runtime.Stop();
        Runtime.Start(
            new GameDefinition(
                "Test",
                "1.0.0",
                [typeof(TimeProvider).Assembly],
                catalog => catalog.AddScene("Test", () => { })
            ),
            machine,
            new RunOptions(folder.FullName)
        );
        try
        {
            var leaps = TimeProvider.ForwardLeapTicks;
            machine.Sleep(TimeSpan.FromHours(8));
            Assert.InRange(machine.Uptime, TimeSpan.FromHours(8), TimeSpan.FromHours(9));
            Assert.Equal(leaps, TimeProvider.ForwardLeapTicks);

            var watch = Stopwatch.StartNew();
            var last = machine.Uptime;
            foreach (var (refused, behind) in new[] { (true, false), (false, true), (false, false) })
            {
                (machine.Refusing, machine.Behind) = (refused, behind);
                var now = machine.Uptime;
                Assert.InRange(now, last, last + watch.Elapsed);
                Assert.Equal(leaps, TimeProvider.ForwardLeapTicks);
                watch.Restart();
                last = machine.Uptime;
            }

            // Once it reads again, the clock gives back the sleep that it was refused over.
            machine.Refusing = true;
            machine.Sleep(TimeSpan.FromHours(8));
            machine.Refusing = false;
            Assert.InRange(machine.Uptime, TimeSpan.FromHours(16), TimeSpan.FromHours(17));

            machine.UtcNow += TimeSpan.FromHours(1);
            Assert.InRange(
                TimeProvider.ForwardLeapTicks - leaps,
                (TimeSpan.FromHours(1) - TimeSpan.FromMinutes(1)).Ticks,
                TimeSpan.FromHours(1).Ticks
            );
            Assert.Empty(machine.Problems);
        }
        finally
        {
            Runtime.Stop();
            folder.Delete(recursive: true);
        }
    }

    private const string SleepingClockSays = "sleeping clock ";

    /// <summary>Prints the sleeping clock's reading, for a test that starts this assembly in a namespace of its own.</summary>
    private static void Main() => Console.WriteLine($"{SleepingClockSays}{BootClock.SleepingClock()?.Invoke()}");

    /// <summary>The machine's boot time as the kernel gives it, apart from any reading of ours.</summary>
    private static TimeSpan BootTime() =>
        TimeSpan.FromSeconds(
            double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture)
        );

    /// <summary>
    /// A machine whose sleeping clock the test holds: awake it runs with a stopwatch, asleep it goes on alone, and it
    /// can be made to refuse a reading or to give one a day behind.
    /// </summary>
    private sealed class SleepingMachine : IHost
    {
        private static readonly TimeSpan BootedAgo = TimeSpan.FromDays(3);

        private readonly Stopwatch _awake = Stopwatch.StartNew();
        private TimeSpan _slept;

        public SleepingMachine() =>
            Clock = new BootClock(() =>
                Refusing
                    ? null
                    : (BootedAgo + _awake.Elapsed + _slept - (Behind ? TimeSpan.FromDays(1) : default)).Ticks
            );

        public BootClock Clock { get; }
        public bool Refusing { get; set; }
        public bool Behind { get; set; }
        public List<string> Problems { get; } = [];

        public DateTime UtcNow { get; set; } = new(2030, 1, 15, 12, 0, 0, DateTimeKind.Utc);
        public TimeZoneInfo TimeZone => TimeZoneInfo.Utc;
        public TimeSpan Uptime => Clock.Elapsed;
        public TimeSpan AwakeTime => Clock.AwakeTime;
        public string GraphicsDeviceName => "Sleeping machine";
        public string Clipboard { get; set; } = "";

        /// <summary>The wall clock moves on as far as the clock that counts sleep.</summary>
        public void Sleep(TimeSpan span)
        {
            _slept += span;
            UtcNow += span;
        }

        public bool OpenLink(string link) => false;

        public void Report(LogEntry entry)
        {
            if (entry.Level >= LogLevel.Warning)
                lock (Problems)
                    Problems.Add(entry.Message);
        }
    }
}

/// <summary>
/// Runs a program in a namespace of its own whose boot clock stands ahead of the machine's, where Linux lets a user
/// make one; elsewhere <see cref="ClockNamespaceFactAttribute"/> skips, saying why.
/// </summary>
internal static class ClockNamespace
{
    /// <summary>Why no such namespace can be made here; null when one can.</summary>
    public static readonly string? Unavailable = Probe();

    /// <summary>What unshare is given before the program, to set the boot clock this far ahead.</summary>
    public static string[] Arguments(TimeSpan ahead) =>
        [
            "--user",
            "--map-root-user",
            "--time",
            "--boottime",
            ((long)ahead.TotalSeconds).ToString(CultureInfo.InvariantCulture),
        ];

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux())
            return "A clock namespace is made only on Linux.";
        try
        {
            var start = new ProcessStartInfo("unshare", [.. Arguments(TimeSpan.FromSeconds(1)), "true"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var probe = Process.Start(start)!;
            var said = probe.StandardError.ReadToEndAsync();
            probe.StandardOutput.ReadToEnd();
            probe.WaitForExit();
            return probe.ExitCode == 0
                ? null
                : $"This machine lets no test make a clock namespace: {said.Result.Trim()}";
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return $"This machine can't make a clock namespace: {error.Message}";
        }
    }
}

/// <summary>A test that runs only where a clock namespace can be made, and is skipped with the reason elsewhere.</summary>
internal sealed class ClockNamespaceFactAttribute : FactAttribute
{
    public ClockNamespaceFactAttribute()
    {
        if (ClockNamespace.Unavailable is { } reason)
            Skip = reason;
    }
}
