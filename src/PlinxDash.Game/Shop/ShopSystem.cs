/*
 * Builds the shop's cards from the product settings and then keeps them current on each update.
 * PreAwake fills the fixed cards, lays out the season pass, bundles and coin packs, and registers
 * offers with the tracker. Update writes prices, applies the removal of ads, passes clicks on to
 * the selling code, and lets the tracker report offers that have gone. The player's data decides
 * what is still for sale, so a purchase granted elsewhere shows here on the next update.
 */
namespace PlinxDash.Game;

/// <summary>Fills the shop with cards, prices them, and takes away what can be bought only once.</summary>
public sealed partial class ShopSystem : SystemBase
{
    /// <summary>
    /// Shared with the selling code: PreAwake adds offers, a sale marks them accepted, and Update
    /// reports and drops the ones that are gone.
    /// </summary>
    private readonly OfferTracker offers = new();

    private static IAPBundleSettings Settings => IAPBundleSettings.Instance;

    private static bool AdsRemoved => PlayerData.Current.adsRemoved;

    public void PreAwake()
    {
        C().For(static (ref NoAdsBundleUIComp card) => card.Show(Settings.noAdsBundleSettings));
        C().For(static (ref FailOfferUIComp card) => card.Show(Settings.failOfferSettings));
        C().For((ref ShopPopupComp shop) => LayOut(shop));
        C()
            .Include<IAPOfferComp>()
            .For((Entity offer, ref ProductIdComp_Shop product) => offers.Shown(offer, product.productId));
    }

    public void Update()
    {
        Q()
            .For(
                static (ref ProductIdComp_Shop product, ref PriceTextComp_Shop price) =>
                    ShowPrice(ref price, product.productId)
            );
        Q().For(static (ref NoAdsTintComp cover) => cover.tint.SetActive(AdsRemoved));
        if (AdsRemoved)
            Q().Include<NoAdsUIComp>().DestroyAll();

        if (!Q().Include<ClickedComp, ProductIdComp_Shop>().IsEmpty())
            SellClickedCards();
        UpdateSeasonPassCards();
        // Runs after the clicks are handled, so an offer accepted in this update is already marked
        // when the tracker looks for rejections.
        offers.ReportRejections();
    }

    private static void ShowPrice(ref PriceTextComp_Shop price, string productId)
    {
        // A price is written once. Until the store is ready the flag stays false, so each update
        // tries again and shows the loading text; afterwards a changed product id would not change
        // the label.
        if (price.initialized)
            return;
        var store = IAPService.Instance;
        price.initialized = store.IsInitialized();
        price.textLabel.Text = price.initialized ? store.GetProductPrice(productId) : "Loading...";
    }

    private void LayOut(ShopPopupComp shop)
    {
        // Each card takes the next index after the anchor. With the anchor at 2, the pass goes to
        // 3 and the bundles to 4 and 5; without a pass the bundles start at 3. The anchor must be
        // a direct child of contentRect for its index to fit that list.
        var place = shop.bundleSpawnAfterRect.SiblingIndex;
        if (IsSeasonPassForSale)
            World.Instantiate(shop.seasonPassTemplate, shop.contentRect).GetTransform().SiblingIndex = ++place;
        foreach (var bundle in Settings.bundleSettingsArray)
            AddCard(shop.bundleTemplate, bundle.productId, shop.contentRect, ++place)
                .GetComponent<BundleUIComp>()
                .Show(bundle);

        // The coin packs may have a grid of their own within the list.
        var shelf = shop.coinSpawnAfterRect.Parent!;
        // Read only now, because the cards inserted above may have pushed this anchor down if it
        // shares their list.
        place = shop.coinSpawnAfterRect.SiblingIndex;
        foreach (var pack in Settings.coinPackSettingsArray)
            AddCard(shop.coinPackTemplate, pack.productId, shelf, ++place).GetComponent<CoinPackUIComp>().Show(pack);
    }

    private static bool IsSeasonPassForSale =>
        SeasonPassData.EventState() == EventState_SeasonPass.ShowUnlocked && !SeasonPassData.Get().Activated;

    /// <summary>The pass's card opens the pass's own buy popup, and goes once a pass is bought.</summary>
    private void UpdateSeasonPassCards()
    {
        if (SeasonPassData.Get().Activated)
            Q().Include<ShopItemComp_SeasonPass>().DestroyAll();
        Q().Include<ClickedComp>().For(OpenPassPurchase);
    }

    // Made once, since a lambda that uses the system would make a new delegate on every frame of every scene.
    private Filter.Iterator<ShopItemComp_SeasonPass> OpenPassPurchase =>
        field ??= (ref ShopItemComp_SeasonPass card) =>
            Get<SeasonPassPopupSystem>().OpenPurchase(card.buyPopupTemplate);

    /// <summary>
    /// The template must carry ProductIdComp_Shop, through which both the price and the sale find
    /// the product. Looks are optional. The caller fills in the contents through the returned
    /// entity.
    /// </summary>
    private Entity AddCard(Template template, string productId, Transform list, int place)
    {
        var card = World.Instantiate(template, list);
        card.GetTransform().SiblingIndex = place;
        card.GetComponent<ProductIdComp_Shop>().productId = productId;
        card.GetSceneObject().Find<ProductLooks>()?.Show(productId);
        return card;
    }
}
