namespace Tarvo.Engine;

/// <summary>Something on an object that a clip can drive. Its value travels as up to four floats.</summary>
public abstract class AnimatedProperty(string name)
{
    public string Name { get; } = name;

    /// <summary>What holds the property on that object; null if nothing does.</summary>
    internal abstract object? FindTarget(Transform transform);

    internal abstract Vector4 Read(object target);

    internal abstract void Write(object target, Vector4 value);

    /// <summary>The value that <paramref name="change"/> makes of <paramref name="basis"/>.</summary>
    internal virtual Vector4 Combine(Vector4 basis, Vector4 change) => basis + change;

    internal virtual Vector4 Blend(Vector4 from, Vector4 to, float t) => from + (to - from) * t;
}

/// <summary>A float on a behaviour that a clip can drive. Keep one instance per property, so that clips share it.</summary>
public sealed class FloatProperty<T>(Func<T, float> get, Action<T, float> set) : AnimatedProperty(typeof(T).Name)
    where T : Behaviour
{
    internal override object? FindTarget(Transform transform) => transform.Object.Find<T>();

    internal override Vector4 Read(object target) => new(get((T)target));

    internal override void Write(object target, Vector4 value) => set((T)target, value.X);
}
