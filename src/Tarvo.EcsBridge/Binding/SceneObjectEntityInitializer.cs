namespace Tarvo.EcsBridge;

/// <summary>A behaviour beside a marker that is called each time its object has been bound.</summary>
public abstract class SceneObjectEntityInitializer : Behaviour
{
    public abstract void Initialize(World world, Entity entity);
}
