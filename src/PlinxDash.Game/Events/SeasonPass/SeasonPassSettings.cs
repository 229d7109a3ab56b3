namespace PlinxDash.Game;

/// <summary>The month's ladder of rewards, what a level pays into it, and when the pass shows and opens.</summary>
public sealed class SeasonPassSettings : RemotelyTunedSettings<SeasonPassSettings>
{
    public bool enabled = true;
    public int normalLevelSeasonPassCurrencyReward = 1;
    public int hardLevelSeasonPassCurrencyReward = 3;

    /// <summary>The cap on hearts while a pass is bought.</summary>
    public int maxHealth = 8;
    public int showAfterReachedLevel = 10;
    public int unlockReachedLevel = 30;
    public SeasonPassGiftEntry[] giftSteps = [];
    public BonusBankSettings_SeasonPass bonusBankSettings = new();

    /// <summary>A month of levels fills no longer ladder, and the popup lays out every step.</summary>
    public const int MostSteps = 100;

    /// <summary>The balls of one level, or of one step: more would fill a season in a level, or never.</summary>
    public const int MostBalls = 1000;

    protected override IEnumerable<string> FindFaults()
    {
        var bank = bonusBankSettings;
        string?[] ranges =
        [
            Outside(nameof(normalLevelSeasonPassCurrencyReward), normalLevelSeasonPassCurrencyReward, 0, MostBalls),
            Outside(nameof(hardLevelSeasonPassCurrencyReward), hardLevelSeasonPassCurrencyReward, 0, MostBalls),
            Outside(nameof(maxHealth), maxHealth, 1, EconomySettings.MostHearts),
            Outside(nameof(showAfterReachedLevel), showAfterReachedLevel, 1, int.MaxValue),
            Outside(nameof(unlockReachedLevel), unlockReachedLevel, 1, int.MaxValue),
            Outside(nameof(giftSteps), giftSteps?.Length ?? 0, 1, MostSteps),
            bank is null ? "bonusBankSettings is missing." : null,
            Outside("bonusBankSettings.maxCurrency", bank?.maxCurrency ?? 0, 0, GiftGroup.MostOfAGift),
            Outside("bonusBankSettings.coinPerLevel", bank?.coinPerLevel ?? 0, 0, GiftGroup.MostOfAGift),
            Outside(
                "bonusBankSettings.ballsNecessaryToCompleteEachLevel",
                bank?.ballsNecessaryToCompleteEachLevel ?? 0,
                1,
                MostBalls
            ),
        ];
        foreach (var fault in ranges.OfType<string>())
            yield return fault;
        var steps = giftSteps ?? [];
        if (steps.Skip(1).Any(step => step?.necessaryCurrencyCount is not (>= 1 and <= MostBalls)))
            yield return $"Every step after the first needs 1 to {MostBalls} balls.";
        foreach (var (step, i) in steps.Select((step, i) => (step, i)))
        {
            var gifts = step is null
                ? [$"giftSteps[{i}] is missing."]
                : GiftGroup
                    .FindFaults($"giftSteps[{i}].freeGift", step.freeGift)
                    .Concat(GiftGroup.FindFaults($"giftSteps[{i}].premiumGift", step.premiumGift));
            foreach (var fault in gifts)
                yield return fault;
        }
    }
}

/// <summary>One step of the ladder: the balls that reach it from the step before, and its two rewards.</summary>
public sealed class SeasonPassGiftEntry
{
    /// <summary>Not read for the first step, which is reached from the start.</summary>
    public int necessaryCurrencyCount;
    public GiftGroup freeGift = new();
    public GiftGroup premiumGift = new();
}

/// <summary>Where balls go once the whole ladder is reached: coins for pass owners at the season's end.</summary>
public sealed class BonusBankSettings_SeasonPass
{
    public int maxCurrency = 5000;
    public int coinPerLevel = 100;
    public int ballsNecessaryToCompleteEachLevel = 10;
}
