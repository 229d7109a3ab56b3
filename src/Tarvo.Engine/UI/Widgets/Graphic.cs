namespace Tarvo.Engine;

/// <summary>Something drawn in a UI rectangle, which the pointer can also hit.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, even when nothing is to be seen.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>How far outside its rectangle it is still hit, so that small things are easy to tap.</summary>
    public float HitPadding { get; set; }

    internal abstract void Draw(UIDrawList list);

    // Fails early and by name on an object without a rectangle.
    protected override void OnCreate() => _ = this.Rect;
}
