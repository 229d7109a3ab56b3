namespace Tarvo.Engine;

/// <summary>Places a spline in a scene; its knots are in the object's local space.</summary>
public sealed class SplineContainer : Behaviour
{
    public Spline Spline { get; set; } = new([Vector3.Zero, Vector3.UnitZ]);

    /// <summary>The spline where its object now puts it.</summary>
    public Spline InWorld() => Spline.Transformed(Transform.LocalToWorld);
}
