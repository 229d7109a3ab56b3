namespace Tarvo.Engine;

/// <summary>A behaviour that is seen while it is enabled.</summary>
public abstract class Renderer : Behaviour
{
    public static ActiveSet<Renderer> Active { get; } = new();

    /// <summary>Multiplies the colours of this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>See-through things are drawn by rising order, and within one order from far to near.</summary>
    public int SortingOrder { get; set; }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
