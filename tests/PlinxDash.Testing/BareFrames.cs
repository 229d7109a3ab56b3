namespace PlinxDash.Testing;

/// <summary>
/// Counts the frames that show the bare scene while it looks: no popup's screen drawn (one open, one playing its way
/// out, or one standing in for the next), nor, in the menu, its buttons in place or well on their way back.
/// </summary>
public sealed class BareFrames : IDisposable
{
    private const string ButtonsAway = "MainMenuUI";
    private const string ButtonsBack = "MainMenuUIRelease";

    /// <summary>How much of the buttons' way back they have taken while most of it still lies ahead.</summary>
    private const float SettingOff = 0.1f;

    /// <summary>How much of their way off the buttons have taken while most of them still show.</summary>
    private const float HalfGone = 0.5f;

    /// <summary>How much of a popup's dim shows for it to be seen.</summary>
    private const float InSight = 0.25f;

    private readonly GameDriver game;
    private readonly List<int> frames = [];

    public BareFrames(GameDriver game)
    {
        this.game = game;
        game.Stepped += Look;
    }

    /// <summary>The frames that showed the bare scene.</summary>
    public IReadOnlyList<int> Frames => frames;

    public void Dispose() => game.Stepped -= Look;

    private void Look()
    {
        if (!PopupDrawn() && !MenuShown())
            frames.Add(Time.Frame);
    }

    /// <summary>
    /// A popup's screen drawn with its dim in sight: one that has played its way out to nothing, though still drawn,
    /// shows the scene as bare as none.
    /// </summary>
    private static bool PopupDrawn() =>
        Scenes
            .FindAll<Canvas>()
            .Exists(canvas =>
                canvas is { IsRoot: true, Enabled: true, SortingLayer: "Popup" }
                && canvas.Object.ActiveInHierarchy
                && (canvas.Transform.Find("Backdrop") is not { } dim || CanvasGroup.Over(dim).Alpha >= InSight)
            );

    /// <summary>
    /// The buttons in place, on their way off while most of them still show, or on their way back past the first
    /// steps, where less than half of their way lies behind them: a scene whose buttons only set off once the last
    /// popup has gone shows bare meanwhile.
    /// </summary>
    private bool MenuShown() =>
        game.IsInMenu
        && game.All<MainMenuCanvasComp>()
            .Exists(menu =>
                menu.GetComponent<MainMenuCanvasComp>().mainMenuAnimator.Current is var motion
                && !(motion.Is(ButtonsAway) && motion.NormalizedTime >= HalfGone)
                && !(motion.Is(ButtonsBack) && motion.NormalizedTime < SettingOff)
            );
}
