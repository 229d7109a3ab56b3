namespace Tarvo.Engine;

/// <summary>
/// Adds the playing voices up into one mono stream for a host's speakers. The main thread calls
/// <see cref="Follow"/> each frame and the sound device's thread calls <see cref="Fill"/>.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Past this many, the line nearest its end makes way for a new one.</summary>
    private const int MaxLines = 48;

    /// <summary>Volumes slide, over 5 ms at most, as a jump would click.</summary>
    private const float GainStep = 1 / (0.005f * AudioClip.SampleRate);

    /// <summary>
    /// Copies of a clip that start in one frame would start on the same sample and add up in full. They play as one
    /// copy instead, as loud as that many copies heard apart, and at most as loud as two.
    /// </summary>
    private const float MostJoinedGain = 1.41f;

    /// <summary>
    /// Different clips that start in one frame would also start on the same sample, and their attacks add up. Each
    /// after the first waits this much longer, up to <see cref="MostStaggers"/> times: too little to be heard as late.
    /// </summary>
    private const int StaggerSamples = (int)(0.005f * AudioClip.SampleRate);

    private const int MostStaggers = 4;

    /// <summary>Every voice is turned down by this much, so that a pile-up of a few still fits under the ceiling.</summary>
    private const float Headroom = 0.75f;

    private readonly Lock _gate = new();
    private readonly List<Line> _lines = [];
    private readonly Dictionary<(AudioClip, float), Line> _startedThisFrame = [];

    /// <summary>Just under full scale: -1 dB.</summary>
    private readonly Limiter _limiter = new(ceiling: 0.89f, releaseSeconds: 0.15f);

    /// <summary>Raised on the main thread for every voice that the mixer takes up, in the order it starts them.</summary>
    public event Action<Voice>? TakingUp;

    /// <summary>How many voices were cut short, while still sounding, to make room for newer ones.</summary>
    public int Dropped { get; private set; }

    /// <summary>The lowest gain that the limiter has had to use so far: 1 as long as no pile-up came near full scale.</summary>
    public float LowestLimiterGain => _limiter.LowestGain;

    /// <summary>Whether nothing is left to play.</summary>
    public bool IsSilent
    {
        get
        {
            lock (_gate)
                return _lines.TrueForAll(static line => line.IsDone);
        }
    }

    /// <summary>Takes up the voices that have started, and the volumes and pauses of all.</summary>
    public void Follow()
    {
        // Synthesising may take a while, and must not keep the device waiting.
        for (int i = 0; i < Audio.Voices.Count; i++)
            _ = Audio.Voices[i].Clip.Samples;

        lock (_gate)
        {
            _lines.RemoveAll(static line => line.IsDone);
            _startedThisFrame.Clear();
            for (int i = 0; i < Audio.Voices.Count; i++)
            {
                var voice = Audio.Voices[i];
                if (!voice.IsMixed)
                    TakeUp(voice);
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
        _limiter.Pass(output);
    }

    private void TakeUp(Voice voice)
    {
        TakingUp?.Invoke(voice);
        if (!voice.Loops && _startedThisFrame.TryGetValue((voice.Clip, voice.Pitch), out var twin))
        {
            twin.Join(voice);
            return;
        }

        if (_lines.Count(static line => !line.IsFading) >= MaxLines)
            MakeRoom();
        var line = new Line(voice, StaggerSamples * Math.Min(_startedThisFrame.Count, MostStaggers));
        _lines.Add(line);
        if (!voice.Loops)
            _startedThisFrame[(voice.Clip, voice.Pitch)] = line;
    }

    /// <summary>Fades out the line that has least left to play, which is also the one least missed.</summary>
    private void MakeRoom()
    {
        Line? nearestEnd = null;
        foreach (var line in _lines)
        {
            if (!line.IsFading && !line.Loops && (nearestEnd is null || line.Left < nearestEnd.Left))
                nearestEnd = line;
        }
        if (nearestEnd is null)
            return;
        nearestEnd.FadeOut();
        Dropped++;
    }

    /// <summary>A voice as the device hears it. It runs on the device's clock, which lags behind the frames.</summary>
    private sealed class Line
    {
        private readonly List<Voice> _voices;
        private readonly AudioClip _clip;
        private readonly float _pitch;
        private double _position;
        private float _gain;
        private float _targetGain;
        private bool _isHalted;

        /// <summary>Samples of silence before the clip starts.</summary>
        private int _wait;

        public Line(Voice voice, int wait)
        {
            _wait = wait;
            (_voices, _clip, _pitch, Loops) = ([voice], voice.Clip, voice.Pitch, voice.Loops);
            _gain = GainOf();
        }

        public bool Loops { get; }

        public bool IsFading { get; private set; }

        /// <summary>The samples that are left to play.</summary>
        public double Left => _clip.Samples.Length - _position;

        public bool IsDone => _position >= _clip.Samples.Length || (_isHalted && _gain == 0);

        public void Join(Voice voice)
        {
            _voices.Add(voice);
            _gain = GainOf();
        }

        public void FadeOut() => IsFading = true;

        public void Follow()
        {
            _targetGain = GainOf();
            _isHalted = IsFading || _voices.TrueForAll(static voice => voice.IsStopped || voice.IsPaused);
        }

        public void AddTo(Span<float> output)
        {
            var samples = _clip.Samples;
            int waited = Math.Min(_wait, output.Length);
            _wait -= waited;
            for (int i = waited; i < output.Length && _position < samples.Length && !(_isHalted && _gain == 0); i++)
            {
                int index = (int)_position;
                float following = samples[(index + 1) % samples.Length];
                _gain = Maths.MoveTowards(_gain, _targetGain, GainStep);
                output[i] += _gain * float.Lerp(samples[index], following, (float)(_position - index));
                _position += _pitch;
                if (Loops)
                    _position %= samples.Length;
            }
        }

        /// <summary>Copies that start together are heard as the sum of their powers.</summary>
        private float GainOf()
        {
            if (IsFading)
                return 0;
            float power = 0,
                loudest = 0;
            foreach (var voice in _voices)
            {
                float gain = voice.IsStopped || voice.IsPaused ? 0 : voice.Volume;
                power += gain * gain;
                loudest = MathF.Max(loudest, gain);
            }
            return MathF.Min(MathF.Sqrt(power), MostJoinedGain * loudest) * Headroom * Audio.ListenerVolume;
        }
    }
}
