namespace PlinxDash.Game;

/// <summary>Rebuilds its object's tube every frame.</summary>
public sealed class AutoUpdateBehaviour : Behaviour
{
    private LineRenderer3D lineRenderer = null!;

    protected override void OnCreate() => lineRenderer = Object.Get<LineRenderer3D>();

    protected override void OnUpdate() => lineRenderer.UpdateMesh();
}
