namespace PlinxDash.Game;

/// <summary>The level numbers at which the game opens up.</summary>
public sealed class MiscSettings : RemotelyTunedSettings<MiscSettings>
{
    public int showRateUsLevel = 5;
    public int showCoinMultiplierFirstLevel = 10;

    /// <summary>The last level that is reached without passing through the main menu.</summary>
    public int cancelMainMenuLockFirstLevel = 10;

    protected override IEnumerable<string> FindFaults()
    {
        string?[] ranges =
        [
            Outside(nameof(showRateUsLevel), showRateUsLevel, 1, int.MaxValue),
            Outside(nameof(showCoinMultiplierFirstLevel), showCoinMultiplierFirstLevel, 1, int.MaxValue),
            // 0 keeps the menu open from the first level.
            Outside(nameof(cancelMainMenuLockFirstLevel), cancelMainMenuLockFirstLevel, 0, int.MaxValue),
        ];
        return ranges.OfType<string>();
    }
}
