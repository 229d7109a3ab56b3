using System.Reflection;

namespace Tarvo.DevTools;

/// <summary>
/// Collects the cheats of registered objects for the editor's cheat window. Outside the editor it records nothing, so
/// the marks cost a device nothing.
/// </summary>
public static class CheatManager
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static readonly List<CheatObject> scannedObjects = [];

    [StartupHook(StartupPhase.Reset)]
    public static void Init() => scannedObjects.Clear();

    /// <summary>Registers an object: its marked members, or with <paramref name="scanAll"/> every field it has.</summary>
    public static void Add(object o, bool scanAll)
    {
        if (!Application.IsEditor)
            return;

        var type = o.GetType();
        var fields = type.GetFields(InstanceMembers);
        var trackedFields = scanAll ? fields : [.. fields.Where(field => field.IsDefined(typeof(CheatAttribute)))];
        Method[] methods =
        [
            .. type.GetMethods(InstanceMembers)
                .Select(method => (method, mark: method.GetCustomAttribute<CheatAttribute>()))
                .Where(marked => marked.mark is not null)
                .Select(marked => new Method(
                    marked.method,
                    [.. marked.method.GetParameters().Select(StartingValue)],
                    marked.mark!.shortCut
                )),
        ];
        Trigger[] triggers =
        [
            .. fields
                .Where(field => field.FieldType == typeof(bool))
                .Select(field => (field, mark: field.GetCustomAttribute<CheatTriggerAttribute>()))
                .Where(marked => marked.mark is not null)
                .Select(marked => new Trigger(marked.field, marked.mark!.shortCut)),
        ];

        if (trackedFields.Length == 0 && methods.Length == 0 && triggers.Length == 0)
            return;
        scannedObjects.Add(new CheatObject(o, trackedFields, methods, triggers));
    }

    /// <summary>A parameter's declared default, else a fresh value of its type: zero, or a new object.</summary>
    private static object? StartingValue(ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        // A struct parameter that defaults to `default` declares its default as null.
        if (parameter.HasDefaultValue && (parameter.DefaultValue is not null || !type.IsValueType))
            return parameter.DefaultValue;
        if (type.IsValueType)
            return Activator.CreateInstance(type);
        return type.GetConstructor(Type.EmptyTypes) is null ? null : Activator.CreateInstance(type);
    }
}
