namespace PlinxDash.Content;

/// <summary>The two sources that every sound is made of: tones and filtered noise. Curves run over a time of 0..1.</summary>
public static class Synth
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>Long enough to take the click out of a start, short enough to keep its snap.</summary>
    private const float OnsetSeconds = 0.002f;

    /// <summary>Partials above this are left out: they only make a sound shrill.</summary>
    private const float HighestHz = 11_000;

    /// <summary>
    /// A band of noise has skirts that reach far above its band: above this they are rolled off steeply, as they are
    /// heard only as hiss.
    /// </summary>
    private const float NoiseTopHz = 8_000;

    public static int SampleCount(float seconds) => (int)(seconds * Rate);

    /// <summary>A sine, with the given strengths of its second, third and further harmonics.</summary>
    public static float[] Tone(
        float seconds,
        Func<float, float> hz,
        Func<float, float> loudness,
        params float[] overtones
    )
    {
        float phase = 0;
        return Render(
            seconds,
            t =>
            {
                float frequency = hz(t);
                phase = (phase + frequency / Rate) % 1;
                float value = frequency < HighestHz ? Wave.Sin(phase) : 0;
                for (int i = 0; i < overtones.Length && frequency * (i + 2) < HighestHz; i++)
                    value += overtones[i] * Wave.Sin(phase, i + 2);
                return value * loudness(t);
            }
        );
    }

    /// <summary>A struck object: partials at some ratio to its note, each with a gain and a share of the length.</summary>
    public static float[] Modes(float hz, float seconds, params (float Ratio, float Gain, float Length)[] modes)
    {
        var mix = new Mix();
        foreach (var (ratio, gain, length) in modes)
            mix.At(0, Tone(seconds * length, _ => hz * ratio, Envelope.Struck()), gain);
        return mix.ToSamples();
    }

    /// <summary>Noise in a band round <paramref name="hz"/>; the higher the focus, the more it whistles.</summary>
    public static float[] Noise(float seconds, Func<float, float> hz, Func<float, float> loudness, float focus = 1)
    {
        var hiss = new Scatter(seed: SampleCount(seconds));
        BandPass first = default,
            second = default;
        LowPass top = new(NoiseTopHz),
            under = new(NoiseTopHz);
        var samples = Render(
            seconds,
            t =>
            {
                float tuning = MathF.Tan(MathF.PI * MathF.Min(hz(t), HighestHz) / Rate);
                float band = second.Pass(first.Pass(hiss.Next(-1, 1), tuning, focus), tuning, focus);
                return under.Pass(top.Pass(band)) * loudness(t);
            }
        );
        return WithPeak(samples, 1);
    }

    /// <summary>Scales the samples, in place, so that the largest is <paramref name="peak"/>.</summary>
    public static float[] WithPeak(float[] samples, float peak)
    {
        float largest = samples.Length == 0 ? 0 : samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length && largest > 0; i++)
            samples[i] *= peak / largest;
        return samples;
    }

    private static float[] Render(float seconds, Func<float, float> signal)
    {
        var samples = new float[SampleCount(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = signal(i / (float)samples.Length) * Ease.Smooth.At(i / Rate / OnsetSeconds);
        return samples;
    }

    /// <summary>A low-pass filter of two poles, flat below its corner and falling by 12 dB an octave above it.</summary>
    private struct LowPass(float hz)
    {
        private readonly float _tuning = MathF.Tan(MathF.PI * hz / Rate);
        private float _band;
        private float _low;

        public float Pass(float input)
        {
            // A state-variable filter of a focus of 0.71, which is the flattest.
            const float Damping = 1.414f;
            float high = (input - (Damping + _tuning) * _band - _low) / (1 + _tuning * (Damping + _tuning));
            float band = _tuning * high + _band;
            float low = _tuning * band + _low;
            _band = _tuning * high + band;
            _low = _tuning * band + low;
            return low;
        }
    }

    /// <summary>A state-variable filter, which stays stable however fast its tuning sweeps.</summary>
    private struct BandPass
    {
        private float _band;
        private float _low;

        public float Pass(float input, float tuning, float focus)
        {
            float band = (_band + tuning * (input - _low)) / (1 + tuning * (tuning + 1 / focus));
            _band = 2 * band - _band;
            _low += 2 * tuning * band;
            return band / focus;
        }
    }
}
