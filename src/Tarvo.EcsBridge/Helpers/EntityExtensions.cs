namespace Tarvo.EcsBridge;

/// <summary>Leads from a bound entity to its transform.</summary>
public static class EntityTransformExtensions
{
    public static Transform GetTransform(this Entity entity) => entity.GetComponent<TransformComp>().transform;
}

/// <summary>Leads from a bound entity to its object.</summary>
public static class SceneObjectEntityExtensions
{
    public static SceneObject GetSceneObject(this Entity entity) =>
        entity.GetComponent<SceneObjectEntityComp>().sceneObjectEntity.Object;
}
