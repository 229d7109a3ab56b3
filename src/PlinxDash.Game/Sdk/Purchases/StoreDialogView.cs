/*
 * Shows one product and turns the player's answer into one of the two callbacks given to Offer.
 */
namespace PlinxDash.Game;

/// <summary>The pretend store's question: buy or cancel.</summary>
public sealed class StoreDialogView : SdkView
{
    public Label title = null!;
    public Label description = null!;
    public Label price = null!;
    public Button buyButton = null!;

    private Action? cancelled;

    public void Offer(StoreProduct product, Action onBought, Action onCancelled)
    {
        title.Text = product.Title;
        description.Text = product.Description;
        price.Text = product.PriceWithCode;
        buyButton.Clicked += () => Close(onBought);
        cancelled = onCancelled;
    }

    /// <summary>
    /// Close lets only the first report through, so a dismissal after buying doesn't also report a
    /// cancellation.
    /// </summary>
    protected override void OnDismissed() => Close(cancelled);
}
