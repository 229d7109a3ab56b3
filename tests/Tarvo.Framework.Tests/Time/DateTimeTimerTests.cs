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
    /// A trip of the clock back and forward again, by hours or by a year: while the clock is back the timer holds its
    /// whole period and nothing that reads it, or forgets its completed periods, moves its start; once the clock is
    /// back it reads what it did before the trip, to the tick.
    /// </summary>
    [Theory]
    [InlineData(3 * 60)]
    [InlineData(400 * 24 * 60)]
    public void A_trip_of_the_clock_back_and_forward_again_costs_and_pays_nothing(int minutesBack)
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

    [Fact]
    public void Lengthening_adds_to_the_time_left_up_to_the_longest_also_while_the_clock_is_back()
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(DateTimeTimer).Assembly);
        var longest = TimeSpan.FromHours(10);
        var timer = new DateTimeTimer();
        timer.Lengthen(TimeSpan.FromHours(1), longest);
        game.Host.UtcNow += TimeSpan.FromMinutes(40);
        timer.Lengthen(TimeSpan.FromHours(1), longest);
        Assert.Equal(TimeSpan.FromMinutes(80).Ticks, timer.GetTimeLeft(out _));

        game.Host.UtcNow -= TimeSpan.FromDays(30);
        timer.Lengthen(TimeSpan.FromHours(2), longest);
        game.Host.UtcNow += TimeSpan.FromDays(30);
        Assert.Equal(TimeSpan.FromMinutes(200).Ticks, timer.GetTimeLeft(out _));

        timer.Lengthen(TimeSpan.FromHours(20), longest);
        Assert.Equal(longest.Ticks, timer.GetTimeLeft(out _));
        game.Host.UtcNow += TimeSpan.FromDays(1);
        timer.Lengthen(TimeSpan.FromHours(20), longest);
        Assert.Equal(longest.Ticks, timer.GetTimeLeft(out _));
    }
}
