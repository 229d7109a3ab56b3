namespace Tarvo.Engine;

/// <summary>Chance for looks and sounds, kept apart from <see cref="GameRandom"/> so that no effect can change a game.</summary>
internal static class CosmeticRandom
{
    private const uint Seed = 0x9E3779B9;

    private static uint _state = Seed;

    /// <summary>A value in 0..1, from a xorshift generator.</summary>
    public static float Value
    {
        get
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return (_state >> 8) / (float)(1 << 24);
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A unit vector, any way.</summary>
    public static Vector3 Direction()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return Leaning(new Vector3(cos, 0, sin), 180);
    }

    /// <summary>A unit vector that leans up to that many degrees from straight up, towards a level direction.</summary>
    public static Vector3 Leaning(Vector3 outwards, float maxDegrees)
    {
        float up = Range(MathF.Cos(maxDegrees * Maths.Deg2Rad), 1);
        return outwards * MathF.Sqrt(MathF.Max(0, 1 - up * up)) + Vector3.UnitY * up;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => _state = Seed;
}
