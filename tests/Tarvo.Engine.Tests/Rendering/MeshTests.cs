/*
 * Checks how a mesh sorts and vets its geometry, how its shapes and pieces behave when objects are
 * copied, and how a ShoreMap measures distance to the water's edge. The tests share a flat square,
 * 4 by 4, made of two triangles that meet on the diagonal from (0, 0) to (4, 4).
 */
namespace Tarvo.Engine.Tests;

public sealed class MeshTests
{
    private static readonly Vector3[] Corners = [new(0, 0, 0), new(0, 0, 4), new(4, 0, 4), new(4, 0, 0)];
    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    [Fact]
    public void Triangles_are_gathered_by_slot_and_face_where_their_winding_says()
    {
        // Slots are given per triangle: the first goes to slot 2, the second to slot 0. Sections
        // come out in slot order, and slot 1, which has no triangle, gets none.
        var mesh = new Mesh().Set(Corners, [], Triangles, slots: [2, 0]);

        Assert.Equal([new MeshSection(0, 0, 3), new MeshSection(2, 3, 3)], mesh.Sections.ToArray());
        Assert.Equal([0, 2, 3, 0, 1, 2], mesh.Indices.ToArray());
        Assert.All(mesh.Normals.ToArray(), normal => Assert.Equal(Vector3.Up, normal));
    }

    [Fact]
    public void Geometry_that_would_make_the_driver_read_out_of_bounds_is_refused()
    {
        // In turn: an index past the last corner, indices without any corners, a triangle cut
        // short, and one normal for four corners.
        Assert.Throws<ArgumentException>(() => new Mesh().Set(Corners, [], [0, 1, 4]));
        Assert.Throws<ArgumentException>(() => new Mesh().Set([], [], [0, 0, 0]));
        Assert.Throws<ArgumentException>(() => new Mesh().Set(Corners, [], [0, 1]));
        Assert.Throws<ArgumentException>(() => new Mesh().Set(Corners, [Vector3.Up], Triangles));
    }

    [Fact]
    public void Shape_weights_are_unclamped_and_belong_to_each_copy()
    {
        using var engine = EngineDriver.WithScene(() => { });
        var mesh = new Mesh().Set(Corners, [], Triangles);
        // The shape moves the two corners at x = 4 by 1 to the right. Weights are percentages, so
        // 50 gives a width of 4.5 and 300 gives 7.
        mesh.AddShape([default, default, Vector3.Right, Vector3.Right]);
        var original = new SceneObject("Bar").Add(new MeshRenderer { Mesh = mesh });
        original.SetShapeWeight(0, 50);
        Assert.Equal(4.5f, original.Bounds.Size.X);

        var copy = original.Object.Copy().Get<MeshRenderer>();
        Assert.Equal(4.5f, copy.Bounds.Size.X);
        copy.SetShapeWeight(0, 300);

        Assert.Equal((7, 4.5f, 4), (copy.Bounds.Size.X, original.Bounds.Size.X, mesh.Bounds.Size.X));
    }

    [Fact]
    public void A_copied_figure_follows_its_own_joints()
    {
        using var engine = EngineDriver.WithScene(() => { });
        var figure = new SceneObject("Figure");
        var piece = new MeshPiece(figure.Child("Arm").Transform, new Mesh().Set(Corners, [], Triangles));
        figure.Add(new MeshRenderer { Pieces = [piece] });

        var copy = figure.Copy();
        // Only the copy's arm is raised; a copied piece still tied to the first arm would stay at
        // height 0.
        copy.Transform.Find("Arm")!.LocalPosition = Vector3.Up;

        Assert.Equal((0, 1), (figure.Get<MeshRenderer>().Bounds.Center.Y, copy.Get<MeshRenderer>().Bounds.Center.Y));
    }

    [Fact]
    public void Water_finds_its_shore_at_its_open_edges_unless_it_is_given_one()
    {
        // The triangles share no vertices, yet their common diagonal is no shore.
        var water = new Mesh().Set([.. Triangles.Select(corner => Corners[corner])], [], [0, 1, 2, 3, 4, 5]);
        // This point lies on the diagonal, so counting that as shore would give 0 and not 2.
        Assert.Equal(2, new ShoreMap(water).DistanceAt(new Vector2(2, 2)), 0.05f);
        Assert.Equal(0.5f, new ShoreMap(water).DistanceAt(new Vector2(3.5f, 2)), 0.05f);

        water.Shore =
        [
            [new(0, 0), new(0, 4)],
        ];
        Assert.Equal(3.5f, new ShoreMap(water).DistanceAt(new Vector2(3.5f, 2)), 0.05f);

        // An empty shore means that there is none, unlike one that was not set, and the distance
        // is then the map's full reach.
        water.Shore = [];
        Assert.Equal(ShoreMap.Reach, new ShoreMap(water).DistanceAt(Vector2.Zero));
    }
}
