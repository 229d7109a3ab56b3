namespace Tarvo.Engine;

/// <summary>Reports the pointer going down on its object and coming up again.</summary>
public sealed class PointerTrigger : Behaviour, IPressHandler
{
    public event Action? Down;
    public event Action? Up;

    /// <summary>Forgets every listener, for an owner that takes the trigger over.</summary>
    public void ClearAll() => (Down, Up) = (null, null);

    void IPressHandler.OnPress(in PointerEvent pointer) => Down?.Invoke();

    void IPressHandler.OnRelease(in PointerEvent pointer) => Up?.Invoke();
}
