namespace Tarvo.DevTools;

/// <summary>Marks a field or a method as a cheat, with the keys that fire it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class CheatAttribute(params Key[] shortCut) : Attribute
{
    public Key[] shortCut = shortCut;
}

/// <summary>
/// Marks a bool field that asks its owner for a one-shot action: the cheat window sets it, and the owning code clears
/// it once it has acted.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CheatTriggerAttribute(params Key[] shortCut) : Attribute
{
    public Key[] shortCut = shortCut;
}
