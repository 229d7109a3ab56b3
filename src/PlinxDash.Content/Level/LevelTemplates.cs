/*
 * Gathers the templates, popups, sounds and wall shapes that LevelScene hands to the level's
 * controller. Both tables are built when they are first read and then kept, so one set serves
 * every level that is built afterwards.
 */
namespace PlinxDash.Content;

/// <summary>The tables through which a level's rules get their content.</summary>
public static class LevelTemplates
{
    /// <summary>
    /// The backing field is null until the first read, which runs the whole initializer and stores
    /// the result; later reads return that same object. Whoever changes a member of it changes it
    /// for the levels that follow too. Entries made from a factory, such as the placeholder, hold a
    /// way to build an object, not an object that stands in the scene.
    /// </summary>
    public static TemplateReferences References =>
        field ??= new TemplateReferences
        {
            dudeTemplates = Dudes.All,
            buttonGreyMaterial = ButtonModel.Spent,
            placeHolderEntityTemplate = new(
                "PlaceHolder",
                () => new SceneObject("PlaceHolder").Feed<PlaceHolderComp>()
            ),

            dudeLandingParticleEntityTemplate = OneShot.Effect(
                "DudeLanding",
                parent => Effects.LandingPuff(parent),
                Sounds.Land
            ),
            lockDestroyParticleEntityTemplate = SharedEffects.Vanish,
            ropeDestroyParticleEntityTemplate = SharedEffects.RopeSnap,
            dudeRopeEntityTemplate = Ropes.BetweenDudes,
            scissorsRopeEntityTemplate = Ropes.BetweenPosts,

            giftBoxHolderEntityTemplate = GiftBoxModel.Holder,

            slideCorrectClickSoundEntityTemplate = OneShot.Sound(Sounds.Tap, Note.Around(new(3))),
            slideWrongClickSoundEntityTemplate = OneShot.Sound(Sounds.WrongTap),
            dudeReachedSoundEntityTemplate = OneShot.Sound(Sounds.Jump),
            dudeSlidingSoundEntityTemplate = OneShot.Sound(Sounds.Slide),
            dudeSettledSoundEntityTemplate = OneShot.Sound(Sounds.Settle, Note.Around(new(3))),
            matchSoundEntityTemplate = OneShot.Sound(Sounds.Match),
            roomRunningOutSoundEntityTemplate = OneShot.Sound(Sounds.Warning),
            levelCompleteSoundEntityTemplate = OneShot.Sound(Sounds.Win),
            levelFailedSoundEntityTemplate = OneShot.Sound(Sounds.Fail),

            gameUI = LevelHud.GameUI,
            currencyCanvas = CurrencyCanvas.InLevel,
            iapShopPopup = ShopPopup.Template,
            outOfHeartPopup = OutOfHeartPopup.Template,
            inputBlockerCanvasTemplate = LevelHud.InputBlocker,
            levelComplete = LevelCompletePopup.Template,
            playOnPopup = LevelFailedPopups.PlayOn,
            levelFailed = LevelFailedPopups.Failed,
            returnHomePopup = LevelFailedPopups.ReturnHome,
            toolPurchasePopup = ToolPurchasePopup.Template,
            boosters = BoosterEffects.Templates,
            mechanicSpritePairs = MechanicIcon.SpritePairs,
        };

    /// <summary>
    /// Kept like the references above but in a field of its own, so the two can be read in either
    /// order. The walls pass a second shape for empty cells to the tile generator, while the
    /// tunnels give just their own shapes.
    /// </summary>
    public static WallReferences Walls =>
        field ??= new WallReferences
        {
            tileGenerator8 = TileGenerator8.FromShapes(WallTiles.For, WallTiles.Empty),
            buttonTileGenerator8 = ButtonModel.Tiles,
            tunnelTileGenerator8 = TileGenerator8.FromShapes(TunnelTiles.For),
            tunnelEntranceTemplate = TunnelTiles.Entrance,
        };
}
