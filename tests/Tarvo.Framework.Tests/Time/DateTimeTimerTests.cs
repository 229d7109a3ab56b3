namespace Tarvo.Framework.Tests;

public sealed class DateTimeTimerTests
{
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
        timer.Start(TimeSpan.FromMinutes(5));

        game.Host.UtcNow += TimeSpan.FromMinutes(minutesLater);

        Assert.Equal(TimeSpan.FromMinutes(minutesPassed).Ticks, timer.GetTimePassed(out var count));
        Assert.Equal((completed, completed > 0), (count, timer.Done));

        // A clock set back before the start begins the period again from now: never more than a period is left.
        Assert.InRange(timer.GetTimeLeft(out _), long.MinValue, TimeSpan.FromMinutes(5).Ticks);
    }
}
