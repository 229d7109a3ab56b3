/*
 * Takes each cannon through a cycle of aiming, firing and lowering its barrel. Update casts along
 * the cannon's line every frame; a hit on a target is stored in the component, its cell is
 * reserved and the barrel goes up. The firing clip then calls Fire through the listener that Place
 * added, and the ball's landing leads to Hit and Release. Fire takes a copy of the component and
 * passes it on, so a shot in the air keeps its own target even if the cannon has aimed at another
 * by then.
 */
namespace PlinxDash.Game;

/// <summary>Has each cannon lock on to a target that nothing shields, fire at it, and free its cell.</summary>
public sealed class CannonSystem : LevelSystem
{
    public const float RaisedDegrees = 35f;

    /// <summary>The share of the firing clip at which the ball leaves.</summary>
    public const float FiringMoment = 0.5f;

    private const float BarrelSeconds = 0.15f;
    private const float ShrinkSeconds = 0.1f;
    private const float EffectSeconds = 4f;
    private const float AimHeight = 0.5f;
    private const float FlightSecondsPerUnit = 0.05f;

    /// <summary>Shorter shots than this fly slower, down to half speed, so that they can be seen.</summary>
    private const float FullSpeedDistance = 4f;

    private readonly Quaternion upLocalRotation = Quaternion.Euler(0f, RaisedDegrees, 0f);
    private readonly Quaternion idleLocalRotation = Quaternion.Identity;

    public void PlaceCannonAndTarget()
    {
        PlaceWaiting<CannonTargetComp>();
        Q().Include<InitializeComp>().For<CannonComp>(PlaceStep);
    }

    public void Update()
    {
        if (Any<CannonComp>())
            Q().For<CannonComp>(AimStep);
    }

    private Filter.IteratorWithEntity<CannonComp> PlaceStep => field ??= Place;

    private void Place(Entity entity, ref CannonComp cannon)
    {
        entity.RemoveComponent<InitializeComp>();
        cannon.selfGridPos = Board.Place(entity);
        // The model is turned before the muzzle is read below, as turning this child moves
        // whatever hangs under it.
        entity.GetTransform().GetChild(0).Rotation = cannon.cannonDirection.ToRotation();
        cannon.rotatingModelEntity = cannon.rotatingGO.BindToEntity(World);

        // Taken now, as the recoil moves the spawn point.
        var muzzle = cannon.cannonBallSpawnPoint.Position;
        // The listener is given the entity and not the component, since a lambda cannot capture a
        // ref parameter. Fire looks the component up when the clip reaches its halfway point.
        entity
            .GetAnimator()
            .TvoAddListener(AnimC.StateHash.Base_Layer_CannonAnim, FiringMoment, () => Fire(entity, muzzle), true);
    }

    private Filter.IteratorWithEntity<CannonComp> AimStep => field ??= Aim;

    /// <summary>
    /// The cannon's own cell is left out of the cast, or it would be the first thing hit. When
    /// something else stands in front, nothing is stored and the next frame tries again.
    /// </summary>
    private void Aim(Entity entity, ref CannonComp cannon)
    {
        if (
            !Board.RayCast(cannon.selfGridPos, cannon.cannonDirectionVector, out var hit, ignoreStartPos: true)
            || !hit.Entity.IsAliveWith<CannonTargetComp>()
        )
            return;

        (cannon.targetGridPos, cannon.hitEntity) = (hit.EntityGridPos, hit.Entity);
        cannon.placeHolderEntity = Get<DudeReleaseSystem>().Reserve(hit.EntityGridPos);
        RaiseBarrel(cannon.rotatingModelEntity, entity.GetAnimator());
    }

    /// <summary>
    /// CancelTween tells the two cases apart. If it stopped a turn, the barrel snaps to 35 degrees
    /// and the clip starts at once; if not, the clip waits for a turn of 0.15 seconds.
    /// </summary>
    private void RaiseBarrel(Entity barrel, Animator animator)
    {
        if (barrel.CancelTween())
        {
            // Still on its way down from the last shot: a volley doesn't wait.
            barrel.GetTransform().LocalRotation = upLocalRotation;
            LightFuse();
        }
        else
        {
            barrel.Tween(true).RotateTo(BarrelSeconds, upLocalRotation, Easing.SmoothStart2).AddCallback(LightFuse);
        }

        void LightFuse() => animator.Play(AnimC.StateHash.Base_Layer_CannonAnim, 0f);
    }

    private void Fire(Entity entity, Vector3 muzzle)
    {
        var shot = entity.GetComponent<CannonComp>();
        var aim = Board.GridPosToWorldPos(shot.targetGridPos) + Vector3.Up * AimHeight;
        var distance = Vector3.Distance(muzzle, aim);
        // At a distance of 2 the factor is 1.5, so the flight takes 2 * 0.05 * 1.5 = 0.15 seconds.
        // From 4 units on it is held at 1, so a distance of 8 takes 0.4 seconds.
        var slowness = Math.Clamp(FloatMath.Remap(distance, 0f, FullSpeedDistance, 2f, 1f), 1f, 2f);
        // The arc rises by half the distance in cells: a target 4 cells away gives 2 units.
        var arc = Vector3.Up * (Vector2Int.Distance(shot.selfGridPos, shot.targetGridPos) / 2f);

        var ball = World.Instantiate(shot.cannonBallEntityTemplate, muzzle, Quaternion.Identity);
        entity.GetComponent<ParticleComp>().particle.Play();
        ball.Tween().JumpTo(distance * FlightSecondsPerUnit * slowness, aim, arc).AddCallback(() => Hit(shot, ball));
    }

    /// <summary>
    /// The effect plays detached for 4 seconds, as the target shrinks to nothing in 0.1. The cell
    /// stays reserved until that shrinking is over.
    /// </summary>
    private void Hit(CannonComp shot, Entity ball)
    {
        shot.hitEntity.Tween()
            .ScaleTo(ShrinkSeconds, Vector3.Zero, Easing.SmoothStop2)
            .AddCallback(() => Release(shot));
        PlayDetached(shot.hitEntity.GetComponent<ParticleComp>().particle, EffectSeconds);
        ball.Destroy();
    }

    private void Release(CannonComp shot)
    {
        shot.placeHolderEntity.AddComponent(new HandleSetEmptyComp { gridPos = shot.targetGridPos });
        // This is the turn that RaiseBarrel cancels when the next target is found before the
        // barrel is down.
        shot.rotatingModelEntity.Tween(true).RotateTo(BarrelSeconds, idleLocalRotation, Easing.SmoothStart2);
    }
}
