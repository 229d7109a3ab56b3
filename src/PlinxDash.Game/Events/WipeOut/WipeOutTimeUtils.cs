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

    /// <summary>Finds the event day that now lies in. Saves nothing.</summary>
    public static void UpdateSavedEventDayTicks()
    {
        var now = TimeProvider.Now;
        var start = now.Date.AddHours(WipeOutSessionUtils.GetWipeOutSettings().dailyEventResetHourOfDay);
        if (now < start)
            start = start.AddDays(-1);
        Data.lastSavedEventDayTicks = start.Ticks;
    }

    /// <summary>Moves on to the event day that now lies in, and saves, when now has left the remembered one.</summary>
    public static void UpdateEventDateIfChanged(out bool dayChanged)
    {
        dayChanged = false;
        if (IsInTodayEventPeriod(TimeProvider.Now.Ticks))
            return;
        UpdateSavedEventDayTicks();
        dayChanged = true;
        WipeOutData.Save();
    }

    public static TimeSpan TimeLeftToEventRenewal()
    {
        var left = NextEventDate() - TimeProvider.Now;
        return left < TimeSpan.Zero ? TimeSpan.Zero : left;
    }

    /// <summary>A timer's time left, and nothing once it has run out.</summary>
    public static TimeSpan TimeLeftOf(in DateTimeTimer timer) =>
        timer.Done ? TimeSpan.Zero : new TimeSpan(timer.GetTimeLeft(out _));
}
