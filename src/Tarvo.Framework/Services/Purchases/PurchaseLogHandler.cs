/*
 * Turns each purchase notice into one log line, failures as errors and the rest as information.
 */
namespace Tarvo.Framework;

/// <summary>Writes every purchase notice to the log.</summary>
public sealed class PurchaseLogHandler : Handler, IPurchaseHandler
{
    public void OnProductPurchased(Purchase purchase) =>
        Log.Info($"[PurchaseLogHandler] OnProductPurchased: {purchase.Product.Id}");

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailReason reason) => LogFailure(product, reason);

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailDescription description) =>
        LogFailure(product, description);

    public void OnPurchaseStarted() => Log.Info("[PurchaseLogHandler] OnPurchaseStarted");

    public void OnPurchaseEnded() => Log.Info("[PurchaseLogHandler] OnPurchaseEnded");

    /// <summary>
    /// Takes an object so that both kinds of failure fit: the enum prints as its name, the
    /// description, being a record, as its type name with its properties and their values.
    /// </summary>
    private static void LogFailure(StoreProduct product, object cause) =>
        Log.Error($"[PurchaseLogHandler] OnPurchaseFailed: {product.Id} - {cause}");
}
