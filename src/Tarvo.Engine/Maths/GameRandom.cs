namespace Tarvo.Engine;

/// <summary>The one process-wide random generator. A seed gives the same numbers in every process.</summary>
public static class GameRandom
{
    /// <summary>Everything the generator knows: read it to save a sequence, write it to go on from there.</summary>
    public static ulong State { get; set; }

    /// <summary>A number in 0..1, both included.</summary>
    public static float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1f - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static void Seed(int seed) => State = (ulong)seed;

    /// <summary>Includes <paramref name="from"/> and excludes <paramref name="to"/>, whichever is larger.</summary>
    public static int Range(int from, int to)
    {
        var span = (long)to - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    /// <summary>Includes both bounds.</summary>
    public static float Range(float from, float to) => Maths.LerpUnclamped(from, to, Value);

    // SplitMix64: any state is a good one, so small seeds need no warming up.
    private static ulong Next()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
