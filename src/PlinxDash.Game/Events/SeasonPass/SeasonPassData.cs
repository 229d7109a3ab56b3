namespace PlinxDash.Game;

/// <summary>Which pass the player bought this season.</summary>
public enum ActivationType_SeasonPass
{
    None = 0,
    PlinxPass = 1,
    UltimatePlinxPass = 2,
}

/// <summary>Whether the pass shows in the menu, and whether it runs.</summary>
public enum EventState_SeasonPass
{
    Hide = 0,
    ShowLocked = 1,
    ShowUnlocked = 2,
}

/// <summary>Where the shown balls stand on the ladder, or in the bonus bank above it.</summary>
public struct Progress_SeasonPass
{
    public bool allGiftStepsAreaCompleted;
    public bool allBonusBankLevelsAreCompleted;
    public int bonusBankCollectedCoinCount;

    /// <summary>Steps 1 to this one are reached.</summary>
    public int lastUnlockedGiftStep;
    public int currentStepCollectedBalls;
    public int currentStepNecessaryBallCount;

    public readonly float CurrentStepFillAmount => (float)currentStepCollectedBalls / currentStepNecessaryBallCount;
}

/// <summary>The season pass of the current month: its balls, what was claimed, and which pass was bought.</summary>
public sealed class SeasonPassData : IRanged
{
    /// <summary>Rewards since lowered, and balls from gifts, fit within this many times a level's reward.</summary>
    private const int RewardMargin = 10;

    public ActivationType_SeasonPass activationTypeSeasonPass;

    /// <summary>Set once the first-time tour has opened the popup; only then does the season run.</summary>
    public bool tutorialShown;

    /// <summary>Midnight of the first day of the month in which the season began, local time.</summary>
    public long lastSeasonStartTimeTicks;
    public AnimatedIntValue currency = new();

    /// <summary>How many reached steps the popup has shown climbing already.</summary>
    public int lastAnimatedStepNo;
    public UnlockMap freeGiftClaimedMap = [];
    public UnlockMap premiumGiftClaimedMap = [];

    /// <summary>The months whose season has begun, so that a clock gone back brings no season's end round again.</summary>
    public PeriodLedger periodLedger;

    public bool Activated => activationTypeSeasonPass != ActivationType_SeasonPass.None;

    private static SeasonPassSettings Settings => SeasonPassSettings.Instance;

    public static SeasonPassData Get() => PlayerData.Current.seasonPassData;

    public static void Save() => PlayerData.Current.Save();

    public static EventState_SeasonPass EventState()
    {
        var level = PlayerData.Current.lastUnlockedLevel;
        if (level < Settings.showAfterReachedLevel || (!Settings.enabled && !Get().Activated))
            return EventState_SeasonPass.Hide;
        return level < Settings.unlockReachedLevel
            ? EventState_SeasonPass.ShowLocked
            : EventState_SeasonPass.ShowUnlocked;
    }

    /// <summary>The pass has opened for a player who hasn't had its tour: the menu's opening gives it.</summary>
    public static bool IsTutorialDue() => EventState() == EventState_SeasonPass.ShowUnlocked && !Get().tutorialShown;

    public static string FreeClaimKey(int level) => $"free_claim_{level}";

    public static string PremiumClaimKey(int level) => $"premium_claim_{level}";

    /// <summary>The balls that a won level pays, none while the pass is switched off.</summary>
    public static int LevelReward(bool isHardLevel) =>
        !Settings.enabled ? 0
        : isHardLevel ? Settings.hardLevelSeasonPassCurrencyReward
        : Settings.normalLevelSeasonPassCurrencyReward;

    /// <summary>Whether the season's balls count: the pass runs and its tour has been seen.</summary>
    public bool IsRunning => tutorialShown && EventState() == EventState_SeasonPass.ShowUnlocked;

    /// <summary>
    /// A pass that no purchase names is damage, since a clamp could give or take a paid pass. More balls than the levels
    /// reached could have paid are damage too, since they would fill the ladder; the season began in this month or
    /// before.
    /// </summary>
    public void KeepInRange(Ranges ranges)
    {
        ranges.Known(activationTypeSeasonPass);
        currency.KeepInRange(
            ranges.Member(nameof(currency)),
            MostBalls(ranges.Record<PlayerData>().lastUnlockedLevel),
            Refused.AboveMost
        );
        // A season begun ahead of the clock was so by a clock gone back since; the season's end takes it as this month's.
        ranges.Moment(ref lastSeasonStartTimeTicks, DateTime.MinValue, Ranges.LatestClock);
        ranges.Clamp(ref lastAnimatedStepNo, 0, Settings.giftSteps.Length);
        periodLedger.KeepInRange(ranges.Member(nameof(periodLedger)), lastSeasonStartTimeTicks);
    }

    /// <summary>The most balls that a player at this level can hold: every level won as a hard one, with the margin.</summary>
    /// <remarks>
    /// Taken as a ball a level at the least: remote settings may stop a level's reward, and the balls that the record
    /// holds from before must not make every copy of it look damaged.
    /// </remarks>
    public static int MostBalls(int level) =>
        int.CreateSaturating(
            (long)level
                * Math.Max(
                    1,
                    Math.Max(Settings.hardLevelSeasonPassCurrencyReward, Settings.normalLevelSeasonPassCurrencyReward)
                )
                * RewardMargin
        );

    public bool IsFreeClaimed(int level) => freeGiftClaimedMap.IsUnlocked(FreeClaimKey(level));

    public bool IsPremiumClaimed(int level) => premiumGiftClaimedMap.IsUnlocked(PremiumClaimKey(level));

    /// <summary>Reached steps that still hold a reward the player may take; a step counts once.</summary>
    public int ClaimableStepCount() =>
        Enumerable
            .Range(1, GetProgress().lastUnlockedGiftStep)
            .Count(level => !IsFreeClaimed(level) || (Activated && !IsPremiumClaimed(level)));

    /// <summary>Counts only the balls that have landed on the button.</summary>
    public Progress_SeasonPass GetProgress()
    {
        var balls = currency.DisplayValue;
        var steps = Settings.giftSteps;
        var index = 0;
        while (index + 1 < steps.Length && balls >= steps[index + 1].necessaryCurrencyCount)
            balls -= steps[++index].necessaryCurrencyCount;

        var progress = new Progress_SeasonPass { lastUnlockedGiftStep = index + 1 };
        if (index < steps.Length - 1)
        {
            progress.currentStepNecessaryBallCount = steps[index + 1].necessaryCurrencyCount;
            progress.currentStepCollectedBalls = balls;
            return progress;
        }

        var bank = Settings.bonusBankSettings;
        var levels = balls / bank.ballsNecessaryToCompleteEachLevel;
        var coins = (long)bank.coinPerLevel * levels;
        progress.allGiftStepsAreaCompleted = true;
        progress.bonusBankCollectedCoinCount = (int)Math.Min(coins, bank.maxCurrency);
        progress.allBonusBankLevelsAreCompleted = coins >= bank.maxCurrency;
        progress.currentStepCollectedBalls = balls % bank.ballsNecessaryToCompleteEachLevel;
        progress.currentStepNecessaryBallCount = bank.ballsNecessaryToCompleteEachLevel;
        return progress;
    }

    /// <summary>Whether a win now fills the step being filled, or a level of the bank.</summary>
    public bool WillStageUpAfterLevelComplete(bool isHardLevel)
    {
        if (!IsRunning)
            return false;
        var progress = GetProgress();
        return LevelReward(isHardLevel) >= progress.currentStepNecessaryBallCount - progress.currentStepCollectedBalls;
    }

    /// <summary>Back to no pass, no balls and no claims. The tour and the season's start stay.</summary>
    public void ResetProgressionAndActivation()
    {
        activationTypeSeasonPass = ActivationType_SeasonPass.None;
        currency = new();
        lastAnimatedStepNo = 0;
        freeGiftClaimedMap.Clear();
        premiumGiftClaimedMap.Clear();
    }
}
