namespace PlinxDash.Content;

/// <summary>The order of the screens that lie above the whole game, from the back.</summary>
public static class TopOrder
{
    public const string Layer = "Top";

    public const int Banner = 7000;
    public const int Notice = 7500;
    public const int Loading = 8000;
    public const int Preload = 8100;
    public const int Purchase = 8500;
    public const int AdOverlay = 9000;
    public const int SdkView = 9500;
}
