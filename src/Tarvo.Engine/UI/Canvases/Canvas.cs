namespace Tarvo.Engine;

/// <summary>Where a root canvas lies.</summary>
public enum CanvasMode
{
    /// <summary>Over the whole screen; world units are pixels.</summary>
    Overlay,

    /// <summary>Filling a camera's view at a distance, yet drawn over all its scene. Without a camera, an overlay.</summary>
    Camera,

    /// <summary>Wherever its transform puts it in the scene.</summary>
    World,
}

/// <summary>
/// The top of a tree of UI rectangles. A canvas below another one shares its root's mode and camera, and is drawn and
/// hit in its place in the tree unless it overrides the sorting.
/// </summary>
public sealed class Canvas : Behaviour
{
    [NotCopied]
    private bool _fillsScreen;

    /// <summary>First of all, so that other creation steps can measure the screen's rectangles.</summary>
    public override int ExecutionOrder => int.MinValue;

    public CanvasMode Mode
    {
        get => IsRoot ? field : Root.Mode;
        set
        {
            field = value;
            FitToScreen();
        }
    }

    public Camera? Camera
    {
        get => IsRoot ? field : Root.Camera;
        set
        {
            field = value;
            FitToScreen();
        }
    }

    public float PlaneDistance
    {
        get => IsRoot ? field : Root.PlaneDistance;
        set
        {
            field = value;
            FitToScreen();
        }
    } = 1;

    /// <summary>One of <see cref="SortingLayers.Order"/>.</summary>
    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>Lets a nested canvas be drawn and hit by its own layer and order, free of any clip above it.</summary>
    public bool OverrideSorting { get; set; }

    public bool IsRoot => Outer is null;
    public Canvas Root => Outer?.Root ?? this;
    public Vector2 DisplaySize => EventCamera?.PixelSize ?? Screen.Size;

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor =>
        Root.Object.Find<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(DisplaySize) : 1;

    /// <summary>The camera that it is seen and pointed at through; none for an overlay.</summary>
    public Camera? EventCamera =>
        Mode switch
        {
            CanvasMode.Camera => Camera is { IsDestroyed: false } camera ? camera : null,
            CanvasMode.World => Camera is { IsDestroyed: false } camera ? camera : Camera.Main,
            _ => null,
        };

    /// <summary>Whether it has a place of its own in the drawing order.</summary>
    internal bool IsSorted => !DestroyRequested && (OverrideSorting || IsRoot);

    internal bool TakesInput => Object.Find<InputReceiver>() is { Enabled: true };

    private Canvas? Outer => Object?.Transform.Parent?.Object.FindInParents<Canvas>();

    /// <summary>Makes an overlay canvas that scales with the screen and takes input.</summary>
    public static Canvas Create(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var owner = RectTransform.Create(name, parent).Stretch().Object;
        owner.Add<CanvasScaler>();
        owner.Add<InputReceiver>();
        return owner.Add(new Canvas { SortingOrder = sortingOrder, OverrideSorting = true });
    }

    /// <summary>Sizes and places a root canvas so that it fills the screen.</summary>
    internal void FitToScreen()
    {
        if (Object is not { ActiveInHierarchy: true, Transform: RectTransform rect })
            return;
        var filledScreen = _fillsScreen;
        _fillsScreen = IsRoot && Mode != CanvasMode.World;
        if (_fillsScreen)
            Fill(rect);
        else if (filledScreen && !IsRoot)
            Nest(rect);
    }

    protected override void OnEnable()
    {
        CanvasStack.Active.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => CanvasStack.Active.Remove(this);

    private void Fill(RectTransform rect)
    {
        var (display, scale) = (DisplaySize, ScaleFactor);
        rect.Pivot = Anchor.Center;
        rect.Size = display / scale;
        if (EventCamera is { } camera)
        {
            rect.SetPose(
                camera.ViewportToWorldPoint(new Vector3(Anchor.Center, PlaneDistance)),
                camera.Transform.Rotation
            );
            scale *= 2 * PlaneDistance * MathF.Tan(camera.FieldOfView * Maths.Deg2Rad / 2) / display.Y;
        }
        else
        {
            rect.SetPose(new Vector3(display / 2, 0), Quaternion.Identity);
        }
        var inherited = rect.Parent?.LossyScale.Y ?? 1;
        rect.LocalScale = new Vector3(inherited == 0 ? scale : scale / inherited);
    }

    /// <summary>A screen that was moved under another canvas fills its new parent instead.</summary>
    private static void Nest(RectTransform rect)
    {
        (rect.LocalPosition, rect.LocalRotation, rect.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        rect.Stretch();
    }
}
