using System.Collections;

namespace PlinxDash.Game;

/// <summary>A visitor's turn at a pool: the walk to a slide, the queue up it, the slide, the swim to an exit and out.</summary>
public sealed class VisitorPoolAreaBehaviorSystem : SystemBase
{
    /// <summary>A visitor waits while the one ahead on the steps is closer than this, squared (about 0.63).</summary>
    private const float QueueGapSquared = 0.4f;

    /// <summary>The foot of the steps is taken while a queued visitor is within about a body's width of it, squared.</summary>
    private const float FootTakenSquared = 0.81f;

    /// <summary>How near the foot a visitor comes before it stops to wait for it, squared (1.4).</summary>
    private const float HoldSquared = 1.96f;
    private const float FadeSeconds = 0.2f;
    private const float WalkFadeSeconds = 0.075f;
    private const float SwimFadeSeconds = 0.5f;
    private const float Arrived = 0.01f;
    private const float BobFrequency = 2;
    private const float BobDamping = 0.2f;

    private static readonly int Walk = AnimC.StateHash.Base_Layer_Walk;
    private static readonly int Idle = AnimC.StateHash.Base_Layer_Idle;
    private static readonly int SlideState = AnimC.StateHash.Base_Layer_Slide;
    private static readonly int Swim = AnimC.StateHash.Base_Layer_Swim;
    private static readonly int Climb = AnimC.StateHash.Base_Layer_Climb;

    public void Update()
    {
        var visitors = new List<Entity>();
        Q()
            .Include<VisitorComp, VisitorPoolAreaBehaviorComp, NavMeshAgentComp, TransformComp, AnimatorComp>()
            .For(visitors.Add);
        foreach (var visitor in visitors)
            Step(visitor);
    }

    private void Step(Entity visitor)
    {
        ref var turn = ref visitor.GetComponent<VisitorPoolAreaBehaviorComp>();
        ref var comp = ref visitor.GetComponent<VisitorComp>();
        var agent = visitor.GetComponent<NavMeshAgentComp>().navMeshAgent;
        var animator = visitor.GetComponent<AnimatorComp>().animator;
        var transform = visitor.GetTransform();
        ref var pool = ref turn.poolAreaEntity.GetComponent<PoolAreaComp>();
        var path = turn.poolInteractionPathData;

        switch (turn.state)
        {
            case VisitorPoolAreaBehaviorComp.State.Start:
                if (
                    !NavMesh.CalculatePath(
                        transform.Position,
                        path.moveToSliderPath.Knots[0],
                        VisitorNavMeshUtils.WalkableAreaMask,
                        comp.navMeshPath
                    )
                )
                    return;
                agent.SetPath(comp.navMeshPath);
                agent.ObstacleAvoidance = ObstacleAvoidanceType.LowQuality;
                agent.Speed = comp.interactionMovementSpeed;
                animator.CrossFade(Walk, FadeSeconds);
                turn.state = VisitorPoolAreaBehaviorComp.State.MoveToInteraction;
                break;

            case VisitorPoolAreaBehaviorComp.State.MoveToInteraction:
                if (!WaitForTheFoot(ref comp, agent, animator, pool, path))
                    return;
                if (Vector3.Distance(agent.Transform.Position, agent.Destination) >= agent.StoppingDistance)
                    return;
                turn.movementTimer = new Timer(path.moveToSliderPath.Length / comp.interactionMovementSpeed);
                turn.state = VisitorPoolAreaBehaviorComp.State.MoveToSlide;
                agent.Enabled = false;
                pool.visitorEntities.Add(visitor);
                break;

            case VisitorPoolAreaBehaviorComp.State.MoveToSlide:
                WalkUpToSlide(visitor, ref turn, comp, animator, transform, ref pool);
                break;

            case VisitorPoolAreaBehaviorComp.State.Slide:
                SlideDown(ref turn, transform, pool);
                break;

            case VisitorPoolAreaBehaviorComp.State.InPool:
                if (!turn.inPoolRoutineStarted)
                {
                    turn.inPoolRoutineStarted = true;
                    this.StartRoutine(ExitFromPoolRoutine(visitor));
                }
                break;
        }
    }

    /// <summary>
    /// Whether the visitor may walk on to the foot of its slide's steps. While one who has taken the steps still stands
    /// there, a visitor close by stops and waits on the ground, where the others walk round it, rather than joining
    /// the queue on top of that one: else every newcomer would stand in one spot and the queue would be a single heap.
    /// </summary>
    private static bool WaitForTheFoot(
        ref VisitorComp comp,
        NavMeshAgent agent,
        Animator animator,
        in PoolAreaComp pool,
        PoolInteractionPathData path
    )
    {
        var foot = path.moveToSliderPath.Knots[0];
        var position = agent.Transform.Position;
        if (IsTaken(pool.visitorEntities, foot))
        {
            if (agent.HasPath && Vector3.DistanceSquared(position, foot) < HoldSquared)
            {
                agent.ResetPath();
                animator.CrossFade(Idle, FadeSeconds);
            }
            return agent.HasPath;
        }
        if (agent.HasPath)
            return true;
        if (NavMesh.CalculatePath(position, foot, VisitorNavMeshUtils.WalkableAreaMask, comp.navMeshPath))
        {
            agent.SetPath(comp.navMeshPath);
            animator.CrossFade(Walk, FadeSeconds);
        }
        return false;
    }

    /// <summary>Whether a queued visitor stands at the foot; a loop, since a lambda would be made for every visitor a frame.</summary>
    private static bool IsTaken(List<Entity> queued, Vector3 foot)
    {
        foreach (var other in queued)
        {
            if (other.IsAlive() && Vector3.DistanceSquared(other.GetTransform().Position, foot) < FootTakenSquared)
                return true;
        }
        return false;
    }

    private static void WalkUpToSlide(
        Entity visitor,
        ref VisitorPoolAreaBehaviorComp turn,
        in VisitorComp comp,
        Animator animator,
        Transform transform,
        ref PoolAreaComp pool
    )
    {
        int place = pool.visitorEntities.IndexOf(visitor);
        var ahead = place > 0 ? pool.visitorEntities[place - 1] : Entity.Null;
        if (
            ahead.IsAlive()
            && Vector3.DistanceSquared(transform.Position, ahead.GetTransform().Position) < QueueGapSquared
        )
        {
            animator.CrossFade(Idle, FadeSeconds);
            return;
        }

        var approach = turn.poolInteractionPathData.moveToSliderPath;
        animator.TvoCrossFadeOnce(Walk, WalkFadeSeconds);
        animator.SetFloat(AnimC.Float.MovementSpeed, comp.interactionMovementSpeed);
        turn.movementTimer.Update(Time.Delta);
        float t = turn.movementTimer.NormalizedTime;
        transform.Position = approach.PositionAt(t);
        var facing = QuaternionExtensions.LookRotation(approach.TangentAt(t).WithY(0));
        transform.Rotation = QuaternionExtensions.RotateTowards(
            transform.Rotation,
            facing,
            comp.movementRotationSpeed * Time.Delta
        );

        if (!turn.movementTimer.Done)
            return;
        transform.SetPose(approach.PositionAt(t), facing);
        var slide = turn.poolInteractionPathData.sliderPath;
        turn.movementTimer = new Timer(slide.Length / comp.slideSpeed);
        turn.state = VisitorPoolAreaBehaviorComp.State.Slide;
        animator.CrossFade(SlideState, FadeSeconds);
        pool.visitorEntities.Remove(visitor);
    }

    private void SlideDown(ref VisitorPoolAreaBehaviorComp turn, Transform transform, in PoolAreaComp pool)
    {
        var slide = turn.poolInteractionPathData.sliderPath;
        turn.movementTimer.Update(Time.Delta);
        float s = Easing.SmoothStart2(turn.movementTimer.NormalizedTime);
        transform.Position = slide.PositionAt(s);
        transform.Rotation = QuaternionExtensions.LookRotation(slide.TangentAt(s));

        if (!turn.splashParticlePlayed && transform.Position.Y <= pool.poolSurfaceY)
        {
            var end = slide.Knots[^1];
            World.Instantiate(
                pool.splashEffectTemplate,
                new Vector3(end.X, pool.poolSurfaceY, end.Z),
                Quaternion.Identity
            );
            turn.splashParticlePlayed = true;
        }
        if (!turn.movementTimer.Done)
            return;
        turn.poolExitPoint = pool.poolExitPoints.TvoGetRandom();
        turn.state = VisitorPoolAreaBehaviorComp.State.InPool;
    }

    public IEnumerator ExitFromPoolRoutine(Entity visitor)
    {
        var exit = visitor.GetComponent<VisitorPoolAreaBehaviorComp>().poolExitPoint!;
        var pool = visitor.GetComponent<VisitorPoolAreaBehaviorComp>().poolAreaEntity.GetComponent<PoolAreaComp>();
        var comp = visitor.GetComponent<VisitorComp>();
        var animator = visitor.GetComponent<AnimatorComp>().animator;
        var agent = visitor.GetComponent<NavMeshAgentComp>().navMeshAgent;
        var transform = visitor.GetTransform();

        var bobbing = this.StartRoutine(Buoyancy(transform, pool.dudeSwimPosY));
        animator.CrossFade(Swim, SwimFadeSeconds);
        var target = new Vector3(exit.Position.X, pool.dudeSwimPosY, exit.Position.Z);
        var facing = QuaternionExtensions.LookRotation((target - transform.Position).WithY(0));
        while (Flat(transform.Position - target).Length() > Arrived)
        {
            var moved = Vector3.MoveTowards(transform.Position, target, comp.swimSpeed * Time.Delta);
            transform.Position = new Vector3(moved.X, transform.Position.Y, moved.Z);
            transform.Rotation = QuaternionExtensions.RotateTowards(
                transform.Rotation,
                facing,
                comp.movementRotationSpeed * Time.Delta
            );
            yield return Routine.Wait;
        }

        bobbing.Destroy();
        transform.SetPose(target, facing);
        animator.CrossFade(Climb, FadeSeconds);
        target = exit.Position;
        transform.Rotation = QuaternionExtensions.LookRotation(-exit.Forward.WithY(0));
        while (Vector3.Distance(transform.Position, target) > Arrived)
        {
            transform.Position = Vector3.MoveTowards(transform.Position, target, comp.swimSpeed * Time.Delta);
            yield return Routine.Wait;
        }

        transform.Position = target;
        animator.CrossFade(Walk, FadeSeconds);
        var ground = VisitorNavMeshUtils.GetClosestPosAfterExitPool(transform.Position, transform.Forward);
        facing = QuaternionExtensions.LookRotation((ground - transform.Position).WithY(0));
        while (Vector3.Distance(transform.Position, ground) > Arrived)
        {
            transform.Position = Vector3.MoveTowards(transform.Position, ground, comp.movementSpeed * Time.Delta);
            transform.Rotation = QuaternionExtensions.RotateTowards(
                transform.Rotation,
                facing,
                comp.movementRotationSpeed * Time.Delta
            );
            yield return Routine.Wait;
        }

        transform.SetPose(ground, facing);
        if (visitor.IsAlive() && visitor.HasComponent<VisitorPoolAreaBehaviorComp>())
            visitor.GetComponent<VisitorPoolAreaBehaviorComp>().done = true;
        agent.ObstacleAvoidance = ObstacleAvoidanceType.LowQuality;
        agent.Enabled = true;
    }

    /// <summary>Bobs the swimmer about its floating height, on a spring stepped at the physics pace.</summary>
    private static IEnumerator Buoyancy(Transform swimmer, float swimHeight)
    {
        var spring = new FloatSpring { currentValue = swimmer.Position.Y };
        while (true)
        {
            FloatSpring.UpdateSpring(ref spring, swimHeight, 0, BobFrequency, BobDamping, Time.FixedDelta);
            swimmer.Position = swimmer.Position.WithY(spring.currentValue);
            yield return Routine.Wait;
        }
    }

    private static Vector3 Flat(Vector3 v) => v.WithY(0);
}
