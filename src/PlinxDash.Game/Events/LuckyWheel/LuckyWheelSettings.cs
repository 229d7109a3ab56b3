namespace PlinxDash.Game;

/// <summary>The daily wheel of fortune: when it opens, how often it spins, and what its segments pay.</summary>
public sealed class LuckyWheelSettings : RemotelyTunedSettings<LuckyWheelSettings>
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

    /// <summary>The segments of the wheel that the popup draws: the gift list must fill each exactly once.</summary>
    public const int Segments = 8;

    /// <summary>More would not fit the button's "1/2" or be a daily wheel.</summary>
    public const int MostDailySpins = 20;

    /// <summary>A period of more than a month would leave a player waiting for a daily wheel.</summary>
    public const float LongestRenewalMinutes = 31 * 24 * 60;

    protected override IEnumerable<string> FindFaults()
    {
        string?[] ranges =
        [
            Outside(nameof(dailySpinCount), dailySpinCount, 1, MostDailySpins),
            Outside(nameof(unlockReachedLevel), unlockReachedLevel, 1, int.MaxValue),
            Outside(
                nameof(luckyWheelRenewalDurationInMinutes),
                luckyWheelRenewalDurationInMinutes,
                1,
                LongestRenewalMinutes
            ),
            Outside(nameof(freeUses), freeUses, 0, MostDailySpins),
        ];
        foreach (var fault in ranges.OfType<string>())
            yield return fault;
        if (giftGroups is null || giftGroups.Length != Segments)
            yield return $"giftGroups must fill the wheel's {Segments} segments, one group each, not {giftGroups?.Length ?? 0}.";
        foreach (var fault in GiftGroup.FindFaults(nameof(giftGroups), giftGroups ?? []))
            yield return fault;
    }
}
