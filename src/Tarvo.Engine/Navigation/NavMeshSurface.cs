namespace Tarvo.Engine;

/// <summary>
/// Makes the walkable surface of a scene from the <see cref="NavMeshSource"/>s under its object. The surface is built
/// when it is first asked for, and again after a source has come or gone.
/// </summary>
public sealed class NavMeshSurface : Behaviour
{
    /// <summary>The part of the world that the grid covers.</summary>
    public Bounds Area { get; set; } = new(Vector3.Zero, new Vector3(20, 4, 20));

    public float CellSize { get; set; } = 0.25f;

    /// <summary>How far agents keep their centres from walls and edges.</summary>
    public float AgentRadius { get; set; } = 0.3f;

    internal NavGrid? Grid { get; set; }

    internal NavGrid Built() =>
        Grid ??= NavGrid.Build(
            Area,
            CellSize,
            AgentRadius,
            Object.AllInChildren<NavMeshSource>(includeInactive: false)
        );

    protected override void OnEnable() => NavMesh.Surfaces.Add(this);

    protected override void OnDisable() => NavMesh.Surfaces.Remove(this);
}
