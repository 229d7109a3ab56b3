/*
 * Keys are checked once, when the curve is built, and the returned function then searches them in
 * order on every call.
 */
namespace Tarvo.Engine;

/// <summary>Turns keys into a function of time, which holds the first and last values beyond them.</summary>
public static class Curve
{
    public static Func<float, float> Through(params Keyframe<float>[] keys) => Through(keys, float.Lerp);

    public static Func<float, T> Through<T>(Keyframe<T>[] keys, Func<T, T, float, T> lerp)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        // Equal times pass, which makes a jump: with keys at 0, 1, 1 and 2, a time of 1 already
        // starts from the second key at 1.
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException($"The key at {keys[i].Time} is out of order.", nameof(keys));
        }
        return t => Evaluate(keys, lerp, t);
    }

    private static T Evaluate<T>(Keyframe<T>[] keys, Func<T, T, float, T> lerp, float t)
    {
        if (t < keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // Earlier checks leave t at or past from.Time, so the divisor is above zero.
            if (t < to.Time)
                return lerp(from.Value, to.Value, to.Ease.At((t - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
