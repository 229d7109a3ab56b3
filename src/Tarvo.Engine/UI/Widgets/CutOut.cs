namespace Tarvo.Engine;

/// <summary>A hole of its rectangle's shape in the images of its root canvas that show cut-outs.</summary>
public sealed class CutOut : Behaviour
{
    internal static readonly ActiveSet<CutOut> Active = new();

    /// <summary>By default as round as the rectangle allows.</summary>
    public float CornerRadius { get; set; } = float.MaxValue;

    protected override void OnEnable()
    {
        // Without a rectangle it fails here, by name, and not in the middle of drawing.
        _ = this.Rect;
        Active.Add(this);
    }

    protected override void OnDisable() => Active.Remove(this);
}
