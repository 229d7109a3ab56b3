namespace Tarvo.Framework;

/// <summary>
/// A saved timer that counts a repeating period of real time, also while the game is closed. A clock put back before
/// the start, by no more than the period, holds the timer at its full period without touching what is saved, so that
/// such a trip back and forward again gains or loses no time once the clock has returned. A start further ahead than
/// that was written by a clock that was wrong then, or is damage: whatever reads the timer, as it loads or while the
/// game runs, finds it followed to the clock first. A period begins again from now; a grant (<see cref="Lengthen"/>)
/// runs out now, since beginning it again would pay what play never earned. So no timer stands still for longer than
/// its period, and a trip back costs at most the period in progress.
/// </summary>
public struct DateTimeTimer
{
    public const int MaxNumberOfTimesCompleted = 512;

    public long startTimeTicks;
    public long durationTicks;

    /// <summary>Its running is a reward: said as it loads (<see cref="KeepGrant"/>) and as it is granted.</summary>
    private bool grant;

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
        GetTimePassed(out var completed);
        startTimeTicks += completed * durationTicks;
    }

    /// <summary>
    /// Runs <paramref name="more"/> longer, to a length of at most <paramref name="longest"/>; one that has run out
    /// runs it from now. One whose start the clock has not reached yet keeps that start, so the trip back costs nothing.
    /// A timer lengthened so is a grant from then on.
    /// </summary>
    public void Lengthen(TimeSpan more, TimeSpan longest)
    {
        grant = true;
        if (Done)
            Start(TimeSpan.FromTicks(Math.Min(more.Ticks, longest.Ticks)));
        else if (startTimeTicks > TimeProvider.Now.Ticks)
            durationTicks = Math.Min(durationTicks + more.Ticks, longest.Ticks);
        else
            Start(TimeSpan.FromTicks(Math.Min(GetTimeLeft(out _) + more.Ticks, longest.Ticks)));
    }

    /// <summary>None passed while the clock stands before the start.</summary>
    public long GetTimePassed(out int numberOfTimesCompleted)
    {
        FollowClock();
        return GetTimePassed(startTimeTicks, durationTicks, out numberOfTimesCompleted);
    }

    /// <summary>Never more than the period, nor less than none.</summary>
    public long GetTimeLeft(out int numberOfTimesCompleted)
    {
        FollowClock();
        return GetTimeLeft(startTimeTicks, durationTicks, out numberOfTimesCompleted);
    }

    /// <summary>
    /// For a timer that counts a period or a wait of at most <paramref name="longest"/>: a longer length is brought to
    /// it, and a start further ahead of the clock than the length begins the period again from now.
    /// </summary>
    public void KeepInRange(Ranges ranges, TimeSpan longest)
    {
        ranges.Clamp(ref durationTicks, 0, longest.Ticks);
        KeepStart(ranges);
        FollowClock();
    }

    /// <summary>
    /// For a timer whose running is a reward, granted through <see cref="Lengthen"/>: a length past
    /// <paramref name="longest"/> is none that play grants, and trimming it would still pay, so it refuses the copy;
    /// a start further ahead of the clock than the length runs the grant out.
    /// </summary>
    public void KeepGrant(Ranges ranges, TimeSpan longest)
    {
        grant = true;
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
        FollowClock();
    }

    /// <summary>
    /// A start past the last moment that a period can be worked out from is no moment of play, and refuses the copy.
    /// </summary>
    private void KeepStart(Ranges ranges) =>
        ranges.Moment(ref startTimeTicks, DateTime.MinValue, Ranges.LatestClock, Refused.AboveMost);

    /// <summary>
    /// Follows a start further ahead of the clock than the period to the clock. The loading rules and every read go
    /// through here, so that a clock put back while the game runs is followed too. It is a trip of the clock, not
    /// damage, and is not told of.
    /// </summary>
    private void FollowClock()
    {
        var now = TimeProvider.Now.Ticks;
        if (IsAstray(startTimeTicks, durationTicks, now))
            startTimeTicks = Followed(now);
    }

    /// <summary>
    /// The same rule for a moment that begins a period of <paramref name="period"/> and is kept apart from a timer,
    /// such as the start that a race's opponents swim from: one further ahead of the clock than the period begins it
    /// again from now. Says whether it moved, so that the owner saves.
    /// </summary>
    public static bool FollowClock(ref long startTicks, TimeSpan period)
    {
        var now = TimeProvider.Now.Ticks;
        if (!IsAstray(startTicks, period.Ticks, now))
            return false;
        startTicks = now;
        return true;
    }

    /// <summary>Started further ahead of the clock than its period: no trip back of the clock within a period.</summary>
    private static bool IsAstray(long startTicks, long durationTicks, long now) =>
        durationTicks > 0 && startTicks > now && startTicks - now > durationTicks;

    /// <summary>A period that begins now, or a grant that has just run out.</summary>
    private readonly long Followed(long now) => grant ? now - durationTicks : now;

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
