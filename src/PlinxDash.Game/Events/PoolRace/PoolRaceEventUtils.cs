namespace PlinxDash.Game;

/// <summary>The simulated opponents' progress, which follows from the race's start and the clock alone.</summary>
public static class PoolRaceEventUtils
{
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// Each opponent's pace in whole seconds per level, drawn with the race's seed, and the levels it has completed by
    /// now since the race's start. The game's random sequence is left as it was.
    /// </summary>
    public static void PoolRaceCalculateWins(
        long raceStartTicks,
        ref int[] racerLevelWinSeconds,
        ref int[] racerLevelWinCounts
    )
    {
        var settings = PoolRaceEventSettings.Instance;
        var saved = GameRandom.State;
        var race = PoolRaceEventData.Get();
        GameRandom.Seed(race.RaceSeed);

        var opponents = Math.Max(0, race.poolRaceRacers.Length - 1);
        var t = MathF.Min(settings.eventDifficultyMultiplier * settings.eventDifficultyMultiplier, 1);
        var (min, max) = (settings.defaultRacerLevelTimeMinInMinutes, settings.defaultRacerLevelTimeMaxInMinutes);
        var lower = min.Y + t * (min.X - min.Y);
        var upper = max.Y + t * (max.X - max.Y);

        racerLevelWinSeconds = new int[opponents];
        racerLevelWinCounts = new int[opponents];
        for (var k = 0; k < opponents; k++)
            racerLevelWinSeconds[k] = (int)(GameRandom.Range(lower, upper) * SecondsPerMinute);

        var elapsed = TimeProvider.UtcNow.Ticks - raceStartTicks;
        for (var k = 0; k < opponents; k++)
        {
            var levelTicks = racerLevelWinSeconds[k] * TimeSpan.TicksPerSecond;
            racerLevelWinCounts[k] = levelTicks <= 0 || elapsed < levelTicks ? 0 : (int)(elapsed / levelTicks);
        }
        GameRandom.State = saved;
    }
}
