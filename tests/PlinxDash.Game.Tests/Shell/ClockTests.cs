using System.Globalization;

namespace PlinxDash.Game.Tests;

public sealed class ClockTests
{
    [Theory]
    [InlineData("1969-12-31T20:00:00")]
    [InlineData("1970-01-01T00:00:05")]
    public void The_game_starts_with_the_clock_at_the_dawn_of_the_epoch(string clock)
    {
        var moment = DateTime.Parse(clock, CultureInfo.InvariantCulture).ToUniversalTime();
        using var game = GameDriver.Launch(driver => driver.Host.UtcNow = moment);
        game.WaitForScene();
        Assert.True(game.IsInLevel);
        game.GoToMenu(60).Wait(5);

        game.Restart(closedFor: new DateTime(2030, 6, 1, 0, 0, 0, DateTimeKind.Utc) - game.Host.UtcNow);
        game.WaitForScene().Wait(5);
        game.Restart(closedFor: moment - game.Host.UtcNow);
        game.WaitForScene().Wait(5);
        Assert.False(game.IsInLevel);
    }
}
