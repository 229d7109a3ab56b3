namespace PlinxDash.Content;

/// <summary>Loudness and pitch over a sound's time of 0..1.</summary>
public static class Envelope
{
    /// <summary>Loud at once and dying away to nothing; the higher the decay, the drier.</summary>
    public static Func<float, float> Struck(float decay = 5) => t => MathF.Exp(-decay * t) * (1 - t * t * t * t);

    /// <summary>Rises smoothly to its peak and falls smoothly from it.</summary>
    public static Func<float, float> Swell(float peakAt = 0.4f) => Curve.Through((0, 0), (peakAt, 1), (1, 0));

    /// <summary>A blown note: a soft start, a steady middle and a release.</summary>
    public static Func<float, float> Held { get; } = Curve.Through((0, 0), (0.08f, 1), (0.6f, 0.7f), (1, 0));

    /// <summary>A slide between two frequencies, even to the ear.</summary>
    public static Func<float, float> Glide(float fromHz, float toHz, Ease ease = Ease.Linear) =>
        t => fromHz * MathF.Pow(toHz / fromHz, ease.At(t));
}
