/*
 * Checks the meshes built from solids by measuring them. Each closed shape in the table is paired
 * with the volume known from geometry, and one theory runs over the table's keys, so a new entry
 * is tested without further code. A separate test covers blending a mesh towards a second shape.
 */
namespace PlinxDash.Content.Tests;

public class SolidTests
{
    /// <summary>
    /// The volumes come from the usual formulas. The capsule's axis is 5 long (3-4-5), so its
    /// volume is 5π + 4π/3 = 19π/3; both rings give 2π² · 2 · 0.5² = π². The bend is a shear, which
    /// leaves the volume at 1.
    /// </summary>
    private static readonly Dictionary<string, (Solid Solid, float Volume)> Closed = new()
    {
        ["box"] = (Solid.Box(1, 2, 3, bevel: 0.02f), 6),
        ["mirrored box"] = (Solid.Box(1, 1, 1, bevel: 0.02f).At(2, 0, 0).Paired(), 2),
        ["sphere"] = (Solid.Sphere(1, 48), 4 * MathF.PI / 3),
        ["capsule"] = (Solid.Capsule(Vector3.Zero, new Vector3(0, -3, 4), 1, 48), 19 * MathF.PI / 3),
        ["cone"] = (Solid.Cone(1, 3, sides: 48), MathF.PI),
        ["torus"] = (Solid.Torus(2, 0.5f, 48, 48), MathF.PI * MathF.PI),
        ["closed tube"] = (
            Solid.Tube(Contour.Lying(Contour.Circle(2, 48)), 0.5f, 48, closed: true),
            MathF.PI * MathF.PI
        ),
        ["concave extrusion"] = (Solid.Extrude(Contour.Cross(1.5f, 1), 2, bevel: 0.01f), 10),
        ["clockwise extrusion"] = (Solid.Extrude([.. Contour.Cross(1.5f, 1).Reverse()], 2, bevel: 0.01f), 10),
        ["bent box"] = (Solid.Box(1, 1, 1, bevel: 0.02f).Bent(p => p + Vector3.Right * p.Y), 1),
    };

    public static TheoryData<string> ClosedShapes => [.. Closed.Keys];

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void A_closed_shape_holds_its_volume_and_faces_outwards(string shape)
    {
        // Moved off the origin, because a gap in the surface would then upset the sum below.
        var mesh = Closed[shape].Solid.At(3, 4, 5).ToMesh();
        var volume = 0f;
        foreach (var face in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
            var front = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the origin and this face. Over a
            // closed surface the parts outside the shape cancel out.
            volume += Vector3.Dot(a, front) / 6;
            Assert.All(face, corner => Assert.True(Vector3.Dot(front, mesh.Normals[corner]) > 0));
        }
        // Flat facets and bevels cut a little off the ideal volume, so the range reaches further
        // down than up.
        Assert.InRange(volume / Closed[shape].Volume, 0.98f, 1.01f);
    }

    [Fact]
    public void A_shape_target_is_the_same_recipe_with_other_sizes()
    {
        using var game = EngineDriver.WithScene(() => { });
        var bar = new SceneObject("Bar").Show(Solid.Box(1, 1, 1).ToMesh("Bar", Solid.Box(11, 1, 1)));

        bar.SetShapeWeight(0, 30);

        // A weight of 30 goes 30 % of the way from 1 to 11: 1 + 0.3 · 10 = 4.
        Assert.Equal(4, bar.Bounds.Size.X, 0.001f);
        // A box and a sphere are built differently, so one can't be the other's target.
        Assert.Throws<ArgumentException>(() => Solid.Box(1, 1, 1).ToMesh("Bar", Solid.Sphere(1)));
    }
}
