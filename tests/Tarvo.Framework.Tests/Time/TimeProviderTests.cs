namespace Tarvo.Framework.Tests;

public sealed class TimeProviderTests
{
    /// <summary>
    /// In a zone 14 hours east of UTC, the local reading of a device clock at or near the latest clock lies past it
    /// (10 hours before it, 4 hours past it); the calendar's clock still stops at the latest, as the UTC clock does.
    /// </summary>
    [Theory]
    [InlineData(-10)]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(null)]
    public void The_local_clock_stays_inside_the_calendar_in_a_zone_east_of_utc(int? hoursFromLatest)
    {
        using var game = EngineDriver.WithScene(() => { }, typeof(TimeProvider).Assembly);
        game.Host.TimeZone = TimeZoneInfo.CreateCustomTimeZone("UTC+14", TimeSpan.FromHours(14), "East", "East");
        var latest = DateTime.SpecifyKind(Ranges.LatestClock, DateTimeKind.Utc);
        game.Host.UtcNow = hoursFromLatest is { } hours ? latest.AddHours(hours) : DateTime.MaxValue;

        Assert.Equal(Ranges.LatestClock.Ticks, TimeProvider.Now.Ticks);
        Assert.Equal(Math.Min(game.Host.UtcNow.Ticks, Ranges.LatestClock.Ticks), TimeProvider.UtcNow.Ticks);
    }
}
