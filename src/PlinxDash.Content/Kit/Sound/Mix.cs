using System.Collections.Concurrent;

namespace PlinxDash.Content;

/// <summary>Lays sounds out in time and adds them up.</summary>
public sealed class Mix
{
    private float[] _samples = [];

    /// <summary>Steps of the scale by which every note of the arrangement is moved.</summary>
    private readonly int _degrees;

    private static readonly ConcurrentDictionary<AudioClip, Arrangement> Arrangements = new();
    private static readonly ConcurrentDictionary<(AudioClip, int), AudioClip> MovedClips = new();

    private Mix(int degrees) => _degrees = degrees;

    public Mix()
        : this(0) { }

    /// <summary>The loudest that any clip may peak, so that a few at once still leave the mix room.</summary>
    public const float MaxPeak = 0.7f;

    /// <summary>A clip that is mixed on first use and scaled to a loudness in LUFS, short of <see cref="MaxPeak"/>.</summary>
    public static AudioClip Clip(string name, double loudness, Func<Mix, Mix> arrange) =>
        Clip(new Arrangement(name, loudness, arrange), degrees: 0);

    /// <summary>
    /// The clip with each of its notes moved by the same number of steps of the scale, so that a chord stays in key
    /// where a faster or slower playing would move its notes by the same ratio and off the scale.
    /// </summary>
    public static AudioClip Moved(AudioClip clip, int degrees) =>
        degrees == 0 ? clip : MovedClips.GetOrAdd((clip, degrees), key => Clip(Arrangements[key.Item1], key.Item2));

    /// <summary>The clip moved by each number of steps from <paramref name="lowest"/> to <paramref name="highest"/>.</summary>
    public static AudioClip[] Run(AudioClip clip, int lowest, int highest) =>
        [.. Enumerable.Range(lowest, highest - lowest + 1).Select(degrees => Moved(clip, degrees))];

    /// <summary>The frequencies of the notes of a clip of the game, as it was arranged; none for one of noise alone.</summary>
    public static IReadOnlyList<float> NotesOf(AudioClip clip)
    {
        _ = clip.Samples;
        return Arrangements.TryGetValue(clip, out var arrangement) ? arrangement.Notes : [];
    }

    private static AudioClip Clip(Arrangement arrangement, int degrees)
    {
        var notes = new List<float>();
        var clip = new AudioClip(
            arrangement.Name,
            () =>
                Note.Hearing(
                    notes,
                    () => WithLoudness(arrangement.Arrange(new Mix(degrees)).ToSamples(), arrangement.Loudness)
                )
        );
        Arrangements[clip] = arrangement with { Notes = notes };
        return clip;
    }

    private sealed record Arrangement(string Name, double Loudness, Func<Mix, Mix> Arrange)
    {
        public IReadOnlyList<float> Notes { get; init; } = [];
    }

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
    public Mix Notes(float start, float gap, Func<float, float[]> instrument, Step[] steps, float gain = 1)
    {
        for (int i = 0; i < steps.Length; i++)
            At(start + i * gap, instrument(Hz(steps[i])), gain);
        return this;
    }

    /// <summary>The frequency of a step, moved as this mix moves every note.</summary>
    public float Hz(Step step) => Note.Hz(step + _degrees);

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
        (Step Lowest, Step Highest) steps,
        float gain = 1
    ) =>
        Strew(
            start,
            seconds,
            count,
            scatter => instrument(Hz(new((int)MathF.Floor(scatter.Next(steps.Lowest.Index, steps.Highest.Index + 1))))),
            steps.Highest.Index * 97 + steps.Lowest.Index,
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
