namespace Tarvo.Engine;

/// <summary>Shapes over a time of 0..1, for clips that are written as functions.</summary>
public static class Wave
{
    /// <summary>A sine of whole <paramref name="cycles"/> loops cleanly; the phase is in cycles too.</summary>
    public static float Sin(float t, float cycles = 1, float phase = 0) => MathF.Sin((t * cycles + phase) * MathF.Tau);

    public static float Cos(float t, float cycles = 1, float phase = 0) => MathF.Cos((t * cycles + phase) * MathF.Tau);

    /// <summary>A hop: 0 at both ends and 1 half-way.</summary>
    public static float Arc(float t) => t is > 0 and < 1 ? 4 * t * (1 - t) : 0;

    /// <summary>A swing to both sides that dies away by the end.</summary>
    public static float Shake(float t, float cycles = 3) => t is > 0 and < 1 ? Sin(t, cycles) * (1 - t) : 0;
}
