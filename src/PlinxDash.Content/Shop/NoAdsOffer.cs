namespace PlinxDash.Content;

/// <summary>The offer to remove ads, made once after the first ad break.</summary>
public static class NoAdsOffer
{
    public static Template Template { get; } = new("NoAdsPopup", Build);

    private static SceneObject Build()
    {
        var popup = Popup.WithPanel("NoAdsPopup", "Remove Ads", ribbon: Tone.Danger);
        popup.Body.Showpiece(Icons.NoAds, 340);
        popup.Body.Text("Play without a break!", 60);

        var benefits = popup.Body.Well(740, 0).Stacked(18, new Edges(30, 34));
        benefits.Ticked("No more ads between levels", 42);
        benefits.Ticked("Keep the videos for rewards", 42);
        benefits.Ticked("Pay once, keep it for good", 42);

        return popup
            .Root.SoldBy(popup.Body.PriceButton(560, 170).Pulsing(), ShopProducts.NoAds.Id)
            .Feed<NoAdsUIComp>()
            .Feed<IAPOfferComp>();
    }
}
