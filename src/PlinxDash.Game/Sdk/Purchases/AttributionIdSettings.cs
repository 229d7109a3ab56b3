namespace PlinxDash.Game;

/// <summary>The attribution event of each store product.</summary>
public sealed class AttributionIdSettings : GlobalSettingsWithCopyJsonButton<AttributionIdSettings>
{
    public ProductEntry[] productEntries = [];

    public string? GetAttributionId(string productId) =>
        Array.Find(productEntries, entry => entry.productId == productId)?.attributionId;

    /// <summary>One product and its event.</summary>
    public sealed class ProductEntry
    {
        public string productId = "";
        public string attributionId = "";
    }
}
