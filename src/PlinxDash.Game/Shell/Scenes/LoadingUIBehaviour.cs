namespace PlinxDash.Game;

/// <summary>The root of the loading screen.</summary>
public sealed class LoadingUIBehaviour : FadingScreen
{
    public const string GoneMessage = "The loading screen is gone.";

    public Image bar = null!;

    protected override void OnDestroy() => Log.Info(GoneMessage);
}
