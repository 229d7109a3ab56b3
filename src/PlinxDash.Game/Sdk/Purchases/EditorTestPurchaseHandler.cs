namespace PlinxDash.Game;

/// <summary>Logs what a device would report to attribution.</summary>
public sealed class EditorTestPurchaseHandler : Handler, IPurchaseHandler
{
    public void OnProductPurchased(Purchase purchase) =>
        VantorPurchaseEventHandler.FindAndLogAttributionId(purchase.Product);
}
