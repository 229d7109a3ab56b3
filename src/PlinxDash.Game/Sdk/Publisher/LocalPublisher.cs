namespace PlinxDash.Game;

/// <summary>Stands in for the publisher; with no account anywhere, nothing identifies the player.</summary>
public sealed class LocalPublisher : IPublisher
{
    public const string PrivacyViewResource = "PrivacyView";

    public string UserId => "none";
    public string VendorId => "none";
    public string GameId => "plinx-dash-desktop";

    public void ShowPrivacySettings() => SdkView.Open<SdkView>(PrivacyViewResource);
}
