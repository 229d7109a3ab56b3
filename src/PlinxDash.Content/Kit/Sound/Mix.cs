namespace PlinxDash.Content;

/// <summary>Lays sounds out in time and adds them up.</summary>
public sealed class Mix
{
    private float[] _samples = [];

    /// <summary>The loudest that any clip may peak, so that a few at once still leave the mix room.</summary>
    public const float MaxPeak = 0.7f;

    /// <summary>A clip that is mixed on first use and scaled to a loudness in LUFS, short of <see cref="MaxPeak"/>.</summary>
    public static AudioClip Clip(string name, double loudness, Func<Mix, Mix> arrange) =>
        new(name, () => WithLoudness(arrange(new Mix()).ToSamples(), loudness));

    /// <summary>Short, so that a limited clip keeps its shape.</summary>
    private const float LimiterReleaseSeconds = 0.05f;

    /// <summary>
    /// A sharp attack may peak far above the body of a sound. A limiter of its own turns such peaks down to
    /// <see cref="MaxPeak"/>, and the loudness is set again, until both hold.
    /// </summary>
    private static float[] WithLoudness(float[] samples, double loudness)
    {
        for (int pass = 0; pass < 8 && samples.Length > 0; pass++)
        {
            float gain = (float)Math.Pow(10, (loudness - Loudness.Of(samples)) / 20);
            for (int i = 0; i < samples.Length; i++)
                samples[i] *= gain;
            if (samples.Max(MathF.Abs) <= MaxPeak)
                break;
            samples = Limiter.Limited(samples, MaxPeak, LimiterReleaseSeconds);
        }
        return samples;
    }

    public Mix At(float seconds, float[] sound, float gain = 1)
    {
        int start = Synth.SampleCount(seconds);
        if (start + sound.Length > _samples.Length)
            Array.Resize(ref _samples, start + sound.Length);
        for (int i = 0; i < sound.Length; i++)
            _samples[start + i] += sound[i] * gain;
        return this;
    }

    /// <summary>Plays steps of the scale one after another, or as a chord with a gap of 0.</summary>
    public Mix Notes(float start, float gap, Func<float, float[]> instrument, int[] steps, float gain = 1)
    {
        for (int i = 0; i < steps.Length; i++)
            At(start + i * gap, instrument(Note.Hz(steps[i])), gain);
        return this;
    }

    /// <summary>Strews a sound over some time at uneven moments and pitches, ever softer: crumbs, grit.</summary>
    public Mix Strew(
        float start,
        float seconds,
        int count,
        Func<float, float[]> instrument,
        Interval hz,
        float gain = 1
    ) => Strew(start, seconds, count, scatter => instrument(scatter.Next(hz.Min, hz.Max)), (int)hz.Max, gain);

    /// <summary>Strews a tuned sound over some time at uneven moments and on steps of the scale, ever softer: drops, chips.</summary>
    public Mix Strew(
        float start,
        float seconds,
        int count,
        Func<float, float[]> instrument,
        (int Lowest, int Highest) steps,
        float gain = 1
    ) =>
        Strew(
            start,
            seconds,
            count,
            scatter => instrument(Note.Hz((int)MathF.Floor(scatter.Next(steps.Lowest, steps.Highest + 1)))),
            steps.Highest * 97 + steps.Lowest,
            gain
        );

    private Mix Strew(float start, float seconds, int count, Func<Scatter, float[]> sound, int seed, float gain)
    {
        var scatter = new Scatter(seed: count + seed);
        for (int i = 0; i < count; i++)
        {
            float progress = (i + scatter.Next(0, 0.8f)) / count;
            At(start + seconds * progress, sound(scatter), gain * (1 - 0.75f * progress));
        }
        return this;
    }

    /// <summary>Puts what is there so far in a small room, with a few soft echoes.</summary>
    public Mix Room(float amount = 0.2f)
    {
        float[] dry = ToSamples();
        foreach (float delay in (float[])[0.043f, 0.079f, 0.127f, 0.191f])
        {
            At(delay, dry, amount);
            amount *= 0.65f;
        }
        return this;
    }

    public float[] ToSamples() => [.. _samples];
}
