namespace PlinxDash.Game;

/// <summary>The questions that visitors and penguins ask of the walkable ground and of one another.</summary>
public static class VisitorNavMeshUtils
{
    public const int WalkableAreaMask = 1;
    private const int Tries = 100;
    private const float SampleDistance = 1;
    private const int ExitSteps = 10;

    /// <summary>Fills the path with a complete walk to a random reachable place at ground level within the bounds.</summary>
    public static bool RandomPosOnNavMesh(Vector3 agentPos, Bounds bounds, NavMeshPath path)
    {
        for (int i = 0; i < Tries; i++)
        {
            float x = GameRandom.Range(bounds.Center.X - bounds.Extents.X, bounds.Center.X + bounds.Extents.X);
            float z = GameRandom.Range(bounds.Center.Z - bounds.Extents.Z, bounds.Center.Z + bounds.Extents.Z);
            if (
                NavMesh.SamplePosition(new Vector3(x, 0, z), out var hit, SampleDistance, WalkableAreaMask)
                && NavMesh.CalculatePath(agentPos, hit.Position, WalkableAreaMask, path)
                && path.Status == NavMeshPathStatus.Complete
            )
                return true;
        }
        Log.Error("RandomPosOnNavMesh: Path not found");
        return false;
    }

    /// <summary>The nearest edge of the ground ahead of a visitor that has climbed out of a pool.</summary>
    public static Vector3 GetClosestPosAfterExitPool(Vector3 pos, Vector3 direction)
    {
        for (int k = 0; k < ExitSteps; k++)
            if (NavMesh.FindClosestEdge(pos + k * direction, out var hit, WalkableAreaMask))
                return hit.Position;
        Log.Error("GetClosestPosOnNavMesh: Path not found");
        return Vector3.Zero;
    }

    /// <summary>How close, squared, two walkers of any sizes may stand: their two bodies' width.</summary>
    public static float BodiesApartSquared(Entity one, Entity other)
    {
        var bodies =
            one.GetComponent<NavMeshAgentComp>().navMeshAgent.Radius
            + other.GetComponent<NavMeshAgentComp>().navMeshAgent.Radius;
        return bodies * bodies;
    }

    /// <summary>A walker other than this one, visitor or penguin, that stands within their bodies' width of the spot.</summary>
    public static Entity Crowding(List<Entity> walkers, Entity walker, Vector3 spot)
    {
        foreach (var other in walkers)
        {
            if (
                other != walker
                && Vector3.DistanceSquared(other.GetTransform().Position.WithY(0), spot.WithY(0))
                    < BodiesApartSquared(walker, other)
            )
                return other;
        }
        return Entity.Null;
    }

    public static Bounds ParkBounds(World world) => world.Q().Singleton<WaterParkAreaComp>().Ref1.areaCollider.Bounds;

    /// <summary>Where visitors and penguins are first sent from: the object tagged "Player".</summary>
    public static Vector3 ReferencePoint() => Scenes.FindAllByTag("Player")[0].Transform.Position;
}
