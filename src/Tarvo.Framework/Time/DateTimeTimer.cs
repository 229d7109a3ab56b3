namespace Tarvo.Framework;

/// <summary>
/// A saved timer that counts a repeating period of real time on the UTC clock (<see cref="TimeProvider.UtcNow"/>), also
/// while the game is closed, so that summer time and a new zone neither lengthen nor shorten it.
/// </summary>
/// <remarks>
/// The clock can go back. A start ahead of it by the period at most is a clock put back: the timer holds its whole
/// period, never more, and reads what it did before once the clock has returned. A start further ahead was written by a
/// clock that was wrong then, or is damage, and whatever reads the timer, as it loads or while the game runs, finds it
/// followed to the clock first: a period begins again from now, a grant (<see cref="GrantTimer"/>) runs out now. So no
/// timer stands still for longer than its period. The follow remembers the start that it left, in the record: when the
/// clock comes back to where that start is no longer astray, while the timer still counts from the followed one (play
/// has neither restarted it nor paid it out since), the timer returns to it, so that a trip back of any length and
/// forward again ends where it began. The memory is a trip's, not a clock's put right for good: once the timer has
/// counted its length from the follow, it is forgotten. Every start that counts a length, also one that an event keeps
/// for itself (the race's), is such a timer, so that there is one follow. A timer is a class, so that every read of it
/// is a read of the one saved.
/// </remarks>
public class DateTimeTimer
{
    public const int MaxNumberOfTimesCompleted = 512;

    public long startTimeTicks;
    public long durationTicks;

    /// <summary>The start that the last follow to the clock left; none while it is 0.</summary>
    public long leftStartTicks;

    /// <summary>The start that the last follow set, so that the timer knows whether play has moved it since.</summary>
    public long followedStartTicks;

    /// <summary>The clock's leaps that this timer has seen (<see cref="TimeProvider.LeapTicks"/>); none yet while null.</summary>
    private long? leapsSeen;

    /// <summary>A whole period has passed, or the timer was never started.</summary>
    public bool Done
    {
        get
        {
            GetTimePassed(out var completed);
            return durationTicks == 0 || completed > 0;
        }
    }

    /// <summary>Counts from a start that a follow set, and remembers the one that it left.</summary>
    public bool IsFollowing => leftStartTicks != 0 && startTimeTicks == followedStartTicks;

    public void Start(TimeSpan duration)
    {
        durationTicks = duration.Ticks;
        Restart();
    }

    public void Restart()
    {
        startTimeTicks = Clock;
        ForgetFollow();
    }

    /// <summary>Forgets the completed periods and keeps the progress of the current one.</summary>
    public void ResetCompleteNumber()
    {
        GetTimePassed(out var completed);
        if (completed == 0)
            return;
        startTimeTicks += completed * durationTicks;
        ForgetFollow();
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

    /// <summary>Another timer that goes on from where this one stands, as a reading kept for later.</summary>
    public DateTimeTimer Copy() => (DateTimeTimer)MemberwiseClone();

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
            ranges.Moment(ref startTimeTicks, TimeProvider.UtcNow, DateTime.MaxValue);
            ForgetFollow();
        }
        FollowClock();
    }

    /// <summary>
    /// Moments of some clock, as play writes them: one past the latest clock is brought to it (<see cref="Ranges.Moment"/>)
    /// and so followed to now. What a follow remembers is forgotten, with a word, where play could not have written it,
    /// since a return to it would pay time that no clock gave; the copy stays, as nothing of the player's progress hangs
    /// on it.
    /// </summary>
    private protected void KeepStart(Ranges ranges)
    {
        ranges.Forget(
            (leftStartTicks, followedStartTicks) != (0, 0) && !RemembersATrip,
            ForgetFollow,
            "memory of a follow of the clock",
            $"play leaves no left start {leftStartTicks} and followed start {followedStartTicks} to a start {startTimeTicks}"
        );
        ranges.Moment(ref startTimeTicks, DateTime.MinValue, Ranges.LatestClock);
    }

    /// <summary>
    /// What a follow writes: two moments of the clock, the followed one the start that the timer counts from, and the
    /// left one after it, since it stays astray from the clock while the followed one is at most a length ahead of
    /// it. How far after is the trip's: the clock moved back within the length, or stepped while the game ran, leaves
    /// any distance between them.
    /// </summary>
    private bool RemembersATrip =>
        leftStartTicks > followedStartTicks
        && leftStartTicks <= Ranges.LatestClock.Ticks
        && followedStartTicks > 0
        && followedStartTicks == startTimeTicks;

    /// <summary>
    /// Takes the timer to the clock: back to the start that a follow left once the clock has come back to it, or on
    /// to the clock from a start further ahead of it than the period. The loading rules and every read go through
    /// here, so that a clock moved while the game runs is followed too. It is a trip of the clock, not damage, and is
    /// not told of. Says whether the saved timer moved, for an owner that saves as it reads.
    /// </summary>
    public bool FollowClock()
    {
        var moved = SkipLeaps();
        var now = Clock;
        moved |= Follow(now);
        AfterFollow(now);
        return moved;
    }

    /// <summary>
    /// A clock that leaps forward while the game runs, as one set forward again a day at a time, is the clock coming
    /// back, not time passing: a timer that counts from a followed start goes on from where it stood, until the clock
    /// is back at the start that it left. A leap back meanwhile is no time given back either, or a clock stepped back
    /// and forward again would pay a step each time round. Only a game that runs sees the leaps; one started again
    /// counts them as time.
    /// </summary>
    private bool SkipLeaps()
    {
        var leaps = TimeProvider.LeapTicks;
        var leapt = leaps - (leapsSeen ?? leaps);
        var skip = IsFollowing && leapt != 0;
        if (skip)
            startTimeTicks = followedStartTicks = startTimeTicks + leapt;
        leapsSeen = leaps;
        return skip;
    }

    /// <summary>Where a start further ahead than the period is followed to: a period begins now.</summary>
    private protected virtual long Followed(long now) => now;

    /// <summary>What the timer's kind does with its reading once it is taken to the clock.</summary>
    private protected virtual void AfterFollow(long now) { }

    private protected void ForgetFollow() => leftStartTicks = followedStartTicks = 0;

    private static long Clock => TimeProvider.UtcNow.Ticks;

    /// <summary>
    /// The follow and the return of the start; says whether it, or what is remembered of a follow, moved. A follow
    /// whose start play has moved since is forgotten: the start counts from where play set it. So is one from which
    /// the timer has counted its length, the clock never back: a clock put right long ago, not a trip.
    /// </summary>
    private bool Follow(long now)
    {
        var stale = leftStartTicks != 0 && startTimeTicks != followedStartTicks;
        var following = leftStartTicks != 0 && !stale;
        if (following && !IsAstray(leftStartTicks, durationTicks, now))
        {
            startTimeTicks = leftStartTicks;
            ForgetFollow();
            return true;
        }
        var spent = following && Followed(now) - followedStartTicks >= durationTicks;
        if (stale || spent)
        {
            ForgetFollow();
            following = false;
        }
        if (!IsAstray(startTimeTicks, durationTicks, now))
            return stale || spent;
        // A second follow, the clock gone further back, still returns to the start that play left.
        if (!following)
            leftStartTicks = startTimeTicks;
        startTimeTicks = followedStartTicks = Followed(now);
        return true;
    }

    /// <summary>Started further ahead of the clock than its period: no trip back of the clock within a period.</summary>
    private static bool IsAstray(long startTicks, long durationTicks, long now) =>
        durationTicks > 0 && startTicks > now && startTicks - now > durationTicks;

    /// <summary>
    /// The ticks that remain after the counted periods; more than a period once the count is capped. A start ahead of
    /// the clock counts as none passed.
    /// </summary>
    public static long GetTimePassed(long startTimeTicks, long durationTicks, out int numberOfTimesCompleted)
    {
        numberOfTimesCompleted = 0;
        if (durationTicks == 0)
            return 0;

        var passed = Math.Max(0, Clock - startTimeTicks);
        var periods = Math.Min(passed / durationTicks, MaxNumberOfTimesCompleted);
        numberOfTimesCompleted = (int)periods;
        return passed - periods * durationTicks;
    }

    /// <summary>
    /// What remains of the current period: none once the count is capped, as after a trip of the clock years ahead,
    /// where what has passed is more than a period.
    /// </summary>
    public static long GetTimeLeft(long startTimeTicks, long durationTicks, out int numberOfTimesCompleted) =>
        Math.Max(0, durationTicks - GetTimePassed(startTimeTicks, durationTicks, out numberOfTimesCompleted));
}

/// <summary>
/// A timer whose running is a reward, such as unlimited hearts: it is lengthened by grants, and what play has used of
/// it is used for good. One that has run out on the clock is over, whatever the clock does later; only one that a
/// follow ran out, the clock gone back from far ahead of its start, comes back, and only when the clock does.
/// </summary>
public sealed class GrantTimer : DateTimeTimer
{
    /// <summary>
    /// Runs <paramref name="more"/> longer, to a length of at most <paramref name="longest"/>; one that has run out
    /// runs it from now. One whose start the clock has not reached yet keeps that start, so the trip back costs nothing.
    /// One that waits for the clock to return to the start that a follow left runs what it has from now, and keeps
    /// waiting: the return brings the grant back lengthened by as much, at once where the new length reaches that
    /// start from the clock.
    /// </summary>
    public void Lengthen(TimeSpan more, TimeSpan longest)
    {
        var done = Done;
        if (done && !IsFollowing)
            Start(TimeSpan.FromTicks(Math.Min(more.Ticks, longest.Ticks)));
        else if (IsFollowing)
        {
            var runs = Math.Min((done ? 0 : GetTimeLeft(out _)) + more.Ticks, longest.Ticks);
            durationTicks = Math.Min(durationTicks + more.Ticks, longest.Ticks);
            startTimeTicks = followedStartTicks = TimeProvider.UtcNow.Ticks - (durationTicks - runs);
            // The longer grant may hold the start that the follow left within its length, which is the clock back
            // there: the return is taken now, as the next read would take it, so that what is saved is what a
            // follow writes and loads as it runs.
            FollowClock();
        }
        else if (startTimeTicks > TimeProvider.UtcNow.Ticks)
            durationTicks = Math.Min(durationTicks + more.Ticks, longest.Ticks);
        else
            Start(TimeSpan.FromTicks(Math.Min(GetTimeLeft(out _) + more.Ticks, longest.Ticks)));
    }

    /// <summary>
    /// Its loading rule: a length past <paramref name="longest"/> is none that play grants, and trimming it would still
    /// pay, so it refuses the copy; a start further ahead of the clock than the length runs the grant out.
    /// </summary>
    public void KeepGrant(Ranges ranges, TimeSpan longest)
    {
        ranges.Refuse(durationTicks > longest.Ticks, $"no grant runs longer than {longest.TotalDays} days.");
        KeepInRange(ranges, longest);
    }

    /// <summary>Beginning it again would pay what play never earned: a grant that a follow takes has just run out.</summary>
    private protected override long Followed(long now) => now - durationTicks;

    /// <summary>Run out on the clock, and not by a follow that may yet come back: it is over, as if never granted.</summary>
    private protected override void AfterFollow(long now)
    {
        if (durationTicks > 0 && !IsFollowing && now - startTimeTicks >= durationTicks)
            (startTimeTicks, durationTicks) = (0, 0);
    }
}
