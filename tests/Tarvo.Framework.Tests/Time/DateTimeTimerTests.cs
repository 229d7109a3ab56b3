using Newtonsoft.Json.Linq;

namespace Tarvo.Framework.Tests;

public sealed class DateTimeTimerTests
{
    private static readonly TimeSpan Period = TimeSpan.FromMinutes(5);

    [Theory]
    [InlineData(12, 2, 2)]
    [InlineData(5, 1, 0)]
    [InlineData(5000, 512, 2440)]
    [InlineData(-60, 0, 0)]
    public void A_five_minute_timer_counts_whole_periods(int minutesLater, int completed, int minutesPassed)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var timer = new DateTimeTimer();
        Assert.True(timer.Done);
        timer.Start(Period);

        game.Host.UtcNow += TimeSpan.FromMinutes(minutesLater);

        Assert.Equal(TimeSpan.FromMinutes(minutesPassed).Ticks, timer.GetTimePassed(out var count));
        Assert.Equal((completed, completed > 0), (count, timer.Done));
        Assert.InRange(timer.GetTimeLeft(out _), 0, Period.Ticks);
    }

    /// <summary>
    /// A trip of the clock back within the period and forward again: while the clock is back the timer holds its whole
    /// period and nothing that reads it, or forgets its completed periods, moves its start; once the clock is back it
    /// reads what it did before the trip, to the tick. Back 7 minutes leaves the start a whole period ahead, no more.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void A_trip_of_the_clock_back_within_the_period_and_forward_again_costs_and_pays_nothing(int minutesBack)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var timer = new DateTimeTimer();
        timer.Start(Period);
        game.Host.UtcNow += TimeSpan.FromMinutes(2);
        var saved = timer;

        game.Host.UtcNow -= TimeSpan.FromMinutes(minutesBack);
        Assert.Equal((Period.Ticks, 0L, false), (timer.GetTimeLeft(out var completed), (long)completed, timer.Done));
        timer.ResetCompleteNumber();
        Assert.Equal(saved, timer);

        game.Host.UtcNow += TimeSpan.FromMinutes(minutesBack);
        Assert.Equal(TimeSpan.FromMinutes(3).Ticks, timer.GetTimeLeft(out _));
        game.Host.UtcNow += TimeSpan.FromMinutes(3);
        Assert.True(timer.Done);
    }

    /// <summary>A timer of each kind, loaded by its owner's rules: a wait of up to a period, a fixed period, a grant.</summary>
    private sealed class Timers : IRanged
    {
        public DateTimeTimer wait;
        public DateTimeTimer day;
        public DateTimeTimer grant;

        public void KeepInRange(Ranges ranges)
        {
            wait.KeepInRange(ranges.Member(nameof(wait)), Period);
            day.KeepPeriod(ranges.Member(nameof(day)), Period);
            grant.KeepGrant(ranges.Member(nameof(grant)), TimeSpan.FromHours(1));
        }

        public static Timers Started()
        {
            var timers = new Timers();
            timers.wait.Start(Period);
            timers.day.Start(Period);
            timers.grant.Lengthen(Period, TimeSpan.FromHours(1));
            return timers;
        }

        /// <summary>Writes the timers out and reads them back through the rules, with one saved value replaced.</summary>
        public static (Timers Loaded, string? Damage) Reload(Timers timers, string? path = null, long ticks = 0)
        {
            var json = JObject.FromObject(timers);
            if (path is not null)
                json.SelectToken(path)!.Replace(ticks);
            var loaded = json.ToObject<Timers>()!;
            return (loaded, Ranges.Apply(loaded, json, nameof(Timers)));
        }
    }

    /// <summary>
    /// The clock put back, while the game runs or before it loads the timers again: a start ahead of it by the period
    /// at most is kept; one further ahead begins the period again from now, or runs the grant out, so that the timers
    /// stand still for no longer than a period, whatever the trip.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    [InlineData(400 * 24 * 60, false)]
    [InlineData(400 * 24 * 60, true)]
    public void A_start_further_ahead_than_the_period_begins_it_again_from_now_and_runs_a_grant_out(
        int minutesAhead,
        bool loaded
    )
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var timers = Timers.Started();
        var started = timers.day.startTimeTicks;

        game.Host.UtcNow -= TimeSpan.FromMinutes(minutesAhead);
        if (loaded)
        {
            (timers, var damage) = Timers.Reload(timers);
            Assert.Null(damage);
        }

        var now = TimeProvider.Now.Ticks;
        var followed = minutesAhead > Period.TotalMinutes;
        HoldsAWholePeriod(ref timers.wait);
        HoldsAWholePeriod(ref timers.day);
        timers.grant.GetTimePassed(out var ranOut);
        Assert.Equal((followed ? 1 : 0, followed), (ranOut, timers.grant.Done));
        Assert.False(game.Logged("The saved"));

        // Back where it was, the trip has cost the period in progress at most.
        game.Host.UtcNow += TimeSpan.FromMinutes(minutesAhead);
        Assert.Equal(followed, timers.wait.Done && timers.day.Done && timers.grant.Done);
        game.Host.UtcNow += Period;
        Assert.True(timers.wait.Done && timers.day.Done && timers.grant.Done);

        void HoldsAWholePeriod(ref DateTimeTimer timer)
        {
            Assert.Equal((Period.Ticks, false), (timer.GetTimeLeft(out _), timer.Done));
            Assert.Equal(followed ? now : started, timer.startTimeTicks);
        }
    }

    /// <summary>
    /// A start at the calendar's end, as damage leaves it, refuses the copy; one at the last moment that a period can
    /// be worked out from loads with the period begun from now and the grant run out.
    /// </summary>
    [Theory]
    [InlineData("wait")]
    [InlineData("day")]
    [InlineData("grant")]
    public void A_start_at_the_calendars_end_is_damage_and_one_at_the_latest_clock_loads_counting_from_now(string timer)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var path = $"{timer}.startTimeTicks";

        var (_, damage) = Timers.Reload(Timers.Started(), path, DateTime.MaxValue.Ticks);
        Assert.Equal(
            $"Its {nameof(Timers)}.{path} {DateTime.MaxValue.Ticks} lies above {Ranges.LatestClock.Ticks}, the most that play leaves there.",
            damage
        );

        var (loaded, none) = Timers.Reload(Timers.Started(), path, Ranges.LatestClock.Ticks);
        Assert.Null(none);
        var now = TimeProvider.Now.Ticks;
        Assert.Equal(
            timer == "grant" ? now - Period.Ticks : now,
            JObject.FromObject(loaded).SelectToken(path)!.Value<long>()
        );
    }

    [Fact]
    public void Lengthening_adds_to_the_time_left_up_to_the_longest_also_while_the_clock_is_back_within_it()
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var longest = TimeSpan.FromHours(10);
        var timer = new DateTimeTimer();
        timer.Lengthen(TimeSpan.FromHours(1), longest);
        game.Host.UtcNow += TimeSpan.FromMinutes(40);
        timer.Lengthen(TimeSpan.FromHours(1), longest);
        Assert.Equal(TimeSpan.FromMinutes(80).Ticks, timer.GetTimeLeft(out _));

        game.Host.UtcNow -= TimeSpan.FromHours(1);
        timer.Lengthen(TimeSpan.FromHours(2), longest);
        game.Host.UtcNow += TimeSpan.FromHours(1);
        Assert.Equal(TimeSpan.FromMinutes(200).Ticks, timer.GetTimeLeft(out _));

        // Further back than the grant runs, it has run out, and what is granted then runs from now.
        game.Host.UtcNow -= TimeSpan.FromDays(30);
        timer.Lengthen(TimeSpan.FromHours(2), longest);
        Assert.Equal(TimeSpan.FromHours(2).Ticks, timer.GetTimeLeft(out _));

        timer.Lengthen(TimeSpan.FromHours(20), longest);
        Assert.Equal(longest.Ticks, timer.GetTimeLeft(out _));
        game.Host.UtcNow += TimeSpan.FromDays(1);
        timer.Lengthen(TimeSpan.FromHours(20), longest);
        Assert.Equal(longest.Ticks, timer.GetTimeLeft(out _));
    }
}
