using System.Globalization;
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
        var saved = RecordJson.Write(timer);

        game.Host.UtcNow -= TimeSpan.FromMinutes(minutesBack);
        Assert.Equal((Period.Ticks, 0L, false), (timer.GetTimeLeft(out var completed), (long)completed, timer.Done));
        timer.ResetCompleteNumber();
        Assert.Equal(saved, RecordJson.Write(timer));

        game.Host.UtcNow += TimeSpan.FromMinutes(minutesBack);
        Assert.Equal(TimeSpan.FromMinutes(3).Ticks, timer.GetTimeLeft(out _));
        game.Host.UtcNow += TimeSpan.FromMinutes(3);
        Assert.True(timer.Done);
    }

    /// <summary>A timer of each kind, loaded by its owner's rules: a wait of up to a period, a fixed period, a grant.</summary>
    private sealed class Timers : IRanged
    {
        public DateTimeTimer wait = new();
        public DateTimeTimer day = new();
        public GrantTimer grant = new();

        public void KeepInRange(Ranges ranges)
        {
            wait.KeepInRange(ranges.Member(nameof(wait)), Period);
            day.KeepPeriod(ranges.Member(nameof(day)), Period);
            grant.KeepGrant(ranges.Member(nameof(grant)), TimeSpan.FromHours(1));
        }

        public IEnumerable<DateTimeTimer> All => [wait, day, grant];

        public static Timers Started()
        {
            var timers = new Timers();
            timers.wait.Start(Period);
            timers.day.Start(Period);
            timers.grant.Lengthen(Period, TimeSpan.FromHours(1));
            return timers;
        }

        /// <summary>Writes the timers out and reads them back through the rules, with one saved value replaced.</summary>
        public static (Timers Loaded, string? Damage) Reload(Timers timers, params (string Path, long Ticks)[] planted)
        {
            var json = JObject.FromObject(timers);
            foreach (var (path, ticks) in planted)
                json.SelectToken(path)!.Replace(ticks);
            var loaded = json.ToObject<Timers>()!;
            return (loaded, Ranges.Apply(loaded, json, nameof(Timers)));
        }

        /// <summary>Each timer's time left and whether it is done, as a reader sees them.</summary>
        public (long Left, bool Done)[] Readings() => [.. All.Select(Reading)];
    }

    /// <summary>
    /// The clock put back, while the game runs or before it loads the timers again: a start ahead of it by the period
    /// at most is kept; one further ahead begins the period again from now, or runs the grant out, so that the timers
    /// stand still for no longer than a period, whatever the trip; and back where it was, each timer reads what it did
    /// before the trip, however far back the clock went.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    [InlineData(400 * 24 * 60, false)]
    [InlineData(400 * 24 * 60, true)]
    public void A_start_further_ahead_than_the_period_follows_the_clock_and_comes_back_with_it(
        int minutesAhead,
        bool loaded
    )
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var timers = Timers.Started();
        game.Host.UtcNow += TimeSpan.FromMinutes(2);
        var before = timers.Readings();
        var started = timers.day.startTimeTicks;

        game.Host.UtcNow -= TimeSpan.FromMinutes(minutesAhead);
        if (loaded)
            timers = Reloaded(game, timers);

        var now = TimeProvider.UtcNow.Ticks;
        var followed = minutesAhead - 2 > Period.TotalMinutes;
        HoldsAWholePeriod(timers.wait);
        HoldsAWholePeriod(timers.day);
        timers.grant.GetTimePassed(out var ranOut);
        Assert.Equal((followed ? 1 : 0, followed), (ranOut, timers.grant.Done));
        Assert.False(game.Logged("The saved"));

        // Time waited on the clock that went back is time waited: still followed, the timers count on.
        game.Host.Pass(TimeSpan.FromMinutes(1));
        Assert.Equal(followed ? Period.Ticks - TimeSpan.TicksPerMinute : Period.Ticks, timers.day.GetTimeLeft(out _));
        game.Host.UtcNow -= TimeSpan.FromMinutes(1);

        game.Host.UtcNow += TimeSpan.FromMinutes(minutesAhead);
        if (loaded)
            timers = Reloaded(game, timers);
        Assert.Equal(before, timers.Readings());
        game.Host.UtcNow += TimeSpan.FromMinutes(3);
        Assert.All(timers.All, timer => Assert.True(timer.Done));

        void HoldsAWholePeriod(DateTimeTimer timer)
        {
            Assert.Equal((Period.Ticks, false), (timer.GetTimeLeft(out _), timer.Done));
            Assert.Equal(followed ? now : started, timer.startTimeTicks);
        }
    }

    /// <summary>
    /// Round trips of a day, two and of 400 days, back and forward, each step read at once or after a reload: a trip of
    /// the clock however long ends where it began, however often it is made, and pays no period that the clock
    /// did not wait out.
    /// </summary>
    [Theory]
    [InlineData(26, false)]
    [InlineData(26, true)]
    [InlineData(48, true)]
    [InlineData(400 * 24, false)]
    [InlineData(400 * 24, true)]
    public void Round_trips_of_the_clock_end_where_they_began(int hours, bool loaded)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var timers = DayTimers.Started();
        game.Host.UtcNow += TimeSpan.FromMinutes(10);
        var before = timers.Readings();

        for (var trip = 0; trip < 5; trip++)
        {
            game.Host.UtcNow -= TimeSpan.FromHours(hours);
            if (loaded)
                timers = Reloaded(game, timers);
            // Back further than each runs: the day and the wait begin again, the grant has run out.
            Assert.Equal(
                [(TimeSpan.FromDays(1).Ticks, false), (TimeSpan.FromMinutes(30).Ticks, false), (0L, true)],
                timers.Readings()
            );
            game.Host.UtcNow += TimeSpan.FromHours(hours);
            if (loaded)
                timers = Reloaded(game, timers);
            Assert.Equal(before, timers.Readings());
        }
    }

    /// <summary>A day's period, a wait of up to a day and a grant of up to a month, loaded by their owners' rules.</summary>
    private sealed class DayTimers : IRanged
    {
        public DateTimeTimer day = new();
        public DateTimeTimer wait = new();
        public GrantTimer grant = new();

        public void KeepInRange(Ranges ranges)
        {
            day.KeepPeriod(ranges.Member(nameof(day)), TimeSpan.FromDays(1));
            wait.KeepInRange(ranges.Member(nameof(wait)), TimeSpan.FromDays(1));
            grant.KeepGrant(ranges.Member(nameof(grant)), TimeSpan.FromDays(30));
        }

        public (long Left, bool Done)[] Readings() => [.. new[] { day, wait, grant }.Select(Reading)];

        /// <summary>The day begun, a wait of half an hour and a grant of as long.</summary>
        public static DayTimers Started()
        {
            var timers = new DayTimers();
            timers.day.Start(TimeSpan.FromDays(1));
            timers.wait.Start(TimeSpan.FromMinutes(30));
            timers.grant.Lengthen(TimeSpan.FromMinutes(30), TimeSpan.FromHours(1));
            return timers;
        }
    }

    /// <summary>
    /// Back two days and forward again a day at a time while the game runs, as the overlay's day buttons go: the stop on
    /// the way is the clock coming back, not a day waited, and pays no period of the half-hour wait; a day waited there,
    /// on the game's own clock too, is one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_forward_in_steps_while_the_game_runs_is_no_time_waited(bool waited)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var timers = new DayTimers();
        timers.day.Start(TimeSpan.FromDays(1));
        timers.wait.Start(TimeSpan.FromMinutes(30));
        game.Host.Pass(TimeSpan.FromMinutes(10));
        var before = timers.Readings();

        game.Host.UtcNow -= TimeSpan.FromDays(2);
        _ = timers.Readings();
        if (waited)
            game.Host.Pass(TimeSpan.FromDays(1));
        else
            game.Host.UtcNow += TimeSpan.FromDays(1);
        // The day's own start lies within its period of the clock again, which holds it whole either way.
        Assert.False(timers.day.Done);
        Assert.Equal(waited, timers.wait.Done);

        if (!waited)
        {
            game.Host.UtcNow += TimeSpan.FromDays(1);
            Assert.Equal(before, timers.Readings());
        }
    }

    /// <summary>
    /// A half-hour wait followed to a clock gone back, 20 minutes left: 8 hours of the machine asleep are 8 hours
    /// waited, though no frame ran and the stopwatch stood still; the clock set 8 hours forward while awake is the
    /// clock coming back, and the wait still holds its 20 minutes.
    /// </summary>
    [Theory]
    [InlineData(true, 16)]
    [InlineData(false, 0)]
    public void A_machine_asleep_waits_and_a_clock_set_forward_does_not(bool asleep, int periodsPaid)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var timers = new DayTimers();
        timers.wait.Start(TimeSpan.FromMinutes(30));
        game.Host.UtcNow -= TimeSpan.FromDays(2);
        _ = timers.Readings();
        game.Host.Pass(TimeSpan.FromMinutes(10));
        Assert.True(timers.wait.IsFollowing);
        Assert.Equal(TimeSpan.FromMinutes(20).Ticks, timers.wait.GetTimeLeft(out _));

        if (asleep)
            game.Host.Sleep(TimeSpan.FromHours(8));
        else
            game.Host.UtcNow += TimeSpan.FromHours(8);

        var left = timers.wait.GetTimeLeft(out var completed);
        Assert.Equal(periodsPaid, completed);
        if (!asleep)
            Assert.Equal(TimeSpan.FromMinutes(20).Ticks, left);
    }

    /// <summary>
    /// A grant that ran out on the clock is over: setting the clock back before its start, at once or after a reload,
    /// gives none of it again, and neither does a trip further back that would otherwise follow it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_grant_used_up_stays_used_up_whatever_the_clock_does(bool loaded)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var grant = new DayTimers();
        grant.grant.Lengthen(TimeSpan.FromHours(1), TimeSpan.FromHours(1));
        game.Host.UtcNow += TimeSpan.FromHours(3);
        Assert.True(grant.grant.Done);

        foreach (var back in new[] { TimeSpan.FromHours(3) + TimeSpan.FromMinutes(1), TimeSpan.FromDays(2) })
        {
            game.Host.UtcNow -= back;
            if (loaded)
                grant = Reloaded(game, grant);
            Assert.Equal((0L, true), (grant.grant.GetTimeLeft(out _), grant.grant.Done));
            game.Host.UtcNow += back;
            Assert.True(grant.grant.Done);
        }

        // A new grant runs from now, whole.
        grant.grant.Lengthen(TimeSpan.FromHours(1), TimeSpan.FromHours(1));
        Assert.Equal(TimeSpan.FromHours(1).Ticks, grant.grant.GetTimeLeft(out _));
    }

    /// <summary>
    /// Back two days, then two more, each time further than the timers run, and home again: the second follow still
    /// remembers the start that play left, not the one that the first follow set, so the clock back home finds every
    /// timer as it was, read at once or reloaded at every step.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_follow_the_clock_gone_further_back_still_returns_to_the_start_that_play_left(bool loaded)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var timers = DayTimers.Started();
        game.Host.UtcNow += TimeSpan.FromMinutes(10);
        var before = timers.Readings();

        foreach (var days in new[] { -2, -2, 4 })
        {
            game.Host.UtcNow += TimeSpan.FromDays(days);
            if (loaded)
                timers = Reloaded(game, timers);
            _ = timers.Readings();
        }
        Assert.Equal(before, timers.Readings());
    }

    /// <summary>
    /// A grant of three hours, the clock back two days, where it reads as run out and waits for the clock's return,
    /// and half an hour earned there: it runs from now, and the return brings back the three hours and the half hour,
    /// read at once or reloaded. A clock that never comes back leaves the half hour to run; once the grant has counted
    /// its length since then, the clock put right long after pays nothing of what the follow left.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_grant_earned_while_another_waits_for_the_clock_to_return_adds_to_it(bool returns, bool loaded)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var timers = new DayTimers();
        var longest = TimeSpan.FromHours(10);
        timers.grant.Lengthen(TimeSpan.FromHours(3), longest);

        game.Host.UtcNow -= TimeSpan.FromDays(2);
        Assert.True(timers.grant.Done);
        timers.grant.Lengthen(TimeSpan.FromMinutes(30), longest);
        if (loaded)
            timers = Reloaded(game, timers);
        Assert.Equal(TimeSpan.FromMinutes(30).Ticks, timers.grant.GetTimeLeft(out _));

        if (returns)
            game.Host.UtcNow += TimeSpan.FromDays(2);
        else
        {
            game.Host.Pass(TimeSpan.FromMinutes(20));
            Assert.Equal(TimeSpan.FromMinutes(10).Ticks, timers.grant.GetTimeLeft(out _));
            game.Host.Pass(TimeSpan.FromHours(4));
            Assert.True(timers.grant.Done);
            game.Host.UtcNow += TimeSpan.FromDays(2) - TimeSpan.FromHours(4);
        }
        if (loaded)
            timers = Reloaded(game, timers);
        Assert.Equal(returns ? (TimeSpan.FromHours(3.5).Ticks, false) : (0L, true), Reading(timers.grant));
    }

    /// <summary>
    /// A month's grant and a day's period begun on a clock a year fast, ten days used, and the clock set right: the
    /// grant runs out and the day begins again, as they should; the year waited out, read now and then as a game that
    /// is played reads them, until the clock has passed the starts that the follow left, gives neither back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_put_right_long_ago_pays_nothing_of_what_the_follow_left(bool loaded)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var timers = new DayTimers();
        var (month, year) = (TimeSpan.FromDays(30), TimeSpan.FromDays(365));
        game.Host.UtcNow += year;
        timers.grant.Lengthen(month, month);
        timers.day.Start(TimeSpan.FromDays(1));
        game.Host.Pass(TimeSpan.FromDays(10));
        timers.day.Restart();

        game.Host.UtcNow -= year;
        if (loaded)
            timers = Reloaded(game, timers);
        Assert.True(timers.grant.Done);
        Assert.Equal(TimeSpan.FromDays(1).Ticks, timers.day.GetTimeLeft(out _));

        foreach (var wait in new[] { 2, 40, year.Days - 42 })
        {
            game.Host.Pass(TimeSpan.FromDays(wait));
            if (loaded)
                timers = Reloaded(game, timers);
            Assert.Equal((0L, true), Reading(timers.grant));
            Assert.True(timers.day.Done);
        }
    }

    /// <summary>
    /// Lengths count on the UTC clock: the clocks going back an hour in autumn, forward in spring, or the device moving
    /// to a zone three hours west or east, leave every running timer as it was, running and reloaded.
    /// </summary>
    [Theory]
    [InlineData("2030-10-27T00:50", 0, false)]
    [InlineData("2030-10-27T00:50", 0, true)]
    [InlineData("2030-03-31T00:50", 0, true)]
    [InlineData("2030-01-15T12:00", -3, false)]
    [InlineData("2030-01-15T12:00", 3, true)]
    public void Summer_time_and_a_new_zone_cost_and_pay_nothing(string utc, int zoneHours, bool loaded)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        game.Host.UtcNow = DateTime.SpecifyKind(
            DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture),
            DateTimeKind.Utc
        );
        var timers = Timers.Started();
        timers.grant.Lengthen(TimeSpan.FromMinutes(25), TimeSpan.FromHours(1));
        var local = TimeProvider.Now;

        game.Host.UtcNow += TimeSpan.FromMinutes(20);
        if (zoneHours != 0)
            game.Host.TimeZone = TimeZoneInfo.CreateCustomTimeZone(
                "Away",
                TimeSpan.FromHours(zoneHours),
                "Away",
                "Away"
            );
        if (loaded)
            timers = Reloaded(game, timers);

        // The local clock has moved by the change as well as the 20 minutes; the timers count only the 20.
        Assert.NotEqual(TimeSpan.FromMinutes(20), TimeProvider.Now - local);
        Assert.True(timers.day.Done && timers.wait.Done);
        Assert.Equal(TimeSpan.FromMinutes(10).Ticks, timers.grant.GetTimeLeft(out _));
    }

    /// <summary>
    /// A device clock past the latest clock reads as that moment, so that what play writes there loads again; a start
    /// saved past it, up to the calendar's end, is brought to it and followed to now rather than refuse the copy.
    /// </summary>
    [Theory]
    [InlineData("wait")]
    [InlineData("day")]
    [InlineData("grant")]
    public void No_clock_makes_a_copy_refused(string timer)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var path = $"{timer}.startTimeTicks";
        game.Host.UtcNow = DateTime.MaxValue.AddDays(-10);
        Assert.Equal(Ranges.LatestClock, TimeProvider.UtcNow);
        Assert.Equal(Ranges.LatestClock, TimeProvider.Now);
        var written = Timers.Started();
        game.Host.UtcNow = new DateTime(2030, 1, 15, 12, 0, 0, DateTimeKind.Utc);
        Assert.Null(Timers.Reload(written).Damage);

        game.ExpectMendedSave();
        var (loaded, damage) = Timers.Reload(Timers.Started(), (path, DateTime.MaxValue.Ticks));
        Assert.Null(damage);
        Assert.True(game.Logged($"{path} {DateTime.MaxValue.Ticks} was brought to {Ranges.LatestClock.Ticks}"));
        var now = TimeProvider.UtcNow.Ticks;
        Assert.Equal(
            timer == "grant" ? now - Period.Ticks : now,
            JObject.FromObject(loaded).SelectToken(path)!.Value<long>()
        );
    }

    /// <summary>
    /// What a follow remembers, planted as play never writes it: past the calendar's end, before its beginning, a left
    /// start that is not after the followed one, a followed start that is not the start, a followed start of
    /// none with the start of a grant never given. Each is forgotten with the loader's word and the copy kept, and the
    /// clock back home pays nothing of it; a start past the calendar's end is no moment, and the copy is damaged.
    /// </summary>
    [Theory]
    [InlineData("grant.leftStartTicks", "past the calendar")]
    [InlineData("wait.followedStartTicks", "negative")]
    [InlineData("day.leftStartTicks", "before the followed start")]
    [InlineData("grant.leftStartTicks", "at the followed start")]
    [InlineData("wait.followedStartTicks", "not the start")]
    [InlineData("grant.followedStartTicks", "none, as the start")]
    [InlineData("day.startTimeTicks", "past the calendar")]
    public void A_follow_memory_that_play_never_writes_is_forgotten_and_the_copy_kept(string path, string planted)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        game.ExpectMendedSave();
        var timers = Timers.Started();
        game.Host.UtcNow += TimeSpan.FromMinutes(2);
        game.Host.UtcNow -= TimeSpan.FromDays(400);
        _ = timers.Readings();
        var timer = path.Split('.')[0];
        var followed = JObject.FromObject(timers).SelectToken($"{timer}.followedStartTicks")!.Value<long>();
        var ticks = planted switch
        {
            "past the calendar" => DateTime.MaxValue.Ticks + 1,
            "negative" => -5,
            "before the followed start" => followed - TimeSpan.TicksPerMinute,
            "at the followed start" => followed,
            "none, as the start" => 0,
            _ => followed - 1,
        };
        (string, long)[] alongside = planted == "none, as the start" ? [($"{timer}.startTimeTicks", 0)] : [];

        var (loaded, damage) = Timers.Reload(timers, [(path, ticks), .. alongside]);

        if (path == "day.startTimeTicks")
        {
            Assert.Contains("is no moment of the calendar", damage);
            return;
        }
        Assert.Null(damage);
        Assert.True(game.Logged($"The saved memory of a follow of the clock that Timers.{timer} kept was forgotten"));
        var json = JObject.FromObject(loaded)[timer]!;
        Assert.Equal((0L, 0L), (json["leftStartTicks"]!.Value<long>(), json["followedStartTicks"]!.Value<long>()));
        game.Host.UtcNow += TimeSpan.FromDays(400);
        Assert.True(loaded.All.ElementAt(Array.IndexOf(["wait", "day", "grant"], timer)).Done);
    }

    /// <summary>
    /// Grants earned while another waits for the clock's return, saved and loaded at every step of the trip, as a kill
    /// in that moment would leave them: each load reads what the running game reads, without a word. An hour, the
    /// clock 90 minutes back and two hours earned there: the three hours hold the start that the hour had, and stand
    /// once the clock is home. Three hours, two days back and half an hour earned ten minutes on: the half hour runs
    /// from then, and home again, ten minutes later than it left, the grant has three hours and twenty minutes. Five
    /// hours back, an hour used of two earned there, and the clock back one more while the game runs: the grant goes on
    /// from where it stood. Earned past the longest of ten hours, it runs the longest at most, there and home.
    /// </summary>
    [Theory]
    [InlineData("grant 60 = 60, back 90 = 0, earn 120 = 180, home 90 = 180, pass 30 = 150")]
    [InlineData("grant 180 = 180, back 2880 = 0, pass 10 = 0, earn 30 = 30, home 2880 = 200")]
    [InlineData("grant 60 = 60, back 300 = 0, earn 120 = 120, pass 60 = 60, back 60 = 60, home 360 = 120")]
    [InlineData("grant 180 = 180, back 2880 = 0, earn 480 = 480, earn 240 = 600, home 2880 = 600")]
    [InlineData("grant 180 = 180, back 2880 = 0, earn 720 = 600, pass 30 = 570, home 2880 = 570")]
    public void A_grant_lengthened_while_it_waits_for_the_clock_loads_as_it_runs_at_every_step(string trip)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var timers = new DayTimers();
        var longest = TimeSpan.FromHours(10);
        foreach (var step in trip.Split(", "))
        {
            var words = step.Split(' ');
            var minutes = TimeSpan.FromMinutes(int.Parse(words[1], CultureInfo.InvariantCulture));
            switch (words[0])
            {
                case "grant" or "earn":
                    timers.grant.Lengthen(minutes, longest);
                    break;
                case "back":
                    game.Host.UtcNow -= minutes;
                    break;
                case "home":
                    game.Host.UtcNow += minutes;
                    break;
                default:
                    game.Host.Pass(minutes);
                    break;
            }
            // A grant is saved as it leaves it, before anything reads it again; a clock moved is read by the running
            // game first, since a game started again counts the move as time.
            var loaded = words[0] is "grant" or "earn" ? Reloaded(game, timers) : null;
            var left = TimeSpan.FromMinutes(int.Parse(words[3], CultureInfo.InvariantCulture)).Ticks;
            Assert.Equal((step, left), (step, Reading(timers.grant).Left));
            loaded ??= Reloaded(game, timers);
            Assert.Equal((step, left), (step, Reading(loaded.grant).Left));
        }
    }

    /// <summary>
    /// The clock ten days back, where a day's wait and a grant of three days are followed, then stepped back 20 hours
    /// and forward again three times while the game runs: each step is the clock moving, not time, so the wait goes on
    /// from where it stood and the grant stays run out, where the step back had given 20 hours of it each time round;
    /// home again, both read as they did before the trip, less the ten minutes waited.
    /// </summary>
    [Fact]
    public void A_clock_stepped_back_and_forward_again_while_a_follow_waits_pays_and_costs_nothing()
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var timers = new DayTimers();
        timers.wait.Start(TimeSpan.FromDays(1));
        timers.grant.Lengthen(TimeSpan.FromDays(3), TimeSpan.FromDays(30));
        var before = timers.Readings();
        game.Host.UtcNow -= TimeSpan.FromDays(10);
        _ = timers.Readings();
        game.Host.Pass(TimeSpan.FromMinutes(10));
        var away = timers.Readings();
        Assert.Equal([(TimeSpan.FromDays(1).Ticks - TimeSpan.TicksPerMinute * 10, false), (0L, true)], away[1..]);

        for (var round = 0; round < 3; round++)
        {
            game.Host.UtcNow -= TimeSpan.FromHours(20);
            Assert.Equal(away, timers.Readings());
            game.Host.UtcNow += TimeSpan.FromHours(20);
            Assert.Equal(away, timers.Readings());
        }

        game.Host.UtcNow += TimeSpan.FromDays(10);
        Assert.Equal(
            before[1..].Select(reading => (reading.Left - TimeSpan.TicksPerMinute * 10, reading.Done)),
            timers.Readings()[1..]
        );
    }

    /// <summary>
    /// Walks of the clock as a player's device and play make them, back and forward, waited, slept through, with
    /// periods begun and grants earned on the way and the game started again now and then, the timers saved and
    /// loaded again after every step: each load reads
    /// what the running game reads, without a word. A thousand walks of 25 steps, the same each run.
    /// </summary>
    [Fact]
    public void Every_walk_of_the_clock_loads_as_it_runs_at_every_step()
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var longest = TimeSpan.FromDays(30);
        for (var walk = 0; walk < 1000; walk++)
        {
            var random = new Random(walk);
            var timers = DayTimers.Started();
            var steps = new List<string>();
            string Walked() => $"once loaded in walk {walk} after the steps {string.Join(", ", steps)}.";
            for (var step = 0; step < 25; step++)
            {
                var span = TimeSpan.FromMinutes(
                    random.Next(4) switch
                    {
                        0 => random.Next(1, 30),
                        1 => random.Next(30, 400),
                        2 => random.Next(400, 3000),
                        _ => random.Next(3000, 60_000),
                    }
                );
                var move = random.Next(8);
                steps.Add($"{move}:{span.TotalMinutes}");
                switch (move)
                {
                    case 0:
                        game.Host.UtcNow -= span;
                        break;
                    case 1:
                        game.Host.UtcNow += span;
                        break;
                    case 2:
                        game.Host.Pass(span);
                        break;
                    case 3:
                        game.Host.Sleep(span);
                        break;
                    case 4:
                        timers.grant.Lengthen(span, longest);
                        break;
                    case 5:
                        timers.day.Start(TimeSpan.FromDays(1));
                        timers.wait.Start(TimeSpan.FromMinutes(Math.Min(span.TotalMinutes, 24 * 60)));
                        break;
                    case 6:
                        timers.day.ResetCompleteNumber();
                        timers.wait.ResetCompleteNumber();
                        break;
                    default:
                        // The game closed, the clock moved meanwhile, and started again.
                        game.Host.UtcNow += random.Next(2) == 0 ? span : -span;
                        timers = Reloaded(game, timers, Walked());
                        break;
                }
                // A clock moved is read by the running game before it saves; a game started again counts it as time.
                if (move < 4)
                    _ = timers.Readings();
                var loaded = Reloaded(game, timers, Walked());
                Assert.True(timers.Readings().SequenceEqual(loaded.Readings()), $"It reads otherwise {Walked()}");
            }
        }
    }

    /// <summary>
    /// What a follow remembers is a trip's for as long as the timer has not counted its length from the follow: a
    /// tick before, a day's period and a grant of three hours both remember the start they left, saved and loaded too;
    /// at the length they have forgotten it, the clock put right long ago.
    /// </summary>
    [Theory]
    [InlineData("day", -1, true)]
    [InlineData("day", 0, false)]
    [InlineData("grant", -1, true)]
    [InlineData("grant", 0, false)]
    public void A_follow_is_remembered_until_the_timer_has_counted_its_length_from_it(
        string kind,
        long ticksOff,
        bool remembered
    )
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var timers = new DayTimers();
        timers.day.Start(TimeSpan.FromDays(1));
        timers.grant.Lengthen(TimeSpan.FromHours(3), TimeSpan.FromDays(30));
        game.Host.Pass(TimeSpan.FromMinutes(10));
        game.Host.UtcNow -= TimeSpan.FromDays(4);
        _ = timers.Readings();
        DateTimeTimer Timer(DayTimers of) => kind == "day" ? of.day : of.grant;
        Assert.True(Timer(timers).IsFollowing);

        var length = kind == "day" ? TimeSpan.FromDays(1) : TimeSpan.FromHours(3);
        game.Host.Pass(length + TimeSpan.FromTicks(ticksOff));

        _ = timers.Readings();
        Assert.Equal(remembered, Timer(timers).IsFollowing);
        Assert.Equal(remembered, Timer(Reloaded(game, timers)).IsFollowing);
    }

    [Fact]
    public void Lengthening_adds_to_the_time_left_up_to_the_longest_also_while_the_clock_is_back_within_it()
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var longest = TimeSpan.FromHours(10);
        var timer = new GrantTimer();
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

    /// <summary>What a timer has left, none once it is done, and whether it is.</summary>
    private static (long Left, bool Done) Reading(DateTimeTimer timer) =>
        timer.Done ? (0, true) : (timer.GetTimeLeft(out _), false);

    /// <summary>The timers saved and loaded again, which what play writes survives whole and without a word.</summary>
    private static T Reloaded<T>(EngineDriver game, T timers, string after = "")
        where T : IRanged
    {
        var json = JObject.FromObject(timers);
        var loaded = json.ToObject<T>()!;
        var logged = game.Logs.Count;
        Assert.Null(Ranges.Apply(loaded, json, typeof(T).Name));
        var words = game.Logs.Skip(logged).Where(entry => entry.Message.Contains("[SaveUtils]"));
        Assert.True(!words.Any(), $"{string.Join(' ', words.Select(entry => entry.Message))} {after}");
        return loaded;
    }
}
