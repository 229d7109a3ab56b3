/*
 * Turns the shop's products into the entries of the store, and derives the store's product ids and
 * the attribution ids from that one list. A product added to Products thus reaches all of them,
 * and the descriptions are kept only here.
 */
namespace PlinxDash.Content;

/// <summary>Everything that the store sells.</summary>
public static class StoreCatalog
{
    public static StoreProduct[] Products { get; } =
    [
        Lasting(ShopProducts.NoAds, "No more ad breaks between levels."),
        Lasting(ShopProducts.NoAdsBundle, "No more ad breaks, plus coins and boosters."),
        Consumable(ShopProducts.FailOffer, "Coins to play on with, and boosters."),
        .. ShopProducts.Bundles.Select(bundle => Consumable(bundle, "Coins, boosters and unlimited hearts.")),
        .. ShopProducts.CoinPacks.Select(pack => Consumable(pack, "Coins for boosters, hearts and playing on.")),
        .. SeasonPassCard.Products.Select(pass => Consumable(pass, "This month's premium rewards and more hearts.")),
    ];

    /// <summary>
    /// Lists one kind at a time, in the order of Products; the same id serves for all three
    /// arguments.
    /// </summary>
    public static ProductId[] Ids(bool consumable) =>
        [
            .. Products
                .Where(product => product.IsConsumable == consumable)
                .Select(product => new ProductId(product.Id, product.Id, product.Id)),
        ];

    /// <summary>
    /// Each entry pairs a product with its id behind a prefix: a product "x" gets "revenue_x".
    /// </summary>
    public static AttributionIdSettings AttributionIds() =>
        new()
        {
            productEntries =
            [
                .. Products.Select(product => new AttributionIdSettings.ProductEntry
                {
                    productId = product.Id,
                    attributionId = "revenue_" + product.Id,
                }),
            ],
        };

    private static StoreProduct Consumable(ShopProduct product, string description) =>
        new(product.Id, product.Title, description, product.Dollars, "USD", $"${product.Dollars}");

    /// <summary>
    /// Builds the entry as Consumable does, then copies it with the flag turned off, so title and
    /// price are formed in one place.
    /// </summary>
    private static StoreProduct Lasting(ShopProduct product, string description) =>
        Consumable(product, description) with
        {
            IsConsumable = false,
        };
}
