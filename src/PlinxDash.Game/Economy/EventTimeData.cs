namespace PlinxDash.Game;

/// <summary>A moment that comes round every week, on the local clock.</summary>
public struct EventTimeData
{
    private const int DaysPerWeek = 7;

    public DayOfWeek day;
    public int hour;
    public int minute;
    public int seconds;

    public readonly bool IsDateCorrect(DateTime dateTime) =>
        (dateTime.DayOfWeek, dateTime.Hour, dateTime.Minute, dateTime.Second) == (day, hour, minute, seconds);

    /// <summary>The latest such moment at or before the date.</summary>
    public readonly DateTime GetPreviousDate(DateTime fromDate)
    {
        var moment = InWeekOf(fromDate);
        return moment <= fromDate ? moment : moment.AddDays(-DaysPerWeek);
    }

    /// <summary>The earliest such moment at or after the date.</summary>
    public readonly DateTime GetNextDate(DateTime fromDate)
    {
        var moment = InWeekOf(fromDate);
        return moment >= fromDate ? moment : moment.AddDays(DaysPerWeek);
    }

    private readonly DateTime InWeekOf(DateTime date) =>
        Enum.IsDefined(day)
            ? new DateTime(date.Year, date.Month, date.Day, hour, minute, seconds).AddDays(day - date.DayOfWeek)
            : throw new InvalidOperationException($"{day} is not a day of the week.");
}
