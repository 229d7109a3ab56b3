/*
 * Fetches the line renderer once, on creation, so changes to its path or settings show without an
 * explicit rebuild.
 */
namespace PlinxDash.Game;

/// <summary>Rebuilds its object's tube every frame.</summary>
public sealed class AutoUpdateBehaviour : Behaviour
{
    private LineRenderer3D _lineRenderer = null!;

    protected override void OnCreate() => _lineRenderer = Object.Get<LineRenderer3D>();

    protected override void OnUpdate() => _lineRenderer.UpdateMesh();
}
