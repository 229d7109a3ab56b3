namespace PlinxDash.Game;

/// <summary>Who the player is to the publisher, and the publisher's own screens.</summary>
public interface IPublisher
{
    string UserId { get; }
    string VendorId { get; }
    string GameId { get; }

    void ShowPrivacySettings();
}
