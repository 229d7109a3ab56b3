/*
 * Checks ray and sphere casts against box, sphere, capsule and mesh colliders, with distances
 * worked out from plain geometry. Place puts a collider on an object of its own, and the helpers
 * Ahead and Distance cast from the origin along Z. Tests then change a collider, its parent or its
 * mesh and cast again at once, without running a frame, so a cast has to see the present state.
 */
namespace Tarvo.Engine.Tests;

public sealed class CastTests : IDisposable
{
    private const float Tolerance = 5e-3f;

    private readonly EngineDriver _game = EngineDriver.WithScene(() => { });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The scale of 2 puts the box's top at 1, the sphere's at 1 and the capsule's at 2. Off
    /// centre, the height comes from Pythagoras. A cast of radius 0.5 at x 1.3 passes the box's
    /// edge by 0.3, so it touches with its centre sqrt(0.25 - 0.09) = 0.4 above the top: 10 - 1.4 =
    /// 8.6. At x 1.3 a radius of 0.25 misses the sphere, as the two reach only 1.25.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 0, 9f)]
    [InlineData("box", 0.5f, 1.3f, 8.6f)]
    [InlineData("box", 0, 1.05f, null)]
    [InlineData("sphere", 0, 0.6f, 9.2f)]
    [InlineData("sphere", 0.25f, 1, 9.25f)]
    [InlineData("sphere", 0.25f, 1.3f, null)]
    [InlineData("capsule", 0, 0, 8f)]
    [InlineData("capsule", 0.5f, 0, 7.5f)]
    [InlineData("capsule", 0, 0.6f, 8.2f)]
    [InlineData("mesh", 0, 0.5f, 10f)]
    [InlineData("mesh", 0.5f, 0, 9.5f)]
    [InlineData("mesh", 0, 1.5f, null)]
    public void A_cast_from_above_meets_a_scaled_shape(string shape, float radius, float x, float? distance)
    {
        var collider = Place(Shape(shape), Vector3.Zero);
        collider.Transform.LocalScale = new Vector3(2);

        bool hits = Physics.SphereCast(new Ray(new Vector3(x, 10, 0), Vector3.Down), radius, out var hit);

        Assert.Equal(distance != null, hits);
        // A miss must leave the distance at 0.
        Assert.Equal(distance ?? 0, hit.Distance, Tolerance);
    }

    [Fact]
    public void The_nearest_enabled_collider_on_the_masked_layers_wins()
    {
        var far = Place(new BoxCollider(), new Vector3(0, 0, 9));
        var near = Place(new BoxCollider(), new Vector3(0, 0, 3));
        var middle = Place(new BoxCollider(), new Vector3(0, 0, 6));
        Place(new BoxCollider(), new Vector3(0, 0, -3));
        // This box surrounds the ray's start and the one before lies behind it; neither may be
        // reported.
        Place(new BoxCollider(), Vector3.Zero);
        far.Object.Layer = Layers.Index("Far");

        Assert.Same(near, Ahead());
        Assert.Same(far, Ahead(mask: Layers.Mask("Far")));
        // The front of the near box is at 3 - 0.5 = 2.5, just out of reach.
        Assert.Null(Ahead(distance: 2.4f));
        near.Enabled = false;
        Assert.Same(middle, Ahead());
        // Lifted by 1, the box spans heights 0.5 to 1.5, and the ray passes beneath it.
        middle.Center = Vector3.Up;
        Assert.Same(far, Ahead());
        // A collider scaled to nothing cannot be hit.
        far.Transform.LocalScale = Vector3.Zero;
        Assert.Null(Ahead());
    }

    [Fact]
    public void A_hit_from_far_away_has_the_point_and_normal_of_the_turned_face()
    {
        var box = Place(new BoxCollider { Size = new Vector3(4, 4, 2) }, new Vector3(0, 0, 5000));
        box.Transform.Rotation = Quaternion.Euler(0, 45, 0);

        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out var hit));

        // The turned face is 1 from the centre along its normal, so the ray meets it 1 / cos 45° =
        // sqrt(2) before the centre.
        Assert.InRange(Vector3.Distance(new Vector3(0, 0, 5000 - MathF.Sqrt(2)), hit.Point), 0, Tolerance);
        Assert.InRange(Vector3.Angle(-box.Transform.Forward, hit.Normal), 0, 1);
    }

    [Fact]
    public void A_cast_meets_a_collider_as_it_is_now_after_its_parent_its_settings_or_its_mesh_change()
    {
        var parent = new SceneObject("Parent");
        var capsule = new SceneObject("Capsule", parent.Transform).Add(new CapsuleCollider());
        capsule.Transform.LocalPosition = new Vector3(0, 0, 5);
        var triangle = new Mesh("Triangle");
        Triangle(triangle, x: 10);
        Place(new MeshCollider { Mesh = triangle }, new Vector3(0, 0, 9));
        var distances = new List<float>();
        void Cast() => distances.Add(Distance());

        // One change before each cast: 5 - 0.5 = 4.5, then radius 1 gives 4, half of height 4
        // along Z gives 3, the centre adds 1 and the parent 2. With the parent at half scale the
        // centre is at 2 + 0.5 * 6 = 5 and the half height is 1, hence 4.
        Cast();
        capsule.Radius = 1;
        Cast();
        (capsule.Axis, capsule.Height) = (Axis.Z, 4);
        Cast();
        capsule.Center = new Vector3(0, 0, 1);
        Cast();
        parent.Transform.Position = new Vector3(0, 0, 2);
        Cast();
        parent.Transform.LocalScale = new Vector3(0.5f);
        Cast();
        capsule.Enabled = false;
        Cast();
        // Refills the same mesh object, which the collider already holds, so that the triangle now
        // crosses the ray.
        Triangle(triangle, x: 0);
        Cast();

        // The comparison needs Equals as well, because a miss is NaN and a difference with NaN is
        // never below the tolerance.
        Assert.Equal(
            [4.5f, 4, 3, 4, 6, 4, float.NaN, 9],
            distances,
            (a, b) => MathF.Abs(a - b) < Tolerance || a.Equals(b)
        );
    }

    private static void Triangle(Mesh mesh, float x) =>
        mesh.Set([new(x - 1, -1, 0), new(x, 1, 0), new(x + 1, -1, 0)], [], [0, 1, 2]);

    private static float Distance() =>
        Physics.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out var hit) ? hit.Distance : float.NaN;

    private static Collider? Ahead(float distance = float.PositiveInfinity, int mask = Layers.Everything) =>
        Physics.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out var hit, distance, mask) ? hit.Collider : null;

    /// <summary>
    /// Returns the collider as its own type, so that callers can go on to set members such as
    /// Center.
    /// </summary>
    private static T Place<T>(T collider, Vector3 position)
        where T : Collider
    {
        new SceneObject("Target").Add(collider).Transform.Position = position;
        return collider;
    }

    private static Collider Shape(string name)
    {
        // A flat triangle at height 0. At z 0 it reaches from -0.5 to 0.5, doubled by the test's
        // scale, so x 0.5 hits and 1.5 misses.
        var triangle = new Mesh("Triangle");
        triangle.Set([new(-1, 0, -1), new(0, 0, 1), new(1, 0, -1)], [], [0, 1, 2]);
        return name switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = triangle },
        };
    }
}
