namespace Tarvo.EcsBridge;

/// <summary>A behaviour on a pooled template's root that tidies a copy up after it has gone back to its pool.</summary>
public abstract class PooledObjectReleaseHandler : Behaviour
{
    public abstract void OnRelease();
}
