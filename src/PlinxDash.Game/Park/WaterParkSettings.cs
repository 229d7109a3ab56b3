namespace PlinxDash.Game;

/// <summary>When the park opens, what levels pay into it, what its buildings cost and what a finished area gives.</summary>
public sealed class WaterParkSettings : GlobalSettingsWithCopyJsonButton<WaterParkSettings>
{
    public bool enabled = true;
    public int showAfterReachedLevel = 10;
    public int unlockReachedLevel = 30;
    public int normalLevelCurrencyReward = 10;
    public int hardLevelCurrencyReward = 10;

    /// <summary>Paid, every group in order, when an area is complete.</summary>
    public GiftGroup[] gifts = [];

    /// <summary>The price of one building of each area; areas past the end cost the last price.</summary>
    public int[] constructionPrices = [];

    protected override IEnumerable<string> FindFaults()
    {
        if (constructionPrices is [])
            yield return "constructionPrices needs at least one price.";
        if (Array.Exists(constructionPrices, price => price < 1))
            yield return "Every construction price must be at least 1.";
        if (Array.Exists(gifts, group => group.gifts.Length == 0))
            yield return "A gift group of the park is empty.";
    }
}

/// <summary>The park's areas, one scene each, in the order they are built.</summary>
public sealed class WaterParkSceneSettings : GlobalSettingsWithCopyJsonButton<WaterParkSceneSettings>
{
    public SceneRef[] waterParkScenes = [];

    /// <summary>The current area's scene; an index past the list gives the last.</summary>
    public static SceneRef GetCurrentScene()
    {
        var scenes = Instance.waterParkScenes;
        return scenes[Math.Min(WaterParkData.Get().currentLevelIndex, scenes.Length - 1)];
    }

    protected override IEnumerable<string> FindFaults()
    {
        if (waterParkScenes.Length == 0)
            yield return "The park needs at least one scene.";
    }
}

/// <summary>Whether the area in view still has buildings to build.</summary>
public sealed class WaterParkLevelState
{
    public enum WaterParkState
    {
        Build = 0,
        Completed = 1,
    }

    public WaterParkState state = WaterParkState.Build;

    public static int ConstructionPrice
    {
        get
        {
            var prices = WaterParkSettings.Instance.constructionPrices;
            return prices[Math.Min(WaterParkData.Get().currentLevelIndex, prices.Length - 1)];
        }
    }
}
