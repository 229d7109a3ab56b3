namespace Tarvo.EcsBridge;

/// <summary>How scenes and templates say what entity an object is to be.</summary>
public static class Authoring
{
    /// <summary>The object's marker, added if it has none. Other objects refer to the entity-to-be through it.</summary>
    public static SceneObjectEntity MarkAsEntity(this SceneObject sceneObject) =>
        sceneObject.GetOrAdd<SceneObjectEntity>();

    /// <summary>Marks the object and gives its entity a component, through that component's feeder.</summary>
    public static SceneObject Feed<T>(this SceneObject sceneObject, T component = default)
        where T : struct, IComponent
    {
        var feeder = FeederTable.Create<T>();
        feeder.component = component;
        return sceneObject.Feed(feeder);
    }

    /// <summary>Marks the object and adds a feeder that has authored fields of its own.</summary>
    public static SceneObject Feed(this SceneObject sceneObject, SerializedComponent feeder)
    {
        if (sceneObject.GetAll<SerializedComponent>().Exists(other => other.ComponentType == feeder.ComponentType))
            throw new InvalidOperationException($"'{sceneObject}' is already fed a {feeder.ComponentType.Name}.");

        sceneObject.MarkAsEntity();
        sceneObject.Add(feeder);
        return sceneObject;
    }

    /// <summary>The value that an unbound object is fed, to read from a template or to amend while authoring.</summary>
    public static ref T Fed<T>(this SceneObject sceneObject)
        where T : struct, IComponent => ref sceneObject.Get<SerializedComponent<T>>().component;
}
