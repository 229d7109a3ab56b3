namespace PlinxDash.Game;

/// <summary>What things cost and pay, and how hearts come back.</summary>
public sealed class EconomySettings : RemotelyTunedSettings<EconomySettings>
{
    public float heartRenewalIntervalInSeconds = 300;
    public int maxHeartCount = 5;
    public int refillHeartPrice = 100;

    /// <summary>The price of each further continue in one level; the last holds from there on.</summary>
    public int[] playOnPrices = [100, 200, 300];
    public int levelCompleteCoinMultiplier = 2;
    public int hardLevelCoinReward = 10;
    public int normalLevelCoinReward = 10;
    public bool inGameOutOfHeartRewardedButtonEnable = true;
    public bool mainMenuOutOfHeartRewardedButtonEnable = true;
    public int toolCountPerInGameToolPurchase = 2;
    public ToolPriceInfo[] toolInfo = [];
    public int initialCoinAmount = 100;

    public int GetToolPrice(ToolType toolType)
    {
        foreach (var info in toolInfo)
        {
            if (info.toolType == toolType)
                return info.price;
        }

        Log.Error("Tool price not found: " + toolType);
        return 0;
    }

    /// <summary>Beyond two digits the heart pill has no room, and 100 stands for unlimited in the reports.</summary>
    public const int MostHearts = 99;

    /// <summary>Longer than a day, a heart would not come back in any session that a player sits through.</summary>
    public const float LongestRenewalSeconds = 24 * 60 * 60;

    protected override IEnumerable<string> FindFaults()
    {
        if (playOnPrices is [])
            yield return "playOnPrices needs at least one price.";
        if (playOnPrices.Any(price => price < 0) || refillHeartPrice < 0)
            yield return "A play-on or refill price is below 0.";
        if (maxHeartCount is < 1 or > MostHearts)
            yield return $"maxHeartCount must be at least 1 and at most {MostHearts}.";
        if (heartRenewalIntervalInSeconds is not (>= 1 and <= LongestRenewalSeconds))
            yield return $"heartRenewalIntervalInSeconds must be at least 1 and at most {LongestRenewalSeconds}.";
        foreach (var tool in Enum.GetValues<ToolType>())
        {
            if (
                toolInfo.Where(info => info.toolType == tool).Select(info => (int?)info.price).FirstOrDefault()
                is not >= 0
            )
                yield return $"{tool} needs a price of at least 0.";
        }
        if (
            new[] { levelCompleteCoinMultiplier, hardLevelCoinReward, normalLevelCoinReward, initialCoinAmount }.Any(
                coins => coins < 0
            )
        )
            yield return "A coin reward is below 0.";
        if (toolCountPerInGameToolPurchase < 1)
            yield return "toolCountPerInGameToolPurchase must be at least 1.";
    }
}

/// <summary>A booster's price in coins.</summary>
public struct ToolPriceInfo
{
    public ToolType toolType;
    public int price;
}
