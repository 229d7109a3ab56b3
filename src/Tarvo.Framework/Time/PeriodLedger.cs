namespace Tarvo.Framework;

/// <summary>
/// The latest period that an event has turned to, by the moment the period began, saved in the event's record apart
/// from the moments and timers that the event works out from the clock. An event turns to a new period only through
/// <see cref="Turn"/>, and does what a new period does (pays out the one before, clears its claims) only when that
/// says the period is new. So a clock that goes back, and forward again over the same beginning, brings no period
/// round twice: what was paid stays paid, and what was claimed in the period stays claimed.
/// </summary>
public struct PeriodLedger
{
    /// <summary>Where the latest period turned to began; 0 while none is known, as in a save from before the ledger.</summary>
    public long turnedTicks;

    /// <summary>Whether the period that began at <paramref name="start"/>, or a later one, has been turned to already.</summary>
    public readonly bool HasTurned(DateTime start) => start.Ticks <= turnedTicks;

    /// <summary>
    /// Turns to the period that began at <paramref name="start"/>, and says whether it is new. One that began at or
    /// before the latest turned to has had its turn, and the ledger stays as it was.
    /// </summary>
    public bool Turn(DateTime start)
    {
        if (HasTurned(start))
            return false;
        turnedTicks = start.Ticks;
        return true;
    }

    /// <summary>Any moment of the calendar: a ledger ahead of the clock is what a trip of the clock leaves, and holds.</summary>
    public void KeepInRange(Ranges ranges) => ranges.Moment(ref turnedTicks, DateTime.MinValue, DateTime.MaxValue);
}
