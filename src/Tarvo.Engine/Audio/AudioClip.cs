namespace Tarvo.Engine;

/// <summary>A mono sound that is synthesised in the background, or else when its samples are first needed.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;

    /// <param name="synthesise">Makes samples of -1..1 at <see cref="SampleRate"/>, on any thread.</param>
    public AudioClip(string name, Func<float[]> synthesise)
    {
        Name = name;
        _samples = HeadStart.On(synthesise);
    }

    public string Name { get; }

    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>The length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    public override string ToString() => Name;
}
