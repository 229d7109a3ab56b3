namespace PlinxDash.Game;

/// <summary>Reports the fate of a scene's offers. One counts as accepted at the press, whatever the store then says.</summary>
internal sealed class OfferTracker
{
    private readonly List<VisibleOffer> visibleOffers = [];

    public void Shown(Entity offer, string productId)
    {
        Report("offer_shown", productId);
        visibleOffers.Add(new VisibleOffer(offer, productId));
    }

    public void Accepted(string productId)
    {
        Report("offer_accepted", productId);
        visibleOffers.Find(offer => offer.ProductId == productId)?.OfferAccepted = true;
    }

    /// <summary>Forgets the offers that have left the screen.</summary>
    public void ReportRejections()
    {
        foreach (var offer in visibleOffers)
        {
            if (!offer.OfferEntity.IsAlive() && !offer.OfferAccepted)
                Report("offer_rejected", offer.ProductId);
        }
        visibleOffers.RemoveAll(static offer => !offer.OfferEntity.IsAlive());
    }

    private static void Report(string eventName, string productId) =>
        Analytics.Event(eventName).Set(CustomKeys.OfferType, productId).Send();

    private sealed record VisibleOffer(Entity OfferEntity, string ProductId)
    {
        public bool OfferAccepted { get; set; }
    }
}
