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
/// agents of more importance (a lower avoidance priority), for its equals and for switched-off agents whose objects still
/// stand: it steers round them and is pushed aside by them, never walked through. Agents move after the frame's updates.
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

    /// <summary>How far above or below an agent a switched-off one may stand and still be in its way: about a body's height.</summary>
    private const float HeightReach = 1.5f;

    internal static List<NavMeshAgent> All { get; } = [];

    /// <summary>
    /// Agents switched off while their objects stay in the scene: their owners move them now, off any path, but their
    /// bodies still take up room, so the agents that walk give way to them as to the most important.
    /// </summary>
    internal static List<NavMeshAgent> SwitchedOff { get; } = [];

    /// <summary>All that take up room this frame: the agents that walk, then the switched-off ones.</summary>
    private static readonly List<NavMeshAgent> Bodies = [];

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

    /// <summary>How fast it gets on; for one held back by others that it gives way to, slower than it walks.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>How fast it walks: what its acceleration works on.</summary>
    private Vector3 _walking;

    /// <summary>
    /// Pressed by one that it gives way to and with nowhere left to step: it holds its ground, and every agent gives way
    /// to it until nobody it gave way to is near, so that the one pressing on stops or goes round rather than through.
    /// </summary>
    private bool _holdsGround;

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
        Velocity = _walking = Vector3.Zero;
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
        SwitchedOff.RemoveAll(agent => agent.IsDestroyed || !agent.Object.ActiveInHierarchy);
        Bodies.Clear();
        Bodies.AddRange(All);
        Bodies.AddRange(SwitchedOff);
        foreach (var agent in All.ToArray())
            if (!agent.IsDestroyed)
                agent.Step(grid, seconds);
    }

    protected override void OnEnable()
    {
        SwitchedOff.Remove(this);
        All.Add(this);
        // An agent that comes back stands where its object was put while it was off, on the surface.
        if (NavMesh.SamplePosition(Transform.Position, out var hit, 2, AreaMask))
            Transform.Position = hit.Position;
        ResetPath();
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        Velocity = _walking = Vector3.Zero;
        if (!IsDestroyed && Object.ActiveInHierarchy)
            SwitchedOff.Add(this);
    }

    protected override void OnDestroy() => SwitchedOff.Remove(this);

    private void Step(NavGrid grid, float seconds)
    {
        var position = Transform.Position;
        var wanted = WantedVelocity(position);
        // An agent that is going nowhere steers round no one; only one that walks into it pushes it aside.
        if (wanted != Vector3.Zero)
            wanted += Avoidance(grid, position, wanted);
        if (wanted.Length() > Speed)
            wanted = wanted.Normalized * Speed;
        _walking = Vector3.MoveTowards(_walking, wanted, Acceleration * seconds);
        if (_walking != Vector3.Zero)
        {
            var moved = StayOnSurface(grid, position, position + _walking * seconds);
            _walking = (moved - position) / seconds;
            Transform.Position = moved;
            if (UpdateRotation && _walking.XZ.LengthSquared() > 1e-6f)
            {
                var facing = QuaternionExtensions.LookRotation(new Vector3(_walking.X, 0, _walking.Z));
                Transform.Rotation = QuaternionExtensions.RotateTowards(
                    Transform.Rotation,
                    facing,
                    AngularSpeed * seconds
                );
            }
        }
        bool walks = wanted != Vector3.Zero;
        StepClear(grid, seconds, walks);
        // One held back by those it gives way to gets on slower than it walks, so that it can tell that it is stuck.
        Velocity = walks ? (Transform.Position - position) / seconds : _walking;
    }

    /// <summary>
    /// Steps out of every agent that it gives way to and stands inside while either of them walks, by as much as they
    /// overlap and at most a little faster than the two of them walk: a more important agent that walks into it, or on
    /// with it inside, pushes it aside rather than through.
    /// </summary>
    private void StepClear(NavGrid grid, float seconds, bool walks)
    {
        if (ObstacleAvoidance == ObstacleAvoidanceType.None)
            return;
        var position = Transform.Position;
        var away = Vector3.Zero;
        var pushed = Vector3.Zero;
        float pace = Speed;
        float widest = 0;
        bool near = false;
        foreach (var other in Bodies)
        {
            if (!GivesWayTo(other))
                continue;
            var apart = (position - other.Transform.Position).WithY(0);
            float touching = Radius + other.Radius;
            float distance = apart.Length();
            near |= distance < touching * Clearance;
            // Two that both rest are left where they stand, however close; a switched-off one may be moved any time.
            if (distance >= touching || (!walks && other.Enabled && other._walking == Vector3.Zero))
                continue;
            // Two that stand on one spot part along the x axis, each to its own side.
            var direction =
                distance > 1e-3f
                    ? apart / distance
                    : Vector3.UnitX * (Bodies.IndexOf(this) > Bodies.IndexOf(other) ? 1 : -1);
            away += direction * (touching - distance);
            pushed += other._walking;
            widest = Math.Max(widest, touching);
            // Faster than the other comes on, even while its own walk takes it the other way.
            pace = Math.Max(pace, 2 * Speed + other._walking.Length());
        }
        if (away == Vector3.Zero)
        {
            _holdsGround &= near;
            return;
        }
        // Sideways, it takes a longer step to clear the same overlap.
        float overlap = Math.Min(away.Length(), widest);
        float sideways = Math.Min(MathF.Sqrt(overlap * (2 * widest - overlap)), pace * seconds);
        if (away.Length() > pace * seconds)
            away = away.Normalized * pace * seconds;
        // Pressed against an edge, it slides along it; in a corner, it gets out sideways, back past those who push. A
        // slide along the edge that would barely move it is no way out.
        var along = new Vector3(away.Z, 0, -away.X).Normalized * sideways;
        if (Vector3.Dot(along, pushed) > 0)
            along = -along;
        float least = away.Length() / 2;
        float pressing = Pressing(position, walks);
        foreach (var step in (ReadOnlySpan<Vector3>)[away, new(away.X, 0, 0), new(0, 0, away.Z), along, -along])
        {
            int cell = grid.CellAt(position + step);
            // A step that only takes it past those who press, as deep in them as before, is no way out either.
            if (step.Length() >= least && grid.Allows(cell, AreaMask) && Pressing(position + step, walks) < pressing)
            {
                Transform.Position = (position + step) with { Y = grid.HeightAt(cell) };
                _holdsGround = false;
                return;
            }
        }
        // A mere touch is no reason to hold ground.
        _holdsGround = pressing > 1e-3f;
    }

    /// <summary>How deep, all told, a body standing here would be in those that it gives way to and must keep out of.</summary>
    private float Pressing(Vector3 at, bool walks)
    {
        float depth = 0;
        foreach (var other in Bodies)
        {
            if (!GivesWayTo(other) || (!walks && other.Enabled && other._walking == Vector3.Zero))
                continue;
            float distance = (at - other.Transform.Position).WithY(0).Length();
            depth += Math.Max(0, Radius + other.Radius - distance);
        }
        return depth;
    }

    private bool GivesWayTo(NavMeshAgent other) =>
        other != this
        && (
            other.Enabled
                ? other.ObstacleAvoidance != ObstacleAvoidanceType.None
                    && (other.AvoidancePriority <= AvoidancePriority || other._holdsGround)
                : MathF.Abs(other.Transform.Position.Y - Transform.Position.Y) < HeightReach
        );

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
    /// the harder, and straight apart from any it already touches. It goes round on the side where there is ground: one
    /// that walks along an edge steps out from it, not into it.
    /// </summary>
    private Vector3 Avoidance(NavGrid grid, Vector3 position, Vector3 wanted)
    {
        if (ObstacleAvoidance == ObstacleAvoidanceType.None)
            return Vector3.Zero;
        var push = Vector3.Zero;
        foreach (var other in Bodies)
        {
            if (!GivesWayTo(other))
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
                if (!grid.Allows(grid.CellAt(position + dodge * Radius), AreaMask))
                {
                    // The other way round: the same way along the closing line, the other way across it.
                    var course = closing.LengthSquared() > 1e-6f ? closing.Normalized : towards.Normalized;
                    var mirrored = 2 * Vector3.Dot(dodge, course) * course - dodge;
                    if (grid.Allows(grid.CellAt(position + mirrored * Radius), AreaMask))
                        dodge = mirrored;
                }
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
