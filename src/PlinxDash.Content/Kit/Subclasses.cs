namespace PlinxDash.Content;

/// <summary>Finds the members of a family by their base class, so that a new one needs no entry in a list.</summary>
public static class Subclasses
{
    /// <summary>One new instance of each concrete subclass in the base class's assembly, by class name.</summary>
    public static IEnumerable<T> CreateAll<T>() =>
        from type in typeof(T).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(T)) && !type.IsAbstract
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
