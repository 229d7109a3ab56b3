using System.Reflection;

namespace Tarvo.Framework;

/// <summary>Reads and writes a field or, failing that, a property by name, whatever its visibility.</summary>
public static class ReflectionUtils
{
    private const BindingFlags AnyMember =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.FlattenHierarchy;

    /// <summary>The member's value, or null when there is no such member.</summary>
    public static object? TvoGet(this Type type, object? instance, string fieldOrPropertyName) =>
        type.GetField(fieldOrPropertyName, AnyMember) is { } field
            ? field.GetValue(instance)
            : type.GetProperty(fieldOrPropertyName, AnyMember)?.GetValue(instance);

    /// <summary>False when there is no such member. The value is not converted.</summary>
    public static bool TvoSet(this Type type, object? instance, string fieldOrPropertyName, object? value)
    {
        if (type.GetField(fieldOrPropertyName, AnyMember) is { } field)
            field.SetValue(instance, value);
        else if (type.GetProperty(fieldOrPropertyName, AnyMember) is { } property)
            property.SetValue(instance, value);
        else
            return false;
        return true;
    }
}
