namespace Tarvo.Framework;

/// <summary>Where a ray's line meets a plane, also behind the ray's origin.</summary>
public static class VectorMath
{
    private const float Parallel = 8 * float.Epsilon;

    public static Vector3 RayToPointAtY(Ray ray, float y) =>
        ray.Origin + ray.Direction * ((ray.Origin.Y - y) / -ray.Direction.Y);

    /// <summary>A ray that runs along the plane gives its own origin.</summary>
    public static Vector3 RayToPointOnPlane(Ray ray, Plane plane)
    {
        var approach = Vector3.Dot(ray.Direction, plane.Normal);
        return MathF.Abs(approach) < Parallel
            ? ray.Origin
            : ray.Origin + ray.Direction * (-Plane.DotCoordinate(plane, ray.Origin) / approach);
    }
}
