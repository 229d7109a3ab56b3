using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvo.Engine;

/// <summary>Stands in the solver for a dynamic body, at its centre of mass, which need not be its object's origin.</summary>
internal sealed class MovingProxy(Rigidbody owner, RigidBody body)
{
    private const float LeastSize = 0.1f;

    private readonly Dictionary<Collider, HullShape> _shapes = [];

    private readonly List<(HullShape Shape, Hull Hull)> _hulls = [];

    /// <summary>From the object's origin to the centre of mass, along the body's axes.</summary>
    private Vector3 _centre;

    /// <summary>The size and mass that the solver's mass and inertia were last made of.</summary>
    private (Vector3 Size, float Mass)? _fittedMass;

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

        // The solver's setters are dear, and most steps find the body as the last step left it.
        var (position, rotation) = owner.Pose;
        var centre = position + rotation * _centre;
        if ((Vector3)body.Position != centre)
            body.Position = centre;
        if ((Quaternion)body.Orientation != rotation)
            body.Orientation = rotation;
        body.AllowedMotion =
            MotionAxes.All
            & ~(owner.FreezeHeight ? MotionAxes.LinearY : MotionAxes.None)
            & ~(owner.FreezeTilt ? MotionAxes.AngularX | MotionAxes.AngularZ : MotionAxes.None);
        // Each of the two setters fits the body's bounds to its motion anew; when both change, the spin is written
        // straight into the solver's data first, and one setter fits the bounds to both.
        var (moves, spins) = (
            (Vector3)body.Velocity != owner.Velocity,
            (Vector3)body.AngularVelocity != owner.AngularVelocity
        );
        if (moves && spins)
            body.Data.AngularVelocity = owner.AngularVelocity;
        else if (spins)
            body.AngularVelocity = owner.AngularVelocity;
        if (moves)
            body.Velocity = owner.Velocity;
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
        // Each hull is worked out once a step; the solver's mass is set again only when it changes.
        _hulls.Clear();
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (collider, shape) in _shapes)
        {
            var hull = InOwnerFrame(collider);
            _hulls.Add((shape, hull));
            var bounds = hull.Bounds;
            (min, max) = (Vector3.Min(min, bounds.Min), Vector3.Max(max, bounds.Max));
        }
        _centre = (min + max) / 2;
        foreach (var (shape, hull) in _hulls)
            shape.Hull = hull.RelativeTo(_centre, Quaternion.Identity);

        var size = _shapes.Count == 0 ? Vector3.One : Vector3.Max(max - min, new Vector3(LeastSize));
        if ((size, owner.Mass) == _fittedMass)
            return;
        _fittedMass = (size, owner.Mass);
        var moments = (new Vector3(size.LengthSquared()) - size * size) * owner.Mass / 12;
        var inertia = JSymmetricMatrix.Identity with { M11 = moments.X, M22 = moments.Y, M33 = moments.Z };
        body.SetMassInertia(inertia, owner.Mass);
    }
}
