/*
 * Holds the templates, material and sprites that level systems look up by field, so that rules
 * need not know where content comes from. It has no logic and checks nothing. The null!
 * initializers only quiet the compiler: a reference that is left unset stays null and shows up at
 * its first use, while the arrays start out empty.
 */
namespace PlinxDash.Game;

/// <summary>Everything that a level's rules put on screen or play. The content fills it in.</summary>
public sealed class TemplateReferences
{
    public Template levelComplete = null!;
    public Template levelFailed = null!;
    public Template levelCompleteSoundEntityTemplate = null!;
    public Template levelFailedSoundEntityTemplate = null!;
    public Template placeHolderEntityTemplate = null!;

    public Template dudeLandingParticleEntityTemplate = null!;
    public Template ropeDestroyParticleEntityTemplate = null!;
    public Template lockDestroyParticleEntityTemplate = null!;
    public Template dudeRopeEntityTemplate = null!;
    public Template scissorsRopeEntityTemplate = null!;
    public Template giftBoxHolderEntityTemplate = null!;

    public Template gameUI = null!;
    public Template currencyCanvas = null!;

    public Template slideCorrectClickSoundEntityTemplate = null!;
    public Template slideWrongClickSoundEntityTemplate = null!;
    public Template dudeReachedSoundEntityTemplate = null!;
    public Template dudeSlidingSoundEntityTemplate = null!;
    public Template dudeSettledSoundEntityTemplate = null!;
    /// <summary>
    /// TileAreaMatchSystem spawns this once for each group it sends off, not once for each dude.
    /// </summary>
    public Template matchSoundEntityTemplate = null!;
    /// <summary>
    /// Spawned when a check finds exactly one free slot, and not again until a check has found two
    /// or more.
    /// </summary>
    public Template roomRunningOutSoundEntityTemplate = null!;

    public Material buttonGreyMaterial = null!;
    public Template[] dudeTemplates = [];
    public MechanicSpritePair[] mechanicSpritePairs = [];

    public Template iapShopPopup = null!;
    public Template outOfHeartPopup = null!;
    public Template playOnPopup = null!;
    public Template returnHomePopup = null!;
    public Template toolPurchasePopup = null!;
    public BoosterTemplates boosters = null!;
    public Template inputBlockerCanvasTemplate = null!;
}

/// <summary>A mechanic's picture on the next-mechanic bar, and the silhouette that it fills.</summary>
public sealed class MechanicSpritePair
{
    /// <summary>
    /// Not required, unlike the sprites, so an initializer that omits it compiles and leaves the
    /// default value.
    /// </summary>
    public Mechanic mechanic;
    public required Sprite fillImageSprite;
    public required Sprite fillImageBackgroundImageSprite;
}
