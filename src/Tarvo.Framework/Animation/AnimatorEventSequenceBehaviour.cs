namespace Tarvo.Framework;

/// <summary>
/// Several listeners on one state, run as the same number of <see cref="AnimatorEventListenerBehaviour"/>s added one
/// after another would run: each fires once, in the order given when more fire in one update. It goes after the last.
/// </summary>
public sealed class AnimatorEventSequenceBehaviour : Behaviour
{
    private AnimatorEventListener[] _listeners = [];
    private Action<int>? _action;
    private int _fired;

    public override int ExecutionOrder => 1000;

    /// <param name="action">Called with the index of the moment that was reached.</param>
    public static void Add(Animator animator, int stateHash, IReadOnlyList<float> moments, Action<int> action)
    {
        var listeners = new AnimatorEventListener[moments.Count];
        for (var i = 0; i < listeners.Length; i++)
            listeners[i] = animator.TvoCreateListener(stateHash, moments[i]);
        animator.Object.Add(new AnimatorEventSequenceBehaviour { _listeners = listeners, _action = action });
    }

    protected override void OnLateUpdate()
    {
        // A listener that has fired answers false from then on, as a destroyed behaviour would not be asked.
        for (var i = 0; i < _listeners.Length; i++)
            if (_listeners[i].Update())
            {
                _fired++;
                _action?.Invoke(i);
            }
        if (_fired == _listeners.Length)
            Destroy();
    }

    protected override void OnDisable() => Destroy();
}
