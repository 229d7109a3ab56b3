/*
 * Moves a walker along a polyline and converts between distances and positions. A walker names its
 * segment by the start index, from 0 to Count - 2, and measures its distance from there. Walk and
 * WalkBack carry leftover distance across segments, replace the caller's walker and stop it at the
 * path's ends.
 */
namespace Tarvo.Framework;

/// <summary>Walks and measures polylines of at least two points.</summary>
public static class PathMath
{
    /// <summary>Moves the walker forward; true when it has reached the last point.</summary>
    public static bool Walk(IReadOnlyList<Vector3> path, ref PathWalker walker, float movement)
    {
        // Measured from the segment's start, so that whole segments can be subtracted: on lengths
        // 3 and 4, moving 3 from distance 2 gives 5, which leaves 2 on the second.
        var distance = walker.currentDistanceToIdx + movement;
        for (var segment = walker.currentIdx; segment < path.Count - 1; segment++)
        {
            var length = GetSegmentLength(path, segment);
            // An exact hit on a corner goes on to the next segment, and a segment of zero length
            // is skipped before it could divide by zero.
            if (distance < length)
            {
                var position = path[segment] + (path[segment + 1] - path[segment]) / length * distance;
                walker = new PathWalker(segment, distance, position);
                return false;
            }
            distance -= length;
        }

        walker = GetEndWalker(path);
        return true;
    }

    /// <summary>Moves the walker backward; true only when it went past the first point.</summary>
    public static bool WalkBack(IReadOnlyList<Vector3> path, ref PathWalker walker, float movement)
    {
        var segment = walker.currentIdx;
        var distance = walker.currentDistanceToIdx - movement;
        // Adding the length of the segment entered turns the shortfall into a distance from its
        // start: -2 on a length of 5 becomes 3.
        while (distance < 0 && --segment >= 0)
            distance += GetSegmentLength(path, segment);

        var passedStart = segment < 0;
        walker = passedStart
            ? GetStartWalker(path)
            : new PathWalker(segment, distance, GetPosition(path, segment, distance));
        return passedStart;
    }

    public static PathWalker GetStartWalker(IReadOnlyList<Vector3> path) => new(0, 0, path[0]);

    /// <summary>
    /// The end is the full length of the last segment, not an index past it, so WalkBack can start
    /// from it.
    /// </summary>
    public static PathWalker GetEndWalker(IReadOnlyList<Vector3> path) =>
        new(path.Count - 2, GetSegmentLength(path, path.Count - 2), path[^1]);

    /// <summary>
    /// Not clamped: a distance beyond the segment's length lands past its end.
    /// </summary>
    public static Vector3 GetPosition(IReadOnlyList<Vector3> path, int currentIdx, float currentDistanceToIdx) =>
        path[currentIdx] + (path[currentIdx + 1] - path[currentIdx]).Normalized * currentDistanceToIdx;

    public static float GetLength(IReadOnlyList<Vector3> path)
    {
        var length = 0f;
        for (var segment = 0; segment < path.Count - 1; segment++)
            length += GetSegmentLength(path, segment);
        return length;
    }

    public static float GetSegmentLength(IReadOnlyList<Vector3> path, int idx) =>
        Vector3.Distance(path[idx], path[idx + 1]);

    /// <summary>The walker nearest to <paramref name="pos"/>; the earlier segment wins a tie.</summary>
    public static PathWalker GetClosestPointOnPath(IReadOnlyList<Vector3> path, Vector3 pos)
    {
        var bestSegment = 0;
        var best = LineMath.GetClosestPointOnLineSegment(pos, path[0], path[1]);
        for (var segment = 1; segment < path.Count - 1; segment++)
        {
            var point = LineMath.GetClosestPointOnLineSegment(pos, path[segment], path[segment + 1]);
            if (Vector3.DistanceSquared(point, pos) < Vector3.DistanceSquared(best, pos))
                (bestSegment, best) = (segment, point);
        }
        return new PathWalker(bestSegment, Vector3.Distance(path[bestSegment], best), best);
    }
}
