namespace PlinxDash.Game;

/// <summary>The picture of a step's chest.</summary>
public enum GiftChestType
{
    Regular = 0,
    SemiPremium = 1,
    Premium = 2,
    Gold = 3,
}

/// <summary>A time of day on the local clock.</summary>
public record struct DayTime
{
    public int hour;
    public int minute;
    public int seconds;

    public readonly TimeSpan OfDay => new(hour, minute, seconds);
}

/// <summary>
/// The weekly window of the win streak: from its start day and time until its end day and time. Two are equal when
/// all their days and times are.
/// </summary>
public record struct WinStreakEventDetails
{
    public DayOfWeek winStreakStartDay;
    public DayOfWeek winStreakEndDay;
    public DayTime winStreakStartTime;
    public DayTime winStreakEndTime;

    public readonly DateTime GetWinStreakResetDateTime() => NextMoment(winStreakStartDay, winStreakStartTime);

    public readonly DateTime GetWinStreakEndDateTime() => NextMoment(winStreakEndDay, winStreakEndTime);

    /// <summary>The start of the week that the clock stands in: the latest start moment at or before now.</summary>
    public readonly DateTime GetWinStreakLastResetDateTime() =>
        Moment(winStreakStartDay, winStreakStartTime).GetPreviousDate(TimeProvider.Now);

    /// <summary>
    /// The window in the player's words, such as "from Monday 11:00 to the end of Thursday": a window that closes at
    /// midnight closes as the day before it ends, which is how a player reads it.
    /// </summary>
    public readonly string ScheduleText()
    {
        var opens =
            winStreakStartTime.OfDay == TimeSpan.Zero
                ? $"the start of {winStreakStartDay}"
                : $"{winStreakStartDay} {Clock(winStreakStartTime)}";
        var closes =
            winStreakEndTime.OfDay == TimeSpan.Zero
                ? $"the end of {(DayOfWeek)(((int)winStreakEndDay + 6) % 7)}"
                : $"{winStreakEndDay} {Clock(winStreakEndTime)}";
        return $"from {opens} to {closes}";
    }

    private static string Clock(DayTime time) =>
        time.seconds == 0 ? $"{time.hour:00}:{time.minute:00}" : $"{time.hour:00}:{time.minute:00}:{time.seconds:00}";

    /// <summary>The first such moment at or after now.</summary>
    private static DateTime NextMoment(DayOfWeek day, DayTime time) => Moment(day, time).GetNextDate(TimeProvider.Now);

    private static EventTimeData Moment(DayOfWeek day, DayTime time) =>
        new()
        {
            day = day,
            hour = time.hour,
            minute = time.minute,
            seconds = time.seconds,
        };
}

/// <summary>One step of the ladder: the wins that reach it, what it pays, and the chest it shows.</summary>
public struct WinStreakGiftData
{
    public int winStreakTargetCount;
    public GiftGroup[] giftGroup;
    public GiftChestType chestType;
}

/// <summary>The win streak's ladder, its tubes and its weekly window.</summary>
public sealed class WinStreakSettings : GlobalSettingsWithCopyJsonButton<WinStreakSettings>
{
    /// <summary>The character carries at most this many tubes.</summary>
    public const int MostLives = 3;

    public bool enabled = true;
    public int unlockReachedLevel = 38;
    public int maxWinStreakLives = MostLives;
    public WinStreakGiftData[] winStreakSteps = [];
    public WinStreakEventDetails winStreakEventDetails = new()
    {
        winStreakStartDay = DayOfWeek.Monday,
        winStreakStartTime = new DayTime { hour = 11 },
        winStreakEndDay = DayOfWeek.Friday,
        winStreakEndTime = new DayTime(),
    };

    public int MaxWinStreakCount => winStreakSteps[^1].winStreakTargetCount;
}
