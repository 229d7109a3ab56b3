namespace PlinxDash.Game;

/// <summary>What is seen and heard of the boosters. An effect removes itself when it has played.</summary>
public sealed class BoosterTemplates
{
    // These hang under each dude that flies.
    public required Template wandFlight;
    public required Template pickFlight;
    public required Template shuffleFlight;

    /// <summary>Stays on a dude of the picked row until the rules take it off.</summary>
    public required Template lifeRing;

    // These play once for each use.
    public required Template wandCast;
    public required Template shuffleWhirl;

    public required Template pickReadySound;
    public required Template purchaseSound;
}
