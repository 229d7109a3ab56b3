namespace Tarvo.DevTools;

/// <summary>The frame rates, in a corner over the game, while the heads-up display is switched on.</summary>
public sealed class DefaultHUDBehaviour : Behaviour
{
    public const int referenceResolutionX = 450;
    public const int referenceResolutionY = 720;
    private const float PlateWidth = 240;
    private const float LineHeight = 19;
    private const int Lines = 6;

    private readonly FPSSampler fpsSampler = FPSSampler.Standard();

    public static DefaultHUDBehaviour? hud { get; private set; }

    /// <summary>Further lines, drawn in the display's area after its own.</summary>
    public static event IMGUIScaler.OnGUICallback? OnHUD;

    public float scale { get; private set; }

    public FPSSample Sample => fpsSampler.Sample(int.MaxValue);

    public static void OnShowHUDChanged(bool show)
    {
        hud?.Object.Destroy();
        hud = null;
        if (!show)
            return;
        var host = new SceneObject("DefaultHUD");
        host.KeepAcrossScenes();
        hud = host.Add<DefaultHUDBehaviour>();
    }

    protected override void OnUpdate() => fpsSampler.Update(Time.UnscaledDelta);

    protected override void OnGui()
    {
        scale = MathF.Min(Screen.Size.X / referenceResolutionX, Screen.Size.Y / referenceResolutionY);
        Gui.Scale *= scale;
        // Below the overlay's hidden corner, and letting presses through to it and to the game.
        Gui.BeginArea("DefaultHUD", new Rect(0, 32, PlateWidth, Lines * LineHeight + 8), passive: true);
        foreach (var line in FPSSampler.Lines(Sample))
            Gui.Label(line);
        Gui.Label("Current Scene: " + Scenes.Active.Name);
        OnHUD?.Invoke(referenceResolutionX, referenceResolutionY);
        Gui.EndArea();
    }

    protected override void OnDestroy()
    {
        if (hud == this)
            hud = null;
    }

    [StartupHook(StartupPhase.BeforeFirstScene, Order = int.MinValue)]
    private static void Init()
    {
        hud = null;
        OnHUD = null;
        DevUI.OnShowHUDChanged += OnShowHUDChanged;
    }
}
