namespace Tarvo.Framework;

/// <summary>One animated part of a popup; the hide state may be empty.</summary>
public struct PopupAnimations
{
    public Animator animator;
    public string revealAnimation;
    public string hideAnimation;
}

/// <summary>The animated parts of a popup, and how many of them are still closing.</summary>
public struct PopupAnimationComp : IComponent
{
    public List<PopupAnimations> popupAnimationsList;
    public int playingHideAnimationCount;
}

/// <summary>Starts the reveal animations on binding.</summary>
public sealed class PopupAnimationSerialized : SerializedComponent<PopupAnimationComp>
{
    public override PopupAnimationComp GetComponent()
    {
        foreach (var part in component.popupAnimationsList)
            part.animator.Play(part.revealAnimation);
        return component;
    }
}
