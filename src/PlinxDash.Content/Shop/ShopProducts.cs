/*
 * Lists what is for sale as static records, which the cards in ShopCards and the offer popup read
 * for their id, title, picture and tone. The looks of the bundle and coin pack cards are generated
 * from the two arrays, so an entry added there gets a look as well.
 */
namespace PlinxDash.Content;

/// <summary>A product's name, price and look. What it contains is in the <see cref="IAPBundleSettings"/>.</summary>
public sealed record ShopProduct(
    string Id,
    string Title,
    decimal Dollars,
    Sprite Picture,
    Tone Tone,
    string? Tag = null
);

/// <summary>The shop's range.</summary>
public static class ShopProducts
{
    /// <summary>
    /// The two products against ads take their ids from the purchase handler, so that the id sold
    /// and the id handled cannot drift apart.
    /// </summary>
    public static readonly ShopProduct NoAds = new(
        NoAdsPurchaseHandler.NoAdsProductId,
        "No Ads",
        4.99m,
        Icons.NoAds,
        Tone.Cream
    );

    public static readonly ShopProduct NoAdsBundle = new(
        NoAdsPurchaseHandler.NoAdsBundleProductId,
        "No Ads Bundle",
        8.99m,
        Icons.Coins(2),
        Tone.Danger
    );

    public static readonly ShopProduct FailOffer = new(
        "plinxdash_fail_offer",
        "Lifeguard Offer",
        1.99m,
        Icons.Coins(1),
        Tone.Hard
    );

    /// <summary>
    /// A tag is given to just two of the bundles; the others leave it null.
    /// </summary>
    public static readonly ShopProduct[] Bundles =
    [
        new("plinxdash_bundle_1", "Splash Bundle", 2.99m, Icons.Coins(2), Tone.Teal),
        new("plinxdash_bundle_2", "Beach Bundle", 7.99m, Icons.Coins(3), Tone.Pink, "POPULAR"),
        new("plinxdash_bundle_3", "Big Wave Bundle", 14.99m, Icons.Coins(4), Tone.Hard),
        new("plinxdash_bundle_4", "Treasure Bundle", 29.99m, Icons.Coins(5), Tone.Coin, "BEST VALUE"),
    ];

    /// <summary>
    /// The picture's index rises with the price, from Coins(0) to Coins(5), so a dearer pack shows
    /// a different picture.
    /// </summary>
    public static readonly ShopProduct[] CoinPacks =
    [
        new("plinxdash_coins_1", "Handful of Coins", 0.99m, Icons.Coins(0), Tone.Cream),
        new("plinxdash_coins_2", "Stack of Coins", 1.99m, Icons.Coins(1), Tone.Cream),
        new("plinxdash_coins_3", "Pile of Coins", 4.99m, Icons.Coins(2), Tone.Cream),
        new("plinxdash_coins_4", "Bag of Coins", 9.99m, Icons.Coins(3), Tone.Cream),
        new("plinxdash_coins_5", "Bucket of Coins", 19.99m, Icons.Coins(4), Tone.Cream),
        new("plinxdash_coins_6", "Chest of Coins", 49.99m, Icons.Coins(5), Tone.Cream),
    ];
}
