namespace Tarvo.Testing;

/// <summary>Where UI elements lie, in world units, for tests that check what covers what.</summary>
public static class UiGeometry
{
    /// <summary>
    /// How high the label's letters are drawn, in the design units of its canvas: the font size it fitted its box at,
    /// with the scale of its parents up to the canvas. A label shrunk inside a scaled card reads smaller than it says.
    /// </summary>
    public static float DrawnFontSize(this Label label)
    {
        var canvas =
            label.Object.FindInParents<Canvas>()?.Root ?? throw new ArgumentException($"'{label}' has no canvas.");
        return label.FittedFontSize * label.Transform.LossyScale.Y / canvas.Transform.LossyScale.Y;
    }

    public static bool Encloses(this Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
}
