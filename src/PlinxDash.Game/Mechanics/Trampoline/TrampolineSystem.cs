/*
 * Turns a pending TrampolineMovementComp into one tweened jump. StartJumps visits each dude that
 * has the component; Jump removes it, so that the same request does not start twice, and queues a
 * hop to the trampoline followed by the flight to the target. When the flight ends, Land returns
 * the dude to its walk animation and marks its journey as walked through. The dude must therefore
 * also carry a ToGridEndPathHandlerComp by the time it lands.
 */
namespace PlinxDash.Game;

/// <summary>A cell from which a dude jumps straight to the exit row.</summary>
public struct TrampolineComp : IComponent;

/// <summary>A dude that is about to hop onto a trampoline.</summary>
public struct TrampolineMovementComp : IComponent
{
    public Vector3 trampolinePos;
    public Vector3 targetPos;
    public Entity trampolineEntity;

    /// <param name="points">The trampoline and the landing place.</param>
    public static TrampolineMovementComp Along(List<Vector3> points, GridComp board) =>
        new()
        {
            trampolinePos = points[0],
            targetPos = points[1],
            trampolineEntity = board.OccupantAt(points[0]),
        };
}

/// <summary>Bounces a dude off a trampoline and over the board.</summary>
public sealed class TrampolineSystem : LevelSystem
{
    private const float FlyClipStart = 0.175f;
    private const float HopSeconds = 0.25f;
    private const float HopHeight = 0.5f;
    private const float MatHeight = 0.2f;
    private const float FlightHeight = 3f;
    private const float TurnToTrampolineSeconds = 0.1f;
    private const float TurnToExitSeconds = 0.2f;

    public void StartJumps() => Q().For<TrampolineMovementComp>(JumpStep);

    /// <summary>From 0.4 s for one cell to 0.75 s for ten.</summary>
    private static float FlightSeconds(float distance) => Maths.Lerp(0.4f, 0.75f, Maths.InverseLerp(1f, 10f, distance));

    private Filter.IteratorWithEntity<TrampolineMovementComp> JumpStep => field ??= Jump;

    private void Jump(Entity dude, ref TrampolineMovementComp jump)
    {
        // Held in a local because the tween callback below needs it, and a lambda cannot capture a
        // ref parameter.
        var trampoline = jump.trampolineEntity;
        var faceTrampoline = Quaternion.LookRotation(jump.trampolinePos - dude.GetTransform().Position);
        var flightSeconds = FlightSeconds(Vector3.Distance(jump.trampolinePos, jump.targetPos));
        dude.RemoveComponent<TrampolineMovementComp>();
        dude.GetAnimator().Play(AnimC.StateHash.Base_Layer_Fly, FlyClipStart);

        dude.RestartTween()
            .JumpTo(HopSeconds, jump.trampolinePos + Vector3.Up * MatHeight, Vector3.Up * HopHeight)
            .JumpTo(flightSeconds, jump.targetPos, Vector3.Up * FlightHeight)
            .AddCallback(() => Land(dude))
            .And(false)
            .RotateTo(TurnToTrampolineSeconds, faceTrampoline, Easing.Linear)
            .AddCallback(() => trampoline.GetAnimator().Play(AnimC.StateHash.Base_Layer_TrampolineJump))
            .RotateTo(TurnToExitSeconds, Quaternion.LookRotation(Vector3.Back), Easing.Linear);
    }

    private void Land(Entity dude)
    {
        Get<ItemAnimationSystem>().CrossFadeWalk(dude);
        // Taken by ref so that the new index is written to the dude's component and not to a local
        // copy.
        ref var journey = ref dude.GetComponent<ToGridEndPathHandlerComp>();
        // One past the last entry: with four movements the index becomes 4, which leaves none of
        // them to walk.
        journey.currentIndex = journey.movementDataList.Count;
        World.InstantiatePooled(Templates.dudeLandingParticleEntityTemplate, journey.targetPos, Quaternion.Identity);
    }
}
