namespace Tarvo.Framework;

/// <summary>A saved timer that counts a repeating period of real time, also while the game is closed.</summary>
public struct DateTimeTimer
{
    public const int MaxNumberOfTimesCompleted = 512;

    public long startTimeTicks;
    public long durationTicks;

    /// <summary>A whole period has passed, or the timer was never started.</summary>
    public readonly bool Done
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

    public readonly long GetTimePassed(out int numberOfTimesCompleted) =>
        GetTimePassed(startTimeTicks, durationTicks, out numberOfTimesCompleted);

    public readonly long GetTimeLeft(out int numberOfTimesCompleted) =>
        GetTimeLeft(startTimeTicks, durationTicks, out numberOfTimesCompleted);

    /// <summary>The ticks that remain after the counted periods; more than a period once the count is capped.</summary>
    public static long GetTimePassed(long startTimeTicks, long durationTicks, out int numberOfTimesCompleted)
    {
        numberOfTimesCompleted = 0;
        if (durationTicks == 0)
            return 0;

        var passed = TimeProvider.Now.Ticks - startTimeTicks;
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
