namespace PlinxDash.Game;

/// <summary>Builds a smooth-shaded tube along a path that is up to date.</summary>
public sealed class PipeMeshGenerator
{
    private const int CapRings = 4;
    private const int SmoothEnded = 1;

    private readonly List<PipeRing> _rings = [];

    // The directions round a ring, the same for every ring of a tube; a rope is built anew in most frames.
    private Vector3[] _spokes = [];

    /// <summary>A tube that ends in hemispheres.</summary>
    public void CreateMeshSmoothEnded(PathData pathData, MeshData meshData, PipeMeshSettings pipeMeshSettings)
    {
        PipeRing.PlaceAll(_rings, pathData, pipeMeshSettings, startLength: pipeMeshSettings.radius * MathF.PI / 2);
        MakeSpokes(pipeMeshSettings);
        // A rope redrawn as its dudes sway keeps its number of rings, and with it every triangle.
        var shape = new MeshData.Shape(SmoothEnded, _rings.Count, pipeMeshSettings.nVertexPerLoop);
        var join = !meshData.HasTrianglesOf(shape);
        if (join)
            meshData.Clear();
        else
            meshData.ClearVertices();

        AddWall(meshData, pipeMeshSettings, join);
        var lastRing = meshData.vertices.Count - pipeMeshSettings.nVertexPerLoop;
        AddSmoothCap(meshData, pipeMeshSettings, _rings[0], rim: 0, facing: -1, join);
        AddSmoothCap(meshData, pipeMeshSettings, _rings[^1], rim: lastRing, facing: 1, join);
        meshData.SetTrianglesOf(shape);
    }

    public void CreatePipeFlatEnded(PathData pathData, MeshData meshData, PipeMeshSettings pipeMeshSettings)
    {
        meshData.Clear();
        PipeRing.PlaceAll(_rings, pathData, pipeMeshSettings, startLength: 0);
        MakeSpokes(pipeMeshSettings);
        AddWall(meshData, pipeMeshSettings, join: true);
        FlatCaps.Add(pathData, meshData, pipeMeshSettings, angleOffset: 0);
    }

    /// <param name="join">False when the mesh already has the triangles between the rings.</param>
    private void AddWall(MeshData mesh, PipeMeshSettings settings, bool join)
    {
        var count = settings.nVertexPerLoop;
        foreach (var ring in _rings)
        {
            for (var j = 0; j < count; j++)
            {
                var around = PipeRing.Around(j, settings);
                var outwards = ring.Rotation * _spokes[j];
                mesh.AddVertex(ring.Position + outwards * settings.radius, outwards, ring.Uv(around, settings));
            }
        }

        if (!join)
            return;
        for (var ring = 1; ring < _rings.Count; ring++)
            JoinRings(mesh, (ring - 1) * count, ring * count, count);
    }

    private void MakeSpokes(PipeMeshSettings settings)
    {
        if (_spokes.Length == settings.nVertexPerLoop)
            return;
        _spokes = new Vector3[settings.nVertexPerLoop];
        for (var j = 0; j < _spokes.Length; j++)
            _spokes[j] = PipeRing.Spoke(360 * PipeRing.Around(j, settings));
    }

    /// <param name="rim">The first vertex of the wall's ring at this end.</param>
    /// <param name="facing">1 when the cap bulges along the path, -1 against it.</param>
    private void AddSmoothCap(MeshData mesh, PipeMeshSettings settings, PipeRing end, int rim, int facing, bool join)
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
                var outwards = end.Rotation * (_spokes[j] * width).WithZ(facing * height);
                mesh.AddVertex(end.Position + outwards * settings.radius, outwards, new Vector2(1 - around, v));
            }

            var (behind, ahead) = facing > 0 ? (rim, first) : (first, rim);
            if (join)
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
