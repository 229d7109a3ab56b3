namespace Tarvo.Framework;

/// <summary>Ends an entity after so many seconds.</summary>
public struct DestroyLaterComp : IComponent
{
    public float lifeTime;
}

/// <summary>Ends an entity once a box of this size around it has left the main camera's view.</summary>
public struct DestroyOutOfScreenComp : IComponent
{
    public Vector3 boundSize;
}

/// <summary>Ends an entity with its partner.</summary>
public struct DestroyTogetherComp : IComponent
{
    public Entity entity;
}

/// <summary>Turns the partner's marker into its entity.</summary>
public sealed class DestroyTogetherSerialized : SerializedComponent<DestroyTogetherComp>
{
    public SceneObjectEntity entity = null!;

    public override DestroyTogetherComp GetComponent() => new() { entity = entity.entity };
}
