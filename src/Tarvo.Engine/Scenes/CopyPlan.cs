using System.Reflection;
using System.Reflection.Emit;

namespace Tarvo.Engine;

internal enum CopyKind
{
    /// <summary>Plain data, an asset, or any other instance that the original and its copies have in common.</summary>
    Shared,

    /// <summary>An object, transform or behaviour: redirected when it lies inside the copied tree.</summary>
    Node,
    Struct,
    Owned,
    Array,
    List,
    Dictionary,
    Delegate,
}

/// <summary>How values of one type are copied, worked out once by reflection.</summary>
/// <param name="Fields">The fields whose values may have to be redirected, copied one by one.</param>
/// <param name="CopyPlain">Copies all other fields at once: plain values and shared instances, which stay as they are.</param>
internal sealed record CopyPlan(CopyKind Kind, FieldInfo[] Fields, Action<object, object>? CopyPlain = null)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Plans = [];

    public static CopyPlan For(Type type)
    {
        if (!Plans.TryGetValue(type, out var plan))
            Plans[type] = plan = Make(type);
        return plan;
    }

    /// <summary>Whether a field or element of this declared type can hold anything that is not simply shared.</summary>
    public static bool MayNeedRedirecting(Type type) =>
        type.IsValueType ? For(type).Kind != CopyKind.Shared : !type.IsSealed || KindOfClass(type) != CopyKind.Shared;

    private static CopyPlan Make(Type type)
    {
        if (type.IsPrimitive || type.IsEnum)
            return new CopyPlan(CopyKind.Shared, []);
        if (type.IsValueType)
        {
            var references = Array.FindAll(type.GetFields(OwnFields), field => MayNeedRedirecting(field.FieldType));
            return new CopyPlan(references.Length > 0 ? CopyKind.Struct : CopyKind.Shared, references);
        }
        if (type.IsAssignableTo(typeof(Behaviour)))
            return Split(CopyKind.Node, type, [.. FieldsBelow(typeof(Behaviour), type).Where(IsAuthored)]);

        var kind = KindOfClass(type);
        return kind == CopyKind.Owned ? Split(kind, type, [.. FieldsBelow(typeof(object), type)]) : new(kind, []);
    }

    /// <summary>
    /// A plain field's value is its own copy, so it is copied by code made for the type: through reflection each
    /// number and flag would be boxed, and a dude that spawns has hundreds.
    /// </summary>
    private static CopyPlan Split(CopyKind kind, Type type, FieldInfo[] fields)
    {
        var plain = Array.FindAll(fields, field => !MayNeedRedirecting(field.FieldType));
        var redirected = Array.FindAll(fields, field => MayNeedRedirecting(field.FieldType));
        return new CopyPlan(kind, redirected, plain.Length == 0 ? null : CopierOf(type, plain));
    }

    private static Action<object, object> CopierOf(Type type, FieldInfo[] fields)
    {
        var method = new DynamicMethod(
            $"CopyPlain{type.Name}",
            null,
            [typeof(object), typeof(object)],
            typeof(CopyPlan).Module,
            skipVisibility: true
        );
        var il = method.GetILGenerator();
        foreach (var field in fields)
        {
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldfld, field);
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    private static CopyKind KindOfClass(Type type)
    {
        if (
            type == typeof(SceneObject)
            || type.IsAssignableTo(typeof(Transform))
            || type.IsAssignableTo(typeof(Behaviour))
        )
            return CopyKind.Node;
        if (type.IsArray)
            return CopyKind.Array;
        if (type.IsAssignableTo(typeof(Delegate)))
            return CopyKind.Delegate;
        if (IsGeneric(type, typeof(List<>)))
            return CopyKind.List;
        if (IsGeneric(type, typeof(Dictionary<,>)))
            return CopyKind.Dictionary;
        return type.IsDefined(typeof(CopiedWithOwnerAttribute)) ? CopyKind.Owned : CopyKind.Shared;
    }

    // A helper in a readonly field was made by the constructor for that one behaviour, so it must not be shared.
    // Init-only properties are readonly fields too, but what they hold was authored.
    private static bool IsAuthored(FieldInfo field) =>
        !field.IsDefined(typeof(NotCopiedAttribute))
        && (
            !field.IsInitOnly
            || field.FieldType.IsValueType
            || KindOfClass(field.FieldType) != CopyKind.Shared
            || BacksSettableProperty(field)
        );

    private static bool BacksSettableProperty(FieldInfo field) =>
        Array.Exists(
            field.DeclaringType!.GetProperties(OwnFields),
            property => property.CanWrite && field.Name == $"<{property.Name}>k__BackingField"
        );

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static IEnumerable<FieldInfo> FieldsBelow(Type ancestor, Type type) =>
        type == ancestor ? [] : FieldsBelow(ancestor, type.BaseType!).Concat(type.GetFields(OwnFields));
}
