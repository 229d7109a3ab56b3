using System.Reflection;

namespace Tarvo.Ecs;

/// <summary>The ordered list of component types, which the application hands over before its first world.</summary>
public static class TypeManager
{
    private const string LibraryPrefix = "Tarvo.";

    private static Type[] _components = [];

    public static IReadOnlyList<Type> GetComponentTypes() => _components;

    /// <summary>
    /// Replaces the list and starts the ECS afresh; the types get their ids in this order. Worlds and masks made under
    /// a different list must not be used again.
    /// </summary>
    public static void Register(params IEnumerable<Type> componentTypes)
    {
        var types = componentTypes.Distinct().ToArray();
        if (Array.Find(types, type => !IsComponent(type)) is { } stranger)
            throw new ArgumentException($"{stranger} is not a component struct.", nameof(componentTypes));

        ComponentIdManager.Reset();
        FilterExtensions.Init();
        _components = types;
    }

    /// <summary>Registers all that <see cref="FindComponentTypes"/> finds.</summary>
    public static void RegisterAssemblies(params IEnumerable<Assembly> assemblies) =>
        Register(FindComponentTypes(assemblies));

    /// <summary>Every component struct of these assemblies and of the Tarvo libraries that they use.</summary>
    public static IEnumerable<Type> FindComponentTypes(params IEnumerable<Assembly> assemblies)
    {
        var found = assemblies.Distinct().ToList();
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. LibrariesUsedBy(found[i]).Except(found)]);
        return found.SelectMany(assembly => assembly.GetTypes()).Where(IsComponent);
    }

    private static IEnumerable<Assembly> LibrariesUsedBy(Assembly assembly) =>
        assembly
            .GetReferencedAssemblies()
            .Where(reference => reference.FullName.StartsWith(LibraryPrefix, StringComparison.Ordinal))
            .Select(Assembly.Load);

    private static bool IsComponent(Type type) =>
        type is { IsValueType: true, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(IComponent));
}
