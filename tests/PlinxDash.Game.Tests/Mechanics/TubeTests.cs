/*
 * Checks the meshes and colliders that LineRenderer3D builds around a path of points. Tube adds a
 * renderer to a new object, whose mesh can be read straight away through MeshOf; after a change to
 * the path or the settings, UpdateMesh must be called before the result is read. Most tests use
 * Elbow or a part of it. An engine with an empty scene runs for the length of each test.
 */
using static PlinxDash.Game.LineRenderer3D;

namespace PlinxDash.Game.Tests;

public sealed class TubeTests : IDisposable
{
    /// <summary>
    /// Three stretches of two units at right angles, one along each axis, so a mistake in any
    /// direction shows.
    /// </summary>
    private static readonly Vector3[] Elbow = [new(0, 0, 0), new(0, 0, 2), new(2, 0, 2), new(2, 2, 2)];

    private readonly EngineDriver _game = EngineDriver.WithScene(() => { });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(PipeType.Smooth, CapType.Flat, 42, 120)]
    [InlineData(PipeType.Smooth, CapType.Smooth, 100, 540)]
    [InlineData(PipeType.Flat, CapType.Smooth, 62, 120)]
    public void A_straight_tube_is_closed_and_faces_outwards_everywhere(
        PipeType pipe,
        CapType cap,
        int vertices,
        int indices
    )
    {
        var mesh = MeshOf(Tube(Elbow[..2], pipe, cap));
        Assert.Equal((vertices, indices), (mesh.VertexCount, mesh.Indices.Length));

        // The area vectors of a closed surface add up to zero, so a hole or a face turned the
        // wrong way leaves a remainder.
        var closure = Vector3.Zero;
        foreach (var corners in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var face = Vector3.Cross(b - a, c - a);
            closure += face;
            // Slivers with almost no area have no usable direction. They are left out of the
            // checks below but still count towards the sum.
            if (face.Length() < 1e-5f)
                continue;

            // Vector3.Forward is the middle of this tube, which runs from z = 0 to z = 2, so the
            // face must look away from it.
            Assert.True(Vector3.Dot(face, a - Vector3.Forward) > 0);
            // Flat sides have the normals of their faces. Smooth ones share normals between
            // neighbouring faces and may lean away by up to about 45 degrees.
            var leastAgreement = pipe == PipeType.Flat ? 0.999f : 0.7f;
            Assert.All(
                corners,
                corner => Assert.True(Vector3.Dot(face.Normalized, mesh.Normals[corner]) > leastAgreement)
            );
        }
        Assert.Equal(Vector3.Zero, closure, Near.Vector);
    }

    [Fact]
    public void Corners_are_rounded_over_one_radius_and_the_tube_does_not_twist()
    {
        var line = Tube(Elbow);
        line.pipeMeshSettings = new PipeMeshSettings
        {
            nCornerLoops = 3,
            nVertexPerLoop = 5,
            lengthToUV = 0.25f,
        };
        line.UpdateMesh();

        // One ring at each end and three at each of the two corners make eight. The fifth vertex
        // of a ring closes it on the first, so vertices 0 and 2 are opposite and their midpoint is
        // the centre.
        var rings = MeshOf(line).Positions.ToArray().Chunk(5).Take(8).ToArray();
        var centres = rings.Select(ring => (ring[0] + ring[2]) / 2).ToArray();
        Assert.Equal([new(0, 0, 1.75f), new(0, 0, 2), new(0.25f, 0, 2)], centres[1..4], Near.Vector);

        // Along a straight stretch, each vertex keeps its side of the tube.
        foreach (var ring in new[] { 0, 3, 6 })
            Assert.Equal(rings[ring][0] - centres[ring], rings[ring + 1][0] - centres[ring + 1], Near.Vector);

        // Six units long, with a texture that repeats every four.
        Assert.Equal(0.5f, MeshOf(line).Uvs[7 * 5].Y, 1e-5f);
    }

    [Fact]
    public void Capsules_follow_the_path_and_spare_ones_are_switched_off()
    {
        var line = Tube(Elbow);
        line.colliderType = ColliderType.CapsuleCollider;
        line.UpdateMesh();
        var atLastSegment = new Ray(new Vector3(2, 1.5f, -5), Vector3.Forward);
        Assert.True(Physics.Raycast(atLastSegment, out var hit));
        // The last stretch lies at z = 2, and the capsule's radius of 0.25 brings the hit forward
        // to 1.75.
        Assert.Equal(1.75f, hit.Point.Z, 0.01f);

        line.pathData.positions.TvoRemoveLast();
        line.UpdateMesh();
        // The path now ends at (2, 0, 2), so a capsule left on from the longer path would still be
        // hit.
        Assert.False(Physics.Raycast(atLastSegment, out _));

        line.colliderType = ColliderType.MeshCollider;
        line.UpdateMesh();
        Assert.True(Physics.Raycast(new Ray(new Vector3(0, 5, 1), Vector3.Down), out hit));
        // A capsule that stayed on after the change of type could be hit here instead of the mesh.
        Assert.IsType<MeshCollider>(hit.Collider);
    }

    [Fact]
    public void A_copy_has_its_own_shape_and_redrawing_it_allocates_nothing()
    {
        var original = Tube(Elbow);
        var copy = original.Object.Copy().Get<LineRenderer3D>();
        copy.pathData.positions[0] = Vector3.Back * 3;

        // Counts this thread alone, so tests that run beside this one do not disturb the figure.
        // The copy has as many points as before, and redrawing it must make do with the memory it
        // has.
        var before = GC.GetAllocatedBytesForCurrentThread();
        copy.UpdateMesh();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        original.UpdateMesh();
        // Flat caps end exactly at the first point, so the lowest z shows which path each mesh was
        // built from.
        Assert.Equal(0, MeshOf(original).Bounds.Min.Z, 1e-4f);
        Assert.Equal(-3, MeshOf(copy).Bounds.Min.Z, 1e-4f);
    }

    /// <summary>
    /// Four points keep the size of the mesh and three shrink it, where vertices or indices of the
    /// longer tube could be left behind.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(3)]
    public void A_tube_redrawn_along_another_path_is_the_tube_that_a_new_one_there_would_be(int points)
    {
        var moved = Elbow.Take(points).Select(point => point * 1.5f + Vector3.Up).ToArray();
        var redrawn = Tube(Elbow, cap: CapType.Smooth);
        redrawn.pathData.positions = [.. moved];
        redrawn.UpdateMesh();

        var (again, fresh) = (MeshOf(redrawn), MeshOf(Tube(moved, cap: CapType.Smooth)));
        // Compared without tolerance, as both tubes go through the same calculation.
        Assert.Equal(fresh.Indices.ToArray(), again.Indices.ToArray());
        Assert.Equal(fresh.Positions.ToArray(), again.Positions.ToArray());
        Assert.Equal(fresh.Normals.ToArray(), again.Normals.ToArray());
        Assert.Equal(fresh.Uvs.ToArray(), again.Uvs.ToArray());
    }

    private static LineRenderer3D Tube(Vector3[] points, PipeType pipe = PipeType.Smooth, CapType cap = CapType.Flat) =>
        new SceneObject("Tube").Add(
            new LineRenderer3D
            {
                pathData = { positions = [.. points] },
                pipeType = pipe,
                capType = cap,
            }
        );

    private static Mesh MeshOf(LineRenderer3D line) => line.Object.Get<MeshRenderer>().Mesh!;
}
