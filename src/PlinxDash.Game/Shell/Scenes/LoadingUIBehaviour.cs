namespace PlinxDash.Game;

/// <summary>The root of the loading screen.</summary>
public sealed class LoadingUIBehaviour : Behaviour
{
    public Image bar = null!;
}
