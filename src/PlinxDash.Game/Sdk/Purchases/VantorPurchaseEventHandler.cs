/*
 * Turns each purchase result into an analytics event and, if the bought product has an attribution
 * id, also into a revenue report. EditorTestPurchaseHandler shares the id lookup for the sake of
 * its log lines.
 */
namespace PlinxDash.Game;

/// <summary>Reports purchases to attribution and analytics.</summary>
public sealed class VantorPurchaseEventHandler : Handler, IPurchaseHandler
{
    public void OnProductPurchased(Purchase purchase)
    {
        var product = purchase.Product;
        // A missing id skips only the revenue; the analytics event below is still sent.
        if (FindAndLogAttributionId(product) is { } eventId)
            Sdks.Attribution.TrackRevenue(eventId, (double)product.Price, product.CurrencyCode);
        Analytics
            .Event("iap_item_purchased")
            .Set(CustomKeys.ItemName, product.Id)
            .Set(CustomKeys.Source, IAPManager.VantorLastPurchaseSource)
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
        // An entry whose id was left empty counts as missing, just like a product without an
        // entry.
        if (AttributionIdSettings.Instance.GetAttributionId(product.Id) is { Length: > 0 } eventId)
        {
            Log.Info("[Tarvo-VantorPurchaseHandler] send attribution event " + eventId);
            return eventId;
        }

        Log.Error("[Tarvo-VantorPurchaseHandler] AttributionEventIdNotFound for product with id: " + product.Id);
        return null;
    }
}
