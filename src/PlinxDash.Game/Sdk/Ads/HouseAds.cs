/*
 * Opens a card for either kind of ad and turns the card's finish callback into the matching event.
 * A single card field serves both kinds, so while one is up neither HasInterstitial nor
 * HasRewarded reports an ad. The banner is held separately and lives on across scenes until
 * HideBanner destroys it.
 */
namespace PlinxDash.Game;

/// <summary>Stands in for the publisher's ads with a short card of our own.</summary>
public sealed class HouseAds : IPublisherAds
{
    public const string CardResource = "AdCard";
    public const string BannerResource = "AdBanner";

    private AdCardView? card;
    private SceneObject? banner;

    public event Action? Ready;
    public event Action? InterstitialDismissed;
    public event Action<RewardedResult>? RewardedEnded;

    public bool HasInterstitial => card is null;
    public bool HasRewarded => card is null;
    public float BannerHeight => FakeAdPopup.BannerHeight;

    /// <summary>
    /// Ready is raised inside this call, so a listener must subscribe before it.
    /// </summary>
    public void Start() => Ready?.Invoke();

    public void ShowInterstitial(InterstitialSource source) =>
        ShowCard(rewarded: false, _ => InterstitialDismissed?.Invoke());

    public void ShowRewarded(RewardedCategory category, RewardedSource source, string item) =>
        ShowCard(
            rewarded: true,
            finished => RewardedEnded?.Invoke(finished ? RewardedResult.Finished : RewardedResult.Skipped)
        );

    public void ShowBanner()
    {
        banner ??= Resources.Require<Template>(BannerResource).Instantiate();
        banner.KeepAcrossScenes();
    }

    public void HideBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    private void ShowCard(bool rewarded, Action<bool> ended)
    {
        card = SdkView.Open<AdCardView>(CardResource);
        card.Play(
            rewarded,
            finished =>
            {
                // Cleared before the event goes out, so that a listener asking at once for another
                // ad finds one available, and the new card isn't overwritten with null afterwards.
                card = null;
                ended(finished);
            }
        );
    }
}
