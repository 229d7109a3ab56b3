/*
 * Projects a point onto an infinite line, then falls back to the nearer end where a segment
 * doesn't reach that far.
 */
namespace Tarvo.Framework;

/// <summary>Closest points on lines and segments.</summary>
public static class LineMath
{
    public static Vector3 GetClosestPointOnLine(Vector3 point, Vector3 lineP1, Vector3 lineP2)
    {
        var along = lineP2 - lineP1;
        return lineP1 + along * (Vector3.Dot(point - lineP1, along) / along.LengthSquared());
    }

    public static Vector3 GetClosestPointOnLineSegment(Vector3 point, Vector3 lineP1, Vector3 lineP2)
    {
        var projected = GetClosestPointOnLine(point, lineP1, lineP2);
        // The directions to both ends oppose only between them. Equal ends make the projection
        // NaN, which fails this test and returns that end.
        if (Vector3.Dot(lineP1 - projected, lineP2 - projected) < 0)
            return projected;

        return Vector3.DistanceSquared(point, lineP1) < Vector3.DistanceSquared(point, lineP2) ? lineP1 : lineP2;
    }
}
