namespace Tarvo.Framework;

/// <summary>A damped spring that trails a transform.</summary>
public struct SpringEffectComp : IComponent
{
    public float frequency;
    public float damp;
    public Vector3Spring vector3Spring;
    public Transform springTargetTransform;
}

/// <summary>Starts the spring at rest on its target.</summary>
public sealed class SpringEffectSerialized : SerializedComponent<SpringEffectComp>
{
    public override SpringEffectComp GetComponent()
    {
        component.vector3Spring = new Vector3Spring { position = component.springTargetTransform.Position };
        return component;
    }
}
