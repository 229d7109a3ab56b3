/*
 * Builds one popup that can serve for any booster in the catalogue: Build makes a picture for each
 * of them on the same stage, then hands the pictures, texts and buy button to a
 * ToolPurchasePopupComp on the root.
 */
namespace PlinxDash.Content;

/// <summary>The popup that sells a pack of one booster.</summary>
public static class ToolPurchasePopup
{
    public static Template Template { get; } = new("ToolPurchasePopup", Build);

    private static SceneObject Build()
    {
        var popup = Popup.WithPanel("ToolPurchasePopup", "Booster");
        var stage = popup.Body.Box("Pictures", 520, 380);
        // Each picture is paired with its type. The spread runs at once, so the pictures are on
        // the stage before the badge is added.
        IconInfo[] icons =
        [
            .. ToolCatalogue.All.Select(tool => new IconInfo
            {
                toolType = tool.toolType,
                iconSceneObject = stage.Showpiece(tool.icon, 330).Transform.Parent!.Object,
            }),
        ];
        var amount = stage.Badge("x2", Tone.Danger, 112, 150).At(180, -120).Tilted(8).PoppingIn(0.2f);
        var description = popup.Body.Text("");

        var buy = popup.Body.BlankButton("Buy", Tone.Go, 560, 170).Pulsing();
        buy.Face.Title("Buy", 72, Tone.Go, 180).At(-135, 2);
        buy.Face.Icon(Icons.Coin, 88).At(15, 0);
        // Left-aligned, so the price starts beside the coin whatever its number of digits.
        var price = buy.Face.Title("100", 72, Tone.Go, 170).At(156, 2).Aligned(TextAlignment.Left);

        popup.Front.CoinCounter();
        return popup.Root.Feed(
            new ToolPurchasePopupComp
            {
                titleText = popup.Title,
                descriptionText = description,
                toolAmountText = amount.Label,
                priceText = price,
                purchaseButtonBehaviour = buy,
                iconInfos = icons,
            }
        );
    }
}
