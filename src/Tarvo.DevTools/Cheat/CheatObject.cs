using System.Reflection;

namespace Tarvo.DevTools;

/// <summary>A registered object and the members of it that the cheat window can show and drive.</summary>
public sealed class CheatObject(
    object trackedObject,
    FieldInfo[] trackedFields,
    Method[] trackedMethods,
    Trigger[] triggers
)
{
    public object trackedObject = trackedObject;
    public FieldInfo[] trackedFields = trackedFields;
    public Method[] trackedMethods = trackedMethods;
    public Trigger[] triggers = triggers;
}

/// <summary>A cheat method, with one editable value for each of its parameters.</summary>
public sealed class Method(MethodInfo methodInfo, object?[] parameterValues, Key[] shortCut)
{
    public MethodInfo methodInfo = methodInfo;
    public ParameterInfo[] parameterInfos = methodInfo.GetParameters();
    public object?[] parameterValues = parameterValues;
    public Key[] shortCut = shortCut;
}

/// <summary>A trigger field and whether the window has asked for it to be sent.</summary>
public sealed class Trigger(FieldInfo fieldInfo, Key[] shortCut)
{
    public FieldInfo fieldInfo = fieldInfo;
    public bool sendTrigger;
    public Key[] shortCut = shortCut;
}
