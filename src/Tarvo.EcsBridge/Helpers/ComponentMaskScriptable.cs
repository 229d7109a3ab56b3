namespace Tarvo.EcsBridge;

/// <summary>An asset that narrows filters by authored component types.</summary>
public sealed class ComponentMaskScriptable
{
    public const string NullMaskPath = "NULL-ComponentMask";

    public ComponentTypeScriptable[] include = [];
    public ComponentTypeScriptable[] exclude = [];

    public Filter Mask(Filter filter)
    {
        foreach (var type in include)
            filter.ComponentMask.Include(type.ComponentId);
        foreach (var type in exclude)
            filter.ComponentMask.Exclude(type.ComponentId);
        return filter;
    }

    public Entity Singleton(Filter filter) => Mask(filter).Singleton();

    public ComponentRef<T> Singleton<T>(Filter filter)
        where T : struct, IComponent => Mask(filter).Singleton<T>();

    public bool IsEmpty(Filter filter) => Mask(filter).IsEmpty();

    /// <summary>Whether this is the asset that stands for no mask.</summary>
    public bool IsNull() => this == Resources.Load<ComponentMaskScriptable>(NullMaskPath);
}
