using System.Globalization;

namespace PlinxDash.Game.Tests;

/// <summary>A player with every event under way, whose clock is moved as players and testers move theirs.</summary>
public sealed class ClockTests
{
    private static readonly TimeSpan Unlimited = TimeSpan.FromHours(1);

    [Theory]
    [InlineData("to 2100 and back, while closed")]
    [InlineData("to 2100 and back, by the developer offset")]
    [InlineData("back 400 days")]
    [InlineData("to 1969-12-31 20:00")]
    [InlineData("to 1970-01-01 00:00:05")]
    public void No_trip_of_the_clock_leaves_an_event_waiting_longer_than_its_period(string trip)
    {
        using var game = GameDriver.Boot().GoToMenu(60);
        game.Wait(3);
        game.Player.heartData.EarnUnlimitedHeart(Unlimited);
        game.Player.Save();
        var future = new DateTime(2100, 3, 1, 12, 0, 0, DateTimeKind.Utc) - game.Host.UtcNow;

        switch (trip)
        {
            case "to 2100 and back, while closed":
                game.Restart(closedFor: future);
                game.WaitForScene().Wait(3);
                game.Restart(closedFor: -future + TimeSpan.FromMinutes(5));
                break;
            case "to 2100 and back, by the developer offset":
                TimeProvider.ChangeTimeProvider(new TimeProviderWithTimeOffset(future));
                game.Wait(3);
                TimeProvider.ResetTimeProvider();
                break;
            case "back 400 days":
                game.Restart(closedFor: TimeSpan.FromDays(-400));
                break;
            default:
                var moment = DateTime.Parse(trip[3..], CultureInfo.InvariantCulture).ToUniversalTime();
                game.Restart(closedFor: moment - game.Host.UtcNow);
                break;
        }
        game.WaitForScene().Wait(3);

        var player = game.Player;
        var now = TimeProvider.Now;
        Assert.InRange(player.heartData.UnlimitedHeartTimeLeft(), TimeSpan.Zero, Unlimited);
        Assert.InRange(player.heartData.RenewalTimeLeft(), TimeSpan.Zero, TimeSpan.FromSeconds(300));
        Assert.InRange(
            TimeSpan.FromTicks(player.luckyWheelData.dailySpinTimer.GetTimeLeft(out _)),
            TimeSpan.Zero,
            TimeSpan.FromDays(1)
        );
        Assert.InRange(new DateTime(player.winStreakData.nextEventRestartDate), DateTime.MinValue, now.AddDays(7));
        Assert.InRange(new DateTime(player.winStreakData.nextEventEndDate), DateTime.MinValue, now.AddDays(7));
        Assert.InRange(
            new DateTime(player.seasonPassData.lastSeasonStartTimeTicks),
            DateTime.MinValue,
            SeasonPassTimeUtils.FirstDayOfTheCurrentMonth(now)
        );
        Assert.InRange(new DateTime(player.poolRaceEventData.eventEndDateTimeTicks), DateTime.MinValue, now.AddDays(7));
        Assert.InRange(new DateTime(player.wipeOutData.lastSavedEventDayTicks), DateTime.MinValue, now);
    }
}
