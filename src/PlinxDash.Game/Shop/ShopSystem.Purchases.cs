/*
 * Turns clicks on product cards into purchases and grants what was bought. SellClickedCards
 * matches each kind of card to its contents and ends in Buy, which hands IAPManager a callback
 * that runs GiveGifts once the store confirms. The contents are fixed at the press, so the grant
 * needs neither the card nor the system to exist by then. Sales made from offers are also marked
 * in the shared offer tracker, before the purchase starts.
 */
namespace PlinxDash.Game;

// What each card buys, and what a purchase grants.
public sealed partial class ShopSystem
{
    private const string ShopSource = "shop";
    private const string NoAdsOfferSource = "no_ads_offer";
    private const string FailOfferSource = "fail_offer";

    /// <summary>Grants a purchase and saves it. It needs no scene, since the store may answer after any has gone.</summary>
    public static void GiveGifts(
        ToolAmounts toolAmounts,
        int coinAmount,
        int unlimitedHeartTimeInMinutes,
        bool removeAds
    )
    {
        var player = PlayerData.Current;
        GiveTool(player, ToolType.Shuffle, toolAmounts.shuffleToolAmount);
        GiveTool(player, ToolType.ExtendPoolArea, toolAmounts.extendPoolAreaToolAmount);
        GiveTool(player, ToolType.PickAny, toolAmounts.pickAnyToolAmount);
        GiveTool(player, ToolType.MagicWand, toolAmounts.magicWandToolAmount);
        Wallet.EarnCoins(coinAmount);
        if (unlimitedHeartTimeInMinutes > 0)
            player.heartData.EarnUnlimitedHeart(TimeSpan.FromMinutes(unlimitedHeartTimeInMinutes));
        // Only ever switches the flag on, so a later purchase without ad removal can't bring the
        // ads back. Saving comes last to take in all the grants above.
        player.adsRemoved |= removeAds;
        player.Save();
    }

    public static void GiveTool(PlayerData player, ToolType toolType, int amount) =>
        GiftGroup.GiveTool(player, toolType, amount);

    /// <summary>
    /// The callback captures plain values rather than the card, which may be destroyed during the
    /// wait. Contents left out grant nothing: a coin pack passes only its coins.
    /// </summary>
    private static void Buy(
        string productId,
        string source,
        int coins = 0,
        ToolAmounts tools = default,
        int heartMinutes = 0,
        bool removeAds = false
    ) => IAPManager.BuyProduct(productId, source, _ => GiveGifts(tools, coins, heartMinutes, removeAds));

    private void SellClickedCards()
    {
        // Ad removal sells once. A no-ads bundle card can still be on screen afterwards, and this
        // check makes a click on it do nothing.
        if (!AdsRemoved)
        {
            var extras = Settings.noAdsBundleSettings;
            OnClicked<NoAdsUIComp>((id, _) => SellNoAds(id));
            OnClicked<NoAdsBundleUIComp>(
                (id, _) => Buy(id, ShopSource, extras.coinAmount, extras.toolAmounts, removeAds: true)
            );
        }
        OnClicked<CoinPackUIComp>((id, card) => Buy(id, ShopSource, card.amount));
        OnClicked<BundleUIComp>((id, card) => SellBundle(id, card.bundleSettings));
        OnClicked<FailOfferUIComp>((id, _) => SellFailOffer(id, Settings.failOfferSettings));
    }

    /// <summary>
    /// A card sells only if the clicked entity itself carries both TCard and a product id. An
    /// entity with two of the card types above would start two purchases.
    /// </summary>
    private void OnClicked<TCard>(Action<string, TCard> sell)
        where TCard : struct, IComponent =>
        Q()
            .Include<ClickedComp>()
            .For((ref TCard card, ref ProductIdComp_Shop product) => sell(product.productId, card));

    private void SellNoAds(string productId)
    {
        // The same component marks the shop's card and the popup offer. If the topmost popup
        // carries it, the click counts as the offer's; otherwise, as with the shop on top, it is
        // an ordinary shop sale.
        var topmost = PopupStack.Topmost(World);
        var isOffer = topmost.IsAlive() && topmost.HasComponent<NoAdsUIComp>();
        if (isOffer)
            offers.Accepted(productId);
        Buy(productId, isOffer ? NoAdsOfferSource : ShopSource, removeAds: true);
    }

    private static void SellBundle(string productId, BundleSettings bundle) =>
        Buy(productId, ShopSource, bundle.coinAmount, bundle.toolAmounts, bundle.unlimitedHeartTimeInMinutes);

    private void SellFailOffer(string productId, FailOfferSettings offer)
    {
        // Marked before buying, so that the popup's disappearance is not reported as a rejection
        // later.
        offers.Accepted(productId);
        Buy(productId, FailOfferSource, offer.coinAmount, offer.toolAmounts);
    }
}
