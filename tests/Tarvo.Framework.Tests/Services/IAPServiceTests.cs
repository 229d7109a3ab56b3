/*
 * Drives the purchase service through a store that does nothing by itself: the tests play its part
 * and report readiness, purchases and failures through Reports. Buy callbacks and the Listener
 * handler write into one list, Heard, so each assertion checks the order of notices as well as
 * their content. A purchase needs OnInitialized first and stays running until a report ends it.
 */
namespace Tarvo.Framework.Tests;

public sealed class IAPServiceTests : IDisposable
{
    private static readonly StoreProduct Coins = new("coins", "Coins", "", 1.99m, "USD", "$1.99");

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts with a fresh game and
    /// an empty Heard, and Dispose ends that game.
    /// </summary>
    private readonly EngineDriver game = ServiceGame.With<IAPService>(service =>
    {
        service.Object.Add<Store>();
        service.AddHandler<Listener>();
    });

    private static IAPService Shop => IAPService.Instance;
    private static IStoreListener Reports => Shop;
    private static List<string> Heard => Scenes.Find<Listener>()!.Heard;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Before_the_store_is_ready_there_are_no_prices_and_buying_fails()
    {
        game.ExpectError("not initialized");

        Buy("first");

        // A refused request still opens and closes for the handlers before its callback runs, and
        // the failure carries the id coins_iap_not_loaded instead of the requested one.
        Assert.Equal(["started", "ended", "first failed coins_iap_not_loaded StoreUnavailable"], Heard);
        Assert.Equal(("", false), (Shop.GetProductPrice("coins"), Shop.ProcessingPurchase));
        Reports.OnInitialized();
        Assert.Equal(("USD 1.99", "$1.99"), (Shop.GetProductPrice("coins"), Shop.GetProductPriceWithSymbol("coins")));
    }

    [Fact]
    public void Refused_requests_never_take_the_place_of_the_running_purchase()
    {
        game.ExpectError("not initialized");
        Reports.OnInitialized();
        Buy("first");
        Buy("second");
        Buy("third");
        // One request is running and two are refused, so two failures are heard; clearing the list
        // leaves only what the report below causes.
        Assert.Equal(2, Heard.Count(notice => notice.Contains("failed")));
        Heard.Clear();

        Reports.OnPurchased(new(Coins));

        // ProcessingPurchase is already false when the buyer's callback runs, and the handlers
        // hear of the purchase only after it.
        Assert.Equal(["ended", "first bought, processing False", "purchased"], Heard);
    }

    [Fact]
    public void A_failure_ends_the_request_so_that_a_later_report_reaches_only_the_handlers()
    {
        Reports.OnInitialized();
        Buy("first");

        Reports.OnPurchaseFailed(Coins, new PurchaseFailDescription("coins", PurchaseFailReason.Cancelled, ""));
        Reports.OnPurchased(new(Coins));

        // No "first bought" follows the failure: the request's callbacks are gone by then, while
        // the handler still hears the later purchase.
        Assert.Equal(["started", "ended", "first failed coins Unknown", "purchased"], Heard);
    }

    private static void Buy(string who) =>
        Shop.BuyProduct(
            "coins",
            _ => Heard.Add($"{who} bought, processing {Shop.ProcessingPurchase}"),
            failure => Heard.Add($"{who} failed {failure.product.Id} {failure.failureReason}")
        );

    private sealed class Store : Behaviour, IStore
    {
        public void Initialize(
            IReadOnlyList<ProductId> consumables,
            IReadOnlyList<ProductId> nonConsumables,
            IStoreListener listener
        ) { }

        public StoreProduct? FindProduct(string productId) => Coins;

        /// <summary>
        /// Leaves the request open, which lets a test place other calls between the request and its
        /// report.
        /// </summary>
        public void Buy(string productId) { }

        public void Acknowledge(Purchase purchase) { }
    }

    private sealed class Listener : Handler, IPurchaseHandler
    {
        public List<string> Heard { get; } = [];

        public void OnProductPurchased(Purchase purchase) => Heard.Add("purchased");

        public void OnPurchaseStarted() => Heard.Add("started");

        public void OnPurchaseEnded() => Heard.Add("ended");
    }
}
