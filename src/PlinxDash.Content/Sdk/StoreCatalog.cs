namespace PlinxDash.Content;

/// <summary>Everything that the store sells.</summary>
public static class StoreCatalog
{
    public static StoreProduct[] Products { get; } =
    [
        Lasting(NoAdsPurchaseHandler.NoAdsProductId, "No Ads", "No more ad breaks between levels.", 4.99m),
        Lasting(
            NoAdsPurchaseHandler.NoAdsBundleProductId,
            "No Ads Bundle",
            "No more ad breaks, plus coins and boosters.",
            8.99m
        ),
    ];

    public static ProductId[] Ids(bool consumable) =>
        [
            .. Products
                .Where(product => product.IsConsumable == consumable)
                .Select(product => new ProductId(product.Id, product.Id, product.Id)),
        ];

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

    private static StoreProduct Consumable(string id, string title, string description, decimal dollars) =>
        new(id, title, description, dollars, "USD", $"${dollars}");

    private static StoreProduct Lasting(string id, string title, string description, decimal dollars) =>
        Consumable(id, title, description, dollars) with
        {
            IsConsumable = false,
        };
}
