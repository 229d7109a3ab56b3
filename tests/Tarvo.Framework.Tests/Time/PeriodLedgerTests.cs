using Newtonsoft.Json.Linq;

namespace Tarvo.Framework.Tests;

/// <summary>A weekly window kept by its ledger while the clock goes back and forward over the weeks' beginnings.</summary>
public sealed class PeriodLedgerTests
{
    private static readonly DateTime Week1 = new(2030, 1, 7);

    private sealed class Window : IRanged
    {
        public long startTicks;
        public PeriodLedger periodLedger;

        public void KeepInRange(Ranges ranges) =>
            periodLedger.KeepInRange(ranges.Member(nameof(periodLedger)), startTicks);

        public DateTime Start => new(startTicks);

        /// <summary>Follows the clock's week, and begins it when it is new; says whether it was.</summary>
        public bool Reach(DateTime week)
        {
            if (!periodLedger.Follow(ref startTicks, week))
                return false;
            Assert.True(periodLedger.Turn(ref startTicks, week));
            return true;
        }
    }

    private static DateTime Week(int n) => Week1.AddDays(7 * (n - 1));

    [Fact]
    public void The_window_follows_the_clock_both_ways_and_only_a_week_never_reached_is_new()
    {
        var window = new Window();
        Assert.True(window.Reach(Week(1)));
        Assert.True(window.Reach(Week(2)));

        // Back a week and forward again: the window comes with the clock, and neither week begins twice.
        Assert.False(window.Reach(Week(1)));
        Assert.Equal(Week(1), window.Start);
        Assert.False(window.Reach(Week(2)));
        Assert.Equal(Week(2), window.Start);

        // A new week waits, held at the last, until it is begun.
        Assert.True(window.periodLedger.Follow(ref window.startTicks, Week(3)));
        Assert.Equal(Week(2), window.Start);

        // Far ahead and back: the weeks in between were never reached, and begin, the ones after them too.
        Assert.True(window.Reach(Week(60)));
        Assert.False(window.Reach(Week(2)));
        Assert.True(window.Reach(Week(3)));
        Assert.False(window.Reach(Week(60)));
        Assert.True(window.Reach(Week(61)));
    }

    [Fact]
    public void A_ledger_full_of_daily_periods_keeps_the_latest_so_a_day_back_and_forward_again_is_not_new()
    {
        var window = new Window();
        var days = PeriodLedger.Remembered + 10;
        for (var day = 0; day < days; day++)
            Assert.True(window.Reach(Week1.AddDays(day)), $"day {day}");
        var today = Week1.AddDays(days - 1);

        Assert.False(window.Reach(today.AddDays(-1)));
        Assert.False(window.Reach(today));
        // The days that it has forgotten are the earliest, and count as begun.
        Assert.False(window.Reach(Week1));
        Assert.False(window.Reach(today));
        Assert.True(window.Reach(today.AddDays(1)));
    }

    private static readonly string Known = $"\"periodLedger\":{{\"turnedTicks\":[{Week(2).Ticks}]}},";

    /// <summary>
    /// A save that holds a window and no ledger, or an empty one, loaded with the clock in a week, and taken back over
    /// the window's beginning and forward again: its own week and those up to the clock's have begun, the rest are new.
    /// A ledger that knows its weeks loads as saved.
    /// </summary>
    [Theory]
    [InlineData("", 2, 2, new[] { 1, 2 }, new[] { 3 })]
    [InlineData("\"periodLedger\":{\"turnedTicks\":null},", 2, 2, new[] { 1, 2 }, new[] { 3 })]
    [InlineData("\"periodLedger\":{\"turnedTicks\":[]},", 2, 2, new[] { 1, 2 }, new[] { 3 })]
    [InlineData("", 2, 5, new[] { 1, 2 }, new[] { 3, 5 })]
    [InlineData("", 5, 2, new[] { 1, 2, 5 }, new[] { 3, 6 })]
    [InlineData(null, 5, 5, new[] { 1, 2 }, new[] { 3, 5 })]
    public void A_save_without_a_ledger_counts_its_own_window_as_begun(
        string? ledger,
        int held,
        int clock,
        int[] begun,
        int[] beginning
    )
    {
        using var game = new EngineDriver(Diary.Game);
        game.Host.LocalNow = Week(clock).AddHours(12);
        var json = JObject.Parse($"{{{ledger ?? Known}\"startTicks\":{Week(held).Ticks}}}");
        var window = json.ToObject<Window>()!;

        Assert.Null(Ranges.Apply(window, json, nameof(Window)));

        Assert.All(begun, week => Assert.True(window.periodLedger.HasTurned(Week(week)), $"week {week}"));
        Assert.All(beginning, week => Assert.False(window.periodLedger.HasTurned(Week(week)), $"week {week}"));
        Assert.False(window.Reach(Week(held - 1)));
        Assert.Equal(!begun.Contains(held), window.Reach(Week(held)));
        Assert.Equal(Week(held), window.Start);
    }
}
