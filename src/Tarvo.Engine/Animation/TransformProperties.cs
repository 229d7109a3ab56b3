/*
 * Maps the placement, active flag and UI size of an object to and from Vector4 values. Each
 * property is a shared instance that keeps nothing between calls: FindTarget yields the object to
 * drive, and Read and Write cast it back. Where a change is not simply applied as the base class
 * does, Combine says how it joins the resting value.
 */
namespace Tarvo.Engine;

/// <summary>The local position, or the anchored position of a UI rectangle.</summary>
internal sealed class PositionProperty() : AnimatedProperty("position")
{
    public static readonly PositionProperty Instance = new();

    internal override object FindTarget(Transform transform) => transform;

    internal override Vector4 Read(object target) =>
        target is RectTransform rect
            ? new Vector4(rect.AnchoredPosition, 0, 0)
            : new Vector4(((Transform)target).LocalPosition, 0);

    internal override void Write(object target, Vector4 value)
    {
        // The rectangle is tested first because it is a Transform too. Only X and Y are used for
        // it, so its depth is left alone.
        if (target is RectTransform rect)
            rect.AnchoredPosition = value.AsVector2();
        else
            ((Transform)target).LocalPosition = value.AsVector3();
    }
}

/// <summary>The local rotation; a change turns the object about its own resting axes.</summary>
internal sealed class RotationProperty() : AnimatedProperty("rotation")
{
    public static readonly RotationProperty Instance = new();

    internal override object FindTarget(Transform transform) => transform;

    internal override Vector4 Read(object target) => ((Transform)target).LocalRotation.AsVector4();

    internal override void Write(object target, Vector4 value) =>
        ((Transform)target).LocalRotation = value.AsQuaternion();

    /// <summary>
    /// The product applies the change first and the basis after it, which makes the change turn
    /// about the resting axes. UnitW is the identity rotation, so the change is then returned
    /// exactly, without a multiplication.
    /// </summary>
    internal override Vector4 Combine(Vector4 basis, Vector4 change) =>
        basis == Vector4.UnitW ? change : (basis.AsQuaternion() * change.AsQuaternion()).AsVector4();

    /// <summary>
    /// A quaternion and its negative are the same rotation. When the dot product is negative,
    /// flipping the end takes the shorter way round, and normalising restores the unit length that
    /// a rotation needs.
    /// </summary>
    internal override Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        Vector4.Normalize(base.Blend(from, Vector4.Dot(from, to) < 0 ? -to : to, t));
}

/// <summary>The local scale; a change is a factor.</summary>
internal sealed class ScaleProperty() : AnimatedProperty("scale")
{
    public static readonly ScaleProperty Instance = new();

    internal override object FindTarget(Transform transform) => transform;

    internal override Vector4 Read(object target) => new(((Transform)target).LocalScale, 0);

    internal override void Write(object target, Vector4 value) => ((Transform)target).LocalScale = value.AsVector3();

    /// <summary>
    /// Multiplies axis by axis: a rest of (2, 2, 2) with a change of (1.5, 1, 1) gives (3, 2, 2).
    /// </summary>
    internal override Vector4 Combine(Vector4 basis, Vector4 change) => basis * change;
}

/// <summary>The object's own active flag, as 0 or 1.</summary>
internal sealed class ActiveProperty() : AnimatedProperty("active flag")
{
    public static readonly ActiveProperty Instance = new();

    internal override object FindTarget(Transform transform) => transform.Object;

    internal override Vector4 Read(object target) => ((SceneObject)target).ActiveSelf ? Vector4.One : Vector4.Zero;

    /// <summary>
    /// A value part of the way counts as active from one half up: 0.5 switches the object on, 0.49
    /// off.
    /// </summary>
    internal override void Write(object target, Vector4 value) => ((SceneObject)target).SetActive(value.X >= 0.5f);
}

/// <summary>The size delta of a UI rectangle.</summary>
internal sealed class SizeDeltaProperty() : AnimatedProperty("UI rectangle")
{
    public static readonly SizeDeltaProperty Instance = new();

    /// <summary>
    /// Null for a plain Transform, which a Rig reports as missing and then never writes to.
    /// </summary>
    internal override object? FindTarget(Transform transform) => transform as RectTransform;

    internal override Vector4 Read(object target) => new(((RectTransform)target).SizeDelta, 0, 0);

    internal override void Write(object target, Vector4 value) => ((RectTransform)target).SizeDelta = value.AsVector2();
}
