namespace PlinxDash.Game;

/// <summary>How often interstitials may interrupt the player.</summary>
public sealed class AdSettings : RemotelyTunedSettings<AdSettings>
{
    public int interDisplayIntervalInSeconds = 120;

    /// <summary>Only every so many levels; 1 or less allows them all.</summary>
    public int interDisplayLevelFrequency = 2;
    public int firstLevelToDisplayInter = 15;
    public int firstInterDisplayTimeAfterStartInSeconds = 90;
    public int firstDayToDisplayInter;

    protected override IEnumerable<string> FindFaults()
    {
        if (interDisplayIntervalInSeconds < 0 || firstInterDisplayTimeAfterStartInSeconds < 0)
            yield return "An interstitial wait is below 0 seconds.";
        if (interDisplayLevelFrequency < 1)
            yield return "interDisplayLevelFrequency must be at least 1.";
    }
}
