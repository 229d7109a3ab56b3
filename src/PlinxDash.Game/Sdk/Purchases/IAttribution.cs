namespace PlinxDash.Game;

/// <summary>Credits revenue to the campaign that brought the player.</summary>
public interface IAttribution
{
    void TrackRevenue(string eventId, double amount, string currencyCode);
}
