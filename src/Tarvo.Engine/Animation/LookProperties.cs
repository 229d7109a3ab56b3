/*
 * Finds and drives the looks of an object through values packed in a Vector4. FindTarget picks the
 * component once, and Read and Write take it back as a plain object, so they must be given a
 * target that the same property found. The alpha property falls back on the colour property for
 * all three steps when there is no canvas group.
 */
using System.Collections.Concurrent;

namespace Tarvo.Engine;

/// <summary>The colour of an image or label, or the tint of a renderer.</summary>
internal sealed class ColorProperty() : AnimatedProperty("colour")
{
    public static readonly ColorProperty Instance = new();

    internal override object? FindTarget(Transform transform) =>
        (object?)transform.Object.Find<Graphic>() ?? transform.Object.Find<Renderer>();

    internal override Vector4 Read(object target) =>
        (target is Graphic graphic ? graphic.Color : ((Renderer)target).Tint).ToVector4();

    internal override void Write(object target, Vector4 value)
    {
        var color = Color.FromVector4(value);
        if (target is Graphic graphic)
            graphic.Color = color;
        else
            ((Renderer)target).Tint = color;
    }
}

/// <summary>The alpha of a canvas group or, without one, of the object's colour.</summary>
internal sealed class AlphaProperty() : AnimatedProperty("alpha")
{
    public static readonly AlphaProperty Instance = new();

    internal override object? FindTarget(Transform transform) =>
        transform.Object.Find<CanvasGroup>() ?? ColorProperty.Instance.FindTarget(transform);

    /// <summary>
    /// The one-argument constructor puts the alpha in all four components, which is why Write takes
    /// it from X, though a colour keeps it in W.
    /// </summary>
    internal override Vector4 Read(object target) =>
        new(target is CanvasGroup group ? group.Alpha : ColorProperty.Instance.Read(target).W);

    internal override void Write(object target, Vector4 value)
    {
        float alpha = Maths.Clamp01(value.X);
        if (target is CanvasGroup group)
            group.Alpha = alpha;
        else
            ColorProperty.Instance.Write(target, ColorProperty.Instance.Read(target) with { W = alpha });
    }
}

/// <summary>The floats of engine behaviours that clips have a name for.</summary>
internal static class FloatProperties
{
    /// <summary>
    /// Keeps one property per shape index, so that asking for an index again returns the same
    /// instance, from any thread.
    /// </summary>
    private static readonly ConcurrentDictionary<int, FloatProperty<MeshRenderer>> ShapeWeights = new();

    public static FloatProperty<Image> Fill { get; } =
        new(image => image.FillAmount, (image, amount) => image.FillAmount = amount);

    public static FloatProperty<MeshRenderer> ShapeWeight(int shape) =>
        ShapeWeights.GetOrAdd(
            shape,
            i => new(renderer => renderer.GetShapeWeight(i), (renderer, weight) => renderer.SetShapeWeight(i, weight))
        );
}
