namespace Tarvo.EcsBridge;

/// <summary>An asset that names one component type.</summary>
public abstract class ComponentTypeScriptable
{
    public abstract int ComponentId { get; }
}

/// <summary>An asset that names <typeparamref name="T"/>.</summary>
public sealed class ComponentTypeScriptable<T> : ComponentTypeScriptable
    where T : struct, IComponent
{
    public override int ComponentId => ComponentInfo<T>.Id;
}
