using System.Globalization;

namespace Tarvo.Framework;

/// <summary>A product's id in the game and in each platform's store.</summary>
public sealed record ProductId(string productId, string androidId, string iosId);

/// <summary>A product as the store describes it, in the player's currency.</summary>
public sealed record StoreProduct(
    string Id,
    string Title,
    string Description,
    decimal Price,
    string CurrencyCode,
    string PriceText,
    bool IsConsumable = true
)
{
    /// <summary>Such as "USD 1.99": how the game writes a price, on its cards and in the store's own question.</summary>
    public string PriceWithCode => string.Create(CultureInfo.InvariantCulture, $"{CurrencyCode} {Price}");
}

/// <summary>The store's record of a completed purchase.</summary>
public sealed record Purchase(StoreProduct Product);

/// <summary>Why a purchase failed; the name goes to analytics.</summary>
public enum PurchaseFailReason
{
    Unknown,
    StoreUnavailable,
    NoSuchProduct,
    Cancelled,
}

/// <summary>The store's own account of a failed purchase.</summary>
public sealed record PurchaseFailDescription(string ProductId, PurchaseFailReason Reason, string Message);

/// <summary>What the requester of a failed purchase is told.</summary>
public sealed record PurchaseFailArgs(
    StoreProduct product,
    PurchaseFailReason failureReason,
    PurchaseFailDescription? failureDescription
);
