/*
 * Maps a progress t, meant to run from 0 to 1, to an eased progress, through curves called
 * directly or picked by enum value. The power curves are built from Start: Stop is that curve
 * turned half round, and StartStop joins the two at t = 0.5. The bounce curves are built from Hop
 * and the elastic ones from Wobble. No state is kept, so a result depends on t alone.
 */
namespace Tarvo.Framework;

/// <summary>Easing curves over normalized time; none clamps its input or its output.</summary>
public static class Easing
{
    private const float ElasticPeriod = 0.4f;

    public delegate float EasingFunction(float t);

    /// <summary>The curves by name, for data that chooses one.</summary>
    public enum EaseEnum
    {
        /// <summary>
        /// Values follow the order of the names, so inserting one in the middle changes what stored
        /// numbers mean. A new name also needs its case in GetEasingFunction, which otherwise
        /// returns null for it.
        /// </summary>
        Linear,
        SmoothStart2,
        SmoothStart3,
        SmoothStart4,
        SmoothStart5,
        SmoothStart6,
        SmoothStop2,
        SmoothStop3,
        SmoothStop4,
        SmoothStop5,
        SmoothStop6,
        SmoothStart2Stop2,
        SmoothStart3Stop3,
        SmoothStart4Stop4,
        SmoothStart5Stop5,
        SmoothStart6Stop6,
        BounceIn,
        BounceOut,
        BounceInOut,
        ElasticIn,
        ElasticOut,
        ElasticInOut,
        Sin,
    }

    /// <summary>The named curve, or null for a value that names none.</summary>
    public static EasingFunction? GetEasingFunction(EaseEnum easingFunction) =>
        easingFunction switch
        {
            EaseEnum.Linear => Linear,
            EaseEnum.SmoothStart2 => SmoothStart2,
            EaseEnum.SmoothStart3 => SmoothStart3,
            EaseEnum.SmoothStart4 => SmoothStart4,
            EaseEnum.SmoothStart5 => SmoothStart5,
            EaseEnum.SmoothStart6 => SmoothStart6,
            EaseEnum.SmoothStop2 => SmoothStop2,
            EaseEnum.SmoothStop3 => SmoothStop3,
            EaseEnum.SmoothStop4 => SmoothStop4,
            EaseEnum.SmoothStop5 => SmoothStop5,
            EaseEnum.SmoothStop6 => SmoothStop6,
            EaseEnum.SmoothStart2Stop2 => SmoothStart2Stop2,
            EaseEnum.SmoothStart3Stop3 => SmoothStart3Stop3,
            EaseEnum.SmoothStart4Stop4 => SmoothStart4Stop4,
            EaseEnum.SmoothStart5Stop5 => SmoothStart5Stop5,
            EaseEnum.SmoothStart6Stop6 => SmoothStart6Stop6,
            EaseEnum.BounceIn => BounceIn,
            EaseEnum.BounceOut => BounceOut,
            EaseEnum.BounceInOut => BounceInOut,
            EaseEnum.ElasticIn => ElasticIn,
            EaseEnum.ElasticOut => ElasticOut,
            EaseEnum.ElasticInOut => ElasticInOut,
            EaseEnum.Sin => Sin,
            _ => null,
        };

    public static float Linear(float t) => t;

    public static float SmoothStart2(float t) => Start(t, 2);

    public static float SmoothStart3(float t) => Start(t, 3);

    public static float SmoothStart4(float t) => Start(t, 4);

    public static float SmoothStart5(float t) => Start(t, 5);

    public static float SmoothStart6(float t) => Start(t, 6);

    public static float SmoothStop2(float t) => Stop(t, 2);

    public static float SmoothStop3(float t) => Stop(t, 3);

    public static float SmoothStop4(float t) => Stop(t, 4);

    public static float SmoothStop5(float t) => Stop(t, 5);

    public static float SmoothStop6(float t) => Stop(t, 6);

    public static float SmoothStart2Stop2(float t) => StartStop(t, 2);

    public static float SmoothStart3Stop3(float t) => StartStop(t, 3);

    public static float SmoothStart4Stop4(float t) => StartStop(t, 4);

    public static float SmoothStart5Stop5(float t) => StartStop(t, 5);

    public static float SmoothStart6Stop6(float t) => StartStop(t, 6);

    /// <summary>
    /// The first quarter of a sine wave: steepest at 0 and level at 1, with about 0.707 at t = 0.5.
    /// </summary>
    public static float Sin(float t) => MathF.Sin(t * MathF.PI * 0.5f);

    public static float BounceIn(float t) => 1 - BounceOut(1 - t);

    /// <summary>
    /// Four parabolas that meet at the value 1, where the bounce hits. At t = 2 / 2.75 the second
    /// gives 0.25 + 0.75 and the third 0.0625 + 0.9375, so changing a top or height alone makes the
    /// curve jump.
    /// </summary>
    public static float BounceOut(float t) =>
        t switch
        {
            < 1 / 2.75f => Hop(t, top: 0, height: 0),
            < 2 / 2.75f => Hop(t, top: 1.5f / 2.75f, height: 0.75f),
            < 2.5f / 2.75f => Hop(t, top: 2.25f / 2.75f, height: 0.9375f),
            _ => Hop(t, top: 2.625f / 2.75f, height: 0.984375f),
        };

    public static float BounceInOut(float t) => t < 0.5f ? BounceIn(2 * t) * 0.5f : 0.5f + BounceOut(2 * t - 1) * 0.5f;

    /// <summary>
    /// The ends are returned as they are because Wobble has not quite died away at a distance of 1:
    /// without the check, t = 0 would give -1/1024.
    /// </summary>
    public static float ElasticIn(float t) => t is 0 or 1 ? t : -Wobble(t - 1);

    public static float ElasticOut(float t) => t is 0 or 1 ? t : 1 + Wobble(t);

    /// <summary>
    /// The halves meet at 0.5, since Wobble(0) is -1.
    /// </summary>
    public static float ElasticInOut(float t) => t < 0.5f ? -0.5f * Wobble(2 * t - 1) : 1 + 0.5f * Wobble(2 * t - 1);

    /// <summary>
    /// Multiplies t by itself power - 1 times, so 0.5 to the power 3 gives 0.125.
    /// </summary>
    private static float Start(float t, int power)
    {
        var result = t;
        for (var i = 1; i < power; i++)
            result *= t;
        return result;
    }

    private static float Stop(float t, int power) => 1 - Start(1 - t, power);

    /// <summary>
    /// Each half runs at double speed and half height: with power 2, t = 0.25 gives 0.125 and t =
    /// 0.75 gives 0.875.
    /// </summary>
    private static float StartStop(float t, int power) =>
        t < 0.5f ? 0.5f * Start(2 * t, power) : 0.5f + 0.5f * (1 - Start(2 - 2 * t, power));

    /// <summary>
    /// The parabola is lowest at top, where it equals height; 7.5625 is 2.75 squared, which brings
    /// the first hop to 1 at t = 1 / 2.75.
    /// </summary>
    private static float Hop(float t, float top, float height) => 7.5625f * (t - top) * (t - top) + height;

    /// <summary>A sine that dies away on either side of zero.</summary>
    private static float Wobble(float t) =>
        MathF.Pow(2, -10 * MathF.Abs(t)) * MathF.Sin((t - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod);
}
