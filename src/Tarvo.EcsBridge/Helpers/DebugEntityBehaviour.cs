namespace Tarvo.EcsBridge;

/// <summary>Pins an entity handle to an object, to be looked at while debugging.</summary>
public sealed class DebugEntityBehaviour : Behaviour
{
    public Entity entity;
}
