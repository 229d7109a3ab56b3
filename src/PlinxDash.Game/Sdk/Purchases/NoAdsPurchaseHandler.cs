namespace PlinxDash.Game;

/// <summary>Ends interstitials for good once a no-ads product is bought, whoever asked for it.</summary>
public sealed class NoAdsPurchaseHandler : Handler, IPurchaseHandler
{
    public const string NoAdsProductId = "plinxdash_noads_none_consumable";
    public const string NoAdsBundleProductId = "plinxdash_noads_bundle_non_consumable";

    public void OnProductPurchased(Purchase purchase)
    {
        if (purchase.Product.Id is not (NoAdsProductId or NoAdsBundleProductId))
            return;
        PlayerData.Current.adsRemoved = true;
        PlayerData.Current.Save();
    }
}
