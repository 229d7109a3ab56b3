namespace Tarvo.Framework;

/// <summary>An authored range to draw from, both ends included.</summary>
public struct FloatRange(float minInclusive, float maxInclusive)
{
    public float minInclusive = minInclusive;
    public float maxInclusive = maxInclusive;

    public readonly float Random() => GameRandom.Range(minInclusive, maxInclusive);
}
