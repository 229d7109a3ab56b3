namespace Tarvo.Framework;

/// <summary>Curves that repeat over normalized time.</summary>
public static class TimeMath
{
    /// <summary>A triangle wave from 0.5 down to 0, up to 1 and back, <paramref name="nSwingNumber"/> times.</summary>
    public static float NormalizedToSwing(float normalizedTime, int nSwingNumber)
    {
        var phase = Maths.Repeat(nSwingNumber * normalizedTime, 1);
        return phase switch
        {
            <= 0.25f => 0.5f - 2 * phase,
            >= 0.75f => 1 - 2 * (phase - 0.75f),
            _ => 2 * (phase - 0.25f),
        };
    }
}
