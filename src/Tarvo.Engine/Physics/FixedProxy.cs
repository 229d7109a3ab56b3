using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvo.Engine;

/// <summary>Stands in the solver for a collider that bodies bump into but cannot move.</summary>
internal sealed class FixedProxy(Collider collider, RigidBody body)
{
    private (Hull Hull, int MeshVersion)? _built;

    public RigidBody Body => body;

    /// <summary>Builds the shapes anew whenever the collider has moved or changed.</summary>
    public void Follow()
    {
        (body.Friction, body.Restitution) = (collider.Friction, collider.Bounciness);
        var state = (collider.Hull, (collider as MeshCollider)?.Mesh?.Version ?? 0);
        if (state == _built)
            return;

        _built = state;
        body.MotionType = MotionType.Static;
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        body.AddShapes(
            collider is MeshCollider mesh ? TrianglesOf(mesh) : [new HullShape(state.Hull)],
            MassInertiaUpdateMode.Preserve
        );
    }

    private static IEnumerable<RigidBodyShape> TrianglesOf(MeshCollider mesh)
    {
        var soup = Enumerable.Range(0, mesh.FacetCount).Select(mesh.FacetAt).Select(f => new JTriangle(f.A, f.B, f.C));
        return TriangleShape.CreateAllShapes(new TriangleMesh(soup, ignoreDegenerated: true));
    }
}
