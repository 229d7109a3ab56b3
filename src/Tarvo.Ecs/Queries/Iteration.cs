namespace Tarvo.Ecs;

/// <summary>Lets a callback end its iteration early.</summary>
public struct Iteration
{
    public bool Done;
}
