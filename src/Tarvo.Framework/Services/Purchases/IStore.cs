namespace Tarvo.Framework;

/// <summary>The platform's store, as much of it as the <see cref="IAPService"/> needs.</summary>
public interface IStore
{
    void Initialize(
        IReadOnlyList<ProductId> consumables,
        IReadOnlyList<ProductId> nonConsumables,
        IStoreListener listener
    );

    StoreProduct? FindProduct(string productId);

    /// <summary>Ends in exactly one report to the listener.</summary>
    void Buy(string productId);

    /// <summary>Tells the store that the goods were handed over.</summary>
    void Acknowledge(Purchase purchase);
}

/// <summary>Hears the store's reports, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized();
    void OnInitializeFailed(string reason, string? message = null);
    void OnPurchased(Purchase purchase);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailReason reason);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailDescription description);
}
