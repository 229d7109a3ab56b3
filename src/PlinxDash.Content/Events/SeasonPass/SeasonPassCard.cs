/*
 * Builds the shop's card for the pass and lists the pass's two products with their prices. The
 * static initialiser fills Products and so also draws the ticket picture if nothing has yet; both
 * entries share that one cached picture. The card takes no payment itself: its component is given
 * the template of the buying popup.
 */
namespace PlinxDash.Content;

/// <summary>The pass's card in the shop, which opens the pass's own offer.</summary>
internal static class SeasonPassCard
{
    private const float Height = 300;

    public static Template Template { get; } = new("SeasonPassCard", Build);

    /// <summary>What the store sells of the pass, at stand-in prices.</summary>
    public static readonly ShopProduct[] Products =
    [
        new(SeasonPassPopupSystem.PlinxPassProductId, "Plinx Pass", 4.99m, SeasonPassArt.Ticket, SeasonPassArt.Purple),
        new(
            SeasonPassPopupSystem.UltimatePassProductId,
            "Ultimate Plinx Pass",
            9.99m,
            SeasonPassArt.Ticket,
            SeasonPassArt.Gold
        ),
    ];

    private static SceneObject Build()
    {
        var root = Ui.Piece("SeasonPassCard", CardParts.Width, Height);
        var face = root.Card(CardParts.Width, Height, SeasonPassArt.Purple).Clickable();
        face.Face.Rays(420, UiColours.Sunshine.WithAlpha(0.45f)).At(-340, 0);
        face.Face.Icon(SeasonPassArt.Ticket, 220).At(-340, 0).Wiggling();
        face.Face.Title("Plinx Pass", 72, SeasonPassArt.Purple, 520).At(90, 70);
        face.Face.Title("Premium rewards and more hearts", 40, SeasonPassArt.Purple, 560).At(90, 4);
        var offer = face.Face.Button("See Offer", SeasonPassArt.Gold, 380, 110).At(90, -84).Pulsing();
        // The card's entity has to exist first, since the offer button's entity is made from it.
        var card = face.AsEntity();
        offer.AsEntity(card.MarkAsEntity());
        return card.Feed(new ShopItemComp_SeasonPass { buyPopupTemplate = SeasonPassPopups.Buy });
    }
}
