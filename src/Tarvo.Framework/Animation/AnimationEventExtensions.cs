namespace Tarvo.Framework;

/// <summary>Runs game code at a moment of an animator's state; a time of 1 is the end of its first pass.</summary>
public static class AnimationEventExtensions
{
    /// <summary>A listener for the caller to keep and update itself.</summary>
    public static AnimatorEventListener TvoCreateListener(
        this Animator animator,
        int stateHash,
        float normalizedTime
    ) => new(animator, stateHash, normalizedTime);

    /// <summary>The event is dropped if the animator's object is deactivated first.</summary>
    public static void TvoAddListener(
        this Animator animator,
        int stateHash,
        float normalizedTime,
        Action? action,
        bool looped = false
    ) =>
        animator.Object.Add(
            new AnimatorEventListenerBehaviour
            {
                eventListener = animator.TvoCreateListener(stateHash, normalizedTime),
                action = action,
                looped = looped,
            }
        );
}
