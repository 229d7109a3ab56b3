namespace PlinxDash.Game;

/// <summary>Builds a faceted tube along a path that is up to date.</summary>
/// <remarks>
/// A vertex lies between two facets and needs the normal of each, so every ring is there twice per segment:
/// one copy serves the even facets and one the odd.
/// </remarks>
public sealed class PipeMeshGeneratorFlat
{
    private readonly List<PipeRing> _rings = [];

    public void CreatePipeFlatEnded(PathData pathData, MeshData meshData, PipeMeshSettings pipeMeshSettings)
    {
        meshData.Clear();
        PipeRing.PlaceAll(_rings, pathData, pipeMeshSettings, startLength: 0);
        for (var ring = 1; ring < _rings.Count; ring++)
            AddSegment(meshData, pipeMeshSettings, _rings[ring - 1], _rings[ring]);
        FlatCaps.Add(pathData, meshData, pipeMeshSettings, pipeMeshSettings.angleOffset);
    }

    private static void AddSegment(MeshData mesh, PipeMeshSettings settings, PipeRing from, PipeRing to)
    {
        var count = settings.nVertexPerLoop;
        var first = mesh.vertices.Count;
        AddRingCopies(mesh, settings, from);
        AddRingCopies(mesh, settings, to);

        for (var copy = 0; copy < 2; copy++)
        {
            for (var k = copy; k < count; k += 2)
                mesh.AddFacet(first + copy * count, first + (copy + 2) * count, k, count);
        }
    }

    private static void AddRingCopies(MeshData mesh, PipeMeshSettings settings, PipeRing ring)
    {
        var halfFacet = 180f / (settings.nVertexPerLoop - 1);
        for (var copy = 0; copy < 2; copy++)
        {
            for (var j = 0; j < settings.nVertexPerLoop; j++)
            {
                var around = PipeRing.Around(j, settings);
                var angle = settings.angleOffset + 360 * around;
                var facetAngle = j % 2 == copy ? angle + halfFacet : angle - halfFacet;
                mesh.AddVertex(
                    ring.Position + ring.Rotation * PipeRing.Spoke(angle) * settings.radius,
                    ring.Rotation * PipeRing.Spoke(facetAngle),
                    ring.Uv(around, settings)
                );
            }
        }
    }
}
