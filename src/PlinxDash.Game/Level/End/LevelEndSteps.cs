namespace PlinxDash.Game;

/// <summary>How a level ended, for the steps that pay for it or charge for it.</summary>
public sealed class LevelOutcome(SystemManager systems, int coinsWon, bool isHardLevel)
{
    private readonly List<Func<bool>> holds = [];

    /// <summary>The level's systems, for a step that opens a popup of its own.</summary>
    public SystemManager Systems { get; } = systems;

    public World World => Systems.World;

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
    /// <summary>
    /// One thing that the end of a level does, named for the log and for tests, with the losses that it brings about:
    /// whichever of those warnings holds is what the step will take, so a popup that warns of it reads it from here.
    /// </summary>
    public sealed record Step(string Name, Action<LevelOutcome> Run, params IReadOnlyList<LossWarning> Losses)
    {
        public override string ToString() => Name;
    }

    /// <summary>A loss that ending a level would bring about, shown before it does.</summary>
    public sealed record LossWarning(string Name, Func<bool> Threatens)
    {
        public override string ToString() => Name;
    }

    public const string HeartLoss = "heart loss";
    public const string WipeOutKnockOut = "wipe-out knock-out";
    public const string WinStreakFailRisk = "win-streak fail risk";
    public const string WinStreakLifeLoss = "win-streak life loss";

    // Before the lists of steps, which name them as they are made.
    private static readonly LossWarning Heart = new(HeartLoss, () => HeartData.Get().HeartAtStake);
    private static readonly LossWarning KnockOut = new(WipeOutKnockOut, () => WipeOutData.Get().IsRunning);
    private static readonly LossWarning StreakFall = new(WinStreakFailRisk, () => WinStreakData.WinStreakEventFailRisk);
    private static readonly LossWarning TubeLoss = new(WinStreakLifeLoss, () => WinStreakData.WinStreakEventLifeLoss);

    private static PlayerData Player => PlayerData.Current;

    /// <summary>
    /// A win, before the record is saved and the popup opens. The events' progress comes between the coins and the
    /// locks, in this order: wipe-out step, pool-race win, park currency, season-pass balls, win-streak level, the
    /// season-pass tier report. The locks follow as hearts, wipe-out, win streak.
    /// </summary>
    public static readonly IReadOnlyList<Step> Win =
    [
        new("coins", outcome => Player.coinCurrency.value += outcome.CoinsWon),
        new("wipe-out step", _ => Player.wipeOutData.StepWin()),
        new("pool-race win", _ => PoolRaceEventData.Get().RegisterWin(1)),
        new("park currency", _ => WaterParkData.PayForWonLevel()),
        new("season-pass balls", outcome => SeasonPassLevelEnd.AddBalls(outcome.IsHardLevel)),
        new("win-streak level", _ => WinStreakLevel()),
        new("season-pass tier report", outcome => SeasonPassLevelEnd.ReportTier(outcome.IsHardLevel)),
        new("hearts lock", _ => Player.heartData.RemoveLoseHeartProgressInterruptionLock()),
        new("wipe-out lock", _ => Player.wipeOutData.RemoveFailSessionProgressInterruptionLock()),
        new("win-streak lock", _ => Player.winStreakData.RemoveFailSessionProgressInterruptionLock()),
        new("progression", _ => CustomSceneManager.LevelCompletedApplyProgression()),
        new("menu lock", _ => Player.isMainMenuLocked &= Player.IsWithinMenuLockLevels),
    ];

    /// <summary>Giving up after a fail: a heart, then each live event's fail rule, before the level-failed popup.</summary>
    public static readonly IReadOnlyList<Step> GiveUp =
    [
        new("heart", _ => Wallet.LoseHeart(), Heart),
        new("win-streak lock", _ => Player.winStreakData.RemoveFailSessionProgressInterruptionLock()),
        new("win-streak tube", _ => WinStreakData.WinStreakFail(), StreakFall, TubeLoss),
        new("wipe-out", WipeOutGiveUp, KnockOut),
    ];

    /// <summary>Leaving a level that is still being played, which counts as a fail.</summary>
    public static readonly IReadOnlyList<Step> Leave =
    [
        new("heart", _ => Wallet.LoseHeart(), Heart),
        new("win-streak tube", _ => WinStreakData.WinStreakFail(), StreakFall, TubeLoss),
        new("wipe-out", _ => Player.wipeOutData.StepFail(), KnockOut),
    ];

    /// <summary>Whether the steps would bring about the loss of that name now.</summary>
    public static bool Threatens(IReadOnlyList<Step> steps, string warning)
    {
        // Indexed, since a popup asks in every frame, which no enumerator may cost.
        for (var i = 0; i < steps.Count; i++)
        {
            var losses = steps[i].Losses;
            for (var j = 0; j < losses.Count; j++)
                if (losses[j].Name == warning && losses[j].Threatens())
                    return true;
        }
        return false;
    }

    private static void WinStreakLevel()
    {
        var state = WinStreakData.EventState();
        if (
            state
            is not (
                WinStreakData.EventLockStateWinStreak.EventLocked
                or WinStreakData.EventLockStateWinStreak.EventCompleted
            )
        )
            Player.winStreakData.CompleteLevel();
    }

    /// <summary>Out of the wipe-out's session, which shows the fall before the level-failed popup.</summary>
    private static void WipeOutGiveUp(LevelOutcome outcome)
    {
        var wipeOut = Player.wipeOutData;
        wipeOut.RemoveFailSessionProgressInterruptionLock();
        if (!wipeOut.inActiveSession)
            return;
        wipeOut.StepFail();
        outcome.Systems.Get<WipeOutPopupSystem>().SpawnWipeOutPopup();
        outcome.HoldWhile(() => WipeOutPopupSystem.IsOpen(outcome.World));
    }

    /// <summary>Runs the steps in order and hands back the outcome, whose holds the caller waits for.</summary>
    public static LevelOutcome Run(IReadOnlyList<Step> steps, SystemManager systems, int coinsWon = 0)
    {
        var isHard = systems.World.GetInjection<LevelSettings>().IsHardLevel();
        var outcome = new LevelOutcome(systems, coinsWon, isHard);
        foreach (var step in steps)
            step.Run(outcome);
        return outcome;
    }
}
