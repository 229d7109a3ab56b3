namespace PlinxDash.Game;

/// <summary>The rules of level play that remote configuration may change.</summary>
public sealed class GameSettingsRemote : RemotelyTunedSettings<GameSettingsRemote>
{
    /// <summary>Deals a level without a tutorial anew as it starts.</summary>
    public bool shuffleEnabled;

    /// <summary>Every so many attempts at a level, the first among them, get the board as it was authored.</summary>
    public int doNotShuffleEveryXLevel = 3;

    protected override IEnumerable<string> FindFaults()
    {
        if (doNotShuffleEveryXLevel < 1)
            yield return "doNotShuffleEveryXLevel must be at least 1.";
    }
}
