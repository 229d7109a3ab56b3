namespace Tarvo.EcsBridge;

/// <summary>The transform of the object that an entity is bound to.</summary>
public struct TransformComp : IComponent
{
    public Transform transform;
}
