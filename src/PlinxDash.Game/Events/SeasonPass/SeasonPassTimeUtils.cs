using System.Globalization;

namespace PlinxDash.Game;

/// <summary>The season is the calendar month of the local clock.</summary>
public static class SeasonPassTimeUtils
{
    public static DateTime FirstDayOfTheCurrentMonth(DateTime dateTime) => new(dateTime.Year, dateTime.Month, 1);

    public static DateTime FirstDayOfTheNextMonth(DateTime dateTime) =>
        FirstDayOfTheCurrentMonth(dateTime).AddMonths(1);

    /// <summary>
    /// The season follows the clock's month both ways, as the ledger lets it: back to an earlier month, and forward to
    /// one whose season has begun already, where the clock came back over a beginning whose season end paid out once.
    /// A later month that is new ends this season, and its own begins with <see cref="StartNewSeason"/>.
    /// </summary>
    public static DateTime EndOfTheSeason(SeasonPassData data)
    {
        var held = data.lastSeasonStartTimeTicks;
        data.periodLedger.Follow(ref data.lastSeasonStartTimeTicks, FirstDayOfTheCurrentMonth(TimeProvider.Now));
        if (held != data.lastSeasonStartTimeTicks)
            Log.Info(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"[SeasonPassTimeUtils] The season's start {new DateTime(held):d} follows the clock to {new DateTime(data.lastSeasonStartTimeTicks):d}"
                )
            );
        return FirstDayOfTheNextMonth(new DateTime(data.lastSeasonStartTimeTicks));
    }

    /// <summary>The real time until the season's month ends on the local clock; never below zero.</summary>
    public static TimeSpan SeasonTimeLeft(SeasonPassData data) => LocalClock.LeftUntil(EndOfTheSeason(data));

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
        data.periodLedger.Turn(ref data.lastSeasonStartTimeTicks, start);
        Analytics
            .Event("battle_pass_activated")
            .Set(CustomKeys.BattlePassStartDate, start.ToString(CultureInfo.InvariantCulture))
            .Set(CustomKeys.BattlePassFinishDate, EndOfTheSeason(data).ToString(CultureInfo.InvariantCulture))
            .Set(CustomKeys.BattleTotalStep, SeasonPassSettings.Instance.giftSteps.Length)
            .Send();
    }
}
