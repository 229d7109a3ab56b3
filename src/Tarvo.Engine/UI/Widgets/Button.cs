namespace Tarvo.Engine;

/// <summary>Sinks while pressed and reports a click when released over itself.</summary>
public sealed class Button : Control, IPressHandler, IClickHandler
{
    private const float ReboundSeconds = 0.3f;

    [NotCopied]
    private float _releasedAt = float.NegativeInfinity;

    /// <summary>Raised as any button goes down, for the sound that they all share.</summary>
    public static event Action<Button>? AnyPressed;

    public event Action? Clicked;

    /// <summary>Raised as the player presses it while it shows but may not be used, so that it can say no.</summary>
    public event Action? Refused;

    /// <summary>What sinks; the whole button by default. Only its picture moves, so animations are left alone.</summary>
    public RectTransform? Face { get; set; }

    public float SinkDepth { get; set; } = 8;
    public float PressedScale { get; set; } = 0.96f;

    /// <summary>Whether it is drawn grey while not interactable.</summary>
    public bool GreysOut { get; set; } = true;

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    /// <summary>1 while pressed; after a release it swings past 0 and settles there.</summary>
    internal float Sink
    {
        get
        {
            if (IsPressed)
                return 1;
            var progress = (Time.UnscaledElapsed - _releasedAt) / ReboundSeconds;
            return progress >= 1 ? 0 : MathF.Cos(progress * 1.5f * MathF.PI) * (1 - progress);
        }
    }

    /// <summary>Moves the face's world positions to where they are drawn.</summary>
    internal Matrix4x4 SinkMatrix
    {
        get
        {
            var face = Face ?? this.Rect;
            return Matrix4x4.CreateScale(float.Lerp(1, PressedScale, Sink), face.WorldCenter)
                * Matrix4x4.CreateTranslation(face.TransformVector(Vector3.Down * SinkDepth * Sink));
        }
    }

    // A backdrop that closes its popup is a button too, but should not look like one.
    internal override bool ShowsHand => SinkDepth != 0 || PressedScale != 1;

    /// <summary>Clicks it as the player would, if it is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    void IPressHandler.OnPress(in PointerEvent pointer)
    {
        IsPressed = IsUsable;
        if (IsPressed)
            AnyPressed?.Invoke(this);
        else if (IsActiveAndEnabled && CanvasGroup.Over(Transform).Interactable)
            Refused?.Invoke();
    }

    void IPressHandler.OnRelease(in PointerEvent pointer)
    {
        if (IsPressed)
            _releasedAt = Time.UnscaledElapsed;
        IsPressed = false;
    }

    void IClickHandler.OnClick(in PointerEvent pointer) => Click();

    protected override void OnDisable() => IsPressed = false;

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => AnyPressed = null;
}
