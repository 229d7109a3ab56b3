namespace Tarvo.Engine;

/// <summary>The listener, and the point where every sound starts. Sounds ignore the time scale.</summary>
public static class Audio
{
    private const float LowestPitch = 0.05f;

    private static readonly List<Voice> Playing = [];

    /// <summary>Raised for every sound that starts, also while the listener is silent.</summary>
    public static event Action<Voice>? Started;

    /// <summary>The volume of everything, 0..1.</summary>
    public static float ListenerVolume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The sounds that have started and are not over, for a host's speakers to play.</summary>
    public static IReadOnlyList<Voice> Voices => Playing;

    /// <summary>Rises with each <see cref="Reset"/>; speakers that see it change open their device anew.</summary>
    public static int ResetCount { get; private set; }

    /// <summary>Plays a clip to its end without a source.</summary>
    public static void PlayOneShot(AudioClip clip, float volume = 1, float pitch = 1) =>
        Start(clip, volume, pitch, loops: false);

    /// <summary>Stops every sound and has the host apply its audio configuration again.</summary>
    public static void Reset()
    {
        foreach (var voice in Playing)
            voice.IsStopped = true;
        Playing.Clear();
        ResetCount++;
    }

    internal static Voice Start(AudioClip clip, float volume, float pitch, bool loops)
    {
        var voice = new Voice(clip, MathF.Max(pitch, LowestPitch), loops) { Volume = volume };
        Playing.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    /// <summary>Runs before anything else in a frame, so that the host sees even the shortest sound once.</summary>
    internal static void Advance()
    {
        foreach (var voice in Playing)
            voice.Advance(Time.UnscaledDelta);
        Playing.RemoveAll(static voice => voice.IsOver);
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Restart()
    {
        Reset();
        (Started, ListenerVolume, ResetCount) = (null, 1, 0);
    }
}
