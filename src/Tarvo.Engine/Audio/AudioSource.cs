namespace Tarvo.Engine;

/// <summary>Plays a clip for an object. When the object goes, a loop stops and any other sound rings out.</summary>
public sealed class AudioSource : Behaviour
{
    [NotCopied]
    private Voice? _voice;

    [NotCopied]
    private bool _startsThisFrame;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = AudibleVolume;
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = AudibleVolume;
        }
    }

    /// <summary>The playing rate of the next <see cref="Play"/>.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>
    /// Playing rates of which each <see cref="Play"/> takes one at random, on top of <see cref="Pitch"/>, so that a
    /// repeated sound does not grate. Rates that move a note to others of its key keep it in tune.
    /// </summary>
    public IReadOnlyList<float> Pitches { get; set; } = [];

    public bool Loop { get; set; }

    /// <summary>Plays in the late step after being enabled, so that whoever made the object can still say no.</summary>
    public bool PlayOnEnable { get; set; } = true;

    public bool IsPlaying => _voice is { IsOver: false, IsPaused: false };

    private float AudibleVolume => Mute ? 0 : Volume;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null && IsActiveAndEnabled)
        {
            float pitch =
                Pitches.Count == 0
                    ? Pitch
                    : Pitch * Pitches[Math.Min((int)(CosmeticRandom.Value * Pitches.Count), Pitches.Count - 1)];
            _voice = Audio.Start(Clip, AudibleVolume, pitch, Loop);
        }
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
        _startsThisFrame = false;
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    protected override void OnEnable() => _startsThisFrame = true;

    protected override void OnLateUpdate()
    {
        if (_startsThisFrame && PlayOnEnable)
            Play();
        _startsThisFrame = false;
    }

    protected override void OnDisable()
    {
        if (_voice is { Loops: true } or { IsPaused: true })
            Stop();
        _voice = null;
    }
}
