namespace PlinxDash.Content;

/// <summary>Lays sounds out in time and adds them up.</summary>
public sealed class Mix
{
    private float[] _samples = [];

    /// <summary>A clip that is mixed on first use and scaled to a peak of 0..1, so that it cannot clip.</summary>
    public static AudioClip Clip(string name, float peak, Func<Mix, Mix> arrange) =>
        new(name, () => Synth.WithPeak(arrange(new Mix()).ToSamples(), Maths.Clamp01(peak)));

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

    /// <summary>Strews a sound over some time at uneven moments and pitches, ever softer: drops, chips, crumbs.</summary>
    public Mix Strew(
        float start,
        float seconds,
        int count,
        Func<float, float[]> instrument,
        Interval hz,
        float gain = 1
    )
    {
        var scatter = new Scatter(seed: count + (int)hz.Max);
        for (int i = 0; i < count; i++)
        {
            float progress = (i + scatter.Next(0, 0.8f)) / count;
            At(start + seconds * progress, instrument(scatter.Next(hz.Min, hz.Max)), gain * (1 - 0.75f * progress));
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
