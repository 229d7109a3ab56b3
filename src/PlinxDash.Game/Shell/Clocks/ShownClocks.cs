namespace PlinxDash.Game;

/// <summary>A moment that the game counts down on screen, in the form in which it is shown.</summary>
public enum ShownClock
{
    /// <summary>The season's end, as "5d 3h", "3h 5m" or "5m 3s".</summary>
    SeasonEnd,

    /// <summary>The season's end in days and hours, also under a day: "0d 5h".</summary>
    SeasonEndInDays,

    /// <summary>The next heart, as "04:07".</summary>
    HeartRenewal,

    /// <summary>The end of unlimited hearts, as "01:05:09".</summary>
    UnlimitedHearts,

    /// <summary>
    /// What the wipe-out's button and board count, as "23:59:55": the session's end while it runs, the wait to join
    /// again after a fall, the next event day after a won one.
    /// </summary>
    WipeOut,

    /// <summary>The end of the wipe-out's event day, as "04:48:59": the time left to join today's, or to the next.</summary>
    WipeOutDayEnd,

    /// <summary>The wait after a fall until the wipe-out can be joined again, as "00:29:59".</summary>
    WipeOutRejoin,

    /// <summary>The close of the pool race's window, as "2d 23h", or "05:04:03" within the last day.</summary>
    PoolRaceEnd,

    /// <summary>The close of the win streak's week, as "2d 23h", or "05:04:03" within the last day.</summary>
    WinStreakEnd,
}

/// <summary>
/// A label that counts a moment down: it ticks in every frame of every scene while it exists, and says what every other
/// label of the same moment says. A popup or a button that shows a time feeds this to the label instead of writing it.
/// </summary>
public struct ClockTextComp : IComponent
{
    public Label text;
    public ShownClock clock;
}

/// <summary>Writes every shown clock, from the frame in which its label is made.</summary>
public sealed class ClockTextSystem : SystemBase
{
    private readonly (long Seconds, string? Text)[] texts = new (long, string?)[Enum.GetValues<ShownClock>().Length];

    public void PreAwake() => C().For(ShowStep);

    /// <summary>Among the interface's steps, after the features that change the moments, also while a level pauses.</summary>
    public void Update() => Q().For(ShowStep);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<ClockTextComp> ShowStep =>
        field ??= (ref ClockTextComp shown) => shown.text.Text = TextOf(shown.clock);

    /// <summary>The text of a moment now; a new one is made once a second, not once a frame.</summary>
    public string TextOf(ShownClock clock)
    {
        var left = TimeLeft(clock);
        var seconds = (long)left.TotalSeconds;
        ref var shown = ref texts[(int)clock];
        if (shown.Text is null || shown.Seconds != seconds)
            shown = (seconds, Format(clock, left));
        return shown.Text!;
    }

    public static TimeSpan TimeLeft(ShownClock clock) =>
        clock switch
        {
            ShownClock.SeasonEnd or ShownClock.SeasonEndInDays => SeasonPassTimeUtils.SeasonTimeLeft(
                SeasonPassData.Get()
            ),
            ShownClock.HeartRenewal => CurrencyCounters.RenewalTimeLeft(HeartData.Get()),
            ShownClock.UnlimitedHearts => CurrencyCounters.UnlimitedTimeLeft(HeartData.Get()),
            ShownClock.WipeOut => WipeOutEventButtonSystem.EventTimeLeft() ?? TimeSpan.Zero,
            ShownClock.WipeOutDayEnd => WipeOutTimeUtils.TimeLeftToEventRenewal(),
            ShownClock.WipeOutRejoin => WipeOutTimeUtils.TimeLeftOf(WipeOutData.Get().sessionFailedTimer),
            ShownClock.PoolRaceEnd => PoolRaceEventData.Get().EventTimeLeft(),
            ShownClock.WinStreakEnd => WinStreakData.EventTimeLeft(),
            _ => throw new ArgumentOutOfRangeException(nameof(clock), clock, null),
        };

    private static string Format(ShownClock clock, TimeSpan left) =>
        clock switch
        {
            ShownClock.SeasonEnd => SeasonPassTimeUtils.FormatTimeLeft(left),
            ShownClock.SeasonEndInDays => SeasonPassTimeUtils.FormatDaysAndHours(left),
            ShownClock.HeartRenewal => Countdown.InMinutes(left),
            ShownClock.PoolRaceEnd or ShownClock.WinStreakEnd => Countdown.InDaysOrHours(left),
            _ => Countdown.InHours(left),
        };
}
