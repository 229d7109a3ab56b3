/*
 * Swaps an intact model for its broken one, throws the pieces in random directions, and leaves a
 * routine to shrink them and destroy the owner. The owner lives until that routine ends, 1.5
 * seconds by default.
 */
using System.Collections;

namespace PlinxDash.Game;

/// <summary>Bursts an obstacle into pieces that fly, shrink away and take its entity with them.</summary>
public sealed class DebrisSystem : LevelSystem
{
    private const float MaxImpulse = 10f;
    private const float FlySeconds = 1f;
    private const float ShrinkSeconds = 0.5f;

    public void ActivateRigidbodies(
        Entity owner,
        SceneObject intactModel,
        SceneObject brokenModel,
        Rigidbody[] pieces,
        float flySeconds = FlySeconds,
        float shrinkSeconds = ShrinkSeconds
    )
    {
        // Before the pieces are shown, which need their colliders to land.
        owner.StopTakingTaps();
        intactModel.SetActive(false);
        brokenModel.SetActive(true);
        foreach (var piece in pieces)
        {
            // A kinematic body ignores impulses, so this has to come first.
            piece.IsKinematic = false;
            piece.AddImpulse(GameRandom.InsideUnitSphere * MaxImpulse);
        }
        this.StartRoutine(DestroyRoutine(pieces, owner, flySeconds, shrinkSeconds));
    }

    private static IEnumerator DestroyRoutine(Rigidbody[] pieces, Entity owner, float scaleDelayTime, float scaleTime)
    {
        yield return Routine.WaitSeconds(scaleDelayTime);
        // The first piece's scale is applied to every piece, so the array must not be empty and
        // the pieces should share one scale.
        var startScale = pieces[0].Transform.LocalScale;
        yield return Routine.Animate(
            scaleTime,
            t =>
            {
                foreach (var piece in pieces)
                    piece.Transform.LocalScale = startScale * (1f - t);
            }
        );
        owner.Destroy();
    }
}
