using System.Globalization;

namespace PlinxDash.Game;

/// <summary>The event day, which begins at a fixed local hour and is remembered in the record.</summary>
public static class WipeOutTimeUtils
{
    private static WipeOutData Data => WipeOutData.Get();

    public static DateTime CurrentEventDate()
    {
        if (Data.lastSavedEventDayTicks == 0)
            UpdateSavedEventDayTicks();
        return new DateTime(Data.lastSavedEventDayTicks);
    }

    public static DateTime NextEventDate() => CurrentEventDate().AddDays(1);

    public static bool IsInTodayEventPeriod(long ticks) =>
        ticks >= CurrentEventDate().Ticks && ticks < NextEventDate().Ticks;

    /// <summary>
    /// Finds the event day that now lies in, and says whether that day is new: one that has begun before, and that a
    /// clock gone back brings round again, is not. Saves nothing.
    /// </summary>
    public static bool UpdateSavedEventDayTicks() =>
        Data.periodLedger.Turn(ref Data.lastSavedEventDayTicks, EventDayOfTheClock());

    /// <summary>
    /// The start of the event day that the clock stands in. The record's day moves on to it only in the event's own
    /// step, which a level takes once, at its start: what counts to the day's end reads this, and counts right however
    /// the clock has moved since.
    /// </summary>
    public static DateTime EventDayOfTheClock()
    {
        var now = TimeProvider.Now;
        var start = now.Date.AddHours(WipeOutSessionUtils.GetWipeOutSettings().dailyEventResetHourOfDay);
        return now < start ? start.AddDays(-1) : start;
    }

    /// <summary>
    /// Moves on to the event day that now lies in, and saves, when now has left the remembered one. The day counts as
    /// changed only when it is new, so that a day played once is not opened again by a clock that went back.
    /// </summary>
    public static void UpdateEventDateIfChanged(out bool dayChanged)
    {
        dayChanged = false;
        if (IsInTodayEventPeriod(TimeProvider.Now.Ticks))
            return;
        dayChanged = UpdateSavedEventDayTicks();
        if (!dayChanged)
            Log.Info(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"[WipeOutTimeUtils] The event day of {CurrentEventDate():g} has begun before, and keeps its outcome"
                )
            );
        WipeOutData.Save();
    }

    /// <summary>The real time left in the event day that the clock stands in, which ends on the local clock.</summary>
    public static TimeSpan TimeLeftToEventRenewal() => LocalClock.LeftUntil(EventDayOfTheClock().AddDays(1));

    /// <summary>A timer's time left, and nothing once it has run out. Reading it may follow its start to the clock.</summary>
    public static TimeSpan TimeLeftOf(DateTimeTimer timer) =>
        timer.Done ? TimeSpan.Zero : new TimeSpan(timer.GetTimeLeft(out _));
}
