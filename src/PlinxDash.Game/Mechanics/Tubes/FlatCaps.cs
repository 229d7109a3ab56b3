namespace PlinxDash.Game;

/// <summary>Closes both ends of a tube with discs.</summary>
internal static class FlatCaps
{
    /// <summary>The mesh must hold just the tube's wall, beginning with its first ring and ending with its last.</summary>
    public static void Add(PathData path, MeshData mesh, PipeMeshSettings settings, float angleOffset)
    {
        var count = settings.nVertexPerLoop;
        var end = AddDisc(
            mesh,
            settings,
            angleOffset,
            mesh.vertices.Count - count,
            path.positions[^1],
            path.forwards[^1]
        );
        var start = AddDisc(mesh, settings, angleOffset, 0, path.positions[0], -path.forwards[0]);

        for (var k = 0; k < count; k++)
            mesh.AddTriangle(end + count, end + k, end + (k + 1) % count);
        for (var k = 0; k < count; k++)
            mesh.AddTriangle(start + count, start + (k + 1) % count, start + k);
    }

    /// <summary>Copies a ring, follows it with its centre, and returns where the copy begins.</summary>
    private static int AddDisc(
        MeshData mesh,
        PipeMeshSettings settings,
        float angleOffset,
        int ring,
        Vector3 centre,
        Vector3 outwards
    )
    {
        var first = mesh.vertices.Count;
        var uvScale = new Vector2(1, settings.lengthToUV) / 2;
        for (var j = 0; j < settings.nVertexPerLoop; j++)
        {
            var spoke = PipeRing.Spoke(angleOffset + 360 * PipeRing.Around(j, settings));
            mesh.AddVertex(mesh.vertices[ring + j], outwards, (spoke.XY + Vector2.One) * uvScale);
        }
        mesh.AddVertex(centre, outwards, uvScale);
        return first;
    }
}
