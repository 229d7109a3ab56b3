namespace PlinxDash.Game;

/// <summary>What a gift pays. Settings store the numbers.</summary>
public enum GiftType
{
    Coin = 0,
    ShuffleTool = 1,
    ExtendPoolAreaTool = 2,
    PickAnyTool = 3,
    MagicWandTool = 4,

    /// <summary>Its amount is in minutes.</summary>
    UnlimitedHeart = 5,
    WaterParkCurrency = 6,
}

/// <summary>One item of a reward.</summary>
public sealed class Gift
{
    public GiftType type;
    public int amount;
}
