namespace Tarvo.EcsBridge;

/// <summary>
/// Knows each component's one feeder: the class of its feeder name beside it (<c>PopupSerialized</c> for
/// <c>PopupComp</c>) where there is one, and otherwise the generic feeder.
/// </summary>
public static class FeederTable
{
    private const string ComponentEnding = "Comp";
    private const string FeederEnding = "Serialized";

    private static readonly Dictionary<string, string> IrregularNames = new()
    {
        ["DestroyOutOfScreenComp"] = "DestroyOutOfScreenCompSerialized",
        ["PoolRaceProgressSpawnerComp"] = "PoolRaceCurrencySpawnerSerialized",
    };

    private static readonly Dictionary<Type, Type> FeederTypes = [];

    public static SerializedComponent<T> Create<T>()
        where T : struct, IComponent => (SerializedComponent<T>)Create(typeof(T));

    /// <summary>Makes the feeder of a registered component from the feeder's name.</summary>
    public static SerializedComponent Create(string feederName) =>
        Create(
            TypeManager.GetComponentTypes().FirstOrDefault(component => NameOf(component) == feederName)
                ?? throw new ArgumentException($"No component has the feeder '{feederName}'.", nameof(feederName))
        );

    /// <summary>A suffix stays behind the ending: <c>ProductIdComp_Shop</c> is fed by <c>ProductIdSerialized_Shop</c>.</summary>
    public static string NameOf(Type component)
    {
        var name = component.Name;
        if (IrregularNames.TryGetValue(name, out var irregular))
            return irregular;
        var ending = name.LastIndexOf(ComponentEnding, StringComparison.Ordinal);
        return ending < 0
            ? name + FeederEnding
            : name[..ending] + FeederEnding + name[(ending + ComponentEnding.Length)..];
    }

    private static SerializedComponent Create(Type component)
    {
        if (!FeederTypes.TryGetValue(component, out var feeder))
            FeederTypes[component] = feeder = FindFeederType(component);
        return (SerializedComponent)Activator.CreateInstance(feeder)!;
    }

    private static Type FindFeederType(Type component) =>
        component.Assembly.GetType($"{component.Namespace}.{NameOf(component)}")
        ?? typeof(SerializedComponent<>).MakeGenericType(component);
}
