namespace Tarvo.Framework;

/// <summary>How hard a damped spring pulls on an offset and on a speed difference, stable at any step length.</summary>
internal readonly record struct SpringGains(float Position, float Velocity)
{
    public static SpringGains For(float frequency, float damping, float deltaTime)
    {
        var stiffness = 6 * frequency * (6 * frequency) * 0.25f;
        var drag = 4.5f * frequency * damping;
        var gain = 1 / (1 + drag * deltaTime + stiffness * deltaTime * deltaTime);
        return new SpringGains(stiffness * gain, (drag + stiffness * deltaTime) * gain);
    }
}
