/*
 * Builds the popup that sells ad removal: a panel with a picture, three ticked benefits and a
 * pulsing price button tied to the id of ShopProducts.NoAds, with the ownership and offer
 * components fed onto the popup's root.
 */
namespace PlinxDash.Content;

/// <summary>The offer to remove ads, made once after the first ad break.</summary>
public static class NoAdsOffer
{
    public static Template Template { get; } = new("NoAdsPopup", Build);

    private static SceneObject Build()
    {
        var popup = Popup.WithPanel("NoAdsPopup", "Remove Ads");
        popup.Body.Showpiece(Icons.NoAds, 340);
        popup.Body.Text("Play without a break!", 60);

        var benefits = popup.Body.Well(740, 0).Stacked(18, new Edges(30, 34));
        benefits.Ticked("No ads between levels", 46);
        benefits.Ticked("Reward videos stay", 46);
        benefits.Ticked("Pay once, keep for good", 46);

        return popup
            .Root.SoldBy(popup.Body.PriceButton(560, 170).Pulsing(), ShopProducts.NoAds.Id)
            .Feed<NoAdsUIComp>()
            .Feed<IAPOfferComp>();
    }
}
