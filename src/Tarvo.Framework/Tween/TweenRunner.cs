using System.Collections;

namespace Tarvo.Framework;

/// <summary>Plays tracks of steps side by side on one transform. Builders append to the last track and chain.</summary>
public sealed class TweenRunner
{
    /// <summary>Enough extra time to make up for rounding in the sum of a track's durations.</summary>
    private const float EndMargin = 1.1f;

    public readonly Transform targetTransform;

    /// <summary>The transform's state when the runner was made.</summary>
    public readonly TweenState startState;

    /// <summary>Where the last track ends so far, and so where its next step starts.</summary>
    public TweenState tweenSetupState;

    private readonly DynamicArray<RunningTween> _runningTweens = new(2);

    public TweenRunner(Transform targetTransform, bool isLocal)
    {
        this.targetTransform = targetTransform;
        SetupNewTween(isLocal);
        startState = tweenSetupState;
    }

    private Tween LastTrack => _runningTweens[^1].tween;

    /// <summary>Opens a new track, which starts from where the transform is now.</summary>
    public TweenRunner And(bool isLocal = false)
    {
        SetupNewTween(isLocal);
        return this;
    }

    public TweenRunner Wait(float duration)
    {
        LastTrack.Wait(duration);
        return this;
    }

    /// <summary>The track writes its state after the callback, over anything that the callback did to the pose.</summary>
    public TweenRunner AddCallback(Action action)
    {
        LastTrack.AddCallBack(action);
        return this;
    }

    public TweenRunner AddInterpolation(float duration, IInterpolation interpolation)
    {
        LastTrack.AddInterpolation(ref tweenSetupState, duration, interpolation);
        return this;
    }

    /// <summary>Steps every unfinished track; true when all are done. Of two that animate one thing, the later wins.</summary>
    public bool UpdateForward(float deltaTime)
    {
        var allDone = true;
        for (var i = 0; i < _runningTweens.Count; i++)
        {
            var track = _runningTweens[i];
            if (track.done)
                continue;

            var state = GetState(targetTransform, track.isLocal);
            var finished = track.tween.UpdateForward(ref state, deltaTime);
            _runningTweens[i].done = finished;
            allDone &= finished;
            ApplyState(state, track.isLocal);
        }
        return allDone;
    }

    /// <summary>Plays what is left at once, callbacks included.</summary>
    public void ForceToEnd()
    {
        var longest = 0f;
        foreach (var track in _runningTweens)
            longest = MathF.Max(longest, track.tween.TotalDuration);
        UpdateForward(longest * EndMargin);
    }

    /// <summary>Advances once per frame, in one of the engine's routines or nested in a <see cref="Routine"/>.</summary>
    /// <param name="host">Destroyed when the runner is done.</param>
    public IEnumerator RunEnumerator(Behaviour? host = null)
    {
        while (!UpdateForward(Time.Delta))
            yield return Routine.Wait;

        if (host is { IsDestroyed: false })
            host.Destroy();
    }

    /// <summary>Lets the engine run this tween. It stops with its owner, by default the animated object.</summary>
    public EngineRoutine RunRoutine(Behaviour? owner = null)
    {
        var host = owner is null ? AddHost() : null;
        return StartRoutine(owner ?? host, RunEnumerator(host));
    }

    public EngineRoutine StartRoutine(Behaviour? owner, IEnumerator routine) =>
        (owner ?? AddHost()).StartRoutine(routine);

    private static TweenState GetState(Transform transform, bool isLocal) =>
        new()
        {
            pos = isLocal ? transform.LocalPosition : transform.Position,
            rot = isLocal ? transform.LocalRotation : transform.Rotation,
            scale = transform.LocalScale,
        };

    private void ApplyState(in TweenState state, bool isLocal)
    {
        if (isLocal)
            state.ApplyLocal(targetTransform);
        else
            state.Apply(targetTransform);
    }

    private void SetupNewTween(bool isLocal)
    {
        tweenSetupState = GetState(targetTransform, isLocal);
        _runningTweens.Add(new RunningTween { tween = new Tween(), isLocal = isLocal });
    }

    private TweenRunnerBehaviour AddHost() => targetTransform.Object.Add<TweenRunnerBehaviour>();

    /// <summary>Hosts the routine of a runner that was given no owner.</summary>
    public sealed class TweenRunnerBehaviour : Behaviour;

    private struct RunningTween
    {
        public Tween tween;
        public bool done;
        public bool isLocal;
    }
}
