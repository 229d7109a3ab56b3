/*
 * VisitorSystem.Update drives a visitor's frame: it swaps behaviours first, then runs wandering,
 * the pool turn and the animation. A visitor's mode is held twice, in VisitorComp.state and in
 * which behaviour component it carries, and the two must change together. The behaviours never
 * swap themselves; they set done on their component, and SwitchBehaviours acts on it in its next
 * pass.
 */
namespace PlinxDash.Game;

/// <summary>After the park's first half second, switches each visitor between wandering and a turn at the pool.</summary>
public sealed class VisitorSystem : SystemBase
{
    private Timer waitTimer = new(0.5f);

    public void Update()
    {
        // The frame that reaches the half second still stands still.
        if (!waitTimer.Update(Time.Delta))
            return;
        // Switching comes first, so a component added here is stepped in the same frame. Animation
        // comes last, after both behaviours have set up their agents.
        SwitchBehaviours();
        Get<VisitorIdleBehaviorSystem>().Update();
        Get<VisitorPoolAreaBehaviorSystem>().Update();
        Get<VisitorAnimationSystem>().Update();
    }

    private void SwitchBehaviours()
    {
        Q()
            .For(
                (Entity visitor, ref VisitorComp comp) =>
                {
                    if (comp.state == VisitorState.Interaction)
                    {
                        // The pool's exit routine sets done once the visitor stands on the ground
                        // again; until then the turn is left alone.
                        if (
                            visitor.HasComponent<VisitorPoolAreaBehaviorComp>()
                            && visitor.GetComponent<VisitorPoolAreaBehaviorComp>().done
                        )
                        {
                            visitor.RemoveComponent<VisitorPoolAreaBehaviorComp>();
                            visitor.AddComponent(new VisitorIdleBehaviorComp());
                            comp.state = VisitorState.Idle;
                        }
                    }
                    else if (comp.state == VisitorState.Idle && visitor.HasComponent<VisitorIdleBehaviorComp>())
                    {
                        ref var idle = ref visitor.GetComponent<VisitorIdleBehaviorComp>();
                        // This return leaves only the current visitor's callback; the query goes
                        // on to the next one.
                        if (!idle.done)
                            return;
                        var pool = VisitorSpawnerSystem.FinishedPool(World);
                        if (!pool.IsAlive())
                        {
                            // With no pool to go to, the same component starts another walk. The
                            // wait timer needs no reset, since arriving creates a new one.
                            idle.done = false;
                            idle.state = VisitorIdleBehaviorComp.State.Start;
                            return;
                        }
                        visitor.RemoveComponent<VisitorIdleBehaviorComp>();
                        visitor.AddComponent(VisitorSpawnerSystem.PoolTurn(pool));
                        comp.state = VisitorState.Interaction;
                    }
                }
            );
    }
}

/// <summary>A visitor's wandering: a walk to a random place, a pause of two to five seconds.</summary>
public sealed class VisitorIdleBehaviorSystem : SystemBase
{
    public static readonly FloatRange waitTimeInterval = new(2, 5);

    /// <summary>Slower than this with some way left, an agent is taken to be stuck.</summary>
    public const float StuckSpeed = 0.1f;
    private const float FadeSeconds = 0.2f;

    public void Update()
    {
        var bounds = VisitorNavMeshUtils.ParkBounds(World);
        Q()
            .Include<TransformComp>()
            .For(
                (
                    ref VisitorComp visitor,
                    ref VisitorIdleBehaviorComp idle,
                    ref NavMeshAgentComp agentComp,
                    ref AnimatorComp animator
                ) =>
                {
                    var agent = agentComp.navMeshAgent;
                    var position = agent.Transform.Position;
                    switch (idle.state)
                    {
                        case VisitorIdleBehaviorComp.State.Start:
                            // On failure the state stays at Start, so another place is tried next
                            // frame.
                            if (!VisitorNavMeshUtils.RandomPosOnNavMesh(position, bounds, visitor.navMeshPath))
                                return;
                            agent.SetPath(visitor.navMeshPath);
                            idle.state = VisitorIdleBehaviorComp.State.Move;
                            // Set on each walk, because a pool turn leaves the agent at its
                            // interaction speed.
                            agent.Speed = visitor.movementSpeed;
                            agent.AngularSpeed = visitor.movementRotationSpeed;
                            agent.ObstacleAvoidance = ObstacleAvoidanceType.LowQuality;
                            animator.animator.CrossFade(AnimC.StateHash.Base_Layer_Walk, FadeSeconds);
                            break;
                        case VisitorIdleBehaviorComp.State.Move:
                            // Measured in a straight line to the destination, whereas IsStuck goes
                            // by the agent's remaining distance.
                            if (Vector3.Distance(agent.Transform.Position, agent.Destination) < agent.StoppingDistance)
                            {
                                idle.waitTimer = new Timer(waitTimeInterval.Random());
                                idle.state = VisitorIdleBehaviorComp.State.Wait;
                                animator.animator.CrossFade(AnimC.StateHash.Base_Layer_Idle, FadeSeconds);
                            }
                            // A stuck walker stays in Move and only gets a new destination, so it
                            // does not pause before setting off again.
                            if (
                                IsStuck(agent)
                                && VisitorNavMeshUtils.RandomPosOnNavMesh(position, bounds, visitor.navMeshPath)
                            )
                                agent.SetPath(visitor.navMeshPath);
                            break;
                        // SwitchBehaviours has already run this frame, so done is acted on in the
                        // next one. Until then the visitor stays in Wait.
                        case VisitorIdleBehaviorComp.State.Wait:
                            // The call that finds the timer already complete marks the pause done, a frame after it ran out.
                            if (idle.waitTimer.Update(Time.Delta))
                                idle.done = true;
                            break;
                    }
                }
            );
    }

    /// <summary>
    /// Both conditions are needed, since an agent also slows down on arrival. With a stopping
    /// distance of 0.5 and a speed of 0.05, an agent with 3 left is stuck, while one with 0.4 left
    /// has simply arrived.
    /// </summary>
    public static bool IsStuck(NavMeshAgent agent) =>
        agent.RemainingDistance > agent.StoppingDistance && agent.Velocity.Length() < StuckSpeed;
}

/// <summary>Lets the walk animation follow each walking visitor's speed.</summary>
public sealed class VisitorAnimationSystem : SystemBase
{
    public void Update() =>
        Q()
            .Include<VisitorComp>()
            .For(
                static (ref NavMeshAgentComp agent, ref AnimatorComp animator) =>
                {
                    // The pool turn disables the agent and moves the visitor itself, setting this
                    // same parameter while it walks up to the slide. Without the check, this later
                    // pass would overwrite that value with the disabled agent's velocity.
                    if (agent.navMeshAgent.Enabled)
                        animator.animator.SetFloat(AnimC.Float.MovementSpeed, agent.navMeshAgent.Velocity.Length());
                }
            );
}
