namespace PlinxDash.Game;

/// <summary>The texts of the game's countdowns; the first number of a clock may have more than two digits.</summary>
public static class Countdown
{
    /// <summary>Such as "1d 3h" from a day on, and "03:05:09" within the last day.</summary>
    public static string InDaysOrHours(TimeSpan left) =>
        left.Days > 0 ? $"{left.Days}d {left.Hours}h" : $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>Such as "04:07".</summary>
    public static string InMinutes(TimeSpan left) => $"{(int)left.TotalMinutes:00}:{left.Seconds:00}";

    /// <summary>Such as "01:05:09".</summary>
    public static string InHours(TimeSpan left) => $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
}
