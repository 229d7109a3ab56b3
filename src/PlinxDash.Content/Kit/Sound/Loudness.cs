namespace PlinxDash.Content;

/// <summary>
/// How loud a sound is to the ear, in LUFS: weighted towards the middle and top of hearing as the ear is, measured over
/// 400 ms blocks that overlap by three quarters, leaving out silence and the quiet tail.
/// </summary>
public static class Loudness
{
    private const float Rate = AudioClip.SampleRate;
    private const float BlockSeconds = 0.4f;
    private const int BlocksPerStride = 4;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>The integrated loudness; a sound shorter than a block counts as a block with silence after it.</summary>
    public static double Of(ReadOnlySpan<float> samples)
    {
        int block = Synth.SampleCount(BlockSeconds);
        int stride = block / BlocksPerStride;
        var weighted = Weighted(samples, Math.Max(samples.Length, block));

        var powers = new List<double>();
        for (int start = 0; start + block <= weighted.Length; start += stride)
        {
            double sum = 0;
            for (int i = start; i < start + block; i++)
                sum += weighted[i] * weighted[i];
            powers.Add(sum / block);
        }

        var loud = powers.Where(power => LoudnessOf(power) > AbsoluteGate).ToList();
        if (loud.Count == 0)
            return double.NegativeInfinity;
        double gate = LoudnessOf(loud.Average()) + RelativeGate;
        var counted = loud.Where(power => LoudnessOf(power) > gate).ToList();
        return LoudnessOf(counted.Average());
    }

    /// <summary>The largest sample, in decibels below full scale.</summary>
    public static double PeakOf(ReadOnlySpan<float> samples)
    {
        float largest = 0;
        foreach (float sample in samples)
            largest = MathF.Max(largest, MathF.Abs(sample));
        return 20 * Math.Log10(largest);
    }

    private static double LoudnessOf(double meanPower) => -0.691 + 10 * Math.Log10(meanPower);

    /// <summary>A shelf that lifts the top by 4 dB, then a cut below 38 Hz.</summary>
    private static double[] Weighted(ReadOnlySpan<float> samples, int length)
    {
        var shelf = Biquad.HighShelf(1681.974450955533, 3.999843853973347, 0.7071752369554196);
        var cut = Biquad.HighPass(38.13547087602444, 0.5003270373238773);
        var output = new double[length];
        for (int i = 0; i < length; i++)
            output[i] = cut.Pass(shelf.Pass(i < samples.Length ? samples[i] : 0));
        return output;
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1,
            _x2,
            _y1,
            _y2;

        public static Biquad HighShelf(double hz, double gainDb, double q)
        {
            double k = Math.Tan(Math.PI * hz / Rate);
            double vh = Math.Pow(10, gainDb / 20);
            double vb = Math.Pow(vh, 0.4996667741545416);
            double a0 = 1 + k / q + k * k;
            return new Biquad(
                (vh + vb * k / q + k * k) / a0,
                2 * (k * k - vh) / a0,
                (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / q + k * k) / a0
            );
        }

        public static Biquad HighPass(double hz, double q)
        {
            double k = Math.Tan(Math.PI * hz / Rate);
            double a0 = 1 + k / q + k * k;
            return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Pass(double x)
        {
            double y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
