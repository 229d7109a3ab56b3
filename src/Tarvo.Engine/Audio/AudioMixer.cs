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
    /// Copies of a clip that start in one frame would start on the same sample and add up in full. Each is heard, a
    /// little apart, but all of them together are only as loud as that many copies heard apart, and at most as loud as
    /// two.
    /// </summary>
    private const float MostJoinedGain = 1.41f;

    /// <summary>
    /// Sounds that start in one frame would also start on the same sample, and their attacks add up. Each after the
    /// first waits this much longer, up to <see cref="MostStaggers"/> times: too little to be heard as late.
    /// </summary>
    private const int StaggerSamples = (int)(0.005f * AudioClip.SampleRate);

    private const int MostStaggers = 4;

    /// <summary>
    /// The sounds that start in a frame are turned down together, by at most this much, so that with all that still
    /// plays they peak under <see cref="BalancedPeak"/>: a pile-up is balanced before the limiter has to act.
    /// </summary>
    private const float MostBalancing = 0.5f;

    /// <summary>Some way under the limiter's ceiling, so that it is left for what no one could foresee.</summary>
    private const float BalancedPeak = 0.84f;

    /// <summary>How far ahead a pile-up is foreseen.</summary>
    private const int ForeseenSamples = AudioClip.SampleRate / 2;

    /// <summary>Every voice is turned down by this much, so that a pile-up of a few still fits under the ceiling.</summary>
    private const float Headroom = 0.75f;

    private readonly Lock _gate = new();
    private readonly List<Line> _lines = [];
    private readonly Dictionary<(AudioClip, float), Copies> _startedThisFrame = [];
    private readonly List<Line> _newThisFrame = [];
    private readonly float[] _foreseenOld = new float[ForeseenSamples];
    private readonly float[] _foreseenNew = new float[ForeseenSamples];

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
            _newThisFrame.Clear();
            for (int i = 0; i < Audio.Voices.Count; i++)
            {
                var voice = Audio.Voices[i];
                if (!voice.IsMixed)
                    TakeUp(voice);
                voice.IsMixed = true;
            }
            foreach (var line in _lines)
                line.Follow();
            Balance();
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
        Copies? copies = null;
        if (!voice.Loops && !_startedThisFrame.TryGetValue((voice.Clip, voice.Pitch), out copies))
            _startedThisFrame[(voice.Clip, voice.Pitch)] = copies = new Copies();
        copies?.Add();

        if (_lines.Count(static line => !line.IsFading) >= MaxLines)
            MakeRoom();
        var line = new Line(voice, StaggerSamples * Math.Min(_newThisFrame.Count, MostStaggers), copies);
        _lines.Add(line);
        _newThisFrame.Add(line);
    }

    /// <summary>
    /// Foresees the next moments of the mix, and turns the sounds that start in this frame down together, as little as
    /// keeps the whole under <see cref="BalancedPeak"/>.
    /// </summary>
    private void Balance()
    {
        if (_newThisFrame.Count == 0)
            return;
        Array.Clear(_foreseenOld);
        Array.Clear(_foreseenNew);
        foreach (var line in _lines)
            line.Foresee(_newThisFrame.Contains(line) ? _foreseenNew : _foreseenOld);

        float balance = 1;
        if (PeakWith(1) > BalancedPeak)
        {
            (float low, float high) = (MostBalancing, 1f);
            bool canFit = PeakWith(MostBalancing) <= BalancedPeak;
            for (int step = 0; step < 8 && canFit; step++)
            {
                float middle = (low + high) / 2;
                (low, high) = PeakWith(middle) <= BalancedPeak ? (middle, high) : (low, middle);
            }
            balance = low;
        }
        foreach (var line in _newThisFrame)
            line.Balance(balance);

        float PeakWith(float balance)
        {
            float peak = 0;
            for (int i = 0; i < ForeseenSamples; i++)
                peak = MathF.Max(peak, MathF.Abs(_foreseenOld[i] + balance * _foreseenNew[i]));
            return peak;
        }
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

    /// <summary>The copies of a clip that started in one frame.</summary>
    private sealed class Copies
    {
        public int Count { get; private set; }

        public void Add() => Count++;

        /// <summary>The share of each, so that together they are heard as the sum of their powers, at most twice one.</summary>
        public float Share => MathF.Min(MathF.Sqrt(Count), MostJoinedGain) / MathF.Sqrt(Count);
    }

    /// <summary>A voice as the device hears it. It runs on the device's clock, which lags behind the frames.</summary>
    private sealed class Line
    {
        private readonly Voice _voice;
        private readonly AudioClip _clip;
        private readonly float _pitch;
        private readonly Copies? _copies;
        private double _position;
        private float _gain;
        private float _targetGain;
        private float _balance = 1;
        private bool _isHalted;

        /// <summary>Samples of silence before the clip starts.</summary>
        private int _wait;

        public Line(Voice voice, int wait, Copies? copies)
        {
            (_wait, _copies) = (wait, copies);
            (_voice, _clip, _pitch, Loops) = (voice, voice.Clip, voice.Pitch, voice.Loops);
            _gain = GainOf();
        }

        public bool Loops { get; }

        public bool IsFading { get; private set; }

        /// <summary>The samples that are left to play.</summary>
        public double Left => _clip.Samples.Length - _position;

        public bool IsDone => _position >= _clip.Samples.Length || (_isHalted && _gain == 0);

        public void FadeOut() => IsFading = true;

        public void Follow()
        {
            _targetGain = GainOf();
            _isHalted = IsFading || _voice.IsStopped || _voice.IsPaused;
        }

        /// <summary>Sets a line that has not yet played to its gain, turned down by a factor, at once.</summary>
        public void Balance(float balance)
        {
            _balance = balance;
            _gain = _targetGain = GainOf();
        }

        /// <summary>Adds what this line will play next, at the gain it is heading for.</summary>
        public void Foresee(Span<float> output)
        {
            var samples = _clip.Samples;
            double position = _position;
            for (int i = _wait; i < output.Length && !_isHalted; i++)
            {
                if (Loops)
                    position %= samples.Length;
                else if (position >= samples.Length - 1)
                    break;
                int index = (int)position;
                float following = samples[(index + 1) % samples.Length];
                output[i] += _targetGain * float.Lerp(samples[index], following, (float)(position - index));
                position += _pitch;
            }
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

        private float GainOf()
        {
            if (IsFading || _voice.IsStopped || _voice.IsPaused)
                return 0;
            return _voice.Volume * (_copies?.Share ?? 1) * _balance * Headroom * Audio.ListenerVolume;
        }
    }
}
