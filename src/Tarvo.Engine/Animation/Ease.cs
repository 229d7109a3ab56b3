namespace Tarvo.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    /// <summary>Starts and ends at rest.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed, like something falling.</summary>
    In,

    /// <summary>Loses speed, like something thrown.</summary>
    Out,

    /// <summary>Winds up the wrong way first.</summary>
    InBack,

    /// <summary>Overshoots once and comes back.</summary>
    OutBack,

    /// <summary>Overshoots and wobbles to rest.</summary>
    OutElastic,

    /// <summary>Arrives early and bounces to rest.</summary>
    OutBounce,

    /// <summary>Holds the earlier value and jumps at the key.</summary>
    Step,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at time <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;
        return ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InBack => WindUp(t),
            Ease.OutBack => 1 - WindUp(1 - t),
            Ease.OutElastic => 1 - MathF.Exp(-5 * t) * (1 - t) * Wave.Cos(t, 2.75f),
            Ease.OutBounce => Bounce(t),
            Ease.Step => 0,
            _ => t,
        };
    }

    private static float WindUp(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>A fall and three hops, each half as long and a quarter as high as the last.</summary>
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (apex, height) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - apex) * (time - apex);
    }
}
