namespace Tarvo.Framework;

/// <summary>Calls back each frame once its object's animator has posed the joints, so that code can bend them further.</summary>
public sealed class IKListenerBehaviour : Behaviour
{
    private const int BaseLayer = 0;

    /// <summary>Takes the index of the layer that was posed.</summary>
    public event Action<int>? Listener;

    public override int ExecutionOrder => int.MinValue;

    protected override void OnLateUpdate()
    {
        if (Object.Find<Animator>() is { IsActiveAndEnabled: true })
            Listener?.Invoke(BaseLayer);
    }
}
