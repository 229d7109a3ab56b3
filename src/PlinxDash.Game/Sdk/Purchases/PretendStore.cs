/*
 * Sells what its product list holds through a dialog and reports each outcome to a single
 * listener. Initialize must come before Buy, because it stores that listener. Buy looks the
 * product up and opens the dialog, whose answer ends in OnPurchased or, through Fail, in
 * OnPurchaseFailed.
 */
namespace PlinxDash.Game;

/// <summary>Stands in for the platform's store: it asks the player and charges nothing.</summary>
public sealed class PretendStore : Behaviour, IStore
{
    public const string DialogResource = "StoreDialog";

    public StoreProduct[] products = [];

    private IStoreListener listener = null!;

    public void Initialize(
        IReadOnlyList<ProductId> consumables,
        IReadOnlyList<ProductId> nonConsumables,
        IStoreListener listener
    )
    {
        this.listener = listener;
        // Reports within the call, after the listener is stored, so that a Buy made from
        // OnInitialized already finds it.
        listener.OnInitialized();
    }

    public StoreProduct? FindProduct(string productId) => Array.Find(products, product => product.Id == productId);

    public void Buy(string productId)
    {
        if (FindProduct(productId) is not { } product)
        {
            // The listener expects a product even here, so one is made with just the id filled in.
            Fail(new(productId, "", "", 0, "", ""), PurchaseFailReason.NoSuchProduct, "The store does not sell this.");
            return;
        }

        SdkView
            .Open<StoreDialogView>(DialogResource)
            .Offer(
                product,
                onBought: () => listener.OnPurchased(new(product)),
                onCancelled: () => Fail(product, PurchaseFailReason.Cancelled, "The player cancelled the purchase.")
            );
    }

    public void Acknowledge(Purchase purchase) =>
        Log.Info($"[PretendStore] Handed over {purchase.Product.Id}, free of charge");

    private void Fail(StoreProduct product, PurchaseFailReason reason, string message) =>
        listener.OnPurchaseFailed(product, new PurchaseFailDescription(product.Id, reason, message));
}
