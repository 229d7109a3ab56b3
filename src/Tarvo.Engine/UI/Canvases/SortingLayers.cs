namespace Tarvo.Engine;

/// <summary>The named bands that canvases are drawn in, whatever their order numbers.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly string[] Names = ["Background", Default, "UI", "Popup", "Tutorial", "Top"];

    /// <summary>From back to front.</summary>
    public static IReadOnlyList<string> Order => Names;

    /// <summary>An empty or unknown name counts as the default layer.</summary>
    public static int RankOf(string? name) => Array.IndexOf(Names, name) is >= 0 and var rank ? rank : RankOf(Default);
}
