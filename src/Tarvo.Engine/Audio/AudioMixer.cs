namespace Tarvo.Engine;

/// <summary>
/// Adds the playing voices up into one mono stream for a host's speakers. The main thread calls
/// <see cref="Follow"/> each frame and the sound device's thread calls <see cref="Fill"/>.
/// </summary>
public sealed class AudioMixer
{
    private const int MaxLines = 32;

    /// <summary>Volumes slide, over 5 ms at most, as a jump would click.</summary>
    private const float GainStep = 1 / (0.005f * AudioClip.SampleRate);

    /// <summary>Above this level a pile-up of sounds is bent softly, in place of clipping.</summary>
    private const float Knee = 0.7f;

    private readonly Lock _gate = new();
    private readonly List<Line> _lines = [];

    /// <summary>Takes up the voices that have started, and the volumes and pauses of all.</summary>
    public void Follow()
    {
        // Synthesising may take a while, and must not keep the device waiting.
        for (int i = 0; i < Audio.Voices.Count; i++)
            _ = Audio.Voices[i].Clip.Samples;

        lock (_gate)
        {
            _lines.RemoveAll(static line => line.IsDone);
            for (int i = 0; i < Audio.Voices.Count; i++)
            {
                var voice = Audio.Voices[i];
                if (!voice.IsMixed && _lines.Count < MaxLines)
                    _lines.Add(new Line(voice));
                voice.IsMixed = true;
            }
            foreach (var line in _lines)
                line.Follow();
        }
    }

    /// <summary>Writes the next samples, all within -1..1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var line in _lines)
                line.AddTo(output);
        }
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>A voice as the device hears it. It runs on the device's clock, which lags behind the frames.</summary>
    private sealed class Line(Voice voice)
    {
        private double _position;
        private float _gain = GainOf(voice);
        private float _targetGain;
        private bool _isHalted;

        public bool IsDone => _position >= voice.Clip.Samples.Length || (voice.IsStopped && _gain == 0);

        public void Follow() => (_targetGain, _isHalted) = (GainOf(voice), voice.IsStopped || voice.IsPaused);

        public void AddTo(Span<float> output)
        {
            var samples = voice.Clip.Samples;
            for (int i = 0; i < output.Length && _position < samples.Length && !(_isHalted && _gain == 0); i++)
            {
                int index = (int)_position;
                float following = samples[(index + 1) % samples.Length];
                _gain = Maths.MoveTowards(_gain, _targetGain, GainStep);
                output[i] += _gain * float.Lerp(samples[index], following, (float)(_position - index));
                _position += voice.Pitch;
                if (voice.Loops)
                    _position %= samples.Length;
            }
        }

        private static float GainOf(Voice voice) =>
            voice.IsStopped || voice.IsPaused ? 0 : voice.Volume * Audio.ListenerVolume;
    }
}
