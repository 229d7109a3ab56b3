namespace PlinxDash.Content;

/// <summary>The order of the screens that lie above the whole game, from the back.</summary>
public static class TopOrder
{
    public const string Layer = "Top";

    public const int Banner = 7000;
    public const int Loading = 8000;
    public const int Preload = 8100;

    /// <summary>Above the boot and the loading screens, where a refusal may come first.</summary>
    public const int Notice = 8200;
    public const int Purchase = 8500;
    public const int AdOverlay = 9000;
    public const int SdkView = 9500;
}
