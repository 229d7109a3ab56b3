namespace PlinxDash.Game;

/// <summary>What is seen and heard of the boosters. Each template removes itself when it has played.</summary>
public sealed class BoosterTemplates
{
    // These hang under each dude that flies.
    public required Template wandFlight;
    public required Template pickFlight;
    public required Template shuffleFlight;
    public required Template slotSaverLift;

    // These play once for each use, over the middle of the board.
    public required Template wandCast;
    public required Template shuffleWhirl;

    public required Template pickReadySound;
    public required Template purchaseSound;
}
