namespace Tarvo.Engine;

/// <summary>Plays the states of a controller on its object and that object's children.</summary>
/// <remarks>Disabling it freezes it; deactivating its object sends it back to the start of its first state.</remarks>
public sealed class Animator : Behaviour
{
    private static readonly ActiveSet<Animator> Running = new();

    private AnimatorController? _controller;
    private Dictionary<int, float>? _parameters;
    private Playhead _current;
    private Playhead _next;
    private Fade _fade;

    // Copied with the animator, so that a copy made in mid-movement knows its true rest pose.
    private Vector4[]? _rest;

    [NotCopied]
    private Rig? _rig;

    /// <summary>What was last posed outside a fade. A clip that has ended or stands still is not posed again.</summary>
    [NotCopied]
    private (ControllerState? State, float ClipTime) _posed;

    /// <summary>Off, animators keep time but move nothing: for tools that play many frames with nobody watching.</summary>
    public static bool PosesEnabled { get; set; } = true;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            (_controller, _rig, _rest) = (value, null, null);
            Enter(value?.DefaultState, 0);
        }
    }

    public float Speed { get; set; } = 1;

    public bool UseUnscaledTime { get; set; }

    /// <summary>The state being played; during a cross-fade, the one being left.</summary>
    public AnimatorStateInfo Current => _current.Info;

    /// <summary>The state being faded to; all zero outside a cross-fade.</summary>
    public AnimatorStateInfo Next => _next.Info;

    public bool IsInTransition => _next.State != null;

    /// <summary>The number of a state or parameter name, the same in every process (FNV-1a).</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public bool HasState(int stateHash) => _controller?.Find(stateHash) != null;

    public bool HasState(string stateName) => HasState(Hash(stateName));

    public float GetFloat(int parameterHash) => _parameters?.GetValueOrDefault(parameterHash) ?? 0;

    public void SetFloat(int parameterHash, float value) => (_parameters ??= [])[parameterHash] = value;

    /// <summary>Jumps to a state, the current one for hash 0. Without a time, a state already playing goes on.</summary>
    public void Play(int stateHash, float? normalizedTime = null) => Play(Find(stateHash), normalizedTime);

    /// <summary>Jumps to a state by short name or full path; an empty name does nothing.</summary>
    public void Play(string? stateName, float? normalizedTime = null) => Play(Find(stateName), normalizedTime);

    /// <summary>Blends into a state over some seconds, unless the animator is already there or on its way.</summary>
    /// <param name="offsetSeconds">How far into its clip the state starts.</param>
    /// <param name="startProgress">The share of the blend that counts as done already.</param>
    public void CrossFade(int stateHash, float seconds, float offsetSeconds = 0, float startProgress = 0) =>
        CrossFade(Find(stateHash), seconds, offsetSeconds, startProgress);

    public void CrossFade(string? stateName, float seconds, float offsetSeconds = 0, float startProgress = 0) =>
        CrossFade(Find(stateName), seconds, offsetSeconds, startProgress);

    /// <summary>A cross-fade that lasts a share of the current clip and starts a share of the way into the new one.</summary>
    public void CrossFadeNormalized(int stateHash, float fractionOfCurrent, float normalizedOffset = 0) =>
        CrossFadeNormalized(Find(stateHash), fractionOfCurrent, normalizedOffset);

    public void CrossFadeNormalized(string? stateName, float fractionOfCurrent, float normalizedOffset = 0) =>
        CrossFadeNormalized(Find(stateName), fractionOfCurrent, normalizedOffset);

    /// <summary>Moves time on by hand, times <see cref="Speed"/>, and poses. It works while disabled too.</summary>
    public void Advance(float seconds)
    {
        if (_current.State is null)
            return;

        seconds *= Speed;
        _current.Passes += seconds * PassesPerSecond(_current.State);
        if (IsInTransition)
            AdvanceFade(seconds);
        else if (_current.State.Next != null && _current.Passes >= 1)
            LeaveEndedState(_current.State);
        Pose();
    }

    internal static void AdvanceAll()
    {
        foreach (var animator in Running)
        {
            try
            {
                animator.Advance(animator.UseUnscaledTime ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected override void OnEnable()
    {
        Running.Add(this);

        // Posing now spares an object that appears late in a frame from showing its rest pose for that frame.
        // Its children may still be to come, though, and then the first advance binds them.
        if (PosesEnabled && _rig is null && _controller != null && NewRig() is { Missing: null } complete)
            Adopt(complete);
        if (_rig != null)
            Pose();
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        if (!Object.ActiveInHierarchy)
            Enter(_controller?.DefaultState, 0);
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => PosesEnabled = true;

    private void Play(ControllerState? state, float? normalizedTime)
    {
        if (state is null)
            return;
        bool goesOn = normalizedTime is null && state == _current.State;
        Enter(state, goesOn ? _current.Passes : normalizedTime ?? 0);
        Pose();
    }

    private void CrossFadeNormalized(ControllerState? state, float fraction, float offset) =>
        CrossFade(state, fraction * Current.Length, offset * (state?.Clip.Length ?? 0), 0);

    private void CrossFade(ControllerState? state, float seconds, float offsetSeconds, float startProgress)
    {
        if (state is null || state == (_next.State ?? _current.State))
            return;

        bool cutsIn = IsInTransition;
        if (cutsIn)
            _rig?.Freeze();
        _next = new Playhead(state, offsetSeconds / state.Clip.Length);
        _fade = new Fade(seconds, seconds * startProgress, cutsIn);
        AdvanceFade(0);
    }

    private void AdvanceFade(float seconds)
    {
        _next.Passes += seconds * PassesPerSecond(_next.State!);
        _fade.Elapsed += MathF.Abs(seconds);
        if (_fade.Elapsed >= _fade.Seconds)
            Enter(_next.State, _next.Passes);
    }

    private void LeaveEndedState(ControllerState ended)
    {
        float overshoot = (float)(_current.Passes - 1) * ended.Clip.Length;
        CrossFade(Find(ended.Next), ended.FadeSeconds, overshoot, 0);
    }

    private void Enter(ControllerState? state, double passes)
    {
        _current = new Playhead(state, passes);
        _next = default;
        _posed = default;
    }

    private double PassesPerSecond(ControllerState state) =>
        (double)state.Speed * (state.SpeedParameter is { } parameter ? GetFloat(parameter) : 1) / state.Clip.Length;

    private void Pose()
    {
        if (!PosesEnabled || _current.State is null)
            return;

        var bound = _rig ?? Adopt(NewRig());
        if (IsInTransition)
        {
            bound.PoseBetween(_current, _next, _fade.Elapsed / _fade.Seconds, _fade.FromFrozenPose);
        }
        else if (_posed != (_current.State, _current.ClipTime))
        {
            _posed = (_current.State, _current.ClipTime);
            bound.Pose(_current);
        }
    }

    private Rig NewRig() => new(_controller!.Channels, Transform, _rest);

    private Rig Adopt(Rig newRig)
    {
        if (newRig.Missing is var (path, property))
            Log.Error($"The animator of \"{Object.Name}\" finds no {property.Name} at \"{path}\".");
        _rest = newRig.Rest;
        return _rig = newRig;
    }

    private ControllerState? Find(int stateHash) =>
        stateHash == 0 ? _current.State : _controller?.Find(stateHash) ?? ReportUnknown($"of hash {stateHash}");

    private ControllerState? Find(string? stateName) =>
        string.IsNullOrEmpty(stateName)
            ? null
            : _controller?.Find(Hash(stateName)) ?? ReportUnknown($"\"{stateName}\"");

    private ControllerState? ReportUnknown(string state)
    {
        Log.Error($"The animator of \"{Object.Name}\" has no state {state}.");
        return null;
    }

    private record struct Fade(float Seconds, float Elapsed, bool FromFrozenPose);
}
