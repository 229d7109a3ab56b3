namespace PlinxDash.Game;

/// <summary>Penguins that waddle to random places and rest between walks.</summary>
public sealed class WaterParkPenguinSystem : SystemBase
{
    private const int AvoidancePriority = 99;
    private const float FadeSeconds = 0.1f;

    private readonly NavMeshPath path = new();

    // Every visitor and penguin, gathered anew each frame.
    private readonly List<Entity> walkers = [];

    private Filter.IteratorWithEntity AddWalker => field ??= walkers.Add;

    public void Awake()
    {
        var spawners = new List<WaterParkPenguinSpawnerComp>();
        Q().For((ref WaterParkPenguinSpawnerComp spawner) => spawners.Add(spawner));
        if (spawners.Count == 0)
            return;
        var bounds = VisitorNavMeshUtils.ParkBounds(World);
        var reference = VisitorNavMeshUtils.ReferencePoint();
        foreach (var spawner in spawners)
            for (int i = 0; i < spawner.nSpawnPenguin; i++)
            {
                if (!VisitorNavMeshUtils.RandomPosOnNavMesh(reference, bounds, path))
                    continue;
                var penguin = World.Instantiate(spawner.penguinTemplate, path.Corners[^1], Quaternion.Identity);
                var agent = penguin.GetComponent<NavMeshAgentComp>().navMeshAgent;
                agent.Speed = penguin.GetComponent<WaterParkPenguinComp>().speed;
                agent.AvoidancePriority = AvoidancePriority;
            }
    }

    /// <summary>
    /// A penguin gives way to every other walker: it comes to rest only where it stands clear of them all, and walks on
    /// as soon as one stops by it, so that it is never seen standing inside a visitor, in a queue or anywhere else.
    /// </summary>
    public void Update()
    {
        var bounds = VisitorNavMeshUtils.ParkBounds(World);
        walkers.Clear();
        Q().Include<NavMeshAgentComp, TransformComp>().For(AddWalker);
        foreach (var entity in walkers)
        {
            if (!entity.HasComponent<WaterParkPenguinComp>() || !entity.HasComponent<AnimatorComp>())
                continue;
            ref var penguin = ref entity.GetComponent<WaterParkPenguinComp>();
            var agent = entity.GetComponent<NavMeshAgentComp>().navMeshAgent;
            var animator = entity.GetComponent<AnimatorComp>().animator;
            var position = agent.Transform.Position;
            var crowding = VisitorNavMeshUtils.Crowding(walkers, entity, position);
            bool crowded = crowding.IsAlive();
            if (penguin.state == PenguinState.Moving)
            {
                animator.TvoCrossFadeOnce(AnimC.StateHash.Base_Layer_penguin_walk, FadeSeconds);
                bool arrived = Vector3.Distance(position, agent.Destination) < agent.StoppingDistance;
                if (arrived && !crowded)
                {
                    penguin.waitTimer.Restart();
                    penguin.state = PenguinState.Idle;
                }
                // One pushed aside by a walker that it heads into, or in a crowd where it would stop, goes elsewhere.
                bool headsIntoIt =
                    crowded
                    && Vector3.Dot(agent.Destination - position, crowding.GetTransform().Position - position) > 0;
                if ((arrived && crowded) || headsIntoIt || VisitorIdleBehaviorSystem.IsStuck(agent))
                    WalkOn(ref penguin, agent, bounds);
                continue;
            }
            animator.TvoCrossFadeOnce(AnimC.StateHash.Base_Layer_penguin_idle, FadeSeconds);
            penguin.waitTimer.Update(Time.Delta);
            if ((penguin.waitTimer.Done || crowded) && WalkOn(ref penguin, agent, bounds))
                penguin.state = PenguinState.Moving;
        }
    }

    private static bool WalkOn(ref WaterParkPenguinComp penguin, NavMeshAgent agent, Bounds bounds)
    {
        if (!VisitorNavMeshUtils.RandomPosOnNavMesh(agent.Transform.Position, bounds, penguin.navMeshPath))
            return false;
        agent.SetPath(penguin.navMeshPath);
        return true;
    }
}
