namespace Tarvo.Engine;

/// <summary>The bounds between which each particle draws a value, written <c>(0.4f, 0.6f)</c> or as one number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw() => CosmeticRandom.Range(Min, Max);
}
