namespace Tarvo.Engine;

/// <summary>One playing of a clip. It keeps time by the frames, with or without speakers to follow it.</summary>
public sealed class Voice
{
    private float _seconds;

    internal Voice(AudioClip clip, float pitch, bool loops) => (Clip, Pitch, Loops) = (clip, pitch, loops);

    public AudioClip Clip { get; }

    /// <summary>The playing rate: 2 is an octave up and half as long.</summary>
    public float Pitch { get; }

    public bool Loops { get; }

    public float Volume { get; internal set; }

    public bool IsPaused { get; internal set; }

    /// <summary>Whether it was cut short.</summary>
    public bool IsStopped { get; internal set; }

    /// <summary>Whether a mixer has taken it up.</summary>
    internal bool IsMixed { get; set; }

    public bool IsOver => IsStopped || (!Loops && _seconds >= Clip.Length);

    internal void Advance(float delta) => _seconds += IsPaused ? 0 : delta * Pitch;
}
