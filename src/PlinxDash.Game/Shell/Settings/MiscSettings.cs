namespace PlinxDash.Game;

/// <summary>The level numbers at which the game opens up.</summary>
public sealed class MiscSettings : GlobalSettingsWithCopyJsonButton<MiscSettings>
{
    public int showRateUsLevel = 5;
    public int showCoinMultiplierFirstLevel = 10;

    /// <summary>The last level that is reached without passing through the main menu.</summary>
    public int cancelMainMenuLockFirstLevel = 10;
}
