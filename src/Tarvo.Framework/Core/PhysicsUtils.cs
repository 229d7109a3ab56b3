namespace Tarvo.Framework;

/// <summary>A spring for rigid bodies and a forgiving cast for taps.</summary>
public static class PhysicsUtils
{
    /// <summary>The force that pulls a body towards a target over one fixed step.</summary>
    public static Vector3 GetSpringForce(
        Rigidbody rigidbody,
        Vector3 targetPos,
        Vector3 targetVelocity,
        float frequency,
        float damping
    )
    {
        var gains = SpringGains.For(frequency, damping, Time.FixedDelta);
        return (targetPos - rigidbody.Position) * gains.Position
            + (targetVelocity - rigidbody.Velocity) * gains.Velocity;
    }

    /// <summary>Casts ever wider spheres, so that what lies right under the ray wins over a nearer neighbour.</summary>
    public static bool SphereCast(
        Ray ray,
        out RaycastHit hit,
        float distance,
        float maxRadius,
        int layerMask,
        int nSteps
    )
    {
        for (var step = 1; step <= nSteps; step++)
        {
            if (Physics.SphereCast(ray, maxRadius / nSteps * step, out hit, distance, layerMask))
                return true;
        }

        hit = default;
        return false;
    }
}
