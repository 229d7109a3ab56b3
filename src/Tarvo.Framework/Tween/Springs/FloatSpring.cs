/*
 * Steps a number towards a target, with the caller keeping the struct and passing it by reference
 * for each time step.
 */
namespace Tarvo.Framework;

/// <summary>A number on a damped spring.</summary>
public struct FloatSpring
{
    public float currentValue;
    public float velocity;

    public static float GetSpringForce(
        FloatSpring spring,
        float target,
        float targetVelocity,
        float frequency,
        float damping,
        float deltaTime
    )
    {
        var gains = SpringGains.For(frequency, damping, deltaTime);
        return (target - spring.currentValue) * gains.Position + (targetVelocity - spring.velocity) * gains.Velocity;
    }

    public static void UpdateSpring(
        ref FloatSpring spring,
        float target,
        float targetVelocity,
        float frequency,
        float damping,
        float deltaTime
    )
    {
        // Taken before either field changes, since it depends on both.
        var force = GetSpringForce(spring, target, targetVelocity, frequency, damping, deltaTime);
        // Uses the velocity from before this step, so a spring at rest gains only velocity in its
        // first call and moves from the second.
        spring.currentValue += spring.velocity * deltaTime;
        spring.velocity += force * deltaTime;
    }

    public override readonly string ToString() => currentValue.ToString();
}
