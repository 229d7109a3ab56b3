namespace PlinxDash.Game;

/// <summary>How a reward is shown: as its one gift, or as a package of up to three.</summary>
public enum GiftGroupType
{
    Single = 0,
    PackageCommon = 1,
    PackageGold = 2,
    PackageLegendary = 3,
}

/// <summary>A reward, in the one shape that every feature pays.</summary>
public sealed class GiftGroup
{
    public GiftGroupType giftGroupType;
    public Gift[] gifts = [];

    public static GiftGroup SingleGift(GiftType type, int amount) =>
        new() { giftGroupType = GiftGroupType.Single, gifts = [new Gift { type = type, amount = amount }] };

    /// <summary>One single gift for each type among the groups, in the order of first appearance.</summary>
    public static List<GiftGroup> MergeGifts(IEnumerable<GiftGroup> groups)
    {
        var merged = new OrderedDictionary<GiftType, GiftGroup>();
        foreach (var gift in groups.SelectMany(group => group.gifts))
        {
            merged.TryAdd(gift.type, SingleGift(gift.type, 0));
            merged[gift.type].IncreaseAmount(gift.amount);
        }
        return [.. merged.Values];
    }

    public static void GiveTool(PlayerData playerData, ToolType toolType, int amount)
    {
        if (ToolManager.Instance.GetToolScriptable(toolType) is { } tool)
            playerData.toolMap.Increase(tool.saveId, amount);
    }

    public void IncreaseAmount(int amount) => gifts[0].amount += amount;

    /// <summary>Pays into the record. Saving it and moving the counters are left to the caller.</summary>
    public void ApplyToPlayerData(PlayerData playerData)
    {
        foreach (var gift in gifts)
        {
            if (gift.type == GiftType.Coin)
                playerData.coinCurrency.value += gift.amount;
            else if (gift.type == GiftType.UnlimitedHeart)
                HeartData.Get().EarnUnlimitedHeart(TimeSpan.FromMinutes(gift.amount));
            // Park currency from a gift is not flown in; the park shows the new balance when it is next entered.
            else if (gift.type == GiftType.WaterParkCurrency)
                playerData.waterParkData.currency.value += gift.amount;
            else
                GiveTool(playerData, ToolOf(gift.type), gift.amount);
        }
    }

    private static ToolType ToolOf(GiftType type) =>
        type switch
        {
            GiftType.ShuffleTool => ToolType.Shuffle,
            GiftType.ExtendPoolAreaTool => ToolType.ExtendPoolArea,
            GiftType.PickAnyTool => ToolType.PickAny,
            GiftType.MagicWandTool => ToolType.MagicWand,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This gift can't be paid."),
        };
}
