namespace PlinxDash.Testing;

/// <summary>
/// Counts the frames that show the bare scene while it looks: no popup's screen drawn (one open, one playing its way
/// out, or one standing in for the next), nor, in the menu, its buttons in place or on their way back.
/// </summary>
public sealed class BareFrames : IDisposable
{
    private const string ButtonsAway = "MainMenuUI";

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

    private bool MenuShown() =>
        game.IsInMenu
        && game.All<MainMenuCanvasComp>()
            .Exists(menu => !menu.GetComponent<MainMenuCanvasComp>().mainMenuAnimator.Current.Is(ButtonsAway));
}
