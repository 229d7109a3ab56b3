namespace Tarvo.Engine;

/// <summary>Tests against the planes that bound a camera's view.</summary>
public static class Frustum
{
    public const int PlaneCount = 6;

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public static bool Touches(ReadOnlySpan<Plane> planes, in Bounds bounds)
    {
        foreach (var plane in planes)
        {
            var reach = Vector3.Dot(Vector3.Abs(plane.Normal), Vector3.Abs(bounds.Size)) / 2;
            if (Plane.DotCoordinate(plane, bounds.Center) + reach < 0)
                return false;
        }
        return true;
    }
}
