namespace PlinxDash.Game;

/// <summary>What things cost and pay, and how hearts come back.</summary>
public sealed class EconomySettings : GlobalSettingsWithCopyJsonButton<EconomySettings>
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

    protected override string? FindFault() =>
        this switch
        {
            { playOnPrices: [] } => "playOnPrices needs at least one price.",
            { maxHeartCount: < 1 } => "maxHeartCount must be at least 1.",
            { heartRenewalIntervalInSeconds: not >= 1 } => "heartRenewalIntervalInSeconds must be at least 1.",
            _ => null,
        };
}

/// <summary>A booster's price in coins.</summary>
public struct ToolPriceInfo
{
    public ToolType toolType;
    public int price;
}
