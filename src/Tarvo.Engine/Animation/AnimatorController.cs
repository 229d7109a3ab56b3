namespace Tarvo.Engine;

/// <summary>The named states of an animator; the first is the one it starts in. Any number of animators share one.</summary>
public sealed class AnimatorController
{
    /// <summary>The only layer. A state's full path is this, a point and the state's name.</summary>
    public const string LayerName = "Base Layer";

    private readonly Dictionary<int, ControllerState> _byHash = [];
    private readonly List<ControllerState> _states = [];
    private Channel[]? _channels;

    internal ControllerState? DefaultState => _states.Count > 0 ? _states[0] : null;

    /// <summary>Everything that any of the states animates.</summary>
    internal Channel[] Channels => _channels ??= GatherChannels();

    /// <summary>Adds a state. One without a clip shows the rest pose and counts a second as its length.</summary>
    /// <param name="next">The state to go on to when the clip has played once.</param>
    /// <param name="fade">The seconds that the cross-fade to <paramref name="next"/> takes.</param>
    /// <param name="speedParameter">A float parameter that multiplies <paramref name="speed"/>.</param>
    public AnimatorController State(
        string name,
        AnimationClip? clip = null,
        string? next = null,
        float fade = 0,
        float speed = 1,
        string? speedParameter = null
    )
    {
        if (_channels != null)
            throw new InvalidOperationException("A controller cannot change once it has been played.");

        var state = new ControllerState(name, clip ?? AnimationClip.Once(1))
        {
            Next = next,
            FadeSeconds = fade,
            Speed = speed,
            SpeedParameter = speedParameter is null ? null : Animator.Hash(speedParameter),
        };
        if (!_byHash.TryAdd(state.FullPathHash, state) || !_byHash.TryAdd(state.ShortNameHash, state))
            throw new ArgumentException($"There is already a state \"{name}\".", nameof(name));
        _states.Add(state);
        return this;
    }

    internal ControllerState? Find(int hash) => _byHash.GetValueOrDefault(hash);

    private Channel[] GatherChannels()
    {
        Channel[] all =
        [
            .. _states.SelectMany(state => state.Clip.Baked.Tracks, (_, track) => track.Channel).Distinct(),
        ];
        foreach (var state in _states)
        {
            var tracks = state.Clip.Baked.Tracks;
            state.TrackOfChannel =
            [
                .. all.Select(channel => Array.FindIndex(tracks, track => track.Channel == channel)),
            ];
        }
        return all;
    }
}

/// <summary>A clip under a name, and what follows it.</summary>
internal sealed class ControllerState(string name, AnimationClip clip)
{
    public AnimationClip Clip { get; } = clip;
    public int ShortNameHash { get; } = Animator.Hash(name);
    public int FullPathHash { get; } = Animator.Hash($"{AnimatorController.LayerName}.{name}");
    public string? Next { get; init; }
    public float FadeSeconds { get; init; }
    public float Speed { get; init; }
    public int? SpeedParameter { get; init; }

    /// <summary>For each of the controller's channels, the clip's track; -1 where the clip leaves it at rest.</summary>
    public int[] TrackOfChannel { get; set; } = [];
}
