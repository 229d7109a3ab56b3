namespace Tarvo.Framework;

/// <summary>Hears of every purchase after its requester; implement only the notices that matter.</summary>
public interface IPurchaseHandler
{
    void OnProductPurchased(Purchase purchase);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailReason reason) { }
    void OnPurchaseFailed(StoreProduct product, PurchaseFailDescription description) { }
    void OnPurchaseStarted() { }
    void OnPurchaseEnded() { }
}
