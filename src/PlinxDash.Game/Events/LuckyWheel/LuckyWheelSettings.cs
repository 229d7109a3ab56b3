namespace PlinxDash.Game;

/// <summary>The daily wheel of fortune: when it opens, how often it spins, and what its segments pay.</summary>
public sealed class LuckyWheelSettings : GlobalSettingsWithCopyJsonButton<LuckyWheelSettings>
{
    public bool enabled = true;
    public int dailySpinCount = 2;
    public int unlockReachedLevel = 15;

    /// <summary>Only whole minutes count.</summary>
    public float luckyWheelRenewalDurationInMinutes = 1440;

    /// <summary>The spins that need no ad, once for each player.</summary>
    public int freeUses = 2;

    /// <summary>The wheel's segments in order: segment i pays group i.</summary>
    public GiftGroup[] giftGroups = [];
}
