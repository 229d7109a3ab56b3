namespace Tarvo.Framework;

/// <summary>Runs an action when its listener fires, after the frame's other late steps.</summary>
public sealed class AnimatorEventListenerBehaviour : Behaviour
{
    public AnimatorEventListener eventListener;
    public Action? action;
    public bool looped;
    public bool removeOnDisable = true;

    public override int ExecutionOrder => 1000;

    protected override void OnLateUpdate()
    {
        if (!eventListener.Update(looped))
            return;

        action?.Invoke();
        if (!looped)
            Destroy();
    }

    protected override void OnDisable()
    {
        if (removeOnDisable)
            Destroy();
    }
}
