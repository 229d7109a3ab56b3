using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvo.Engine;

/// <summary>Stands in the solver for a dynamic body, at its centre of mass, which need not be its object's origin.</summary>
internal sealed class MovingProxy(Rigidbody owner, RigidBody body)
{
    private const float LeastSize = 0.1f;

    private readonly Dictionary<Collider, HullShape> _shapes = [];

    /// <summary>From the object's origin to the centre of mass, along the body's axes.</summary>
    private Vector3 _centre;

    public RigidBody Body => body;

    public void Include(Collider collider)
    {
        if (_shapes.ContainsKey(collider))
            return;
        _shapes[collider] = new HullShape(InOwnerFrame(collider));
        body.AddShape(_shapes[collider], MassInertiaUpdateMode.Preserve);
        (body.Friction, body.Restitution) = (collider.Friction, collider.Bounciness);
    }

    public void BeforeStep(float seconds)
    {
        DropLostColliders();
        FitShapes();
        owner.ApplyForces(seconds);

        var (position, rotation) = owner.Pose;
        body.Position = position + rotation * _centre;
        body.Orientation = rotation;
        body.AllowedMotion =
            MotionAxes.All
            & ~(owner.FreezeHeight ? MotionAxes.LinearY : MotionAxes.None)
            & ~(owner.FreezeTilt ? MotionAxes.AngularX | MotionAxes.AngularZ : MotionAxes.None);
        body.Velocity = owner.Velocity;
        body.AngularVelocity = owner.AngularVelocity;
        body.AffectedByGravity = owner.UseGravity;
        body.Damping = (0, 0);
        body.EnableCcd = true;
    }

    public void AfterStep()
    {
        Quaternion rotation = body.Orientation;
        owner.MoveTo(new BodyPose((Vector3)body.Position - rotation * _centre, rotation));
        owner.Velocity = body.Velocity;
        owner.AngularVelocity = body.AngularVelocity;
    }

    private Hull InOwnerFrame(Collider collider) =>
        collider.Hull.RelativeTo(owner.Transform.Position, owner.Transform.Rotation);

    private void DropLostColliders()
    {
        foreach (var (collider, shape) in _shapes)
        {
            if (
                (!collider.IsActiveAndEnabled || collider.IsTrigger || collider.Body != owner)
                && _shapes.Remove(collider)
            )
                body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    /// <summary>Follows the colliders' sizes, and spreads the mass evenly through the box round them all.</summary>
    private void FitShapes()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var collider in _shapes.Keys)
        {
            var bounds = InOwnerFrame(collider).Bounds;
            (min, max) = (Vector3.Min(min, bounds.Min), Vector3.Max(max, bounds.Max));
        }
        _centre = (min + max) / 2;
        foreach (var (collider, shape) in _shapes)
            shape.Hull = InOwnerFrame(collider).RelativeTo(_centre, Quaternion.Identity);

        var size = _shapes.Count == 0 ? Vector3.One : Vector3.Max(max - min, new Vector3(LeastSize));
        var moments = (new Vector3(size.LengthSquared()) - size * size) * owner.Mass / 12;
        var inertia = JSymmetricMatrix.Identity with { M11 = moments.X, M22 = moments.Y, M33 = moments.Z };
        body.SetMassInertia(inertia, owner.Mass);
    }
}
