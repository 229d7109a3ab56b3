using System.Globalization;

namespace PlinxDash.Game;

/// <summary>The season is the calendar month of the local clock.</summary>
public static class SeasonPassTimeUtils
{
    public static DateTime FirstDayOfTheCurrentMonth(DateTime dateTime) => new(dateTime.Year, dateTime.Month, 1);

    public static DateTime FirstDayOfTheNextMonth(DateTime dateTime) =>
        FirstDayOfTheCurrentMonth(dateTime).AddMonths(1);

    /// <summary>
    /// A season that began after this month did so by a clock that has since gone back: it is this month's. One that
    /// began before this month, which has had its season already, goes on with what it holds: the clock came back over
    /// that month's beginning, whose season end paid out once.
    /// </summary>
    public static DateTime EndOfTheSeason(SeasonPassData data)
    {
        var thisMonth = FirstDayOfTheCurrentMonth(TimeProvider.Now);
        if (data.lastSeasonStartTimeTicks > thisMonth.Ticks)
            MoveSeason(data, thisMonth, "lies ahead of the clock");
        else if (data.lastSeasonStartTimeTicks < thisMonth.Ticks && data.periodLedger.HasTurned(thisMonth))
            MoveSeason(data, thisMonth, "is of a month before one whose season has begun already");
        return FirstDayOfTheNextMonth(new DateTime(data.lastSeasonStartTimeTicks));
    }

    private static void MoveSeason(SeasonPassData data, DateTime month, string why)
    {
        Log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"[SeasonPassTimeUtils] The season's start {new DateTime(data.lastSeasonStartTimeTicks):d} {why}, and is moved to {month:d}"
            )
        );
        data.lastSeasonStartTimeTicks = month.Ticks;
    }

    /// <summary>Never below zero.</summary>
    public static TimeSpan SeasonTimeLeft(SeasonPassData data)
    {
        var left = EndOfTheSeason(data) - TimeProvider.Now;
        return left < TimeSpan.Zero ? TimeSpan.Zero : left;
    }

    public static string FormatTimeLeft(TimeSpan span) =>
        span.Days >= 1 ? $"{span.Days}d {span.Hours}h"
        : span.Hours >= 1 ? $"{span.Hours}h {span.Minutes}m"
        : $"{span.Minutes}m {span.Seconds}s";

    /// <summary>Days and hours, also under a day: the form of the purchase popup.</summary>
    public static string FormatDaysAndHours(TimeSpan span) => $"{(int)span.TotalDays}d {span.Hours}h";

    /// <summary>Begins the season of this month. The caller saves.</summary>
    public static void StartNewSeason(SeasonPassData data)
    {
        var start = FirstDayOfTheCurrentMonth(TimeProvider.Now);
        data.lastSeasonStartTimeTicks = start.Ticks;
        data.periodLedger.Turn(start);
        Analytics
            .Event("battle_pass_activated")
            .Set(CustomKeys.BattlePassStartDate, start.ToString(CultureInfo.InvariantCulture))
            .Set(CustomKeys.BattlePassFinishDate, EndOfTheSeason(data).ToString(CultureInfo.InvariantCulture))
            .Set(CustomKeys.BattleTotalStep, SeasonPassSettings.Instance.giftSteps.Length)
            .Send();
    }
}
