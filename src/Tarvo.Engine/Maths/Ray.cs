namespace Tarvo.Engine;

/// <summary>A half-line from a point along a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Finds where the ray meets the plane through <paramref name="point"/>; false when it never does.</summary>
    public bool HitsPlane(Vector3 point, Vector3 normal, out Vector3 hit)
    {
        var approach = Vector3.Dot(Direction, normal);
        var distance = MathF.Abs(approach) < 1e-8f ? -1f : Vector3.Dot(point - Origin, normal) / approach;
        hit = distance < 0f ? default : GetPoint(distance);
        return distance >= 0f;
    }
}
