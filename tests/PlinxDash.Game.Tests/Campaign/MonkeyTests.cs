namespace PlinxDash.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Aimless_tapping_breaks_nothing(int seed)
    {
        using var game = GameDriver.Boot();
        var monkey = new Monkey(game, seed);

        monkey.Run(40_000);

        Assert.True(monkey.Visited.Count > 5, $"The monkey only saw {string.Join(", ", monkey.Visited)}.");
    }
}
