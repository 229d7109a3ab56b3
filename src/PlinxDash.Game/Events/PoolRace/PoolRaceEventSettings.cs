namespace PlinxDash.Game;

/// <summary>All the reward bundles paid for one standing of a race.</summary>
public sealed class StandingGift
{
    public GiftGroup[] giftGroups = [];
}

/// <summary>The weekly pool race: when it runs, how long a race is, the opponents' pace and the prizes.</summary>
public sealed class PoolRaceEventSettings : GlobalSettingsWithCopyJsonButton<PoolRaceEventSettings>
{
    /// <summary>The race popup has this many lines.</summary>
    public const int MAX_RACERS = 5;

    /// <summary>The fewest racers that the lobby draws, the player among them.</summary>
    public const int FewestRacers = 4;

    public bool enabled = true;
    public int unlockedAtLevel = 25;

    /// <summary>The levels that a racer must win to finish.</summary>
    public int levelCountToWin = 15;

    public EventTimeData eventStartTime;
    public EventTimeData eventEndTime;

    /// <summary>
    /// Bounds of an opponent's minutes per level: y at the easiest difficulty, x at the hardest, blended by
    /// <see cref="eventDifficultyMultiplier"/>.
    /// </summary>
    public Vector2 defaultRacerLevelTimeMinInMinutes;

    public Vector2 defaultRacerLevelTimeMaxInMinutes;
    public float eventDifficultyMultiplier = 0.5f;

    /// <summary>The prizes, by standing: entry 0 for the winner.</summary>
    public StandingGift[] giftGroupsStandings = [];
}
