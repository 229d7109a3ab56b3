namespace PlinxDash.Game;

/// <summary>The texts of the heart timers; the first number may have more than two digits.</summary>
public static class Countdown
{
    /// <summary>Such as "04:07".</summary>
    public static string InMinutes(TimeSpan left) => $"{(int)left.TotalMinutes:00}:{left.Seconds:00}";

    /// <summary>Such as "01:05:09".</summary>
    public static string InHours(TimeSpan left) => $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
}
