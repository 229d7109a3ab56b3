/*
 * Builds three screens as templates: the readouts and buttons shown during play, a banner that
 * announces a hard level, and a clear layer that takes taps. The play screen passes its label, its
 * hidden-or-shown badge and its start sound to a GameUIComp, so other code can reach them without
 * searching the hierarchy. The banner is driven by IntroMotion, which finds its objects by path,
 * so the names given while building must match those in the clip.
 */
namespace PlinxDash.Content;

/// <summary>What lies over a level while it is played.</summary>
public static class LevelHud
{
    /// <summary>How far below the top of the screen the row of readouts and buttons lies.</summary>
    public const float TopRow = -112f;

    private const float IntroSeconds = 1.9f;

    /// <summary>
    /// Key times are fractions of the clip, so 0.86 falls at about 1.63 of the 1.9 seconds. The
    /// first track names no path and fades the whole screen, while the later ones move the objects
    /// named in BuildHardLevelIntro.
    /// </summary>
    private static readonly AnimatorController IntroMotion = new AnimatorController().State(
        "Intro",
        AnimationClip
            .Once(IntroSeconds)
            .Alpha((0, 0), (0.1f, 1), (0.86f, 1), (1, 0))
            .On("Band")
            .ScaleY((0, 0), (0.14f, 1, Ease.OutBack), (0.86f, 1), (1, 0, Ease.InBack))
            .On("Band/Skull")
            .Scale((0, 0), (0.08f, 0), (0.26f, 1, Ease.OutBack), (1, 1))
            .TurnZ(t => 9 * Wave.Shake(t, 5))
            .On("Band/Words")
            .MoveX((0, -1100), (0.2f, 0, Ease.OutBack), (0.82f, 0), (1, 1100, Ease.InBack))
    );

    public static Template GameUI { get; } = new("GameUI", BuildGameUI);

    public static Template HardLevelIntro { get; } = new("HardLevelIntro", BuildHardLevelIntro);

    /// <summary>Swallows every tap between a verdict and its popup.</summary>
    public static Template InputBlocker { get; } =
        new(
            "InputBlocker",
            () =>
            {
                var screen = Ui.Screen("InputBlocker", layer: "Top");
                // The image is fully transparent, so the level stays visible while the taps land
                // here.
                screen.Group("Blocker").Object.Add(new Image { Alpha = 0 });
                return screen.Object;
            }
        );

    private static SceneObject BuildGameUI()
    {
        var screen = Ui.Screen("GameUI");
        var level = screen.Badge("Level 1", Tone.Blue, 104, 268).At(Anchor.Top, 98, TopRow);

        var hard = screen.Badge("HARD", Tone.Hard, 60, 190).At(Anchor.Top, 112, TopRow - 72);
        hard.Rect.Icon(Icons.Skull, 76).At(Anchor.Left, -8, 2).Wiggling();

        var settings = screen.RoundButton("Settings", Icons.Gear, Tone.Blue, 124).At(Anchor.TopRight, -104, TopRow);
        screen.Portrait(112).At(Anchor.Top, 302, TopRow);
        settings.Object.Feed(
            new SettingsUIComp { settingsButton = settings, settingsPopupEntityTemplate = SettingsPopup.InLevel }
        );

        BoosterBelt.Build(screen);
        // A box without size shows nothing. It only marks a spot 600 above the bottom edge, which
        // the camera code finds by its tag.
        screen.Box("CameraAdjustmentRefPoint", 0, 0).At(Anchor.Bottom, 0, 600).Object.Tag =
            CameraSystem.ReferencePointTag;
        // Silent when the screen appears, since GameUIComp receives the source and decides when it
        // plays.
        var start = screen.Object.Add(new AudioSource { Clip = Sounds.Start, PlayOnEnable = false });
        return screen.Object.Feed(
            new GameUIComp
            {
                levelNoText = level.Label,
                hardLevelNotification = hard.Object,
                startSound = start,
            }
        );
    }

    private static SceneObject BuildHardLevelIntro()
    {
        var screen = Ui.Screen("HardLevelIntro", order: 5);
        var band = screen.Plate(Tone.Hard.Base.WithAlpha(0.94f), 1500, 330, 0).At(0, 120).Tilted(5).Named("Band").Rect;
        // 165 is half the band's height of 330, so each gold strip is centred on an edge. As
        // children of the band they tilt and stretch with it.
        foreach (var edge in (float[])[-165, 165])
            band.Plate(Tone.Gold.Base, 1500, 16, 0).At(0, edge);
        band.Rays(760, Tone.Hard.Light).At(0, 230);
        band.Icon(Icons.Skull, 270).At(0, 230).Named("Skull");
        band.Title("Hard Level", 150, Tone.Hard, 980).At(0, -14).Named("Words");

        // Gives the screen one alpha over all its children, which the clip's first track fades.
        screen.Object.Add<CanvasGroup>();
        screen.Object.Add(new AudioSource { Clip = Sounds.Warning });
        screen.Object.Add(
            new HardIntroBehaviour { animator = screen.Object.Add(new Animator { Controller = IntroMotion }) }
        );
        return screen.Object;
    }
}
