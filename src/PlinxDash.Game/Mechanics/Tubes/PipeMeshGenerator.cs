namespace PlinxDash.Game;

/// <summary>Builds a smooth-shaded tube along a path that is up to date.</summary>
public sealed class PipeMeshGenerator
{
    private const int CapRings = 4;

    private readonly List<PipeRing> _rings = [];

    /// <summary>A tube that ends in hemispheres.</summary>
    public void CreateMeshSmoothEnded(PathData pathData, MeshData meshData, PipeMeshSettings pipeMeshSettings)
    {
        AddWall(pathData, meshData, pipeMeshSettings, startLength: pipeMeshSettings.radius * MathF.PI / 2);
        var lastRing = meshData.vertices.Count - pipeMeshSettings.nVertexPerLoop;
        AddSmoothCap(meshData, pipeMeshSettings, _rings[0], rim: 0, facing: -1);
        AddSmoothCap(meshData, pipeMeshSettings, _rings[^1], rim: lastRing, facing: 1);
    }

    public void CreatePipeFlatEnded(PathData pathData, MeshData meshData, PipeMeshSettings pipeMeshSettings)
    {
        AddWall(pathData, meshData, pipeMeshSettings, startLength: 0);
        FlatCaps.Add(pathData, meshData, pipeMeshSettings, angleOffset: 0);
    }

    private void AddWall(PathData path, MeshData mesh, PipeMeshSettings settings, float startLength)
    {
        var count = settings.nVertexPerLoop;
        mesh.Clear();
        PipeRing.PlaceAll(_rings, path, settings, startLength);
        foreach (var ring in _rings)
        {
            for (var j = 0; j < count; j++)
            {
                var around = PipeRing.Around(j, settings);
                var outwards = ring.Rotation * PipeRing.Spoke(360 * around);
                mesh.AddVertex(ring.Position + outwards * settings.radius, outwards, ring.Uv(around, settings));
            }
        }

        for (var ring = 1; ring < _rings.Count; ring++)
            JoinRings(mesh, (ring - 1) * count, ring * count, count);
    }

    /// <param name="rim">The first vertex of the wall's ring at this end.</param>
    /// <param name="facing">1 when the cap bulges along the path, -1 against it.</param>
    private static void AddSmoothCap(MeshData mesh, PipeMeshSettings settings, PipeRing end, int rim, int facing)
    {
        var count = settings.nVertexPerLoop;
        for (var ring = 1; ring <= CapRings; ring++)
        {
            // The rings crowd towards the tip, where the surface turns fastest for its height.
            var height = Easing.SmoothStop3((float)ring / CapRings);
            var width = MathF.Sqrt(1 - height * height);
            var v = settings.lengthToUV * (end.Length + facing * settings.radius * MathF.Asin(height));
            var first = mesh.vertices.Count;
            for (var j = 0; j < count; j++)
            {
                var around = PipeRing.Around(j, settings);
                var outwards = end.Rotation * (PipeRing.Spoke(360 * around) * width).WithZ(facing * height);
                mesh.AddVertex(end.Position + outwards * settings.radius, outwards, new Vector2(1 - around, v));
            }

            var (behind, ahead) = facing > 0 ? (rim, first) : (first, rim);
            JoinRings(mesh, behind, ahead, count);
            rim = first;
        }
    }

    private static void JoinRings(MeshData mesh, int behind, int ahead, int count)
    {
        for (var k = 0; k < count; k++)
            mesh.AddFacet(behind, ahead, k, count);
    }
}
