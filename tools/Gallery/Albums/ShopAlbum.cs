/*
 * Walks one game through the no-ads offer, the shop, a cancelled purchase and two completed ones.
 * The order matters: the offer and its price must be photographed before NoAds is bought.
 */
namespace PlinxDash.Gallery;

internal sealed class ShopAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        using var game = GameDriver.Boot();
        game.GoToLevel(3).Wait(0.5f);
        studio.Shot("counter");

        game.World.Instantiate(NoAdsOffer.Template);
        game.Wait(0.6f);
        studio.Shot("no-ads-offer");

        game.Click("Close").Click("Shop").Wait(0.6f);
        studio.Shot("top");
        game.TapPriceOf(ShopProducts.NoAds.Id).Wait(0.6f);
        studio.Shot("store");
        game.Click("Cancel").Wait(3);
        game.TapPriceOf(ShopProducts.Bundles[3].Id);
        game.Click("Cancel").Wait(0.9f);
        studio.Shot("failed");
        game.Wait(1.5f);
        studio.Shot("bundles");

        game.Buy(ShopProducts.CoinPacks[4].Id).Wait(0.85f);
        studio.Shot("coins");
        game.Buy(ShopProducts.NoAds.Id).Wait(2);
        studio.Shot("ads-removed");

        // Takes the waiting screen's template from the purchase manager's resource and shows it by
        // itself, so no purchase has to be held open.
        Resources.Require<Template>(ResourceC.IAPManager).Root.Get<IAPManager>().loadingTemplate.Instantiate();
        game.Wait(0.3f);
        studio.Shot("waiting");
    }
}
