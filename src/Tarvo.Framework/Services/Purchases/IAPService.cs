/*
 * Runs purchases one by one: BuyProduct wraps the callbacks in a Request, Start makes it the
 * running one and calls the store, and the store answers through the IStoreListener methods. Each
 * answer to a purchase ends the running request, calls its requester and then tells the handlers.
 * Nothing can be bought until OnInitialized has filled readyStore; a request that starts earlier,
 * or while another runs, goes to Refuse instead.
 */
using System.Collections;

namespace Tarvo.Framework;

/// <summary>The one way to buy for real money, a purchase at a time, from the <see cref="IStore"/> on its object.</summary>
public sealed class IAPService : Service<IAPService>, IStoreListener
{
    private const float EditorInstantShare = 0.25f;
    private const string NotLoaded = "_iap_not_loaded";

    public ProductId[] consumableProducts = [];
    public ProductId[] nonConsumableProducts = [];

    private IPurchaseHandler[] purchaseHandlers = [];
    private IStore? readyStore;
    private Request? running;

    public delegate void PurchaseSuccessDelegate(Purchase purchase);
    public delegate void PurchaseFailDelegate(PurchaseFailArgs args);

    public bool ProcessingPurchase => running is not null;

    public bool IsInitialized() => readyStore is not null;

    /// <summary>Such as "USD 1.99"; empty until the store is ready.</summary>
    public string GetProductPrice(string productId) => readyStore?.FindProduct(productId)?.PriceWithCode ?? "";

    /// <summary>Such as "$1.99"; empty until the store is ready.</summary>
    public string GetProductPriceWithSymbol(string productId) => readyStore?.FindProduct(productId)?.PriceText ?? "";

    public void BuyProduct(
        string productId,
        PurchaseSuccessDelegate? onPurchaseSuccess,
        PurchaseFailDelegate? onPurchaseFail
    )
    {
        Log.Info("[IAPService] Buy Product " + productId);
        var request = new Request(productId, onPurchaseSuccess, onPurchaseFail);
        // In the editor a draw of 0.1 starts at once, while one of 0.6 waits first.
        if (Application.IsEditor && GameRandom.Value >= EditorInstantShare)
            StartRoutine(StartLikeASlowStore(request));
        else
            Start(request);
    }

    void IStoreListener.OnInitialized()
    {
        readyStore = Object.Get<IStore>();
        Log.Info("[IAPService] Initialized");
    }

    void IStoreListener.OnInitializeFailed(string reason, string? message) =>
        Log.Info($"[IAPService] Initialization failed: {reason}" + (message is null ? "" : $", {message}"));

    void IStoreListener.OnPurchased(Purchase purchase)
    {
        // With no running request only the requester's call drops out, and the steps below still
        // run. Acknowledge comes last, so a callback that throws leaves the purchase
        // unacknowledged.
        EndRunningRequest()?.OnSuccess?.Invoke(purchase);
        Notify(handler => handler.OnProductPurchased(purchase));
        readyStore?.Acknowledge(purchase);
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailReason reason)
    {
        EndRunningRequest()?.OnFail?.Invoke(new(product, reason, null));
        Notify(handler => handler.OnPurchaseFailed(product, reason));
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailDescription description)
    {
        // The reason is Unknown here; the store's own is in the description.
        EndRunningRequest()?.OnFail?.Invoke(new(product, PurchaseFailReason.Unknown, description));
        Notify(handler => handler.OnPurchaseFailed(product, description));
    }

    /// <summary>
    /// GetHandlers leaves null for a handler of another kind and OfType drops it, so [null, log,
    /// null] becomes [log] and Notify needs no null check.
    /// </summary>
    protected override void OnCreate() =>
        purchaseHandlers = [.. GetHandlers<IPurchaseHandler>().OfType<IPurchaseHandler>()];

    protected override void OnStart() =>
        Object.Get<IStore>().Initialize(consumableProducts, nonConsumableProducts, this);

    private IEnumerator StartLikeASlowStore(Request request)
    {
        yield return new WaitSeconds(GameRandom.Range(0, 2));
        // The request was not yet the running one during the wait, so another may have got in
        // first; Start checks only now, and would then refuse this one.
        Start(request);
    }

    private void Start(Request request)
    {
        if (readyStore is null || ProcessingPurchase)
        {
            Refuse(request);
            return;
        }

        // Set before the store is called, since its report may come from inside Buy and must find
        // the request.
        running = request;
        Notify(handler => handler.OnPurchaseStarted());
        readyStore.Buy(request.ProductId);
    }

    /// <summary>Leaves a running purchase alone: its callbacks are all that will hand over its goods.</summary>
    private void Refuse(Request request)
    {
        Log.Error("[IAPService] IAPService not initialized");
        Notify(handler => handler.OnPurchaseStarted());
        Notify(handler => handler.OnPurchaseEnded());

        const PurchaseFailReason reason = PurchaseFailReason.StoreUnavailable;
        // For "gems" the placeholder's id is "gems_iap_not_loaded", while the description keeps
        // the plain "gems".
        var placeholder = new StoreProduct(request.ProductId + NotLoaded, NotLoaded, NotLoaded, 0, "USD", "0");
        request.OnFail?.Invoke(new(placeholder, reason, new(request.ProductId, reason, "IAPService not loaded")));
    }

    /// <summary>Frees the service before the requester hears back, so that its callback may buy again.</summary>
    private Request? EndRunningRequest()
    {
        var ended = running;
        // Handlers hear of the end while running is still set, so a purchase that one starts
        // directly from OnPurchaseEnded is refused.
        if (ended is not null)
            Notify(handler => handler.OnPurchaseEnded());
        running = null;
        return ended;
    }

    private void Notify(Action<IPurchaseHandler> notice) => Array.ForEach(purchaseHandlers, notice);

    private sealed record Request(string ProductId, PurchaseSuccessDelegate? OnSuccess, PurchaseFailDelegate? OnFail);
}
