using System.Runtime.InteropServices;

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

    /// <summary>How far ahead a pile-up is foreseen, in blocks of <see cref="AudioClip.PeakBlock"/>: half a second.</summary>
    private const int ForeseenBlocks = (AudioClip.SampleRate / 2 + AudioClip.PeakBlock - 1) / AudioClip.PeakBlock;

    /// <summary>Every voice is turned down by this much, so that a pile-up of a few still fits under the ceiling.</summary>
    private const float Headroom = 0.75f;

    private readonly Lock _gate = new();
    private readonly List<Line> _lines = [];

    /// <summary>Lines that have played out, to be used again, as a warm frame allocates nothing.</summary>
    private readonly Stack<Line> _spare = [];

    private readonly Dictionary<(AudioClip, float), int> _copiesThisFrame = [];
    private readonly float[] _oldBounds = new float[ForeseenBlocks];
    private readonly float[] _newBounds = new float[ForeseenBlocks];
    private readonly float[] _oldBlock = new float[AudioClip.PeakBlock];
    private readonly float[] _newBlock = new float[AudioClip.PeakBlock];
    private int _startedThisFrame;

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
        // Synthesising a clip and taking its peaks may take a while, and must not keep the device waiting.
        for (int i = 0; i < Audio.Voices.Count; i++)
            _ = Audio.Voices[i].Clip.BlockPeaks;

        lock (_gate)
        {
            RetireDone();
            _copiesThisFrame.Clear();
            _startedThisFrame = 0;
            for (int i = 0; i < Audio.Voices.Count; i++)
            {
                var voice = Audio.Voices[i];
                if (!voice.IsMixed)
                    TakeUp(voice);
                voice.IsMixed = true;
            }
            int firstNew = _lines.Count - _startedThisFrame;
            for (int i = firstNew; i < _lines.Count; i++)
            {
                if (!_lines[i].Loops)
                    _lines[i].ShareAmong(_copiesThisFrame[_lines[i].Sound]);
            }
            foreach (var line in _lines)
                line.Follow();
            Balance(firstNew);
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

    private void RetireDone()
    {
        int kept = 0;
        for (int i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            if (line.IsDone)
                _spare.Push(line);
            else
                _lines[kept++] = line;
        }
        _lines.RemoveRange(kept, _lines.Count - kept);
    }

    private void TakeUp(Voice voice)
    {
        TakingUp?.Invoke(voice);
        if (!voice.Loops)
            CollectionsMarshal.GetValueRefOrAddDefault(_copiesThisFrame, (voice.Clip, voice.Pitch), out _)++;

        int sounding = 0;
        foreach (var other in _lines)
            sounding += other.IsFading ? 0 : 1;
        if (sounding >= MaxLines)
            MakeRoom();
        var line = _spare.TryPop(out var spare) ? spare : new Line();
        line.Start(voice, StaggerSamples * Math.Min(_startedThisFrame, MostStaggers));
        _lines.Add(line);
        _startedThisFrame++;
    }

    /// <summary>
    /// Foresees the next moments of the mix, and turns the sounds that start in this frame (the lines from
    /// <paramref name="firstNew"/> on) down together, as little as keeps the whole under <see cref="BalancedPeak"/>.
    /// </summary>
    /// <remarks>
    /// Sample by sample, that would take milliseconds of the frame in a pile-up. Each line's peaks over blocks bound
    /// what it can add to each block instead, and only the blocks whose bounds could pass the peak at the balance found
    /// so far are foreseen sample by sample. The balance is the same as if all were.
    /// </remarks>
    private void Balance(int firstNew)
    {
        if (firstNew == _lines.Count)
            return;
        Array.Clear(_oldBounds);
        Array.Clear(_newBounds);
        for (int i = 0; i < _lines.Count; i++)
            _lines[i].Bound(i < firstNew ? _oldBounds : _newBounds);

        float balance = 1;
        for (int block = 0; block < ForeseenBlocks && balance > MostBalancing; block++)
        {
            if (_oldBounds[block] + balance * _newBounds[block] <= BalancedPeak)
                continue;
            Array.Clear(_oldBlock);
            Array.Clear(_newBlock);
            for (int i = 0; i < _lines.Count; i++)
                _lines[i].Foresee(i < firstNew ? _oldBlock : _newBlock, block * AudioClip.PeakBlock);
            balance = MostThatFits(balance);
        }
        for (int i = firstNew; i < _lines.Count; i++)
            _lines[i].Balance(balance);
    }

    /// <summary>
    /// The largest balance, up to <paramref name="balance"/>, at which the foreseen block stays within the peak; the
    /// most balancing if even that does not.
    /// </summary>
    private float MostThatFits(float balance)
    {
        for (int i = 0; i < _oldBlock.Length; i++)
        {
            float old = _oldBlock[i],
                started = _newBlock[i];
            if (MathF.Abs(old + MostBalancing * started) > BalancedPeak)
                return MostBalancing;
            // It fits at the most balancing, so where it does not fit at the balance so far, the sounds that started
            // push it past the peak on their side, and the balance that just brings it back is the new most.
            if (MathF.Abs(old + balance * started) > BalancedPeak)
                balance = MathF.Max(MostBalancing, (BalancedPeak - MathF.Sign(started) * old) / MathF.Abs(started));
        }
        return balance;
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
        private Voice _voice = null!;
        private AudioClip _clip = null!;
        private float _pitch;
        private double _position;
        private float _gain;
        private float _targetGain;
        private float _share;
        private float _balance;
        private bool _isHalted;

        /// <summary>Samples of silence before the clip starts.</summary>
        private int _wait;

        public bool Loops { get; private set; }

        public bool IsFading { get; private set; }

        /// <summary>What copies of it in one frame have in common.</summary>
        public (AudioClip Clip, float Pitch) Sound => (_clip, _pitch);

        /// <summary>The samples that are left to play.</summary>
        public double Left => _clip.Samples.Length - _position;

        public bool IsDone => _position >= _clip.Samples.Length || (_isHalted && _gain == 0);

        public void Start(Voice voice, int wait)
        {
            (_voice, _clip, _pitch, Loops) = (voice, voice.Clip, voice.Pitch, voice.Loops);
            (_wait, _position, _share, _balance, _targetGain, _isHalted, IsFading) = (wait, 0, 1, 1, 0, false, false);
            _gain = GainOf();
        }

        /// <summary>
        /// Copies of a clip that start in one frame share their loudness, so that together they are heard as the sum
        /// of their powers, at most <see cref="MostJoinedGain"/> times one.
        /// </summary>
        public void ShareAmong(int copies) =>
            _share = MathF.Min(MathF.Sqrt(copies), MostJoinedGain) / MathF.Sqrt(copies);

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

        /// <summary>
        /// Adds to each block of what comes next the most that this line can add to it, at the gain it is heading for.
        /// </summary>
        public void Bound(Span<float> blocks)
        {
            if (_isHalted || _targetGain == 0)
                return;
            var peaks = _clip.BlockPeaks;
            int length = _clip.Samples.Length;
            for (int block = _wait / AudioClip.PeakBlock; block < blocks.Length; block++)
            {
                int first = Math.Max(block * AudioClip.PeakBlock, _wait) - _wait;
                int last = (block + 1) * AudioClip.PeakBlock - 1 - _wait;
                double from = _position + first * (double)_pitch;
                if (!Loops && from >= length - 1)
                    break;
                // The sample after the last is played in part too.
                long to = (long)(_position + last * (double)_pitch) + 1;
                blocks[block] += _targetGain * PeakBetween(peaks, (long)from, to, length);
            }
        }

        /// <summary>Adds what this line will play in the block of samples that starts <paramref name="start"/> ahead.</summary>
        public void Foresee(Span<float> block, int start)
        {
            int from = Math.Max(start, _wait);
            if (_isHalted || from >= start + block.Length)
                return;
            var samples = _clip.Samples;
            var output = block[(from - start)..];
            double position = _position + (from - _wait) * (double)_pitch;
            if (Loops)
            {
                for (int i = 0; i < output.Length; i++, position += _pitch)
                {
                    position %= samples.Length;
                    int index = (int)position;
                    float following = samples[(index + 1) % samples.Length];
                    output[i] += _targetGain * float.Lerp(samples[index], following, (float)(position - index));
                }
                return;
            }
            for (int i = 0; i < output.Length && position < samples.Length - 1; i++, position += _pitch)
            {
                int index = (int)position;
                output[i] += _targetGain * float.Lerp(samples[index], samples[index + 1], (float)(position - index));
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
            return _voice.Volume * _share * _balance * Headroom * Audio.ListenerVolume;
        }

        /// <summary>The loudest of the samples from <paramref name="from"/> to <paramref name="to"/>, by their blocks.</summary>
        private float PeakBetween(ReadOnlySpan<float> peaks, long from, long to, int length)
        {
            if (!Loops)
                return Loudest(peaks, (int)from, (int)Math.Min(to, length - 1));
            if (to - from + 1 >= length)
                return Loudest(peaks, 0, length - 1);
            int start = (int)(from % length),
                end = start + (int)(to - from);
            return end < length
                ? Loudest(peaks, start, end)
                : MathF.Max(Loudest(peaks, start, length - 1), Loudest(peaks, 0, end - length));
        }

        private static float Loudest(ReadOnlySpan<float> peaks, int from, int to)
        {
            float loudest = 0;
            for (int block = from / AudioClip.PeakBlock; block <= to / AudioClip.PeakBlock; block++)
                loudest = MathF.Max(loudest, peaks[block]);
            return loudest;
        }
    }
}
