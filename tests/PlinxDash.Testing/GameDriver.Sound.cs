namespace PlinxDash.Testing;

public sealed partial class GameDriver
{
    private readonly List<HeardSound> _heard = [];
    private float[] _speaker = [];

    /// <summary>A clip as the mixer took it up: in which frame, and at what playing rate.</summary>
    public sealed record HeardSound(AudioClip Clip, int Frame, float Pitch)
    {
        public string Name => Clip.Name;
    }

    /// <summary>Mixes what the game plays, a frame at a time, as the speakers would.</summary>
    public AudioMixer Mixer { get; } = new();

    /// <summary>The mixer's log: every sound that it has started, oldest first.</summary>
    public IReadOnlyList<HeardSound> Heard => _heard;

    /// <summary>The names of the clips heard since <paramref name="since"/> sounds ago were logged.</summary>
    public string[] HeardSince(int since) => [.. _heard.Skip(since).Select(sound => sound.Name)];

    /// <summary>
    /// Follows the game's sounds every frame. A note that a clip plays at the rate that the game plays it, and that
    /// leaves the game's key, fails the step.
    /// </summary>
    private void ListenToTheGame()
    {
        Mixer.TakingUp += voice =>
        {
            _heard.Add(new HeardSound(voice.Clip, Time.Frame, voice.Pitch));
            var offKey = Mix.NotesOf(voice.Clip).Select(hz => hz * voice.Pitch).Where(hz => !Note.IsInKey(hz));
            if (offKey.Any())
                throw new DriverException(
                    $"{voice.Clip.Name} at a rate of {voice.Pitch} plays {offKey.First():F1} Hz, off the key"
                );
        };
        Stepped += () =>
        {
            // As much as the speakers would play in a frame of this length, so that sounds end when they would.
            int samples = (int)(FrameSeconds * AudioClip.SampleRate);
            if (_speaker.Length != samples)
                _speaker = new float[samples];
            Mixer.Follow();
            Mixer.Fill(_speaker);
        };
    }
}
