namespace Tarvo.Engine;

public enum NavMeshPathStatus
{
    /// <summary>The path reaches its target.</summary>
    Complete,

    /// <summary>The target can't be reached; the path ends at the reachable point nearest to it.</summary>
    Partial,

    /// <summary>No path was found.</summary>
    Invalid,
}

/// <summary>A walk over the surface as straight legs between corners. Made once and refilled by every calculation.</summary>
public sealed class NavMeshPath
{
    private readonly List<Vector3> _corners = [];

    public NavMeshPathStatus Status { get; internal set; } = NavMeshPathStatus.Invalid;

    /// <summary>From the start to the end, both included.</summary>
    public IReadOnlyList<Vector3> Corners => _corners;

    public void Clear()
    {
        _corners.Clear();
        Status = NavMeshPathStatus.Invalid;
    }

    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < _corners.Count; i++)
                length += Vector3.Distance(_corners[i - 1], _corners[i]);
            return length;
        }
    }

    internal List<Vector3> Writable => _corners;

    internal void CopyFrom(NavMeshPath other)
    {
        _corners.Clear();
        _corners.AddRange(other._corners);
        Status = other.Status;
    }
}

/// <summary>A point found on the surface.</summary>
/// <param name="Normal">For an edge, the horizontal direction from the edge into the walkable side.</param>
public readonly record struct NavMeshHit(Vector3 Position, float Distance, Vector3 Normal, int Area);
