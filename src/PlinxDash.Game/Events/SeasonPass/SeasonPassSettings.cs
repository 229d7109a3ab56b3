namespace PlinxDash.Game;

/// <summary>The month's ladder of rewards, what a level pays into it, and when the pass shows and opens.</summary>
public sealed class SeasonPassSettings : GlobalSettingsWithCopyJsonButton<SeasonPassSettings>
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

    protected override IEnumerable<string> FindFaults()
    {
        if (giftSteps.Length == 0)
            yield return "giftSteps needs at least one step.";
        if (giftSteps.Skip(1).Any(step => step.necessaryCurrencyCount < 1))
            yield return "Every step after the first needs at least one ball.";
        if (bonusBankSettings.ballsNecessaryToCompleteEachLevel < 1)
            yield return "bonusBankSettings.ballsNecessaryToCompleteEachLevel must be at least 1.";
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
