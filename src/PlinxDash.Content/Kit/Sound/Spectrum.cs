using System.Numerics;

namespace PlinxDash.Content;

/// <summary>Where in the range of hearing a sound's energy lies.</summary>
public static class Spectrum
{
    private const int Window = 4096;

    /// <summary>The share of a sound's energy above a frequency, in decibels: -20 is a hundredth.</summary>
    public static double ShareAbove(ReadOnlySpan<float> samples, float hz)
    {
        var powers = Powers(samples);
        int lowest = (int)MathF.Ceiling(hz * Window / AudioClip.SampleRate);
        return Decibels(powers[Math.Min(lowest, powers.Length)..].Sum(), powers.Sum());
    }

    /// <summary>
    /// The share of a sound's energy, 0 to 1, that lies within a few hundredths of the frequency where it is strongest:
    /// near 1 for a bare sine, well below for a sound with a body of overtones, noise and echoes.
    /// </summary>
    public static double ShareOfStrongest(ReadOnlySpan<float> samples, float width = 0.03f)
    {
        var powers = Powers(samples);
        int strongest = Array.IndexOf(powers, powers.Max());
        int reach = Math.Max(1, (int)MathF.Ceiling(strongest * width));
        double near = powers[Math.Max(0, strongest - reach)..Math.Min(powers.Length, strongest + reach + 1)].Sum();
        return near / powers.Sum();
    }

    /// <summary>The frequency where a sound is strongest, to within some 10 Hz.</summary>
    public static float Strongest(ReadOnlySpan<float> samples)
    {
        var powers = Powers(samples);
        return Array.IndexOf(powers, powers.Max()) * (float)AudioClip.SampleRate / Window;
    }

    private static double Decibels(double part, double whole) =>
        whole == 0 ? double.NegativeInfinity : 10 * Math.Log10(part / whole);

    /// <summary>
    /// The energy in each band of about 10 Hz, summed over windows that overlap by half, each tapered at its edges so
    /// that it adds no splatter of its own.
    /// </summary>
    private static double[] Powers(ReadOnlySpan<float> samples)
    {
        var powers = new double[Window / 2 + 1];
        var bins = new Complex[Window];
        for (int start = 0; start < Math.Max(1, samples.Length - Window / 2); start += Window / 2)
        {
            for (int i = 0; i < Window; i++)
            {
                float sample = start + i < samples.Length ? samples[start + i] : 0;
                bins[i] = sample * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Window - 1)));
            }
            Transform(bins);
            for (int bin = 1; bin < powers.Length; bin++)
                powers[bin] += bins[bin].Magnitude * bins[bin].Magnitude;
        }
        return powers;
    }

    /// <summary>An in-place fast Fourier transform of a length that is a power of two.</summary>
    private static void Transform(Complex[] values)
    {
        int n = values.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int i = 0; i < n; i += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (values[i + k], values[i + k + length / 2] * w);
                    (values[i + k], values[i + k + length / 2]) = (even + odd, even - odd);
                    w *= turn;
                }
            }
        }
    }
}
