using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarvo.Engine;

/// <summary>What a ray or a sphere met first.</summary>
/// <param name="Point">The point of contact, on the collider.</param>
/// <param name="Distance">How far the ray, or the sphere's centre, had travelled.</param>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>A sphere on its way along a ray, which keeps the nearest of the hits that it is offered.</summary>
internal struct Cast(Ray ray, float radius, float maxDistance)
{
    /// <summary>Room left round a shape, so that a sweep never starts out touching it.</summary>
    private const float Margin = 0.05f;

    private readonly Vector3 _direction = ray.Direction;
    private float _limit = maxDistance;

    public RaycastHit Nearest { get; private set; }

    /// <summary>Whether the sphere passes through a ball, and how far it safely goes before it gets there.</summary>
    public readonly bool Nears(Vector3 center, float reach, out float clearDistance)
    {
        reach += radius + Margin;
        var offset = center - ray.Origin;
        float closest = Vector3.Dot(offset, _direction);
        clearDistance = MathF.Max(0, closest - reach);
        return closest + reach >= 0
            && clearDistance <= _limit
            && (offset - _direction * closest).LengthSquared() <= reach * reach;
    }

    /// <summary>Tries a convex shape that lies within <paramref name="reach"/> of its centre.</summary>
    public void Try<TShape>(Collider collider, in TShape shape, float reach)
        where TShape : ISupportMappable
    {
        shape.GetCenter(out var center);
        if (!Nears(center, reach, out float skipped))
            return;

        // Sweeping from close by keeps the result exact however far away the ray began.
        JVector start = ray.Origin + _direction * skipped;
        bool touches = NarrowPhase.Sweep(
            shape,
            SupportPrimitives.CreateSphere(MathF.Max(radius, 1e-6f)),
            JQuaternion.Identity,
            start,
            _direction,
            out var point,
            out _,
            out var normal,
            out float travelled
        );

        // A shape that the cast starts inside is not in its way.
        if (!touches || travelled <= 0 || skipped + travelled > _limit)
            return;
        _limit = skipped + travelled;
        var outwards = ((Vector3)normal).Normalized;
        Nearest = new RaycastHit(collider, point, Vector3.Dot(outwards, _direction) > 0 ? -outwards : outwards, _limit);
    }
}
