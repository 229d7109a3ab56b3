/*
 * Builds the exceptions for misuse of the ECS and leaves the throwing to the caller, so that a hot
 * path holds a call and no message building of its own. Nothing here tests a condition or changes
 * state.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvo.Ecs;

/// <summary>The programming errors of the ECS, worded to name what was missing and kept out of the hot paths.</summary>
[SuppressMessage("Usage", "CA2201", Justification = "Each of these is a read through an absent reference.")]
internal static class EcsErrors
{
    public static NullReferenceException NoWorld() => new("The entity handle is null or default: it has no world.");

    public static NullReferenceException NoManager(Type system) =>
        new($"{system.Name} has no manager yet: get it from a SystemManager, and use no world in its constructor.");

    public static NullReferenceException NoSingleton(Type component) =>
        new($"No entity matched the singleton of {component.Name}.");

    /// <summary>
    /// For index 7, generation 2 and a struct named Position the message reads: Entity 7,2 has no
    /// Position.
    /// </summary>
    public static NullReferenceException NoComponent(EntityId entity, Type component) =>
        new($"Entity {entity.Idx},{entity.GenerationId} has no {component.Name}.");

    public static ArgumentException SameComponentTwice(Type component) =>
        new($"An entity holds one {component.Name}, so it can't be created with two.");

    public static InvalidOperationException Unregistered(Type component) =>
        new($"{component.Name} is not a registered component type: hand it to TypeManager before the first world.");
}
