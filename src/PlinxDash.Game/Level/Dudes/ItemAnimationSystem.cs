/*
 * Switches a dude's animator between walking, idling, jumping, sitting and standing up. The
 * cross-fades for gait and jump touch the animator alone, while the two sit-or-stand methods first
 * go through FitToPose, which resizes the tap collider and toggles the outline. SelectableSystem
 * calls one of them when a dude's selectability changes, and the other after a shuffle or a thaw.
 */
namespace PlinxDash.Game;

/// <summary>Drives a dude's animator, and with its pose its tap collider and its outline.</summary>
public sealed class ItemAnimationSystem : LevelSystem
{
    public const float SitDownFadeSeconds = 0.15f;
    private const float GaitFadeSeconds = 0.075f;
    private const float JumpFadeSeconds = 0.1f;

    // Random starts keep neighbours from moving in step.
    private const float MaxIdleOffsetSeconds = 0.3f;
    private const float MaxStandUpStart = 0.2f;

    public static readonly List<int> JumpAnimationHashList =
    [
        AnimC.StateHash.Base_Layer_Jump_0,
        AnimC.StateHash.Base_Layer_Jump_1,
        AnimC.StateHash.Base_Layer_Jump_2,
    ];

    public void CrossFadeWalk(Entity dude) =>
        dude.GetAnimator().CrossFade(AnimC.StateHash.Base_Layer_Walking, GaitFadeSeconds);

    public void CrossFadeIdle(Entity dude) =>
        dude.GetAnimator()
            .CrossFade(AnimC.StateHash.Base_Layer_Idle1, GaitFadeSeconds, GameRandom.Range(0f, MaxIdleOffsetSeconds));

    /// <summary>
    /// The caller picks the jump state; collider and outline keep the pose they had.
    /// </summary>
    public void CrossFadeJump(Entity dude, int jumpAnimationStateHash) =>
        dude.GetAnimator().CrossFade(jumpAnimationStateHash, JumpFadeSeconds);

    /// <summary>
    /// Standing up plays at once from a random start, whereas sitting down blends from the current
    /// state over a fixed time.
    /// </summary>
    public void SetEntitySitDownStandUp(Entity dude, bool standUp)
    {
        FitToPose(dude, standUp);
        if (standUp)
            dude.GetAnimator().Play(AnimC.StateHash.Base_Layer_StandUp, GameRandom.Range(0f, MaxStandUpStart));
        else
            dude.GetAnimator().CrossFade(AnimC.StateHash.Base_Layer_Sitting, SitDownFadeSeconds);
    }

    /// <summary>Goes straight to idling or sitting, over a normalized fade or, without one, at once.</summary>
    public void CustomSetEntitySitDownStandUp(Entity dude, bool standUp, float? standUpFade, float? sitDownFade)
    {
        FitToPose(dude, standUp);
        var animator = dude.GetAnimator();
        var state = standUp ? AnimC.StateHash.Base_Layer_Idle1 : AnimC.StateHash.Base_Layer_Sitting;
        // Only the fade for the target pose counts. A thawed dude comes with no stand-up fade and
        // a sit-down fade of 0.2: with a path it idles at once, without one it blends into
        // sitting. A fade of zero still counts as given.
        if ((standUp ? standUpFade : sitDownFade) is { } fade)
            animator.CrossFadeNormalized(state, fade);
        else if (standUp)
            animator.Play(state, 0f);
        else
            animator.Play(state);
    }

    /// <summary>
    /// Centre, height and radius change together, so standing up takes the height from 0.81 to 0.97
    /// and the radius from 0.25 to 0.29. Whether the collider is enabled is left alone; thawing,
    /// for one, switches it on separately.
    /// </summary>
    private static void FitToPose(Entity dude, bool standing)
    {
        ref var item = ref dude.GetComponent<ItemComp>();
        var tapTarget = item.dudeInputCollider;
        (tapTarget.Center, tapTarget.Height, tapTarget.Radius) = standing
            ? (
                Constants.DudeStandingColliderCenter,
                Constants.DudeStandingColliderHeight,
                Constants.DudeStandingColliderRadius
            )
            : (
                Constants.DudeSittingColliderCenter,
                Constants.DudeSittingColliderHeight,
                Constants.DudeSittingColliderRadius
            );
        item.outlineGO.SetActive(standing);
    }
}
