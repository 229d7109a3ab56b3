namespace PlinxDash.Game;

/// <summary>What each product of the shop contains. Its price is the store's business.</summary>
public sealed class IAPBundleSettings : RemotelyTunedSettings<IAPBundleSettings>
{
    public NoAdsBundleSettings noAdsBundleSettings;
    public FailOfferSettings failOfferSettings;
    public CoinPackSettings[] coinPackSettingsArray = [];
    public BundleSettings[] bundleSettingsArray = [];

    protected override IEnumerable<string> FindFaults()
    {
        ToolAmounts[] tools =
        [
            noAdsBundleSettings.toolAmounts,
            failOfferSettings.toolAmounts,
            .. bundleSettingsArray.Select(bundle => bundle.toolAmounts),
        ];
        int[] coins =
        [
            noAdsBundleSettings.coinAmount,
            failOfferSettings.coinAmount,
            .. coinPackSettingsArray.Select(pack => pack.coinAmount),
            .. bundleSettingsArray.Select(bundle => bundle.coinAmount),
        ];
        if (coins.Any(amount => amount < 0))
            yield return "A product gives fewer than 0 coins.";
        if (tools.Any(amounts => amounts.HasNegative()))
            yield return "A product gives fewer than 0 of a booster.";
        if (bundleSettingsArray.Any(bundle => bundle.unlimitedHeartTimeInMinutes < 0))
            yield return "A bundle gives unlimited hearts for less than no time.";
    }
}

/// <summary>How many of each booster a product contains.</summary>
public struct ToolAmounts
{
    public int shuffleToolAmount;
    public int extendPoolAreaToolAmount;
    public int pickAnyToolAmount;
    public int magicWandToolAmount;

    public readonly bool HasNegative() =>
        shuffleToolAmount < 0 || extendPoolAreaToolAmount < 0 || pickAnyToolAmount < 0 || magicWandToolAmount < 0;

    public readonly bool HasAnyTool() =>
        shuffleToolAmount > 0 || extendPoolAreaToolAmount > 0 || pickAnyToolAmount > 0 || magicWandToolAmount > 0;
}

/// <summary>What the no-ads bundle gives besides removing the ads.</summary>
public struct NoAdsBundleSettings
{
    public int coinAmount;
    public ToolAmounts toolAmounts;
}

/// <summary>What the offer beside a play-on gives.</summary>
public struct FailOfferSettings
{
    public int coinAmount;
    public ToolAmounts toolAmounts;
}

/// <summary>A product of coins alone.</summary>
public struct CoinPackSettings
{
    public string productId;
    public int coinAmount;
}

/// <summary>A product of coins, boosters and unlimited hearts.</summary>
public struct BundleSettings
{
    public string productId;
    public int coinAmount;
    public int unlimitedHeartTimeInMinutes;
    public ToolAmounts toolAmounts;
}
