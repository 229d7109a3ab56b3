namespace Tarvo.Engine;

/// <summary>
/// Turns a stream down, smoothly and a moment ahead, whenever it would pass its ceiling, and back up slowly after.
/// Heard as a brief dip, where a clip or a bend would be heard as distortion. Its output lags its input by
/// <see cref="Delay"/> samples.
/// </summary>
public sealed class Limiter
{
    private const float LookAheadSeconds = 0.002f;
    private const float HoldSeconds = 0.02f;

    private readonly float _ceiling;
    private readonly int _hold;
    private readonly float _release;
    private readonly float[] _delay;
    private int _next;
    private float _gain = 1;
    private float _target = 1;
    private float _step;
    private int _holding;

    public Limiter(float ceiling, float releaseSeconds)
    {
        _ceiling = ceiling;
        _delay = new float[Delay];
        _hold = (int)(HoldSeconds * AudioClip.SampleRate);
        _release = 1 / (releaseSeconds * AudioClip.SampleRate);
    }

    public static int Delay => (int)(LookAheadSeconds * AudioClip.SampleRate);

    /// <summary>The lowest gain so far: 1 as long as nothing came near the ceiling.</summary>
    public float LowestGain { get; private set; } = 1;

    /// <summary>The samples limited, with no lag: a finished sound, through a limiter of its own.</summary>
    public static float[] Limited(ReadOnlySpan<float> samples, float ceiling, float releaseSeconds)
    {
        var stream = new float[samples.Length + Delay];
        samples.CopyTo(stream);
        new Limiter(ceiling, releaseSeconds).Pass(stream);
        return stream[Delay..];
    }

    public void Pass(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            float size = MathF.Abs(sample);
            float needed = size > _ceiling ? _ceiling / size : 1;
            if (needed < _target)
            {
                // Reach the needed gain by the time this sample leaves the delay.
                _target = needed;
                bool isFalling = _holding > _hold;
                _step = MathF.Max(isFalling ? _step : 0, (_gain - needed) / Delay);
                _holding = Delay + _hold;
            }

            if (_holding > 0)
            {
                _holding--;
                _gain = MathF.Max(_target, _gain - _step);
            }
            else
            {
                _gain += (1 - _gain) * _release;
                _target = _gain;
            }
            LowestGain = MathF.Min(LowestGain, _gain);

            float delayed = _delay[_next];
            _delay[_next] = sample;
            _next = (_next + 1) % Delay;
            sample = Math.Clamp(delayed * _gain, -_ceiling, _ceiling);
        }
    }
}
