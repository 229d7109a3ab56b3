namespace Tarvo.Engine;

/// <summary>Marks run-time state: a copy of the behaviour keeps what its constructor put into this field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a plain class whose instances belong to one behaviour, so that each copy gets its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;
