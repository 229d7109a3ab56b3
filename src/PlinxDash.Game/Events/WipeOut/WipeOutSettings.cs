namespace PlinxDash.Game;

/// <summary>Two whole numbers, the first included and the second not, as the settings' JSON writes them.</summary>
public struct IntSpan(int x, int y)
{
    public int x = x;
    public int y = y;
}

/// <summary>The daily elimination: who may play, how many compete, how many win and what they share.</summary>
public sealed class WipeOutSettings : GlobalSettingsWithCopyJsonButton<WipeOutSettings>
{
    public bool enabled = true;

    /// <summary>From this level on the button shows, locked.</summary>
    public int showAfterReachedLevel = 10;

    /// <summary>From this level on the event can be joined.</summary>
    public int unlockReachedLevel = 30;

    /// <summary>The local hour at which an event day begins.</summary>
    public int dailyEventResetHourOfDay;

    /// <summary>The wait after a lost session before the day's event can be joined again.</summary>
    public float eventFailResetInMinute = 30;

    /// <summary>The players in a session, the player included.</summary>
    public int competingPlayerCount = 30;

    /// <summary>The coins that the winners share.</summary>
    public int grandPrize = 5000;

    /// <summary>The number of winners is drawn from this span.</summary>
    public IntSpan winPlayerCountRange = new(5, 10);
}
