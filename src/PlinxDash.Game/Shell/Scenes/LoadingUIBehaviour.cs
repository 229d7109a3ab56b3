namespace PlinxDash.Game;

/// <summary>The root of the loading screen.</summary>
public sealed class LoadingUIBehaviour : FadingScreen
{
    public Image bar = null!;
}
