namespace Tarvo.Engine;

/// <summary>How hard an agent tries to keep out of other agents' way.</summary>
public enum ObstacleAvoidanceType
{
    None,
    LowQuality,
    MediumQuality,
    HighQuality,
}

/// <summary>
/// Walks its object along a path over the walkable surface, turning, speeding up and slowing down, and stepping aside for
/// agents of more importance (a lower avoidance priority) and for its equals. Agents move after the frame's updates.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    /// <summary>A corner counts as reached this close, so that a walk never circles it.</summary>
    private const float CornerReach = 0.05f;

    /// <summary>How many seconds ahead an agent sees others coming.</summary>
    private const float LookAhead = 1f;

    /// <summary>How wide a berth an agent gives, in touching distances.</summary>
    private const float Clearance = 1.5f;

    private readonly NavMeshPath _path = new();
    private int _nextCorner;

    internal static List<NavMeshAgent> All { get; } = [];

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float Acceleration { get; set; } = 20;

    /// <summary>The agent stops this short of its destination.</summary>
    public float StoppingDistance { get; set; } = 0.1f;

    public float Radius { get; set; } = 0.3f;

    /// <summary>0 is the most important; an agent steps aside for those of lower or equal number.</summary>
    public int AvoidancePriority { get; set; } = 50;

    public ObstacleAvoidanceType ObstacleAvoidance { get; set; } = ObstacleAvoidanceType.HighQuality;

    /// <summary>Whether the agent turns its object to face where it goes.</summary>
    public bool UpdateRotation { get; set; } = true;

    public int AreaMask { get; set; } = NavMesh.AllAreas;

    public Vector3 Velocity { get; private set; }

    /// <summary>The end of the path; the agent's own position when it has none.</summary>
    public Vector3 Destination => HasPath ? _path.Corners[^1] : Transform.Position;

    public bool HasPath => _path.Corners.Count > 0;

    public NavMeshPathStatus PathStatus => _path.Status;

    /// <summary>The length of the path still to walk.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath)
                return 0;
            var from = Transform.Position;
            float distance = 0;
            for (int i = _nextCorner; i < _path.Corners.Count; i++)
            {
                distance += Vector3.Distance(from, _path.Corners[i]);
                from = _path.Corners[i];
            }
            return distance;
        }
    }

    /// <summary>Follows a copy of the path; false, with the old path dropped, when it holds no corners.</summary>
    public bool SetPath(NavMeshPath path)
    {
        _path.CopyFrom(path);
        _nextCorner = Math.Min(1, _path.Corners.Count);
        return HasPath;
    }

    public bool SetDestination(Vector3 target)
    {
        var path = new NavMeshPath();
        return NavMesh.CalculatePath(Transform.Position, target, AreaMask, path) && SetPath(path);
    }

    public void ResetPath()
    {
        _path.Clear();
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the agent at a point of the surface at once.</summary>
    public bool Warp(Vector3 position)
    {
        if (!NavMesh.SamplePosition(position, out var hit, 2, AreaMask))
            return false;
        Transform.Position = hit.Position;
        ResetPath();
        return true;
    }

    internal static void StepAll(float seconds)
    {
        if (seconds <= 0 || All.Count == 0 || NavMesh.Grid is not { } grid)
            return;
        foreach (var agent in All.ToArray())
            if (!agent.IsDestroyed)
                agent.Step(grid, seconds);
    }

    protected override void OnEnable()
    {
        All.Add(this);
        // An agent that comes back stands where its object was put while it was off, on the surface.
        if (NavMesh.SamplePosition(Transform.Position, out var hit, 2, AreaMask))
            Transform.Position = hit.Position;
        ResetPath();
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        Velocity = Vector3.Zero;
    }

    private void Step(NavGrid grid, float seconds)
    {
        var position = Transform.Position;
        var wanted = WantedVelocity(position);
        // An agent that is going nowhere is left where it stands, however close others come.
        if (wanted != Vector3.Zero)
            wanted += Avoidance(position, wanted);
        if (wanted.Length() > Speed)
            wanted = wanted.Normalized * Speed;
        Velocity = Vector3.MoveTowards(Velocity, wanted, Acceleration * seconds);
        if (Velocity == Vector3.Zero)
            return;

        var moved = StayOnSurface(grid, position, position + Velocity * seconds);
        Velocity = (moved - position) / seconds;
        Transform.Position = moved;
        if (UpdateRotation && Velocity.XZ.LengthSquared() > 1e-6f)
        {
            var facing = QuaternionExtensions.LookRotation(new Vector3(Velocity.X, 0, Velocity.Z));
            Transform.Rotation = QuaternionExtensions.RotateTowards(Transform.Rotation, facing, AngularSpeed * seconds);
        }
    }

    private Vector3 WantedVelocity(Vector3 position)
    {
        if (!HasPath)
            return Vector3.Zero;
        while (
            _nextCorner < _path.Corners.Count - 1
            && (_path.Corners[_nextCorner] - position).WithY(0).Length() < CornerReach
        )
            _nextCorner++;
        float remaining = RemainingDistance;
        if (remaining < Math.Max(StoppingDistance, CornerReach / 5))
            return Vector3.Zero;
        var towards = (_path.Corners[_nextCorner] - position).WithY(0).Normalized;
        // Slow down over the last stretch so as to come to rest at the stopping distance.
        float brake = Math.Clamp(
            (remaining - StoppingDistance) * 2 / Math.Max(Speed, 1e-3f) * Acceleration / Speed,
            0.3f,
            1
        );
        return towards * Speed * (_nextCorner == _path.Corners.Count - 1 ? brake : 1);
    }

    /// <summary>
    /// Steers away from where each agent it must give way to will be at the closest approach, the sooner and the nearer
    /// the harder, and straight apart from any it already touches.
    /// </summary>
    private Vector3 Avoidance(Vector3 position, Vector3 wanted)
    {
        if (ObstacleAvoidance == ObstacleAvoidanceType.None)
            return Vector3.Zero;
        var push = Vector3.Zero;
        foreach (var other in All)
        {
            if (
                other == this
                || other.ObstacleAvoidance == ObstacleAvoidanceType.None
                || other.AvoidancePriority > AvoidancePriority
            )
                continue;
            var towards = (other.Transform.Position - position).WithY(0);
            float touching = Radius + other.Radius;
            if (towards.Length() > Speed * LookAhead + touching + other.Speed * LookAhead)
                continue;
            var closing = (wanted - other.Velocity).WithY(0);
            float when =
                closing.LengthSquared() > 1e-6f
                    ? Math.Clamp(Vector3.Dot(towards, closing) / closing.LengthSquared(), 0, LookAhead)
                    : 0;
            var miss = towards - closing * when;
            float clearance = touching * Clearance;
            if (miss.Length() < clearance)
            {
                var dodge = miss.Length() > 1e-3f ? -miss.Normalized : new Vector3(wanted.Z, 0, -wanted.X).Normalized;
                float urgency = (1 - when / LookAhead) * (clearance - miss.Length()) / clearance;
                push += dodge * urgency * Speed * 2;
            }
            if (towards.Length() < touching)
                push -= towards.Normalized * Speed;
        }
        return push;
    }

    /// <summary>Where a step ends when it may not leave the walkable cells: it slides along the edge it meets.</summary>
    private Vector3 StayOnSurface(NavGrid grid, Vector3 from, Vector3 to)
    {
        foreach (
            var candidate in (ReadOnlySpan<Vector3>)
                [to, new Vector3(to.X, from.Y, from.Z), new Vector3(from.X, from.Y, to.Z)]
        )
        {
            int cell = grid.CellAt(candidate);
            if (grid.Allows(cell, AreaMask))
                return candidate with { Y = grid.HeightAt(cell) };
        }
        return from;
    }
}
