namespace PlinxDash.Game;

/// <summary>
/// Where the calendar's moments, read on the local clock, meet the lengths of time, counted on the UTC clock: the
/// time until a moment of the calendar is the real time until the device's zone reads it, so that a clock change
/// before then neither adds an hour to what is shown nor takes one away.
/// </summary>
public static class LocalClock
{
    /// <summary>The real time until the device's zone reads <paramref name="local"/>; below zero once it has.</summary>
    public static TimeSpan Until(DateTime local) => Application.ToUtc(local) - TimeProvider.UtcNow;

    /// <summary>The real time until <paramref name="local"/>, and none once the zone has read it.</summary>
    public static TimeSpan LeftUntil(DateTime local)
    {
        var left = Until(local);
        return left < TimeSpan.Zero ? TimeSpan.Zero : left;
    }

    /// <summary>A moment of the UTC clock, such as a timer's start, as the device's zone reads it.</summary>
    public static DateTime Reading(long utcTicks) => Application.ToLocal(new DateTime(utcTicks, DateTimeKind.Utc));
}
