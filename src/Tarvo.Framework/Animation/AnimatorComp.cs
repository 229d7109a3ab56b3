namespace Tarvo.Framework;

/// <summary>How systems reach an entity's animator.</summary>
public struct AnimatorComp : IComponent
{
    public Animator animator;
}
