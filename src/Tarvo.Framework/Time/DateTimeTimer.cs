namespace Tarvo.Framework;

/// <summary>
/// A saved timer that counts a repeating period of real time, also while the game is closed. A clock put back before
/// the start holds the timer at its full period without touching what is saved, so that no trip of the clock, back
/// or forward again, gains or loses any time once the clock has returned.
/// </summary>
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
        GetTimePassed(out var completed);
        startTimeTicks += completed * durationTicks;
    }

    /// <summary>
    /// Runs <paramref name="more"/> longer, to a length of at most <paramref name="longest"/>; one that has run out
    /// runs it from now. One whose start the clock has not reached yet keeps that start, so the trip back costs nothing.
    /// </summary>
    public void Lengthen(TimeSpan more, TimeSpan longest)
    {
        if (Done)
            Start(TimeSpan.FromTicks(Math.Min(more.Ticks, longest.Ticks)));
        else if (startTimeTicks > TimeProvider.Now.Ticks)
            durationTicks = Math.Min(durationTicks + more.Ticks, longest.Ticks);
        else
            Start(TimeSpan.FromTicks(Math.Min(GetTimeLeft(out _) + more.Ticks, longest.Ticks)));
    }

    /// <summary>None passed while the clock stands before the start.</summary>
    public readonly long GetTimePassed(out int numberOfTimesCompleted) =>
        GetTimePassed(startTimeTicks, durationTicks, out numberOfTimesCompleted);

    /// <summary>Never more than the period, nor less than none.</summary>
    public readonly long GetTimeLeft(out int numberOfTimesCompleted) =>
        GetTimeLeft(startTimeTicks, durationTicks, out numberOfTimesCompleted);

    /// <summary>
    /// Brings what was read to a length of at most <paramref name="longest"/>. A start ahead of the clock is a clock
    /// put back since, and stays; one past the calendar is no moment that a clock shows.
    /// </summary>
    public void KeepInRange(Ranges ranges, TimeSpan longest)
    {
        ranges.Clamp(ref durationTicks, 0, longest.Ticks);
        KeepStart(ranges);
    }

    /// <summary>
    /// For a timer whose running is a reward, granted through <see cref="Lengthen"/>: a length past
    /// <paramref name="longest"/> is none that play grants, and trimming it would still pay, so it refuses the copy.
    /// </summary>
    public void KeepGrant(Ranges ranges, TimeSpan longest)
    {
        ranges.Refuse(durationTicks > longest.Ticks, $"no grant runs longer than {longest.TotalDays} days.");
        KeepInRange(ranges, longest);
    }

    /// <summary>
    /// For a timer that always counts the same <paramref name="period"/>: a saved length that is any other is no
    /// period of its own, and a fresh period begins, as it does when the period is changed, though never sooner than
    /// the one saved. One never started stays so.
    /// </summary>
    public void KeepPeriod(Ranges ranges, TimeSpan period)
    {
        KeepStart(ranges);
        if (startTimeTicks == 0)
            ranges.Clamp(ref durationTicks, 0, 0);
        else if (durationTicks != period.Ticks)
        {
            ranges.Clamp(ref durationTicks, period.Ticks, period.Ticks);
            ranges.Moment(ref startTimeTicks, TimeProvider.Now, DateTime.MaxValue);
        }
    }

    /// <summary>A start past the calendar's end is no moment that a clock shows, and refuses the copy.</summary>
    private void KeepStart(Ranges ranges) =>
        ranges.Moment(ref startTimeTicks, DateTime.MinValue, DateTime.MaxValue, Refused.AboveMost);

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

    /// <summary>
    /// What remains of the current period: none once the count is capped, as after a trip of the clock years ahead,
    /// where what has passed is more than a period.
    /// </summary>
    public static long GetTimeLeft(long startTimeTicks, long durationTicks, out int numberOfTimesCompleted) =>
        Math.Max(0, durationTicks - GetTimePassed(startTimeTicks, durationTicks, out numberOfTimesCompleted));
}
