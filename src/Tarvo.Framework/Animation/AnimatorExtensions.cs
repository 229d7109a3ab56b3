namespace Tarvo.Framework;

/// <summary>State tests and idempotent plays; states go by their full-path hash.</summary>
public static class AnimatorExtensions
{
    private const int CurrentState = 0;

    public static bool TvoIsState(this AnimatorStateInfo stateInfo, int animatorState) =>
        stateInfo.FullPathHash == animatorState;

    public static bool TvoIsState(this Animator animator, int animatorState) =>
        animator.Current.TvoIsState(animatorState);

    public static bool TvoIsNextState(this Animator animator, int animatorState) =>
        animator.Next.TvoIsState(animatorState);

    /// <summary>Not wrapped: 1.5 is half-way through the second pass.</summary>
    public static float TvoGetNormalizedTime(this Animator animator) => animator.Current.NormalizedTime;

    public static void TvoSetNormalizedTime(this Animator animator, float nTime) => animator.Play(CurrentState, nTime);

    /// <summary>Plays the state unless it is the current one; true when it was started.</summary>
    public static bool TvoPlayOnce(this Animator animator, int animatorState, float normalizedTime = 0)
    {
        if (animator.TvoIsState(animatorState))
            return false;

        animator.Play(animatorState, normalizedTime);
        return true;
    }

    /// <summary>Fades to the state unless it is the current or the next one; true when the fade was started.</summary>
    public static bool TvoCrossFadeOnce(
        this Animator animator,
        int stateName,
        float transitionDurationInSeconds,
        float animationStartOffsetInSeconds = 0,
        float normalizedTransitionTime = 0
    )
    {
        if (animator.TvoIsState(stateName) || animator.TvoIsNextState(stateName))
            return false;

        animator.CrossFade(
            stateName,
            transitionDurationInSeconds,
            animationStartOffsetInSeconds,
            normalizedTransitionTime
        );
        return true;
    }
}
