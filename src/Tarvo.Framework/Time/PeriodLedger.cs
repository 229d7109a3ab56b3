namespace Tarvo.Framework;

/// <summary>
/// The periods that an event has turned to, by the moments they began, saved in the event's record apart from the
/// moments and timers that the event works out from the clock. An event turns to a new period only through
/// <see cref="Turn(DateTime)"/>, and does what a new period does (pays out the one before, clears its claims) only when
/// that says the period is new. So a clock that goes back, and forward again over the same beginning, brings no period
/// round twice: what was paid stays paid, and what was claimed in the period stays claimed. It remembers the latest
/// beginnings, not only the last: after a trip far ahead and back, the periods in between were never turned to, and
/// begin as ever.
/// </summary>
/// <remarks>
/// The ledger says only whether a period is new, never which one the record holds: that is the clock's, both ways
/// (<see cref="Follow"/>). A record keeps the beginning of the period it holds beside its ledger, and hands it to
/// <see cref="KeepInRange"/>, so that a save from before the ledger counts that period as turned to.
/// </remarks>
public struct PeriodLedger
{
    /// <summary>How many beginnings are remembered; any older one counts as turned to.</summary>
    public const int Remembered = 32;

    /// <summary>Where the periods turned to began, earliest first; none while none is known, as in a save from before the ledger.</summary>
    public long[]? turnedTicks;

    /// <summary>
    /// Whether the period that began at <paramref name="start"/> has been turned to already: one that is remembered,
    /// or that began no later than the earliest remembered.
    /// </summary>
    public readonly bool HasTurned(DateTime start) =>
        turnedTicks is [var earliest, ..] && (start.Ticks <= earliest || Array.IndexOf(turnedTicks, start.Ticks) >= 0);

    /// <summary>
    /// Turns to the period that began at <paramref name="start"/>, and says whether it is new. One that has had its
    /// turn leaves the ledger as it was; a new one forgets the earliest beginning once the ledger is full.
    /// </summary>
    public bool Turn(DateTime start)
    {
        if (HasTurned(start))
            return false;
        turnedTicks = [.. (turnedTicks ?? []).Append(start.Ticks).Order().TakeLast(Remembered)];
        return true;
    }

    /// <summary>
    /// Makes the period that began at <paramref name="start"/> the one that the record holds at
    /// <paramref name="heldTicks"/>, and turns to it: says whether it is new.
    /// </summary>
    public bool Turn(ref long heldTicks, DateTime start)
    {
        heldTicks = start.Ticks;
        return Turn(start);
    }

    /// <summary>
    /// Takes the period that the record holds at <paramref name="heldTicks"/> to the clock's, which began at
    /// <paramref name="start"/>: back to an earlier one always, and forward to one that has been turned to before, as a
    /// trip of the clock back and forward again leaves it. A later period that is new is left for the event to begin
    /// when its rules say, through <see cref="Turn(ref long, DateTime)"/>; this says whether it is such a one, and
    /// leaves the record holding the period before until then.
    /// </summary>
    public readonly bool Follow(ref long heldTicks, DateTime start)
    {
        if (start.Ticks > heldTicks && !HasTurned(start))
            return true;
        heldTicks = start.Ticks;
        return false;
    }

    /// <summary>
    /// Any moments of the calendar, earliest first, each once and no more than are remembered, as
    /// <see cref="Turn(DateTime)"/> writes them: a beginning ahead of the clock is what a trip of the clock leaves, and
    /// holds. Any other ledger is refused, since dropping a beginning from it would pay its period again.
    /// </summary>
    /// <remarks>
    /// A ledger that knows no period, as a save from before it has, is given the one that the record holds at
    /// <paramref name="heldTicks"/> (none while it is 0), which began and was played: it and the periods before it count
    /// as turned to, so that the clock's coming back over its beginning pays nothing again. Held ahead of the clock,
    /// where a trip back left it, only the periods up to the clock's count with it: those between were perhaps never
    /// reached.
    /// </remarks>
    public void KeepInRange(Ranges ranges, long heldTicks)
    {
        if (turnedTicks is not { } turned)
        {
            Remember(heldTicks);
            return;
        }
        ranges.Refuse(
            turned.Length > Remembered
                || turned.Any(ticks => ticks < 0 || ticks > DateTime.MaxValue.Ticks)
                || turned.Zip(turned.Skip(1)).Any(pair => pair.First >= pair.Second),
            $"a ledger holds at most {Remembered} beginnings of the calendar, earliest first, each once."
        );
        if (turned.Length == 0)
            Remember(heldTicks);
    }

    private void Remember(long heldTicks)
    {
        if (heldTicks <= 0 || heldTicks > DateTime.MaxValue.Ticks)
            return;
        var now = TimeProvider.Now.Ticks;
        turnedTicks = heldTicks <= now ? [heldTicks] : [now, heldTicks];
    }
}
