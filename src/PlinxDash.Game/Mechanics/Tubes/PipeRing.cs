namespace PlinxDash.Game;

/// <summary>One cross-section of a tube: its centre, its frame and how far along the surface it lies.</summary>
internal readonly record struct PipeRing(Vector3 Position, Quaternion Rotation, float Length)
{
    /// <summary>Lays rings along the path: one at each end, and the settings' number at each corner.</summary>
    public static void PlaceAll(List<PipeRing> rings, PathData path, PipeMeshSettings settings, float startLength)
    {
        rings.Clear();
        rings.Add(new PipeRing(path.positions[0], path.loopRotations[0], startLength));

        var length = startLength;
        for (var point = 1; point < path.positions.Count - 1; point++)
        {
            length += path.lengths[point - 1];
            for (var loop = 0; loop < settings.nCornerLoops; loop++)
            {
                var share = settings.nCornerLoops == 1 ? 0.5f : loop / (settings.nCornerLoops - 1f);
                rings.Add(InCorner(path, point, share, settings.radius, length));
            }
        }
        rings.Add(new PipeRing(path.positions[^1], path.loopRotations[^1], length + path.lengths[^1]));
    }

    /// <summary>The unit vector at an angle round a ring, in the ring's own frame.</summary>
    public static Vector3 Spoke(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        return new Vector3(cos, sin, 0);
    }

    /// <summary>How far round a ring its vertex lies, from 0 to 1.</summary>
    public static float Around(int vertex, PipeMeshSettings settings) => vertex / (settings.nVertexPerLoop - 1f);

    public Vector2 Uv(float around, PipeMeshSettings settings) =>
        new(1 - around, Maths.Repeat(Length * settings.lengthToUV, 1));

    /// <summary>A corner is spread from one radius before its point to one radius after it.</summary>
    private static PipeRing InCorner(PathData path, int point, float share, float radius, float lengthAtPoint)
    {
        var offset = (2 * share - 1) * radius;
        return new PipeRing(
            path.positions[point] + path.forwards[offset < 0 ? point - 1 : point] * offset,
            Quaternion.Slerp(path.loopRotations[point - 1], path.loopRotations[point], share),
            lengthAtPoint + offset
        );
    }
}
