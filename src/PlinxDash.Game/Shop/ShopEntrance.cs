namespace PlinxDash.Game;

/// <summary>The ways into the shop, under the names that analytics know them by.</summary>
public static class ShopEntrance
{
    public const string Button = "ui_button";
    public const string TooFewCoins = "auto_landing";

    public static Entity OpenShop(this World world, Template shopPopup, string entrance)
    {
        Analytics.Event("iap_store_opened").Set(CustomKeys.Source, entrance).Send();
        return world.Instantiate(shopPopup);
    }
}
