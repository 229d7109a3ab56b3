using System.Collections;

namespace PlinxDash.Game;

/// <summary>A visitor's turn at a pool: the walk to a slide, the queue up it, the slide, the swim to an exit and out.</summary>
public sealed class VisitorPoolAreaBehaviorSystem : SystemBase
{
    /// <summary>
    /// A visitor waits while the one ahead on the steps is closer than this, squared (about 0.63), or than their two
    /// agents' radii together, for visitors whose bodies are wider than that.
    /// </summary>
    private const float QueueGapSquared = 0.4f;

    /// <summary>The foot of the steps is taken while a queued visitor is within about a body's width of it, squared.</summary>
    private const float FootTakenSquared = 0.81f;

    /// <summary>How near the foot a visitor comes before it stops to wait for it.</summary>
    private const float HoldDistance = 1.4f;

    /// <summary>How much nearer the foot than that a visitor that waits may stand before it moves back.</summary>
    private const float HoldSlack = 0.15f;

    /// <summary>How many rings of waiting spots round the foot are tried, one queue's gap apart.</summary>
    private const int WaitingRings = 4;

    /// <summary>How far a waiting spot may lie from the walkable ground and still be taken.</summary>
    private const float SpotSnap = 0.25f;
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

    // The visitors on a pool route this frame, kept for the next.
    private readonly List<Entity> visitors = [];

    // The penguins, whose places the queue's waiting spots keep clear of.
    private readonly List<Entity> penguins = [];

    private Filter.IteratorWithEntity AddVisitor => field ??= visitors.Add;

    private Filter.IteratorWithEntity AddPenguin => field ??= penguins.Add;

    public void Update()
    {
        visitors.Clear();
        penguins.Clear();
        Q().Include<WaterParkPenguinComp, NavMeshAgentComp, TransformComp>().For(AddPenguin);
        Q()
            .Include<VisitorComp, VisitorPoolAreaBehaviorComp, NavMeshAgentComp, TransformComp, AnimatorComp>()
            .For(AddVisitor);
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
                if (!WaitForTheFoot(visitor, ref comp, agent, animator, pool, path))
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
                SlideDown(visitor, ref turn, transform, ref pool);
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
    /// there, a visitor close by waits on the ground rather than joining the queue on top of that one: else every
    /// newcomer would stand in one spot and the queue would be a single heap. Those who wait on the ground keep the
    /// queue's spacing too: each goes to a spot of its own round the foot, clear of the stretch that the queue walks.
    /// </summary>
    private bool WaitForTheFoot(
        Entity visitor,
        ref VisitorComp comp,
        NavMeshAgent agent,
        Animator animator,
        in PoolAreaComp pool,
        PoolInteractionPathData path
    )
    {
        var foot = path.moveToSliderPath.Knots[0];
        var steps = path.moveToSliderSplineContainer;
        var position = agent.Transform.Position;
        bool headsForTheFoot = agent.HasPath && HeadsFor(agent, foot);
        if (IsTaken(pool.visitorEntities, foot) || IsClaimed(visitor, position, foot, steps))
        {
            if (headsForTheFoot)
            {
                if (IsNearTheFoot(position, foot, 0) || IsNearOneWaiting(visitor, position, steps, yielding: false))
                    GoWait(visitor, ref comp, agent, animator, foot, steps);
            }
            else if (!agent.HasPath)
            {
                if (
                    IsNearTheFoot(position, foot, HoldSlack)
                    || IsNearOneWaiting(visitor, position, steps, yielding: true)
                )
                    GoWait(visitor, ref comp, agent, animator, foot, steps);
            }
            else if (agent.RemainingDistance < agent.StoppingDistance)
            {
                agent.ResetPath();
                animator.CrossFade(Idle, FadeSeconds);
            }
            return false;
        }
        if (headsForTheFoot)
            return true;
        if (NavMesh.CalculatePath(position, foot, VisitorNavMeshUtils.WalkableAreaMask, comp.navMeshPath))
        {
            agent.SetPath(comp.navMeshPath);
            animator.CrossFade(Walk, FadeSeconds);
        }
        return false;
    }

    /// <summary>
    /// Whether another visitor nearer the foot than this one already heads for it: of those who wait when it comes free,
    /// only the nearest sets off, rather than all of them crowding onto one spot.
    /// </summary>
    private bool IsClaimed(Entity visitor, Vector3 position, Vector3 foot, SplineContainer steps)
    {
        float mine = Vector3.DistanceSquared(position, foot);
        foreach (var other in visitors)
        {
            if (other == visitor)
                continue;
            var turn = other.GetComponent<VisitorPoolAreaBehaviorComp>();
            var agent = other.GetComponent<NavMeshAgentComp>().navMeshAgent;
            if (
                turn.state != VisitorPoolAreaBehaviorComp.State.MoveToInteraction
                || turn.poolInteractionPathData.moveToSliderSplineContainer != steps
                || !agent.Enabled
                || !agent.HasPath
                || !HeadsFor(agent, foot)
            )
                continue;
            float theirs = Vector3.DistanceSquared(other.GetTransform().Position, foot);
            if (theirs < mine || (theirs == mine && other.Id.Idx < visitor.Id.Idx))
                return true;
        }
        return false;
    }

    private static bool HeadsFor(NavMeshAgent agent, Vector3 foot) =>
        Vector3.DistanceSquared(agent.Destination, foot) < FootTakenSquared;

    private static bool IsNearTheFoot(Vector3 position, Vector3 foot, float slack) =>
        Vector3.Distance(position, foot) < HoldDistance - slack;

    /// <summary>Sends a visitor to a free spot round the foot to wait in, or keeps it where it is if there is none.</summary>
    private void GoWait(
        Entity visitor,
        ref VisitorComp comp,
        NavMeshAgent agent,
        Animator animator,
        Vector3 foot,
        SplineContainer steps
    )
    {
        var position = agent.Transform.Position;
        if (
            FindWaitingSpot(visitor, position, foot, steps) is { } spot
            && NavMesh.CalculatePath(position, spot, VisitorNavMeshUtils.WalkableAreaMask, comp.navMeshPath)
        )
        {
            agent.SetPath(comp.navMeshPath);
            animator.TvoCrossFadeOnce(Walk, FadeSeconds);
            return;
        }
        agent.ResetPath();
        animator.CrossFade(Idle, FadeSeconds);
    }

    /// <summary>
    /// The walkable spot nearest the visitor's side of the foot, on a ring round it, that keeps the queue's gap from
    /// everyone who waits for the same steps; farther rings when the nearer ones are full.
    /// </summary>
    private Vector3? FindWaitingSpot(Entity visitor, Vector3 from, Vector3 foot, SplineContainer steps)
    {
        var away = (from - foot).WithY(0);
        away = away.LengthSquared() > 1e-4f ? away.Normalized : Vector3.UnitX;
        var gap = MathF.Sqrt(GapSquared(visitor, visitor));
        for (int ring = 0; ring < WaitingRings; ring++)
        {
            float radius = HoldDistance + ring * gap;
            float turn = 2 * MathF.Asin(Math.Min(1, gap / (2 * radius))) * Maths.Rad2Deg;
            for (int k = 0; k * turn <= 180; k++)
            {
                foreach (var side in (ReadOnlySpan<int>)[1, -1])
                {
                    var candidate =
                        foot + QuaternionExtensions.AngleAxis(side * k * turn, Vector3.UnitY) * away * radius;
                    if (
                        NavMesh.SamplePosition(candidate, out var hit, SpotSnap, VisitorNavMeshUtils.WalkableAreaMask)
                        && !IsNearOneWaiting(visitor, hit.Position, steps, yielding: false)
                        && !IsNearAPenguin(visitor, hit.Position)
                    )
                        return hit.Position;
                    if (k == 0)
                        break;
                }
            }
        }
        return null;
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

    /// <summary>
    /// Whether another visitor who waits for the same steps, in their queue or on the ground before them, stands, or is
    /// on its way to stand, closer to this spot than the queue's spacing. A visitor that waits on the ground and is
    /// <paramref name="yielding"/> minds only those that will not move back for it: of two waiting too close, the one
    /// farther from the foot moves.
    /// </summary>
    private bool IsNearOneWaiting(Entity visitor, Vector3 spot, SplineContainer steps, bool yielding)
    {
        foreach (var other in visitors)
        {
            if (other == visitor || !IsWaitingFor(other, steps, out var place))
                continue;
            if (Vector3.DistanceSquared(spot, place) >= GapSquared(visitor, other))
                continue;
            if (yielding && YieldsTo(other, visitor))
                continue;
            return true;
        }
        return false;
    }

    /// <summary>Where a visitor that waits for the steps stands, or the spot it walks to; false for any other.</summary>
    private static bool IsWaitingFor(Entity other, SplineContainer steps, out Vector3 place)
    {
        place = other.GetTransform().Position;
        var turn = other.GetComponent<VisitorPoolAreaBehaviorComp>();
        if (turn.poolInteractionPathData.moveToSliderSplineContainer != steps)
            return false;
        if (turn.state == VisitorPoolAreaBehaviorComp.State.MoveToSlide)
            return true;
        var agent = other.GetComponent<NavMeshAgentComp>().navMeshAgent;
        if (turn.state != VisitorPoolAreaBehaviorComp.State.MoveToInteraction || !agent.Enabled)
            return false;
        if (!agent.HasPath)
            return true;
        place = agent.Destination;
        return !HeadsFor(agent, turn.poolInteractionPathData.moveToSliderPath.Knots[0]);
    }

    /// <summary>Whether a visitor standing on the ground gives way to one that stands too close to it.</summary>
    private static bool YieldsTo(Entity other, Entity visitor)
    {
        var otherTurn = other.GetComponent<VisitorPoolAreaBehaviorComp>();
        var otherAgent = other.GetComponent<NavMeshAgentComp>().navMeshAgent;
        if (otherTurn.state != VisitorPoolAreaBehaviorComp.State.MoveToInteraction || otherAgent.HasPath)
            return false;
        var foot = otherTurn.poolInteractionPathData.moveToSliderPath.Knots[0];
        float mine = Vector3.DistanceSquared(visitor.GetTransform().Position, foot);
        float theirs = Vector3.DistanceSquared(other.GetTransform().Position, foot);
        return theirs > mine || (theirs == mine && other.Id.Idx > visitor.Id.Idx);
    }

    /// <summary>How close, squared, two walkers in a queue may come: the queue's gap, or their bodies' width.</summary>
    private static float GapSquared(Entity visitor, Entity other) =>
        Math.Max(QueueGapSquared, VisitorNavMeshUtils.BodiesApartSquared(visitor, other));

    /// <summary>
    /// Whether a penguin stands, or is on its way to stand, closer to this spot than the queue's spacing. Penguins give
    /// way to the queue on their own, but a visitor that chose a penguin's place to wait would walk into it first.
    /// </summary>
    private bool IsNearAPenguin(Entity visitor, Vector3 spot)
    {
        foreach (var penguin in penguins)
        {
            var agent = penguin.GetComponent<NavMeshAgentComp>().navMeshAgent;
            var place = agent.HasPath ? agent.Destination : agent.Transform.Position;
            if (Vector3.DistanceSquared(spot, place) < GapSquared(visitor, penguin))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The visitor that walks the same steps just ahead of this one; none when it is the first on them, or when the
    /// one queued before it is gone. Two slides may share their steps, and then their visitors share one queue.
    /// </summary>
    private static Entity AheadOnTheSteps(List<Entity> queue, Entity visitor, SplineContainer steps)
    {
        for (int place = queue.IndexOf(visitor) - 1; place >= 0; place--)
        {
            var ahead = queue[place];
            if (!ahead.IsAlive())
                return Entity.Null;
            if (
                ahead.GetComponent<VisitorPoolAreaBehaviorComp>().poolInteractionPathData.moveToSliderSplineContainer
                == steps
            )
                return ahead;
        }
        return Entity.Null;
    }

    private void WalkUpToSlide(
        Entity visitor,
        ref VisitorPoolAreaBehaviorComp turn,
        in VisitorComp comp,
        Animator animator,
        Transform transform,
        ref PoolAreaComp pool
    )
    {
        var approach = turn.poolInteractionPathData.moveToSliderPath;
        var ahead = AheadOnTheSteps(
            pool.visitorEntities,
            visitor,
            turn.poolInteractionPathData.moveToSliderSplineContainer
        );
        if (ahead.IsAlive())
        {
            // Neither where it stands nor where this frame's step would put it may be within the gap: a visitor that
            // joins the queue steps from where it stopped onto the steps.
            var gap = GapSquared(visitor, ahead);
            var there = ahead.GetTransform().Position;
            var timer = turn.movementTimer;
            timer.Update(Time.Delta);
            if (
                Vector3.DistanceSquared(transform.Position, there) < gap
                || Vector3.DistanceSquared(approach.PositionAt(timer.NormalizedTime), there) < gap
            )
            {
                animator.CrossFade(Idle, FadeSeconds);
                return;
            }
        }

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
        // One who still swims at the slide's foot would be landed on: the top waits for the water below to be clear.
        if (IsNearASwimmer(visitor, turn.poolAreaEntity, slide.Knots[^1]))
        {
            animator.CrossFade(Idle, FadeSeconds);
            return;
        }
        turn.movementTimer = new Timer(slide.Length / comp.slideSpeed);
        turn.state = VisitorPoolAreaBehaviorComp.State.Slide;
        animator.CrossFade(SlideState, FadeSeconds);
    }

    private void SlideDown(
        Entity visitor,
        ref VisitorPoolAreaBehaviorComp turn,
        Transform transform,
        ref PoolAreaComp pool
    )
    {
        var slide = turn.poolInteractionPathData.sliderPath;
        turn.movementTimer.Update(Time.Delta);
        float s = Easing.SmoothStart2(turn.movementTimer.NormalizedTime);
        transform.Position = slide.PositionAt(s);
        transform.Rotation = QuaternionExtensions.LookRotation(slide.TangentAt(s));
        // The slide sets off slowly: the one who climbs next keeps its gap from the slider until it is clear of the top.
        if (
            turn.movementTimer.Done
            || Vector3.DistanceSquared(transform.Position, slide.Knots[0]) >= GapSquared(visitor, visitor)
        )
            pool.visitorEntities.Remove(visitor);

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
        turn.poolExitPoint = NearLadder(pool.poolExitPoints, slide.Knots[^1]);
        turn.state = VisitorPoolAreaBehaviorComp.State.InPool;
    }

    /// <summary>
    /// One of the two ladders nearest the slide's foot, at random: swimmers from the two slides never cross the pool
    /// head-on, where each would wait for the other.
    /// </summary>
    private static Transform NearLadder(Transform[] ladders, Vector3 foot)
    {
        var nearest = ladders.OrderBy(ladder => Vector3.DistanceSquared(ladder.Position.WithY(0), foot.WithY(0)));
        return nearest.Take(Math.Min(2, ladders.Length)).ToArray().TvoGetRandom();
    }

    /// <summary>Whether a visitor who swims, climbs or steps out of the pool stands within two bodies' width of the spot.</summary>
    private bool IsNearASwimmer(Entity visitor, Entity pool, Vector3 spot)
    {
        foreach (var other in visitors)
        {
            if (other == visitor || !IsOutOfTheSlide(other, pool))
                continue;
            if (
                Flat(other.GetTransform().Position - spot).LengthSquared()
                < VisitorNavMeshUtils.BodiesApartSquared(visitor, other)
            )
                return true;
        }
        return false;
    }

    private static bool IsOutOfTheSlide(Entity other, Entity pool)
    {
        if (!other.IsAlive() || !other.HasComponent<VisitorPoolAreaBehaviorComp>())
            return false;
        var turn = other.GetComponent<VisitorPoolAreaBehaviorComp>();
        return turn.state == VisitorPoolAreaBehaviorComp.State.InPool && turn.poolAreaEntity == pool;
    }

    /// <summary>
    /// Whether a visitor on its way out of the pool must hold this stroke or step: when it would bring it within two
    /// bodies' width of another on the way out who is nearer where it goes. Of two that would each wait for the other,
    /// the one with less way left goes on.
    /// </summary>
    private bool HoldsBack(Entity visitor, Vector3 next, Vector3 target)
    {
        var position = visitor.GetTransform().Position;
        var pool = visitor.GetComponent<VisitorPoolAreaBehaviorComp>().poolAreaEntity;
        float mine = Flat(target - position).Length();
        foreach (var other in visitors)
        {
            if (other == visitor || !IsOutOfTheSlide(other, pool))
                continue;
            var there = other.GetTransform().Position;
            var gap = VisitorNavMeshUtils.BodiesApartSquared(visitor, other);
            // One already too close may always draw away.
            if (
                Flat(next - there).LengthSquared() >= gap
                || Flat(next - there).LengthSquared() >= Flat(position - there).LengthSquared()
            )
                continue;
            float theirs = Flat(target - there).Length();
            if (theirs < mine || (theirs == mine && other.Id.Idx < visitor.Id.Idx))
            {
                if (!WaitsFor(other, visitor, out float theirsLeft) || theirsLeft > mine)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether the other swimmer's next stroke would hold back for this visitor, and how far it has left.</summary>
    private static bool WaitsFor(Entity other, Entity visitor, out float left)
    {
        left = float.MaxValue;
        var turn = other.GetComponent<VisitorPoolAreaBehaviorComp>();
        if (turn.poolExitPoint is not { } exit)
            return false;
        var there = other.GetTransform().Position;
        var here = visitor.GetTransform().Position;
        left = Flat(exit.Position - there).Length();
        var next = Vector3.MoveTowards(
            Flat(there),
            Flat(exit.Position),
            other.GetComponent<VisitorComp>().swimSpeed * Time.Delta
        );
        var gap = VisitorNavMeshUtils.BodiesApartSquared(visitor, other);
        return Flat(next - here).LengthSquared() < gap
            && Flat(next - here).LengthSquared() < Flat(there - here).LengthSquared()
            && Flat(exit.Position - here).Length() < left;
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
            // It treads water while its next stroke would bring it into someone nearer its ladder.
            if (HoldsBack(visitor, moved, target))
            {
                yield return Routine.Wait;
                continue;
            }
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
            var climbed = Vector3.MoveTowards(transform.Position, target, comp.swimSpeed * Time.Delta);
            if (!HoldsBack(visitor, climbed, target))
                transform.Position = climbed;
            yield return Routine.Wait;
        }

        transform.Position = target;
        animator.CrossFade(Walk, FadeSeconds);
        var ground = VisitorNavMeshUtils.GetClosestPosAfterExitPool(transform.Position, transform.Forward);
        facing = QuaternionExtensions.LookRotation((ground - transform.Position).WithY(0));
        while (Vector3.Distance(transform.Position, ground) > Arrived)
        {
            var stepped = Vector3.MoveTowards(transform.Position, ground, comp.movementSpeed * Time.Delta);
            if (HoldsBack(visitor, stepped, ground))
            {
                yield return Routine.Wait;
                continue;
            }
            transform.Position = stepped;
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
