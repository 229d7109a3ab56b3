namespace Tarvo.Framework;

/// <summary>Works out how far a camera must move along its view direction to just see a set of targets.</summary>
public static class CameraUtils
{
    /// <inheritdoc cref="GetMinimumMovementToSeeTargets(Camera, IReadOnlyList{Vector3}, out bool, out Vector3)"/>
    public static void GetMinimumMovementToSeeTargets(
        Camera camera,
        IReadOnlyList<CameraSeeTarget> targets,
        out bool needZoom,
        out Vector3 movement
    ) => GetMinimumMovementToSeeTargets(camera, [.. targets.SelectMany(Corners)], out needZoom, out movement);

    /// <param name="needZoom">Everything is in view with room to spare, and the movement leads closer.</param>
    public static void GetMinimumMovementToSeeTargets(
        Camera camera,
        IReadOnlyList<Vector3> controlPoints,
        out bool needZoom,
        out Vector3 movement
    )
    {
        Span<Plane> planes = stackalloc Plane[Frustum.PlaneCount];
        camera.GetFrustumPlanes(planes);

        // The narrower pair of planes opens up more slowly, so a smaller overflow there can need the longer way back.
        var back = MathF.Max(
            WayBack(planes[0], planes[1], controlPoints),
            WayBack(planes[2], planes[3], controlPoints)
        );
        needZoom = back < 0;
        movement = -camera.Transform.Forward * back;
    }

    /// <summary>How far the worst point lies on the wrong side of the plane; negative when all are on the right side.</summary>
    public static float MinNecessaryMovement(Plane plane, IReadOnlyList<Vector3> controlPoints) =>
        controlPoints.Aggregate(float.MinValue, (worst, point) => MathF.Max(worst, -Plane.DotCoordinate(plane, point)));

    /// <summary>The opening angle in degrees between two planes whose normals point inwards.</summary>
    public static float AngleBetweenPlanes(Plane p1, Plane p2) => 180 - Vector3.Angle(p1.Normal, p2.Normal);

    private static float WayBack(Plane first, Plane second, IReadOnlyList<Vector3> points)
    {
        var overflow = MathF.Max(MinNecessaryMovement(first, points), MinNecessaryMovement(second, points));
        return MathF.Max(float.MinValue, overflow / MathF.Sin(AngleBetweenPlanes(first, second) / 2 * Maths.Deg2Rad));
    }

    private static IEnumerable<Vector3> Corners(CameraSeeTarget target)
    {
        float[] sides = [-0.5f, 0.5f];
        return from x in sides from y in sides from z in sides select target.pos + target.size * new Vector3(x, y, z);
    }
}
