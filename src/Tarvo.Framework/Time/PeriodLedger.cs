namespace Tarvo.Framework;

/// <summary>
/// The periods that an event has turned to, by the moments they began, saved in the event's record apart from the
/// moments and timers that the event works out from the clock. An event turns to a new period only through
/// <see cref="Turn"/>, and does what a new period does (pays out the one before, clears its claims) only when that
/// says the period is new. So a clock that goes back, and forward again over the same beginning, brings no period
/// round twice: what was paid stays paid, and what was claimed in the period stays claimed. It remembers the latest
/// beginnings, not only the last: after a trip far ahead and back, the periods in between were never turned to, and
/// begin as ever.
/// </summary>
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
    /// Any moments of the calendar, earliest first, each once and no more than are remembered, as <see cref="Turn"/>
    /// writes them: a beginning ahead of the clock is what a trip of the clock leaves, and holds. Any other ledger is
    /// refused, since dropping a beginning from it would pay its period again.
    /// </summary>
    public readonly void KeepInRange(Ranges ranges)
    {
        if (turnedTicks is not { } turned)
            return;
        ranges.Refuse(
            turned.Length > Remembered
                || turned.Any(ticks => ticks < 0 || ticks > DateTime.MaxValue.Ticks)
                || turned.Zip(turned.Skip(1)).Any(pair => pair.First >= pair.Second),
            $"a ledger holds at most {Remembered} beginnings of the calendar, earliest first, each once."
        );
    }
}
