namespace PlinxDash.Game;

/// <summary>The park's own analytics events, which all carry the wallet and how far the park is built.</summary>
internal static class ParkAnalytics
{
    public static ParameterMap Event(string name, int? wallet = null)
    {
        var park = WaterParkData.Get();
        return Analytics
            .Event(name)
            .Set(CustomKeys.MetaCurrencyWallet, wallet ?? park.currency.value)
            .Set(CustomKeys.LastUnlockedMetaLevel, park.currentLevelIndex)
            .Set(CustomKeys.LastUnlockedBuilding, park.currentBuildingIndex);
    }
}
