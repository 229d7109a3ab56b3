namespace PlinxDash.Content;

/// <summary>What the shop's cards and the offers are put together from.</summary>
internal static class CardParts
{
    public const float Width = 980;
    public const float Height = 440;

    /// <summary>The height of the middle of the cream tray, on which a wide card lays out its contents.</summary>
    private const float TrayY = 74;
    private const float FooterY = -134;
    private const float PictureX = -325;
    private const float ItemWidth = 120;

    /// <summary>The ground of a wide card: its colour, its tray, its picture and its name.</summary>
    public static RectTransform Look(this RectTransform card, ShopProduct product)
    {
        var look = card.Group(product.Id);
        look.Card(Width, Height, product.Tone);

        var tray = look.Plate(UiColours.Cream, Width - 40, 252, 32).At(0, TrayY).Rect;
        tray.Object.Add(new RectClip { CornerRadius = 32 });
        tray.Rays(500, Tone.Coin.Light).At(PictureX, 10);
        look.Icon(product.Picture, 208).At(PictureX, TrayY + 20);
        look.Icon(Icons.Sparkle, 50).At(PictureX - 98, TrayY + 78).Twinkling(phase: (float)product.Dollars % 1.3f);

        look.Title(product.Title, 62, product.Tone, 550).At(-175, FooterY).Aligned(TextAlignment.Left);
        if (product.Tag is { } tag)
            look.Badge(tag, Tone.Danger, 64, 110 + 19 * tag.Length).At(Anchor.TopRight, -190, -6).Tilted(-3);
        return look;
    }

    /// <summary>Gives a card template a look for each of its products.</summary>
    public static void Wear(this RectTransform card, IEnumerable<RectTransform> looks) =>
        card.Object.Add(new ProductLooks { looks = [.. looks.Select(look => look.Object)] });

    public static Label CoinAmount(this RectTransform card) =>
        card.Title("0", 68, Tone.Wood, 280).At(PictureX, TrayY - 76);

    /// <summary>The right of the tray; what is put into it stays centred as items are hidden.</summary>
    public static RectTransform Extras(this RectTransform card) => card.Row(14, "Extras").At(142, TrayY);

    /// <summary>A hollow that is as wide as its items.</summary>
    public static RectTransform Hollow(this RectTransform row, string name)
    {
        var hollow = row.Row(0, name);
        hollow.Object.Get<HorizontalLayout>().Padding = new Edges(8, 14);
        hollow.Object.Add(
            new Image
            {
                Sprite = Surfaces.Well,
                BorderScale = 0.7f,
                RaycastTarget = false,
            }
        );
        return hollow;
    }

    public static BundleGiftUI Item(this RectTransform hollow, Sprite icon)
    {
        var item = hollow.Box(icon.Name, ItemWidth, 176);
        item.Icon(icon, 108).At(0, 24);
        return new BundleGiftUI
        {
            sceneObject = item.Object,
            amountText = item.Title("x1", 48, width: ItemWidth).At(0, -56),
        };
    }

    public static BundleGiftUI Item(this RectTransform hollow, ToolType tool) =>
        hollow.Item(ToolCatalogue.IconOf(tool));

    /// <summary>The price button in a wide card's footer.</summary>
    public static void SoldInFooter(this RectTransform card, string productId = "") =>
        card.Object.SoldBy(card.PriceButton(330, 124).At(300, FooterY), productId);

    public static ButtonView PriceButton(this RectTransform parent, float width, float height)
    {
        var button = parent.Button("Loading...", Tone.Go, width, height).Named("Price");
        button.Label.FontSize = height * 0.4f;
        return button;
    }

    /// <summary>Makes a card or a popup sell a product: the button shows the price, and its click goes to the seller.</summary>
    public static SceneObject SoldBy(this SceneObject seller, ButtonView button, string productId = "")
    {
        seller
            .Feed(new ProductIdComp_Shop { productId = productId })
            .Feed(new PriceTextComp_Shop { textLabel = button.Label });
        button.AsEntity(seller.MarkAsEntity());
        return seller;
    }
}
