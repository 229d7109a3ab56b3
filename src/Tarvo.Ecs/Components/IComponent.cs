namespace Tarvo.Ecs;

/// <summary>Marks a struct as a component.</summary>
public interface IComponent;
