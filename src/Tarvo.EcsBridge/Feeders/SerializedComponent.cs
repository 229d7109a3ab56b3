namespace Tarvo.EcsBridge;

/// <summary>A feeder: a behaviour beside a marker that gives the entity one component when the object is bound.</summary>
public abstract class SerializedComponent : Behaviour
{
    public abstract Type ComponentType { get; }

    public abstract int GetId();

    public abstract void SetValue(Archetype archetype, int archetypeIdx);
}

/// <summary>Feeds an authored value. Derive from it only to compute the value at binding.</summary>
public class SerializedComponent<T> : SerializedComponent
    where T : struct, IComponent
{
    public T component;

    public sealed override Type ComponentType => typeof(T);

    public sealed override int GetId() => ComponentInfo<T>.Id;

    public sealed override void SetValue(Archetype archetype, int archetypeIdx) =>
        archetype.GetComponentPool<T>()!.SetNewComponent(archetypeIdx, GetComponent());

    /// <summary>The value to feed. Every marker of the same binding already has its entity when this runs.</summary>
    public virtual T GetComponent() => component;
}
