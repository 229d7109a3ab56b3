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

    private static bool PopupDrawn() =>
        Scenes
            .FindAll<Canvas>()
            .Exists(canvas =>
                canvas is { IsRoot: true, Enabled: true, SortingLayer: "Popup" } && canvas.Object.ActiveInHierarchy
            );

    /// <summary>
    /// The buttons in place, or on their way back past the first steps, where less than half of their way lies
    /// behind them: a scene whose buttons only set off once the last popup has gone shows bare meanwhile.
    /// </summary>
    private bool MenuShown() =>
        game.IsInMenu
        && game.All<MainMenuCanvasComp>()
            .Exists(menu =>
                menu.GetComponent<MainMenuCanvasComp>().mainMenuAnimator.Current is var motion
                && !motion.Is(ButtonsAway)
                && !(motion.Is(ButtonsBack) && motion.NormalizedTime < SettingOff)
            );
}
