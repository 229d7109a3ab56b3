/*
 * Takes the dude at the head of each slide's queue through its ride, from stepping onto the slide
 * until it is destroyed. StartQueuedJumps picks the dude, StepOntoSlide places it with a tween,
 * and that tween's callback starts the jump clip. From then on the clip's moments drive the steps,
 * which take the dude off the slide's two lists, play its effects and destroy it. A queue moves on
 * only when its head has been removed at the first moment, so dudes of one slide start one after
 * another.
 */
namespace PlinxDash.Game;

/// <summary>The end of a dude's journey. Its jump clip carries it down the slide; this acts at the clip's moments.</summary>
public sealed class SlideRideSystem : LevelSystem
{
    // Moments of the jump clips, as fractions of their length.
    private const float LeavesQueueAt = 0.035f;
    private const float HitsSlideAt = 0.23f;
    private const float RaisesWakeAt = 0.24f;
    private const float SplashesAt = 0.745f;
    private const float GoneAt = 1f;

    /// <summary>The jump's moments, in the order of the steps that <see cref="Jump"/> takes at them.</summary>
    private static readonly float[] JumpMoments = [LeavesQueueAt, HitsSlideAt, RaisesWakeAt, SplashesAt, GoneAt];

    private const float SplatScatter = 0.25f;
    private const float SplatPitch = -135f;
    private const float DetachedEffectSeconds = 5f;
    private const float WakeDriftDelay = 0.5f;

    public void StartQueuedJumps() => Q().For(StartNextJumpStep);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.IteratorWithEntity<InLineComp> StartNextJumpStep =>
        field ??= (Entity slide, ref InLineComp line) =>
        {
            // The head stays in the queue until LeaveQueue, so hasJumped keeps later passes from
            // starting it again. An empty queue does not match the pattern.
            if (line.entitiesJumpingList is [var next, ..] && !next.GetComponent<ItemComp>().hasJumped)
                StepOntoSlide(next, slide);
        };

    private void StepOntoSlide(Entity dude, Entity slide)
    {
        dude.GetComponent<ItemComp>().hasJumped = true;
        if (dude.HasComponent<MatchSoundComp>())
        {
            World.InstantiatePooled(Templates.dudeReachedSoundEntityTemplate);
            Haptics.Play(GameSettings.Instance.dudeReachedHapticType);
        }

        Get<ItemAnimationSystem>().CrossFadeWalk(dude);
        dude.RestartTween()
            .RotateTo(0f, FacingSlides, Easing.Linear)
            .And(false)
            .MoveTo(0f, slide.GetTransform().Position, Easing.Linear)
            .AddCallback(() => Jump(dude, slide));
    }

    /// <summary>
    /// The dude must already carry its ItemJumpAnimationStateHashComp, whose hash picks both the
    /// clip and the events tied to it.
    /// </summary>
    private void Jump(Entity dude, Entity slide)
    {
        dude.AddComponent<JumpingComp>();
        var jump = dude.GetComponent<ItemJumpAnimationStateHashComp>().jumpAnimationStateHash;
        Get<ItemAnimationSystem>().CrossFadeJump(dude, jump);

        // The callback gets the place of a moment in JumpMoments, so 0.23 arrives as 1 and runs
        // HitSlide. A moment added to the array shifts the cases after it.
        AnimatorEventSequenceBehaviour.Add(
            dude.GetAnimator(),
            jump,
            JumpMoments,
            moment =>
            {
                // The dude may be destroyed between two moments, and its components are then gone.
                if (!dude.IsAlive())
                    return;
                switch (moment)
                {
                    case 0:
                        LeaveQueue(dude, slide);
                        break;
                    case 1:
                        HitSlide(dude, slide);
                        break;
                    case 2:
                        RaiseWake(dude);
                        break;
                    case 3:
                        Splash(dude);
                        break;
                    default:
                        dude.Destroy();
                        break;
                }
            }
        );
    }

    private static void LeaveQueue(Entity dude, Entity slide)
    {
        // Only the head is ever started, so place 0 is this dude as long as newcomers join at the
        // end.
        slide.GetComponent<InLineComp>().entitiesJumpingList.RemoveAt(0);
        dude.GetTransform().GetChild(0).Rotation = FacingSlides;
    }

    private void HitSlide(Entity dude, Entity slide)
    {
        // Leaving this list only now, not with the queue, holds the door open until the dude is on
        // the slide.
        slide.GetComponent<SlideComp>().entitiesMovingTowardsList.Remove(dude);
        var splat = dude.GetComponent<ItemComp>().splatParticleSystem;
        splat.Transform.Position += Vector3.Up * GameRandom.Range(-SplatScatter, SplatScatter);
        PlayDetached(splat, Quaternion.Euler(SplatPitch, 0f, 0f));
        World.InstantiatePooled(Templates.dudeSlidingSoundEntityTemplate);
        Haptics.Play(GameSettings.Instance.dudeSlidingHapticType);
    }

    private void RaiseWake(Entity dude)
    {
        var wake = dude.GetComponent<ItemComp>().waterEffectParticleSystem;
        wake.Play();
        Get<MovementSystem>().ParticlePositionChangeRoutine(wake.Transform, WakeDriftDelay);
    }

    private void Splash(Entity dude)
    {
        var splash = dude.GetComponent<ItemComp>().enterPoolParticleSystem;
        // Set before the query, which reads it at once. With the point at (0, 1, 5) and the dude
        // at X 3, the splash lands at (3, 1, 5); without a point it stays where it is.
        splashing = (splash.Transform, dude.GetTransform().Position.X);
        Q().Include<PoolParticlePointComp>().For(PlaceSplashStep);
        PlayDetached(splash, Quaternion.Identity);
        splash.Transform.LocalScale = Vector3.One;
    }

    // The splash being placed, since a lambda that held it would be made anew for every dude.
    private (Transform Splash, float X) splashing;
    private Filter.Iterator<TransformComp> PlaceSplashStep =>
        field ??= (ref TransformComp point) => splashing.Splash.Position = point.transform.Position.WithX(splashing.X);

    private void PlayDetached(ParticleSystem effect, Quaternion rotation)
    {
        effect.Transform.Rotation = rotation;
        PlayDetached(effect, DetachedEffectSeconds);
    }
}
