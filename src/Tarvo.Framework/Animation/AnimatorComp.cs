namespace Tarvo.Framework;

/// <summary>How systems reach an entity's animator.</summary>
public struct AnimatorComp : IComponent
{
    public Animator animator;
}

/// <summary>Unless authored otherwise, feeds the first animator on the object or below it.</summary>
public sealed class AnimatorSerialized : SerializedComponent<AnimatorComp>
{
    private Animator? Animator => component.animator ?? Object.FindInChildren<Animator>(includeInactive: true);

    public override AnimatorComp GetComponent() => new() { animator = Animator! };

    /// <summary>What is wrong with the authored value, if anything.</summary>
    public string? Validate_Animator() => Animator is null ? "Animator is missing" : null;
}
