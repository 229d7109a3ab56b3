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

    /// <summary>A package shows at most this many gifts.</summary>
    public const int MostGiftsInPackage = 3;

    /// <summary>More of anything in one reward would be no reward that the game designs, and could overflow a count.</summary>
    public const int MostOfAGift = 1_000_000;

    /// <summary>Why settings could not pay or show this reward, each with the name that the settings give it.</summary>
    public IEnumerable<string> FindFaults(string name)
    {
        if (!Enum.IsDefined(giftGroupType))
            yield return $"{name} is of an unknown kind {(int)giftGroupType}.";
        if (gifts is null or [])
        {
            yield return $"{name} holds no gift.";
            yield break;
        }
        if (giftGroupType == GiftGroupType.Single && gifts.Length != 1)
            yield return $"{name} is a single gift but holds {gifts.Length}.";
        if (gifts.Length > MostGiftsInPackage)
            yield return $"{name} holds {gifts.Length} gifts, more than {MostGiftsInPackage}.";
        foreach (var gift in gifts)
        {
            if (gift is null || !Enum.IsDefined(gift.type))
                yield return $"{name} holds a gift of an unknown type {(int?)gift?.type}.";
            else if (gift.amount is < 1 or > MostOfAGift)
                yield return $"{name} pays {gift.amount} of {gift.type}, where 1 to {MostOfAGift} are allowed.";
        }
    }

    /// <summary>The faults of a group that settings may also leave out.</summary>
    public static IEnumerable<string> FindFaults(string name, GiftGroup? group) =>
        group?.FindFaults(name) ?? [$"{name} is missing."];

    /// <summary>The faults of each group of a list, named by the list and the group's place in it.</summary>
    public static IEnumerable<string> FindFaults(string name, IReadOnlyList<GiftGroup?> groups) =>
        groups.SelectMany((group, i) => FindFaults($"{name}[{i}]", group));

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
