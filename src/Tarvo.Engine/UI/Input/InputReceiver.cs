namespace Tarvo.Engine;

/// <summary>Lets the graphics of the canvas on its object take the pointer, while it is enabled.</summary>
public sealed class InputReceiver : Behaviour;
