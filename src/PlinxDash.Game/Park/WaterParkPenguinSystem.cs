namespace PlinxDash.Game;

/// <summary>Penguins that waddle to random places and rest between walks.</summary>
public sealed class WaterParkPenguinSystem : SystemBase
{
    private const int AvoidancePriority = 99;
    private const float FadeSeconds = 0.1f;

    private readonly NavMeshPath path = new();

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

    public void Update()
    {
        var bounds = VisitorNavMeshUtils.ParkBounds(World);
        Q()
            .Include<TransformComp>()
            .For(
                (ref WaterParkPenguinComp penguin, ref NavMeshAgentComp agentComp, ref AnimatorComp animator) =>
                {
                    var agent = agentComp.navMeshAgent;
                    var position = agent.Transform.Position;
                    if (penguin.state == PenguinState.Moving)
                    {
                        animator.animator.TvoCrossFadeOnce(AnimC.StateHash.Base_Layer_penguin_walk, FadeSeconds);
                        if (Vector3.Distance(position, agent.Destination) < agent.StoppingDistance)
                        {
                            penguin.waitTimer.Restart();
                            penguin.state = PenguinState.Idle;
                        }
                        if (
                            VisitorIdleBehaviorSystem.IsStuck(agent)
                            && VisitorNavMeshUtils.RandomPosOnNavMesh(position, bounds, penguin.navMeshPath)
                        )
                            agent.SetPath(penguin.navMeshPath);
                        return;
                    }
                    animator.animator.TvoCrossFadeOnce(AnimC.StateHash.Base_Layer_penguin_idle, FadeSeconds);
                    penguin.waitTimer.Update(Time.Delta);
                    if (
                        penguin.waitTimer.Done
                        && VisitorNavMeshUtils.RandomPosOnNavMesh(position, bounds, penguin.navMeshPath)
                    )
                    {
                        agent.SetPath(penguin.navMeshPath);
                        penguin.state = PenguinState.Moving;
                    }
                }
            );
    }
}
