namespace Tarvo.Framework;

/// <summary>A saved timer that counts a repeating period of real time, also while the game is closed.</summary>
public struct DateTimeTimer
{
    public const int MaxNumberOfTimesCompleted = 512;

    public long startTimeTicks;
    public long durationTicks;

    /// <summary>A whole period has passed, or the timer was never started.</summary>
    public bool Done
    {
        get
        {
            GetTimePassed(out var completed);
            return durationTicks == 0 || completed > 0;
        }
    }

    public void Start(TimeSpan duration)
    {
        durationTicks = duration.Ticks;
        Restart();
    }

    public void Restart() => startTimeTicks = TimeProvider.Now.Ticks;

    /// <summary>Forgets the completed periods and keeps the progress of the current one.</summary>
    public void ResetCompleteNumber()
    {
        var passed = GetTimePassed(out _);
        startTimeTicks = TimeProvider.Now.Ticks - passed;
    }

    /// <summary>A clock that went back before the start starts the period again from now, so it never waits longer.</summary>
    public long GetTimePassed(out int numberOfTimesCompleted)
    {
        startTimeTicks = Math.Min(startTimeTicks, TimeProvider.Now.Ticks);
        return GetTimePassed(startTimeTicks, durationTicks, out numberOfTimesCompleted);
    }

    /// <summary>Never more than the period.</summary>
    public long GetTimeLeft(out int numberOfTimesCompleted) =>
        durationTicks - GetTimePassed(out numberOfTimesCompleted);

    /// <summary>Brings what was read to a period of at most <paramref name="longest"/> that began by now.</summary>
    public void KeepInRange(Ranges ranges, TimeSpan longest)
    {
        ranges.Clamp(ref durationTicks, 0, longest.Ticks);
        ranges.Moment(ref startTimeTicks, DateTime.MinValue, TimeProvider.Now);
    }

    /// <summary>
    /// The ticks that remain after the counted periods; more than a period once the count is capped. A start ahead of
    /// the clock counts as none passed.
    /// </summary>
    public static long GetTimePassed(long startTimeTicks, long durationTicks, out int numberOfTimesCompleted)
    {
        numberOfTimesCompleted = 0;
        if (durationTicks == 0)
            return 0;

        var passed = Math.Max(0, TimeProvider.Now.Ticks - startTimeTicks);
        while (passed >= durationTicks && numberOfTimesCompleted < MaxNumberOfTimesCompleted)
        {
            passed -= durationTicks;
            numberOfTimesCompleted++;
        }

        return passed;
    }

    public static long GetTimeLeft(long startTimeTicks, long durationTicks, out int numberOfTimesCompleted) =>
        durationTicks - GetTimePassed(startTimeTicks, durationTicks, out numberOfTimesCompleted);
}
