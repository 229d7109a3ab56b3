namespace Tarvo.Engine;

/// <summary>A mono sound that is synthesised in the background, or else when its samples are first needed.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>The length of the blocks over which <see cref="BlockPeaks"/> are taken: about 3 ms.</summary>
    internal const int PeakBlock = 128;

    private readonly Lazy<float[]> _samples;
    private float[]? _blockPeaks;

    /// <param name="synthesise">Makes samples of -1..1 at <see cref="SampleRate"/>, on any thread.</param>
    public AudioClip(string name, Func<float[]> synthesise)
    {
        Name = name;
        _samples = HeadStart.On(synthesise);
    }

    public string Name { get; }

    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>The loudest of each block of <see cref="PeakBlock"/> samples, whichever its sign.</summary>
    internal ReadOnlySpan<float> BlockPeaks => _blockPeaks ??= PeaksOf(Samples);

    /// <summary>The length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    public override string ToString() => Name;

    private static float[] PeaksOf(ReadOnlySpan<float> samples)
    {
        var peaks = new float[(samples.Length + PeakBlock - 1) / PeakBlock];
        for (int i = 0; i < samples.Length; i++)
            peaks[i / PeakBlock] = MathF.Max(peaks[i / PeakBlock], MathF.Abs(samples[i]));
        return peaks;
    }
}
