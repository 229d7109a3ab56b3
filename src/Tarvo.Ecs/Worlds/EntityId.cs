namespace Tarvo.Ecs;

/// <summary>An entity handle without its world: a slot, and the slot's generation when the entity was made.</summary>
public readonly record struct EntityId(int Idx, int GenerationId);
