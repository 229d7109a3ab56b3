namespace Tarvo.EcsBridge;

/// <summary>Leads from an entity to its object; when it leaves the entity, the object is destroyed or pooled.</summary>
public struct SceneObjectEntityComp : IComponent
{
    public SceneObjectEntity sceneObjectEntity;

    [StartupHook(StartupPhase.Reset)]
    private static void Init() => ComponentPool<SceneObjectEntityComp>.Reset = Reset;

    private static void Reset(ref SceneObjectEntityComp comp)
    {
        if (comp.sceneObjectEntity is { IsDestroyed: false } marker)
            marker.OnLeftByEntity();
        comp = default;
    }
}
