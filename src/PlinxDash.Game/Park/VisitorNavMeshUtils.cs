namespace PlinxDash.Game;

/// <summary>The two questions that visitors and penguins ask of the walkable ground.</summary>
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

    public static Bounds ParkBounds(World world) => world.Q().Singleton<WaterParkAreaComp>().Ref1.areaCollider.Bounds;

    /// <summary>Where visitors and penguins are first sent from: the object tagged "Player".</summary>
    public static Vector3 ReferencePoint() => Scenes.FindAllByTag("Player")[0].Transform.Position;
}
