namespace Tarvo.Engine;

/// <summary>Reports the pointer going down on its object and coming up again.</summary>
public sealed class PointerTrigger : Behaviour, IPressHandler
{
    public event Action? Down;
    public event Action? Up;

    void IPressHandler.OnPress(in PointerEvent pointer) => Down?.Invoke();

    void IPressHandler.OnRelease(in PointerEvent pointer) => Up?.Invoke();
}
