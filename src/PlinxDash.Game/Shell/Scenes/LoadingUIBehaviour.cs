namespace PlinxDash.Game;

/// <summary>The root of the loading screen.</summary>
public sealed class LoadingUIBehaviour : FadingScreen
{
    public const string GoneMessage = "The loading screen is gone.";

    public Image bar = null!;

    /// <summary>The bar and its caption. They leave as the screen starts to fade, since the loading is over.</summary>
    public SceneObject? progress;

    /// <summary>Shows the scene behind, which has loaded.</summary>
    public void Reveal()
    {
        progress?.SetActive(false);
        FadeAway();
    }

    protected override void OnDestroy() => Log.Info(GoneMessage);
}
