namespace PlinxDash.Game;

/// <summary>Reports purchases to attribution and analytics.</summary>
public sealed class VantorPurchaseEventHandler : Handler, IPurchaseHandler
{
    /// <summary>Where the most recent buy request came from, such as "shop"; whoever asks to buy sets it.</summary>
    public static string? LastPurchaseSource { get; set; }

    public void OnProductPurchased(Purchase purchase)
    {
        var product = purchase.Product;
        if (FindAndLogAttributionId(product) is { } eventId)
            Sdks.Attribution.TrackRevenue(eventId, (double)product.Price, product.CurrencyCode);
        Analytics
            .Event("iap_item_purchased")
            .Set(CustomKeys.ItemName, product.Id)
            .Set(CustomKeys.Source, LastPurchaseSource)
            .Send();
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailDescription description) =>
        Analytics
            .Event("iap_item_failed")
            .Set(CustomKeys.ItemName, product.Id)
            .Set(CustomKeys.Reason, description.Reason.ToString())
            .Send();

    internal static string? FindAndLogAttributionId(StoreProduct product)
    {
        if (AttributionIdSettings.Instance.GetAttributionId(product.Id) is { Length: > 0 } eventId)
        {
            Log.Info("[Tarvo-VantorPurchaseHandler] send attribution event " + eventId);
            return eventId;
        }

        Log.Error("[Tarvo-VantorPurchaseHandler] AttributionEventIdNotFound for product with id: " + product.Id);
        return null;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => LastPurchaseSource = null;
}
