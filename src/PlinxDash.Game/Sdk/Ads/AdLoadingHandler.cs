namespace PlinxDash.Game;

/// <summary>Covers the game while an ad runs; it lives as long as the ad service.</summary>
public sealed class AdLoadingHandler : Behaviour
{
    public SceneObject loading = null!;

    public void ShowLoading() => loading.SetActive(true);

    public void HideLoading() => loading.SetActive(false);

    protected override void OnCreate()
    {
        HideLoading();
        var ads = AdService.Instance;
        ads.OnInterShown += ShowLoading;
        ads.OnRewardedShown += ShowLoading;
        ads.OnInterClosed += HideLoading;
        ads.OnRewardedClosed += HideLoading;
    }
}
