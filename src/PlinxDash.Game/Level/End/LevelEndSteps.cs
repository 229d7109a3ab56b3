namespace PlinxDash.Game;

/// <summary>How a level ended, for the steps that pay for it or charge for it.</summary>
public sealed class LevelOutcome(World world, int coinsWon, bool isHardLevel)
{
    private readonly List<Func<bool>> holds = [];

    public World World { get; } = world;

    /// <summary>The level's coin reward; a won level's steps pay it.</summary>
    public int CoinsWon { get; } = coinsWon;

    public bool IsHardLevel { get; } = isHardLevel;

    /// <summary>Whether a step still has something on screen that the next popup must wait for.</summary>
    public bool IsHeld => holds.Exists(hold => hold());

    /// <summary>Keeps the next popup back while the condition holds, such as a popup of the step's own.</summary>
    public void HoldWhile(Func<bool> condition) => holds.Add(condition);
}

/// <summary>
/// What the end of a level pays, records and costs: one ordered list of named steps for each way a level can end. A
/// live event adds its steps here and nowhere else, at the place that its rules give it.
/// </summary>
public static class LevelEndSteps
{
    /// <summary>One thing that the end of a level does, named for the log and for tests.</summary>
    public sealed record Step(string Name, Action<LevelOutcome> Run)
    {
        public override string ToString() => Name;
    }

    private static PlayerData Player => PlayerData.Current;

    /// <summary>
    /// A win, before the record is saved and the popup opens. The events' progress comes between the coins and the
    /// locks, in this order: wipe-out step, pool-race win, park currency, season-pass balls, win-streak level, the
    /// season-pass tier report. The locks follow as hearts, wipe-out, win streak.
    /// </summary>
    public static readonly IReadOnlyList<Step> Win =
    [
        new("coins", outcome => Player.coinCurrency.value += outcome.CoinsWon),
        new("pool-race win", _ => PoolRaceEventData.Get().RegisterWin(1)),
        new("hearts lock", _ => Player.heartData.RemoveLoseHeartProgressInterruptionLock()),
        new("progression", _ => CustomSceneManager.LevelCompletedApplyProgression()),
        new("menu lock", _ => Player.isMainMenuLocked &= Player.IsWithinMenuLockLevels),
    ];

    /// <summary>Giving up after a fail: a heart, then each live event's fail rule, before the level-failed popup.</summary>
    public static readonly IReadOnlyList<Step> GiveUp = [new("heart", _ => Wallet.LoseHeart())];

    /// <summary>Leaving a level that is still being played, which counts as a fail.</summary>
    public static readonly IReadOnlyList<Step> Leave = [new("heart", _ => Wallet.LoseHeart())];

    /// <summary>Runs the steps in order and hands back the outcome, whose holds the caller waits for.</summary>
    public static LevelOutcome Run(IReadOnlyList<Step> steps, World world, int coinsWon = 0)
    {
        var isHard = world.GetInjection<LevelSettings>().IsHardLevel();
        var outcome = new LevelOutcome(world, coinsWon, isHard);
        foreach (var step in steps)
            step.Run(outcome);
        return outcome;
    }
}
