namespace PlinxDash.Game;

/// <summary>How often interstitials may interrupt the player.</summary>
public sealed class AdSettings : GlobalSettingsWithCopyJsonButton<AdSettings>
{
    public int interDisplayIntervalInSeconds = 120;

    /// <summary>Only every so many levels; 1 or less allows them all.</summary>
    public int interDisplayLevelFrequency = 2;
    public int firstLevelToDisplayInter = 15;
    public int firstInterDisplayTimeAfterStartInSeconds = 90;
    public int firstDayToDisplayInter;
}
