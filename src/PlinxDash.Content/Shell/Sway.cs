namespace PlinxDash.Content;

/// <summary>
/// Rocks a rectangle by the engine's clock and not by a clock of its own, so that the same picture on two screens
/// in a row goes on without a jump.
/// </summary>
public sealed class Sway : Behaviour
{
    private Vector2 restPosition;
    private Quaternion restRotation;

    public Vector2 Reach { get; init; }
    public float Degrees { get; init; }
    public float Seconds { get; init; } = 3;
    public float Phase { get; init; }

    protected override void OnCreate()
    {
        (restPosition, restRotation) = (this.Rect.AnchoredPosition, Transform.LocalRotation);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var cycles = (float)(Time.UnscaledElapsed / Seconds) + Phase;
        this.Rect.AnchoredPosition = restPosition + Reach * new Vector2(Wave.Cos(cycles), Wave.Sin(cycles));
        Transform.LocalRotation = restRotation * Quaternion.Euler(0, 0, Degrees * Wave.Cos(cycles));
    }
}
