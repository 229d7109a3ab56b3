namespace Tarvo.Framework;

/// <summary>Tells authoring tools to pick this object when one of its children is picked.</summary>
public sealed class SelectionBaseBehaviour : Behaviour;

/// <summary>Tells authoring tools that copies of this template must not be altered.</summary>
public sealed class Validator_ImmutableTemplate : Behaviour;
