/*
 * Builds the cards on which the shop and the play-on offer sell their products. Cards for a single
 * known product are added straight to a parent and carry its id from the start. Bundles and coin
 * packs are templates instead, built once with the looks of the whole range and with no id, so the
 * product has to be supplied later. In each case the card is laid out first, and its texts and
 * groups are then handed to a UI component that fills in the amounts.
 */
namespace PlinxDash.Content;

/// <summary>The cards on which products are sold.</summary>
public static class ShopCards
{
    public static readonly Vector2 CoinPackSize = new(312, 430);

    public static Template Bundle { get; } = new("BundleCard", BuildBundle);
    public static Template CoinPack { get; } = new("CoinPackCard", BuildCoinPack);

    /// <summary>The offer that comes with a play-on.</summary>
    public static RectTransform FailOfferCard(this RectTransform parent)
    {
        // The card is returned so that the caller can place it. Its component takes just the
        // amount texts of the tools, unlike the bundle cards, whose components take the whole
        // items.
        var card = WideCard(parent, ShopProducts.FailOffer);
        var extras = card.Extras();
        var tools = extras.Hollow("Boosters");
        extras.LocalScale = new Vector3(1.12f);
        card.Object.Feed<IAPOfferComp>()
            .Feed(
                new FailOfferUIComp
                {
                    coinAmountText = card.CoinAmount(),
                    shuffleAmountText = tools.Item(ToolType.Shuffle).amountText,
                    extendPoolAreaAmountText = tools.Item(ToolType.ExtendPoolArea).amountText,
                    pickAnyAmountText = tools.Item(ToolType.PickAny).amountText,
                    magicWandAmountText = tools.Item(ToolType.MagicWand).amountText,
                }
            );
        return card;
    }

    internal static void NoAdsBundleCard(this RectTransform list)
    {
        var card = WideCard(list, ShopProducts.NoAdsBundle);
        var extras = card.Extras();
        var tools = extras.Hollow("Boosters");
        extras.Icon(Icons.NoAds, 136).Wiggling();
        card.Object.Feed(
            new NoAdsBundleUIComp
            {
                goldAmountText = card.CoinAmount(),
                shuffleUI = tools.Item(ToolType.Shuffle),
                extendPoolAreaUI = tools.Item(ToolType.ExtendPoolArea),
                pickAnyUI = tools.Item(ToolType.PickAny),
                magicWandUI = tools.Item(ToolType.MagicWand),
            }
        );

        // Added after the rest of the card, so it is drawn on top, and made blocking, so that it
        // takes the taps meant for the price button beneath.
        var cover = card.Plate(UiColours.Dim, CardParts.Width, CardParts.Height, 48).Named("Cover").Blocking().Rect;
        cover.Badge("<sprite=Check> Ads removed", Tone.Blue, 130, 640).Tilted(4);
        // The component gets the cover as its tint, which makes the cover the part that it
        // controls.
        card.Object.Feed(new NoAdsTintComp { tint = cover.Object });
    }

    internal static void NoAdsCard(this RectTransform list)
    {
        var product = ShopProducts.NoAds;
        var card = list.Card(CardParts.Width, 210, product.Tone);
        card.Object.Name = product.Id;
        card.Icon(product.Picture, 150).At(Anchor.Left, 112, 6);
        card.Text(product.Title, 62, 400).At(-72, 38).Aligned(TextAlignment.Left);
        card.Caption("No more ad breaks", 38, 400).At(-72, -28).Aligned(TextAlignment.Left);
        card.Object.SoldBy(card.PriceButton(330, 124).At(300, 6), product.Id).Feed<NoAdsUIComp>();
    }

    /// <summary>
    /// Shared by the cards whose product is known when they are built; it names the box after the
    /// product id and sells that same id in the footer.
    /// </summary>
    private static RectTransform WideCard(RectTransform parent, ShopProduct product)
    {
        var card = parent.Box(product.Id, CardParts.Width, CardParts.Height);
        card.Look(product);
        card.SoldInFooter(product.Id);
        return card;
    }

    private static SceneObject BuildBundle()
    {
        var card = Ui.Piece("BundleCard", CardParts.Width, CardParts.Height);
        // Builds one look for each bundle into the same card, so that one template serves the
        // whole range. A bundle added to ShopProducts.Bundles gets its look here without further
        // work.
        card.Wear(ShopProducts.Bundles.Select(card.Look));
        card.SoldInFooter();

        var coins = card.CoinAmount();
        var extras = card.Extras();
        var tools = extras.Hollow("Boosters");
        var hearts = extras.Hollow("Hearts");
        // The lives entry swaps the item's own scene object for the whole Hearts group, so the
        // component handles the group and not just the item inside it. The tools have their shared
        // container for the same purpose.
        return card.Object.Feed(
            new BundleUIComp
            {
                coinUI = new() { sceneObject = coins.Object, amountText = coins },
                toolContainer = tools.Object,
                shuffleUI = tools.Item(ToolType.Shuffle),
                extendPoolAreaUI = tools.Item(ToolType.ExtendPoolArea),
                pickAnyUI = tools.Item(ToolType.PickAny),
                magicWandUI = tools.Item(ToolType.MagicWand),
                infiniteLivesUI = hearts.Item(Icons.InfiniteHeart) with { sceneObject = hearts.Object },
            }
        );
    }

    private static SceneObject BuildCoinPack()
    {
        var card = Ui.Piece("CoinPackCard", CoinPackSize.X, CoinPackSize.Y);
        card.Card(CoinPackSize.X, CoinPackSize.Y);
        card.Icon(Icons.Glow, 330).Tinted(UiColours.Sunshine.WithAlpha(0.8f)).At(0, 84);
        // The pictures lie on the same spot, each named after its pack's id, which is what tells
        // them apart.
        card.Wear(ShopProducts.CoinPacks.Select(pack => card.Icon(pack.Picture, 220).At(0, 90).Named(pack.Id).Rect));
        // The "0" holds the place of the amount that the component writes, and the button is sold
        // without an id because the template does not know its pack.
        return card
            .Object.Feed(new CoinPackUIComp { coinAmountText = card.Title("0", 64, Tone.Wood, 280).At(0, -34) })
            .SoldBy(card.PriceButton(276, 108).At(0, -132));
    }
}
