namespace PlinxDash.Content;

/// <summary>
/// The scaffold of a popup's template: a dimmed screen, a part that springs in and out, and the wiring to the popup
/// stack. Its animators belong to no entity, so pausing a level doesn't stop them.
/// </summary>
public sealed class Popup
{
    public const string ShowState = "PopUp-Show";
    public const string HideState = "PopUp-Hide";
    public const string TintShowState = "PopUpBackgroundTintShow";
    public const string TintHideState = "PopUpBackgroundTintHide";

    private const float ShowSeconds = 0.25f;
    private const float HideSeconds = 0.15f;

    /// <summary>A child of the stage that the hiding switches on, and with it its sound.</summary>
    private const string ClosingSound = "ClosingSound";

    private static readonly AnimatorController Spring = new AnimatorController()
        .State(
            ShowState,
            AnimationClip
                .Once(ShowSeconds)
                .Scale((0, 0.6f), (1, 1, Ease.OutBack))
                .Alpha((0, 0), (0.35f, 1), (1, 1))
                .On(ClosingSound)
                .Active((0, false))
        )
        .State(
            HideState,
            AnimationClip
                .Once(HideSeconds)
                .Scale((0, 1), (1, 0.7f, Ease.InBack))
                .Alpha((0, 1), (0.4f, 1), (1, 0))
                .On(ClosingSound)
                .Active((0, true))
        );

    private static readonly AnimatorController Fade = new AnimatorController()
        .State(TintShowState, AnimationClip.Once(HideSeconds).Alpha((0, 0), (1, 1, Ease.Out)))
        .State(TintHideState, AnimationClip.Once(HideSeconds).Alpha((0, 1), (1, 0, Ease.In)));

    private readonly List<PopupAnimations> _parts = [];
    private PopupSerialized? _feeder;
    private PanelView? _panel;

    private Popup(string name)
    {
        Screen = Ui.Screen(name, layer: "Popup");
        Backdrop = AddPart("Backdrop", Fade, TintShowState, TintHideState);
        Backdrop.Dim();
        Stage = AddPart("Stage", Spring, ShowState, HideState);
        Root.Add(new AudioSource { Clip = Sounds.PopupOpen });
        Stage.Group(ClosingSound).Object.SwitchedOff().Add(new AudioSource { Clip = Sounds.PopupClose });
    }

    /// <summary>Feed this with the feature's component, and return it from the template.</summary>
    public SceneObject Root => Screen.Object;

    public RectTransform Screen { get; }

    /// <summary>Covers the screen behind the stage, and fades in and out.</summary>
    public RectTransform Backdrop { get; }

    /// <summary>Covers the screen, and springs in and out.</summary>
    public RectTransform Stage { get; }

    /// <summary>Covers the screen in front of the stage, and fades in and out: for counters at its edges.</summary>
    public RectTransform Front => field ??= AddPart("Front", Fade, TintShowState, TintHideState);

    /// <summary>The panel's column.</summary>
    public RectTransform Body => Panel.Body;

    /// <summary>The whole panel, to move it off the centre.</summary>
    public RectTransform Frame => Panel.Rect;

    public Label Title => Panel.Title;

    /// <summary>The red cross, on a panel that has one.</summary>
    public ButtonView? Close { get; private set; }

    public Animator BackdropAnimator => Backdrop.Object.Get<Animator>();

    public Animator StageAnimator => Stage.Object.Get<Animator>();

    private PanelView Panel => _panel ?? throw new InvalidOperationException($"The popup {Root.Name} has no panel.");

    /// <summary>A popup with a titled panel and, unless told otherwise, a cross that closes it.</summary>
    public static Popup WithPanel(
        string name,
        string title,
        Tone? frame = null,
        Tone? ribbon = null,
        bool closable = true
    )
    {
        var popup = Bare(name).AddPanel(title, frame, ribbon);
        if (closable)
            popup.Close = popup.ClosedBy(popup.AddCross());
        return popup;
    }

    /// <summary>A popup with an empty stage, for celebrations and full pages.</summary>
    public static Popup Bare(string name)
    {
        var popup = new Popup(name);
        popup.JoinStack();
        return popup;
    }

    /// <summary>Looks and opens like a popup, but stays out of the stack: its owner plays the hide states.</summary>
    public static Popup Unstacked(string name) => new(name);

    public Popup AddPanel(string title, Tone? frame = null, Tone? ribbon = null)
    {
        _panel = Stage.Panel(title, frame, ribbon);
        return this;
    }

    /// <summary>
    /// Lays the panel out at the top of a column that covers the stage less the margins, and returns the column for
    /// what goes under the panel. The panel takes the room that the rest leaves and shrinks into it, ribbon and all, so
    /// that however far its contents grow, the whole of it shows at any shape of window, clear of what lies below.
    /// </summary>
    public RectTransform FitPanel(float top, float bottom, float spacing)
    {
        var column = Stage.Group("Column").Covering(0, bottom, 0, top);
        column.Object.Add(new VerticalLayout { Spacing = spacing });
        var room = column.Box("PanelRoom", Ui.ScreenWidth, 0);
        room.Object.Add(new LayoutElement { Flexible = 1 });
        room.Object.Add<ShrinkToFit>();
        Frame.SetParent(room, keepWorldPose: false);
        return column;
    }

    /// <summary>Puts the red cross on the panel's corner; what it does is up to the caller.</summary>
    public ButtonView AddCross() => Panel.Rect.CloseButton().At(Anchor.TopRight, -14, 66);

    /// <summary>Makes a click on the button close the popup.</summary>
    public ButtonView ClosedBy(ButtonView button)
    {
        if (_feeder is null)
            throw new InvalidOperationException($"The popup {Root.Name} is not in the stack.");

        _feeder.component.closeButtonBehaviourList = [.. _feeder.component.closeButtonBehaviourList ?? [], button];
        return button;
    }

    private void JoinStack()
    {
        _feeder = new PopupSerialized
        {
            component = new() { canvas = Root.Get<Canvas>(), graphicRaycaster = Root.Get<InputReceiver>() },
        };
        Root.Feed(_feeder)
            .Feed(new PopupAnimationSerialized { component = new() { popupAnimationsList = _parts } })
            .Feed(new UIStateComp { state = UIStateComp.Active })
            .Feed<ExecuteInPauseComp>();
    }

    private RectTransform AddPart(string name, AnimatorController controller, string reveal, string hide)
    {
        var part = Screen.Group(name);
        part.Object.Add<CanvasGroup>();
        _parts.Add(
            new PopupAnimations
            {
                animator = UiMotion.Animate(part.Object, controller),
                revealAnimation = reveal,
                hideAnimation = hide,
            }
        );
        return part;
    }
}
