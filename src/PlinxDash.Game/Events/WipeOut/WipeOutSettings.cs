namespace PlinxDash.Game;

/// <summary>Two whole numbers, the first included and the second not, as the settings' JSON writes them.</summary>
public struct IntSpan(int x, int y)
{
    public int x = x;
    public int y = y;
}

/// <summary>The daily elimination: who may play, how many compete, how many win and what they share.</summary>
public sealed class WipeOutSettings : RemotelyTunedSettings<WipeOutSettings>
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

    /// <summary>The course's session screens count the players as "12 / 30"; a crowd beyond this is no race.</summary>
    public const int MostPlayers = 100;

    /// <summary>Waiting more than a day to join again would cost the next day's event.</summary>
    public const float LongestFailResetMinutes = 24 * 60;

    protected override IEnumerable<string> FindFaults()
    {
        string?[] ranges =
        [
            Outside(nameof(showAfterReachedLevel), showAfterReachedLevel, 1, int.MaxValue),
            Outside(nameof(unlockReachedLevel), unlockReachedLevel, 1, int.MaxValue),
            Outside(nameof(dailyEventResetHourOfDay), dailyEventResetHourOfDay, 0, 23),
            Outside(nameof(eventFailResetInMinute), eventFailResetInMinute, 1, LongestFailResetMinutes),
            Outside(nameof(competingPlayerCount), competingPlayerCount, 2, MostPlayers),
            Outside(nameof(grandPrize), grandPrize, 1, GiftGroup.MostOfAGift),
        ];
        foreach (var fault in ranges.OfType<string>())
            yield return fault;

        // The second number is not drawn, so at least one winner and at least one loser can be.
        var (fewest, most) = (winPlayerCountRange.x, winPlayerCountRange.y - 1);
        if (fewest < 1 || most < fewest || most >= competingPlayerCount)
            yield return $"winPlayerCountRange ({winPlayerCountRange.x}, {winPlayerCountRange.y}) must draw from 1 winner up to fewer than the {competingPlayerCount} players.";
    }
}
