namespace Tarvo.Engine;

/// <summary>How a design made for one resolution meets a screen of another shape.</summary>
public enum ScreenMatchMode
{
    /// <summary>Scales by the width, the height or a blend of the two.</summary>
    MatchWidthOrHeight,

    /// <summary>The whole design stays in view; the canvas grows where the screen has room.</summary>
    Expand,

    /// <summary>The design covers the screen; the canvas is cut where the screen is short.</summary>
    Shrink,
}

/// <summary>Scales the root canvas on its object, so that it can be designed at one resolution.</summary>
public sealed class CanvasScaler : Behaviour
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);
    public ScreenMatchMode MatchMode { get; set; } = ScreenMatchMode.Expand;

    /// <summary>0 follows the width and 1 the height.</summary>
    public float Match { get; set; }

    /// <summary>Pixels per canvas unit on a display of this size.</summary>
    public float ScaleFor(Vector2 displaySize)
    {
        var ratio = displaySize / ReferenceResolution;
        return MatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => MathF.Max(ratio.X, ratio.Y),
            _ => ratio.X * MathF.Pow(ratio.Y / ratio.X, Maths.Clamp01(Match)),
        };
    }

    protected override void OnEnable() => Object.Find<Canvas>()?.FitToScreen();
}
