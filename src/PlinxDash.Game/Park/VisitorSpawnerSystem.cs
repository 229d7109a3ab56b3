/*
 * Awake goes through every spawner once and gives each visitor it creates one behaviour component,
 * for a pool turn or for wandering. VisitorSystem later swaps these components and reuses
 * FinishedPool and PoolTurn to do so. A pool component must go together with
 * VisitorState.Interaction, because VisitorSystem reads that state before it looks at the
 * component.
 */
namespace PlinxDash.Game;

/// <summary>Fills the area with visitors in random places; half of them head for a finished pool first.</summary>
public sealed class VisitorSpawnerSystem : SystemBase
{
    private const int VisitorCount = 15;

    private readonly NavMeshPath path = new();

    public void Awake()
    {
        // Spawners are gathered first, so that entities are created and components added only
        // after the query has ended.
        var spawners = new List<VisitorSpawnerComp>();
        Q().For((ref VisitorSpawnerComp spawner) => spawners.Add(spawner));
        foreach (var spawner in spawners)
            Spawn(spawner);
    }

    /// <summary>The last pool whose building stands, if any.</summary>
    public static Entity FinishedPool(World world)
    {
        // Each match overwrites the one before; with no match this stays Entity.Null, so callers
        // test IsAlive.
        var pool = Entity.Null;
        world.Q().Include<PoolAreaComp>().Exclude<ConstructionAreaComp>().For(entity => pool = entity);
        return pool;
    }

    public static VisitorPoolAreaBehaviorComp PoolTurn(Entity pool)
    {
        var paths = pool.GetComponent<PoolAreaComp>().pathData;
        return new VisitorPoolAreaBehaviorComp
        {
            state = VisitorPoolAreaBehaviorComp.State.Start,
            poolInteractionPathData = paths.TvoGetRandom(),
            poolAreaEntity = pool,
        };
    }

    private void Spawn(in VisitorSpawnerComp spawner)
    {
        var bounds = VisitorNavMeshUtils.ParkBounds(World);
        var reference = VisitorNavMeshUtils.ReferencePoint();
        for (int i = 0; i < VisitorCount; i++)
        {
            // A failed pick skips this visitor, so fewer than VisitorCount may appear. On success
            // the last corner of the shared path is the random place.
            if (!VisitorNavMeshUtils.RandomPosOnNavMesh(reference, bounds, path))
                continue;
            var visitor = World.Instantiate(spawner.visitorTemplate, path.Corners[^1], Quaternion.Identity);
            visitor.GetComponent<NavMeshAgentComp>().navMeshAgent.AvoidancePriority = i;

            var pool = FinishedPool(World);
            if (GameRandom.Value < 0.5f && pool.IsAlive())
            {
                visitor.AddComponent(PoolTurn(pool));
                visitor.GetComponent<VisitorComp>().state = VisitorState.Interaction;
            }
            else
                visitor.AddComponent(new VisitorIdleBehaviorComp());

            var skin = spawner.visitorMaterials.TvoGetRandom();
            var shorts = spawner.visitorShortMaterials.TvoGetRandom();
            visitor.GetComponent<VisitorComp>().skinnedMeshRenderer.Materials = [skin, shorts];
        }
    }
}
